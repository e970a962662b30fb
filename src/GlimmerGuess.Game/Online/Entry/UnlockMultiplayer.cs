/*
 * Offers online play for a price in coins that the remote configuration sets. Build ties the
 * dialog's buttons to a new popup, and OnEnable fills in the price and the level each time it is
 * shown. A paid unlock is stored as a flag, after which the popup closes and the main menu's
 * online button is pressed for the player.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Sells online play for coins to a player who has not reached the level that opens it.</summary>
public sealed class UnlockMultiplayer : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "UnlockMultiplayer";

    static string INamedScreen.ScreenName => ScreenName;

    private static int Price => RemoteConfig.Values.multiplayer_UnlockCoinValue;

    public static Node Build()
    {
        var popup = new UnlockMultiplayer();
        return new Dialog("txtUnlockDuels", Icons.Trophy)
        {
            Actions = [Buttons.Price("btnUnlock", Tone.Green, popup.OnCoinButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    public void OnCoinButtonPressed() => Press(OnCoinButton, gate: 2, delay: 0.5f);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void OnEnable()
    {
        Get<Text>("btnUnlock/Face/Label").SetNumber(Price);
        Get<Text>("Message").setFormattedTextWithID("txtreaxhlevel", TextFormation.Of(RemoteConfig.Values.multiplayer_UnlockAfterLevels));
    }

    private static void OnCoinButton()
    {
        CoinShopPopup.isOrientationUnLocked = false;
        // Without enough coins the flag stays unset and this popup is not stepped back from.
        if (!Wallet.SpendOrOpenShop(Price, "multiplayer_unlock"))
        {
            return;
        }

        // Stored before the menu is called, because OnlineAccess.IsUnlocked reads this flag.
        Prefs.SetFlag(OnlineAccess.UnlockedKey);
        StepBack();
        MainMenu.Instance?.OnMultiplayerButton();
    }
}
