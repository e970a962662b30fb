/*
 * Builds the node trees of the rescue offer and of the failure dialog, each around a new popup
 * object whose methods serve as the button actions. The popups later find their texts by node
 * name, so the names here and in RescueTimePopup and LevelFailedPopup must agree. Video, Priced
 * and FillIn supply the buttons for both dialogs or adapt their labels. Remote config decides the
 * look of the video button and the seconds on offer.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The two screens that follow an expert level's time-out.</summary>
internal static class TimeOutLayouts
{
    /// <summary>
    /// Shared by the action buttons and the ticket panel, so that their edges line up.
    /// </summary>
    private const float ButtonWidth = 440;

    private static Placement Wide => Place.Sized(ButtonWidth, Spacing.ButtonHeight);

    private static string Seconds => RemoteConfig.Values.rescue_time_seconds.ToText();

    public static Node Rescue()
    {
        var popup = new RescueTimePopup();
        var look = RemoteConfig.Values.abtest_rescuescreen_ux_update;
        // The hint stays empty until RescueTimePopup.OnEnable fills it in. The heights of these
        // parts make up the body's height: 100 alone, or 100 + 84 = 184 with the ticket warning.
        Node[] body = [Ui.Text("rescueSecondsText", "", Typography.Body, Place.Sized(Dialog.BodyWidth, 100)), .. TicketWarning()];
        // The price of 0 below is overwritten in RescueTimePopup.OnEnable, which picks the cost by
        // how many rescues the level has had.
        return new Dialog("txtRescueTitle", Assets.Picture("Art/time_up"))
        {
            OnClose = popup.OnCloseButtonPressed,
            Outside = [CoinCounter.Create(popup.OnAddCoinButtonPressed)],
            Body = Ui.Column("TimeRescue", Place.Sized(Dialog.BodyWidth, body.Sum(part => part.SizeDelta.Y)), 0, body),
            Actions =
            [
                Priced("btnPlayOn", "txt_playOn", Tone.Green, "rescueAttemptcoinText", price: 0, popup.OnPlayOnButtonPressed),
                .. Video(look, "txtRescueFree", popup.OnGetItFreeButtonPressed),
            ],
        }.Build(popup);
    }

    public static Node Failed()
    {
        var popup = new LevelFailedPopup();
        var look = RemoteConfig.Values.abtest_levelfail_ux_update;
        // Holds one button or none, so the loop and the spread below need no test for a missing
        // video.
        var video = Video(look, "txtFailedRetryWith", popup.OnVideoTryAgainButtonPressed);
        // Shows the same constant that OnCoinTryAgainButtonPressed spends, so the label and the
        // charge stay equal.
        var paid = Priced(
            "btnCoinRetry", "txtSecondsPlus", Tone.Blue, "Price", LevelFailedPopup.videoCoinValue, popup.OnCoinTryAgainButtonPressed);
        Array.ForEach(video, button => StressSeconds(button, isYellow: look == VideoLook.Yellow));
        FillIn(paid, Seconds);
        var half = Place.Sized(Dialog.BodyWidth / 2, 52);
        // The title has no text id, because LevelFailedPopup.OnEnable writes it with the level
        // number.
        return new Dialog(TitleId: null, Assets.Picture("Art/failed"))
        {
            OnClose = popup.OnCloseButtonPressed,
            Outside = [CoinCounter.Create(popup.OnAddCoinButtonPressed)],
            MessageId = "txtFailedMessage",
            MessageHeight = 50,
            Actions =
            [
                Buttons.Labelled("retryButton", "txtFailedRetry", Tone.Green, popup.OnTryAgainButtonPressed, Wide, Glyphs.Retry),
                .. video,
                paid,
                Ui.Row(
                    "OtherModes",
                    Place.Sized(Dialog.BodyWidth, 52),
                    0,
                    Buttons.Link("btnClassic", "txtFailedClassic", popup.OnClassicButtonPressed, half),
                    Buttons.Link("btnMultiplayer", "txtFailedOnline", popup.OnMultiplayerButtonPressed, half)),
            ],
        }.Build(popup);
    }

    /// <summary>No button while videos are off, or for a look that does not exist.</summary>
    private static Node[] Video(int look, string textId, Action onClick) =>
        VideoOffer.IsSwitchedOn && look is >= VideoLook.Yellow and <= VideoLook.Purple
            ? [VideoLook.Button(look, textId, onClick, Wide)]
            : [];

    private static void StressSeconds(Node button, bool isYellow)
    {
        // With 30 seconds configured, the label shows +30 in size 43: dark blue on the yellow
        // button, yellow on the others.
        FillIn(button, $"<size=43><color={(isYellow ? "#0013CE" : "#FFFF00")}>+{Seconds}</color></size>");
        if (isYellow)
        {
            // The dark figures would drown in the usual dark outline.
            var label = button.Get<Text>("Label");
            // Takes over the heading style but keeps the label's own size, so the text still fits
            // the button.
            label.Style = Typography.Heading with { Size = label.Style.Size, Wraps = false };
            button.Get<Image>("Icon").Color = Palette.Ink;
        }
    }

    private static void FillIn(Node button, string seconds)
    {
        var label = button.Get<LocaleText_uGUI>("Label");
        // The localising component goes, so that it cannot put the unfilled text back. Its txtID
        // is still read below through the local variable, but a second FillIn on the same button
        // would no longer find the component.
        label.RemoveSelf();
        var text = button.Get<Text>("Label");
        // Needed for the size and colour marks that StressSeconds puts around the figure.
        text.FollowsTags = true;
        text.Value = LocalizationExtention.GetTextFromID(label.txtID, seconds);
    }

    /// <summary>A button with its action on the left and its price on the right.</summary>
    private static Node Priced(string name, string textId, Tone tone, string priceName, int price, Action onClick) =>
        Buttons.Blank(name, tone, onClick, Wide, radius: 30).With(
            Ui.Label("Label", textId, Typography.On(tone, 37).OneLine(), Place.Fill(20, 0, 180, 8)),
            Ui.Image("PriceTag", Skins.Disc, Place.Right(-96, 4, 156, 56), tone.Deep.WithAlpha(0.6f)).With(
                Ui.Image("Coin", Icons.Coin, Place.Left(30, 0, 46, 46)),
                Ui.Text(priceName, price.ToText(), Typography.Light.OneLine() with { Size = 32 }, Place.Fill(56, 0, 14, 0))));

    private static Node[] TicketWarning()
    {
        // Null means that no tournament is at stake and leaves the panel out. A 0, as when there
        // is no TournamentController, still shows it.
        if (RescueTimePopup.TicketsAtStake is not { } tickets)
        {
            return [];
        }

        var style = Typography.Caption.LeftAligned() with { Size = 24, Color = Palette.BadInk };
        // Exactly 1 ticket takes the singular text; 0 or 3 take the other one.
        return
        [
            Ui.Image("TicketTournament", Skins.Well, Place.Sized(ButtonWidth, 84)).With(
                Ui.Image("Icon", Icons.Ticket, Place.Left(48, 0, 64, 64)),
                Ui.Text("TournamentScoreToloose", tickets.ToText(), Typography.Heading.OneLine(), Place.Left(110, 0, 50, 60)),
                Ui.Label("TxtLooseTicketDisc", tickets == 1 ? "txtyouWilllose1" : "txtyouWilllose", style, Place.Fill(146, 6, 12, 6))),
        ];
    }
}
