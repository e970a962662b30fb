/*
 * Builds the node trees of the two result screens and wires their buttons to the screen objects.
 * Each screen object is created first, because the buttons need its handlers. The node names are a
 * contract: PrizeShow and LeaderBoardTournamentOver look parts up by them, so a renamed node must
 * be renamed there too. The podium reads its prizes from the controller while the tree is built,
 * so the controller must exist and have its reward list by then.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The tournament's intro, which is also its closing notice, and its reward screen.</summary>
internal static class ResultLayouts
{
    public static Node IntroOrOver()
    {
        var screen = new LeaderBoardTournamentOver();
        // Closing the popup and pressing its OK button run the same handler.
        var frame = new Popup(null, new(580, 740), new(900, 500)) { OnClose = screen.OnCloseButtonPressed };
        return frame.Build(
            screen,
            new Node("Banner", Place.Top(0, -236, 450, 320)) { Podium(2, -146), Podium(3, 146), Podium(1, 0) }
                .InLandscape(Place.Left(256, -8, 450, 320)),
            Ui.Text("Message", "", Typography.Body, Place.Bottom(0, 240, 500, 170)).InLandscape(Place.Right(-214, 46, 360, 250)),
            Buttons.Labelled("btnClaim", "txtOk", Tone.Green, screen.OnCloseButtonPressed, Place.Bottom(0, 94, 330, Spacing.ButtonHeight))
                .InLandscape(Place.Right(-214, -150, 330, Spacing.ButtonHeight)));
    }

    public static Node Reward()
    {
        var screen = new Congratulation_Leaderboard();
        var stage = PrizeStage.Build(
            "txtTournamentCongratulations",
            Showcase(),
            new Node("Gap", Place.Sized(0, Spacing.Margin)),
            Buttons.Video(VideoLook.ButtonName, "txtTournamentTriple", screen.OnVideoButtonPressed),
            Ui.Row(
                "Choices",
                Buttons.Standard,
                Spacing.Gap,
                Buttons.Labelled("btnOk", "txtOk", Tone.Green, screen.OnOkButtonPressed, Place.Sized(276, Spacing.ButtonHeight)),
                Buttons.Round("btnShare", Glyphs.Share, Tone.Blue, screen.OnShareButtonPressed, Place.Sized(88, Spacing.ButtonHeight))));
        // The show sits on the same node as the screen, which fetches it there when it is enabled.
        return Popup.Bare(screen, stage).With(new PrizeShow()).With(
            Buttons.Round("btnClose", Glyphs.Close, Tone.Red, screen.OnCloseButtonPressed, Place.TopLeft(58, -Spacing.TopBar / 2, 72, 76)),
            CoinCounter.Create(screen.OnAddCoinButtonPressed));
    }

    /// <summary>
    /// The chest and badge start hidden and the panel transparent because PrizeShow reveals them
    /// itself; it also hides the caption and the score when it starts.
    /// </summary>
    private static Node[] Showcase() =>
    [
        Ui.Label("WellDone", "txtTournamentWellDone", Typography.Light.OneLine(), Place.Center(0, 236, 460, 44)),
        Ui.Image("Chest", null, Place.Center(0, -6, 230, 230)).Hidden(),
        Ui.Image("RankBadge", null, Place.Center(-86, 156, 104, 104)).Hidden(),
        Parts.Pill("Score", Icons.Ticket, null, Place.Center(64, 156, 160, 56)),
        Ui.Image("RewardPanel", Skins.Glass, Place.Center(0, -200, 480, 156)).Faded(0),
    ];

    /// <summary>A step of the podium with its medal, and on it the chest that shows the rank's prize when tapped.</summary>
    private static Node Podium(int rank, float x)
    {
        // Any rank but 1 and 2 gets the look of the third step.
        var (tone, height) = rank switch { 1 => (Tone.Gold, 170), 2 => (Tone.Slate, 134), _ => (Tone.Orange, 104) };
        // A rank without a reward yields an empty one, not null, so the step is still built.
        var reward = Instances<TournamentController>.Required.RewardOf(rank);
        // Shifts the bubble's pivot so that more of it reaches towards the centre: the left step
        // at -146 gets 0.42, the right one at 146 gets 0.58, and the middle one 0.5.
        var towardsMiddle = new Vector2(0.5f + (Math.Sign(x) * 0.08f), 1);
        var bubble = PrizeBubble.Create($"Gift{rank}", reward, Place.Top(0, -4, 0, 0) with { Pivot = towardsMiddle });
        // Placing each step at half its height, 85, 67 or 52, stands all three on one base line.
        // The wiggle's second value also depends on the rank, 2.4, 2.8 or 3.2, so the chests do
        // not move in unison.
        return Ui.Image($"Step{rank}", Skins.Chunky(tone, 20), Place.Bottom(x, height / 2f, 140, height)).With(
            Ui.Image("Medal", Icons.Medal(rank), Place.Center(0, 4, 80, 80)),
            new Node($"btnGift{rank}", Place.Top(0, 54, 128, 128))
            {
                new Button(bubble.Get<PrizeBubble>().OnChestPressed),
                Ui.Image("Chest", PrizeBubble.ChestOf(rank), Place.Fill()).With(new Animator(Motions.Wiggle(6, 2 + (rank * 0.4f)))),
            },
            bubble);
    }
}
