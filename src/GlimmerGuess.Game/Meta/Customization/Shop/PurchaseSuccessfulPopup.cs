/*
 * Announces an unlocked item with a text, a preview, a sound and confetti. The caller opens it and
 * then calls SetMsg, which looks up the selected item itself, so the item must be selected
 * beforehand.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Celebrates the item that was just unlocked.</summary>
public sealed class PurchaseSuccessfulPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "PurchaseSuccessfulPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private Text descriptionText => Get<Text>("Message");

    /// <summary>Shows the selected item of the kind with this tab number.</summary>
    public void SetMsg(int kind)
    {
        descriptionText.setTextWithID(kind switch
        {
            1 => "txtPurchaseTheme",
            2 => "txtPurchaseFont",
            4 => "txtPurchaseTile",
            _ => "txtPurchaseAvatar",
        });
        // An unknown tab number falls back to avatars, as the text above does. Each call adds a
        // preview, so call it once per popup.
        var item = (CustomiseKind.OfTab(kind) ?? CustomiseKind.Avatar).Selected;
        Get("Float").Add(ItemPreview.Of(item, Place.Sized(240, 190)));
    }

    protected override void Start()
    {
        UserDataManager.instance.UpdateAchievementsProgress(AchievementId.ItemUnlocked, 1, false);
        Sounds.Unlock.Play();
        After(0.3f, () => Effects.PlayOn(Get("Illustration"), Effects.Confetti));
    }
}
