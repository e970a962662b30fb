/*
 * Builds the daily reward in one of two forms, a seven-day calendar or a pick among six cards,
 * both inside the same Frame. Frame puts the cards in the panel and adds a hidden celebration,
 * which DailyRewardScreen.Present later swaps in. Each card sits in a slot of its own that carries
 * the portrait and landscape places, so the card itself can be moved to the celebration.
 * DailyRewardNew.Start calls MarkCard for each day once the tree stands, and the screens find
 * nodes by the names given here.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The two layouts of the daily reward.</summary>
internal static class DailyRewardLayouts
{
    private const float Gap = 12;
    private const int PickCards = 6;

    private static readonly Vector2 Card = new(168, 196);

    private static readonly Shape Today =
        Skins.Row with { FillBottom = Tone.Gold.Light, Border = (Tone.Gold.Base, 5), Edge = (Tone.Gold.Edge, 6) };

    public static Node Build() => Device.Settings<DailyRewardSettings>().CardPick ? CardPick() : Calendar();

    /// <summary>Gives a day's card the look of a past day or of today; it is built as a day to come.</summary>
    public static void MarkCard(Node card, bool isCollected, bool isToday)
    {
        var tone = isCollected ? Tone.Slate : isToday ? Tone.Green : Tone.Purple;
        card.Get<Image>("Header").Sprite = Skins.Chunky(tone, 18, 0);
        card.Get<Text>("Header/Label").Style = Typography.On(tone, 27).OneLine();
        card.Get("RewardCollected").Active = isCollected;
        card.Get("NotCollect").Active = !isCollected;
        card.Get<Button>().Interactable = isToday;
        if (isToday)
        {
            card.Get<Image>().Sprite = Today;
            card.Get<Animator>().Play(Motions.Pulse());
            // The card is alone in its slot, so it is the slot that has to rise above its
            // neighbours for the pulsing card to lie over them.
            card.Parent!.BringToFront();
        }
    }

    private static Node Calendar()
    {
        var screen = new DailyRewardNew();
        var days = new Node("RewardContent", Place.Fill(0, 130, 0, 0))
        {
            Enumerable.Range(1, DailyRewardTables.Days).Select(day => new Node("Slot", DayPlace(day, columns: 3))
            {
                DayCard(day, screen.OnDailyRewardCollectButtonpress),
            }.InLandscape(DayPlace(day, columns: 4))),
        };
        return Frame(screen, "txtDailyRewardCalendar", new(590, 790), new(790, 580), VideoLook.Yellow, days);
    }

    private static Node CardPick()
    {
        var screen = new DailyRewardPopup();
        var cards = new Node("cardContainer", Place.Fill(0, 130, 0, 0))
        {
            Enumerable.Range(1, PickCards).Select(number => new Node("Slot", CellPlace(number - 1, columns: 3))
            {
                PickCard(number, screen.onCardSelected),
            }.InLandscape(CellPlace(number - 1, columns: PickCards))),
        };
        var look = VideoLook.YellowOrRed(RemoteConfig.Values.abtest_dailyreward_ux_update);
        return Frame(screen, "txtDailyRewardPick", new(590, 584), new(1140, 380), look, cards);
    }

    private static Node Frame(DailyRewardScreen screen, string promptId, Vector2 portrait, Vector2 landscape, int look, Node cards)
    {
        var celebration = PrizeStage.Build(
            "txt_congratulation",
            [],
            VideoLook.Button(look, "txtRewardDouble", screen.onDoubleRewardBtnPressed),
            PrizeStage.NoThanks("nothanks_text", screen.OnCloseButtonPressed),
            Buttons.Labelled("okBtn", "txtOk", Tone.Green, screen.OnOkButtonPressed));
        // The celebration goes outside the panel, because Present fades the panel out and switches
        // it off.
        var frame = new Popup("txtDailyReward", portrait, landscape)
        {
            OnClose = screen.OnCloseButtonPressed,
            Outside = [new Node("Congratulation") { celebration }.Hidden(), CoinCounter.Create()],
        };
        return frame.Build(screen, Ui.Label("Prompt", promptId, Typography.Body.OneLine(), Place.TopBand(56, gap: 60, sides: 30)), cards);
    }

    /// <summary>The last day takes what is left of its row.</summary>
    private static Placement DayPlace(int day, int columns) =>
        CellPlace(day - 1, columns, span: day == DailyRewardTables.Days ? columns - ((day - 1) % columns) : 1);

    private static Placement CellPlace(int index, int columns, int span = 1)
    {
        var pitch = Card + new Vector2(Gap);
        // Centres the grid on zero: in three columns, index 0 gives -1, which is 180 to the left.
        // A wide cell moves to the middle of the columns it spans: day 7 in four columns has index
        // 6 and span 2, so 2 - 1 gives 1, which is 180 to the right.
        var column = (index % columns) + ((span - columns) / 2f);
        // The row comes from a whole-number division, so index 6 in four columns is row 1. One gap
        // is taken off the width, which makes a span of 2 come to 348.
        return Place.Top(column * pitch.X, -(index / columns * pitch.Y) - (Card.Y / 2), (span * pitch.X) - Gap, Card.Y);
    }

    private static Node DayCard(int day, Action<Node> onClick)
    {
        var rewards = DailyRewardTables.ForDay(day);
        var title = LocalizationExtention.GetTextFromID("txtDailyRewardDay", day);
        // Two prizes on a card 168 wide need the smaller size. The last day has three, but its
        // card spans at least two cells, 348 wide, which holds 3 times 102.
        var side = day == DailyRewardTables.Days || rewards.Length == 1 ? 102 : 76;
        // The coin prize is named apart from the powers, because DailyRewardNew looks up
        // coin/Count to raise the amount and coin/Icon to fly the coins from.
        return new Node($"Day{day}")
        {
            new Image(Skins.Row),
            new Button(onClick),
            new Animator(),
            Ui.Image("Header", null, Place.TopBand(46, gap: 8, sides: 8))
                .With(Ui.Text("Label", title, Typography.Light, Place.Fill(6, 0, 6, 0))),
            new Node("NotCollect", Place.Fill(0, 56, 0, 10))
            {
                new RowLayout(),
                rewards.Select(reward => PrizeStage.Prize(reward.IsCoins ? "coin" : "power", reward, side, isOnPaper: true)),
            },
            Parts.CheckMark("RewardCollected", Place.Center(0, -22, 88, 88)),
            new Node("hand_anim", Place.BottomRight(2, -14, 96, 96))
            {
                Ui.Image("Hand", Icons.Hand, Place.Fill()).Rotated(30).With(new Animator(Motions.Bob(10, 0.9f))),
            },
        };
    }

    /// <summary>
    /// Sides is a node of its own, so that the flip can squash it while Present scales the card
    /// around it. The wiggle is set to 2.3 seconds on card 1 and 3.8 on card 6, so the gifts do not
    /// move in step.
    /// </summary>
    private static Node PickCard(int number, Action<Node> onClick) => new($"Card{number}")
    {
        new Button(onClick),
        new Node("Sides")
        {
            Ui.Image("Back", Skins.Chunky(Tone.Purple, 24) with { Border = (Tone.Gold.Base, 5) }, Place.Fill())
                .With(Ui.Image("Gift", Icons.Gift, Place.Fill(30)).With(new Animator(Motions.Wiggle(seconds: 2 + (number * 0.3f))))),
            Ui.Image("Front", Skins.Card, Place.Fill()).Hidden().With(
                Ui.Image("RewardImg", null, Place.Fill(20, 14, 20, 60)),
                Ui.Text("rewadTxt", "", Typography.Heading.OneLine() with { Size = 28 }, Place.BottomBand(46, gap: 14, sides: 10))),
        },
    };
}
