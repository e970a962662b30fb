/*
 * Builds the node trees for the achievement list, its rows and the reward popup. List and Reward
 * each create their screen component first, so that the buttons can be bound to its methods, and
 * then pass the same instance on as the tree's behaviour. Row is called with a component and a
 * record already at hand, and adds the stars, texts, progress bar and collect button around it.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The layouts of the achievement list and of its reward popup.</summary>
internal static class AchievementLayouts
{
    private static readonly Vector2 RowSize = new(524, 164);

    /// <summary>
    /// An id of "7" looks for "Achievements/7"; an achievement with no picture gets the trophy.
    /// </summary>
    public static Picture EmblemOf(Achievements record) => Assets.FindPicture($"Achievements/{record.id.TryParseInt()}") ?? Icons.Trophy;

    public static Node List()
    {
        var screen = new AchievementScreen();
        // The portrait panel leaves 590 - 32 - 16 = 542 units inside the insets and padding,
        // enough for one 524 cell. Landscape leaves 1130 - 48 = 1082, and two cells with their gap
        // need 1060, so widening a row by more than 11 loses the second column.
        var grid = new GridLayout { CellSize = RowSize, Spacing = new(12), Alignment = Alignment.Top, Padding = new(Spacing.Tight) };
        var coins = CoinCounter.Create().With(new Button(screen.OnCoinsButtonPressed));
        var frame = new Popup("txtAchievements", new(590, 860), new(1130, 590));
        return (frame with { OnClose = screen.OnCloseButtonPressed, Outside = [coins] }).Build(
            screen,
            Ui.Text("Tally", "", Typography.Caption with { Size = 24 }, Place.TopBand(36, gap: 50)),
            Parts.Scrolling("List", Place.Fill(16, 88, 16, 34), grid));
    }

    /// <summary>
    /// The check mark shares its centre with reward-content, and the collect button overlaps
    /// txt-reward, so these are alternatives that would cover each other if shown together.
    /// </summary>
    public static Node Row(string name, AchievementRow row, Action<AchievementRow> onCollect) =>
        Parts.ListRow(name, RowSize.Y, width: RowSize.X).With(row).With(
            Stars(EmblemOf(row.Record), Place.Left(68, 2, 120, 120)),
            new Node("text-contents", Place.Fill(136, 12, 142, 60))
            {
                Ui.Text("txt-title", "", Typography.Heading.LeftAligned().OneLine() with { Size = 28 }, Place.TopBand(36)),
                Ui.Text("txt-desc", "", Typography.Caption.LeftAligned() with { Size = 20 }, Place.Fill(0, 36, 0, 0)),
            },
            Parts.ProgressBar("progress-content", Tone.Green, Place.BottomLeft(256, 38, 240, 34)),
            new Node("reward-content", Place.Right(-72, 2, 124, 136))
            {
                Ui.Image("Coin", Icons.Coin, Place.Center(-32, 34, 46, 46)),
                Ui.Text("txt-rewardValue", "", Typography.Heading.LeftAligned().OneLine() with { Size = 30 }, Place.Center(30, 34, 66, 46)),
                Ui.Label("txt-reward", "txtAchievementReward", Typography.Caption.OneLine(), Place.Center(0, -18, 120, 40)),
                Buttons.Labelled("btn-collect", "txtAchievementCollect", Tone.Green, () => onCollect(row), Place.Center(0, -32, 124, 66)),
            },
            Parts.CheckMark("img-checkmark", Place.Right(-72, 2, 84, 84)));

    public static Node Reward()
    {
        var popup = new AchievementCollectVideo();
        var look = RemoteConfig.Values.abtest_achievementcollect_ux_update;
        // AchievementCollectVideo finds "coinAnim" and "CoinVal" by name, and needs both a Text
        // and an Animator on the latter.
        var stage = PrizeStage.Build(
            "txtDoubleYourCoins",
            [
                Ui.Image("coinAnim", Icons.Coins, Place.Center(0, 40, 270, 270)),
                Ui.Text("CoinVal", "", Typography.Hero.OneLine(), Place.Center(0, -140, 300, 90)).With(new Animator()),
            ],
            VideoLook.Button(look, "txtRewardDouble", popup.OnDoubleVideoButtonPressed).Hidden(),
            Buttons.Labelled("btnGreat", "txtRewardGreat", Tone.Green, popup.OnOkButtonPressed));
        // The title starts at no size and the video button hidden because Present pops them in at
        // the end.
        stage.Get(PrizeStage.Headline).Scale = 0;
        return Popup.Bare(popup, stage).With(CoinCounter.Create(popup.OnAddCoinButtonPressed));
    }

    /// <summary>
    /// Stars 1, 2 and 3 land at x -37, 0 and 37, the middle one 6 units lower; a fourth would break
    /// the centring.
    /// </summary>
    private static Placement StarPlace(int star) => Place.Center((star - 2) * 37, star == 2 ? -46 : -40, 40, 40);

    /// <summary>
    /// Each star lays a full picture over a faded empty one, so hiding "enable-star" reveals the
    /// empty one.
    /// </summary>
    private static Node Stars(Picture emblem, Placement place) => new("stars-content", place)
    {
        Ui.Image("Emblem", emblem, Place.Center(0, 22, 78, 78)),
        Enumerable.Range(1, AchievementRow.Stars).Select(star => new Node($"star-{star}", StarPlace(star))
        {
            Ui.Image("disable-star", Icons.StarEmpty, Place.Fill()).Faded(0.3f),
            Ui.Image("enable-star", Icons.Star, Place.Fill()),
        }),
    };
}
