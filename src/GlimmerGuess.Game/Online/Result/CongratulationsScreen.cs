/*
 * Shows a dialog whose one action asks for a video at this screen's own ad placement. Build binds
 * the buttons to the same instance that it hands to the dialog, and OnEnable's listener closes
 * that instance through AfterVideo.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>A cheer with a video button. The video closes it, and pays nothing by itself.</summary>
public sealed class CongratulationsScreen : RewardScreen, INamedScreen
{
    public const string ScreenName = "CongratulationsScreen";

    static string INamedScreen.ScreenName => ScreenName;

    public static Node Build()
    {
        var popup = new CongratulationsScreen();
        return new Dialog("txt_congratulation", Icons.Trophy)
        {
            MessageId = "txtDoubleYourCoins",
            Actions = [Buttons.Video("btnDoubleCoin", "txtRewardDouble", popup.OnDoubleCoinButtonPressed)],
            OnClose = popup.OnBackButtonPressed,
        }.Build(popup);
    }

    public void OnDoubleCoinButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.CongratulationsScreen));

    public void OnBackButtonPressed() => Press(StepBack);

    /// <summary>
    /// The placement here must match the one that the button shows, or the end of the video would
    /// not reach CloseSelf.
    /// </summary>
    protected override void OnEnable() => this.ListenForVideo(AdPlacement.CongratulationsScreen, () => AfterVideo(CloseSelf));
}
