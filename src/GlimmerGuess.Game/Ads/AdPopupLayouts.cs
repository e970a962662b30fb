/*
 * Builds the node trees of three popups around ads. Each method creates the popup object first,
 * because the buttons are bound to its handlers, then describes a Dialog and calls Build with that
 * popup to get the finished screen. Node names and text ids are plain strings here, so a rename
 * has to be matched wherever they are looked up.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The layouts of the popups around ads.</summary>
internal static class AdPopupLayouts
{
    /// <summary>
    /// Closing, accepting and asking for another video each go to their own handler.
    /// </summary>
    public static Node WatchMoreVideos()
    {
        var popup = new WatchMoreVideosPopup();
        var screen = new Dialog(TitleId: null, Assets.Picture("Ads/television"))
        {
            OnClose = popup.OnCloseButtonPressed,
            Actions =
            [
                new Node("Choice", Buttons.Standard)
                {
                    Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed),
                    Buttons.Video("btnMore", "txtMoreVideosWatch", popup.OnMoreButtonPressed),
                },
            ],
        }.Build(popup);
        // The loading panel is added after Build because it goes into the main content of the
        // built screen. It starts hidden.
        screen.Get(ScreenParts.MainContent).Add(
            Ui.Image("LoadingContent", Skins.Glass with { Fill = Palette.Night }, Place.Sized(440, 280)).With(
                Parts.Spinner(Place.Center(0, 36, 110, 110)),
                Ui.Label("Label", "txtVideoLoading", Typography.Light, Place.Center(0, -74, 390, 76))).Hidden());
        return screen;
    }

    public static Node ThanksForWatching()
    {
        var popup = new ThanksForWatchingPopup();
        var balance = Parts.CoinPill(null, Place.TopRight(-124, -56, 200, 60), "coinContainer");
        // The pill's general part names are replaced by the constants that the popup class
        // declares; Get("Count") and Get("Icon") stop matching these parts afterwards.
        balance.Get("Count").Name = ThanksForWatchingPopup.BalanceName;
        balance.Get("Icon").Name = ThanksForWatchingPopup.CoinName;
        return new Dialog("txtThanksForWatchingTitle", Icons.Gift)
        {
            Body = new Node("Reward", Place.Sized(Dialog.BodyWidth, 240))
            {
                Ui.Image("Well", Skins.Well, Place.TopBand(152)).With(Ui.Row("Prizes", Place.Fill(), Spacing.Tight)),
                Ui.Text("Sentence", "", Typography.Body, Place.BottomBand(80)),
            },
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
            Outside = [balance],
        }.Build(popup);
    }

    /// <summary>
    /// The close button and the OK button share one handler, so both ways out do the same.
    /// </summary>
    public static Node PrivacyOptionsError()
    {
        var popup = new PrivacyOptionsFormError();
        return new Dialog("txtPrivacyOptionsTitle", Assets.Picture("Art/offline"))
        {
            MessageHeight = 150,
            OnClose = popup.OnCloseButtonPressed,
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
        }.Build(popup);
    }
}
