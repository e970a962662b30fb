/*
 * Builds the node trees of the three screens. Each builder creates its screen object first,
 * because the buttons are wired to that object's handlers, and then passes it to Build with the
 * finished content. Challenge fills a Popup with two cards from Puzzle, while Notice and Done use
 * a Dialog. Challenge and Done both take their countdown from Clock. Node names are the handles
 * for later lookups, so a rename here must be matched wherever the name is fetched.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The layouts of the daily challenge's three screens.</summary>
internal static class DailyChallengeLayouts
{
    public const string Countdown = "Countdown";

    private const string Title = "txtDailyChallengeTitle";

    /// <summary>
    /// Placements go by the centre: 58 up with a height of 80 leaves 18 below. Play button, price
    /// and lock share this spot on the second card, so they cover one another when shown together.
    /// </summary>
    private static Placement Control => Place.Bottom(0, 58, 210, 80);

    public static Node Challenge()
    {
        var screen = new DailyChallenge();
        var buy = Buttons.Price(DailyChallenge.BuySecond, Tone.Green, screen.CoinButtonPressed, Control);
        buy.Get<Text>("Label").SetNumber(DailyChallenge.coinvalue);
        var first = Puzzle("First", side: -1).With(
            Buttons.Labelled("Play_btn", "txtDailyChallengePlay", Tone.Green, screen.onPlayBtnPressed, Control),
            Parts.CheckMark("tick_btn", Place.Bottom(0, 86, 100, 100)));
        var second = Puzzle("Second", side: 1).With(
            Buttons.Labelled(DailyChallenge.PlaySecond, "txtDailyChallengePlay", Tone.Green, screen.onPlayBtnPressed, Control),
            buy,
            Ui.Image(DailyChallenge.SecondLocked, Skins.Well, Control).With(Ui.Image("Lock", Icons.Lock, Place.Fill(10))));
        var frame = new Popup(Title, new(590, 780), new(940, 540));
        return (frame with { OnClose = screen.OnCloseButtonPressed, Outside = [CoinCounter.Create()] }).Build(
            screen,
            first,
            second,
            Ui.Column(
                "Period",
                Place.Bottom(0, 160, 500, 240),
                Spacing.Tight,
                Ui.Label("Prompt", "txtDailyChallengePrompt", Typography.Body with { Size = 26 }, Place.Sized(310, 120)),
                Ui.Label("PLayAgainAfterObj", "txtDailyChallengeNext", Typography.Caption, Place.Sized(310, 30)),
                Clock()).InLandscape(Place.Left(186, -10, 310, 300)),
            Buttons.Round("btnInfo", Glyphs.Info, Tone.Blue, screen.OnInfoButtonPressed, Place.TopLeft(22, -20, 72, 76)));
    }

    public static Node Notice()
    {
        var popup = new DailyChallengeEnable();
        return new Dialog(Title, Icons.Calendar)
        {
            MessageId = "txtDailyChallengeNotice",
            MessageHeight = 160,
            Actions = [Buttons.Labelled("btnNext", "txtDailyChallengeGo", Tone.Green, popup.onNextButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    public static Node Done()
    {
        var popup = new DailyChallengeDisable();
        return new Dialog(Title, Icons.Crown)
        {
            Body = Ui.Column(
                "Period",
                Place.Sized(Dialog.BodyWidth, 190),
                Spacing.Tight,
                Ui.Label("Heading", "txtDailyChallengeDone", Typography.Heading, Place.Sized(Dialog.BodyWidth, 50)),
                Ui.Label("Message", "txtDailyChallengeNext", Typography.Body, Place.Sized(Dialog.BodyWidth, 44)),
                Clock()),
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>An unsolved puzzle's picture is dimmed under a question mark.</summary>
    public static void Reveal(Node card, bool isRevealed)
    {
        card.Get<Image>("Picture").Color = isRevealed ? Palette.White : Tone.Purple.Edge;
        card.Get("questionmark").Active = !isRevealed;
    }

    /// <summary>
    /// Side is -1 for the left card and 1 for the right. In portrait that puts the centres at -136
    /// and 136, so cards 260 wide stand 12 apart; in landscape they are at -440 and -168, with the
    /// same gap. Reveal comes last because it looks up the picture and the question mark by name,
    /// and both must be in the card by then.
    /// </summary>
    private static Node Puzzle(string name, int side) => Ui.Image(name, Skins.Row, Place.Top(side * 136, -284, 260, 412))
        .InLandscape(Place.Right(-304 + (side * 136), -14, 260, 412))
        .With(
            new Node("Picture", Place.Top(0, -130, 232, 232))
            {
                new Image { Fit = ImageFit.Cover, CornerRadius = 18 },
                Ui.Text("questionmark", "?", Typography.Hero with { Size = 130 }, Place.Fill()).With(new Animator(Motions.Wiggle())),
            },
            Ui.Row(
                "Reward",
                Place.BottomBand(52, gap: 106),
                Spacing.Tight,
                Ui.Image("Coin", Icons.Coin, Place.Sized(40, 40)),
                Ui.Text("Label", "", Typography.Heading with { Size = 26 }, Place.Sized(190, 44)).Hugging(190)))
        .With(card => Reveal(card, isRevealed: false));

    /// <summary>
    /// The text starts empty and is found by the name in Countdown. Its left inset of 92 clears the
    /// icon, which is 72 wide and centred 36 from the left edge, so it ends at 72.
    /// </summary>
    private static Node Clock() => Ui.Image("Clock", Skins.Well with { Radius = Shape.Round }, Place.Sized(280, 68)).With(
        Ui.Image("Icon", Icons.Clock, Place.Left(36, 0, 72, 72)),
        Ui.Text(Countdown, "", Typography.Heading.LeftAligned().OneLine() with { Size = 38 }, Place.Fill(92, 0, 12, 0)));
}
