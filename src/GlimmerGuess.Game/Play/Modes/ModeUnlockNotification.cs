/*
 * Fills the shared unlock toast with two icons in one place and a text that depends on the mode.
 * Build shows the clock and leaves the text empty, so SetModeDetails has to follow once the toast
 * is up.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Announces that the expert mode or online play has opened.</summary>
public sealed class ModeUnlockNotification : UnlockToast<ModeUnlockNotification>, INamedScreen
{
    public const string ScreenName = "ModeUnlockNotification";

    static string INamedScreen.ScreenName => ScreenName;

    public static Node Build() => new ModeUnlockNotification().Layout(
        "txtUnlockedNewMode",
        Ui.Image("img_IconClock", Icons.Clock, Place.Fill()),
        Ui.Image("img_IconMultiplayer", Assets.Picture("Art/versus"), Place.Fill()).Hidden());

    /// <summary>
    /// Sets both icons each time, so exactly one is active whatever was shown before.
    /// </summary>
    public void SetModeDetails(bool isMultiplayer)
    {
        Get("img_IconMultiplayer").Active = isMultiplayer;
        Get("img_IconClock").Active = !isMultiplayer;
        Get<Text>("disText").setTextWithID(isMultiplayer ? "txtMultiplayerUnlocked" : "txtExpertUnlocked");
    }
}
