namespace GlimmerGuess.Game.Play;

/// <summary>The power buttons: a row under the keyboard in portrait, a column on either side in landscape.</summary>
internal static class PowerLayout
{
    public const float Width = 96;
    public const float Height = 96;
    public const float LeftColumn = 120;

    /// <summary>In landscape the container reaches this far past the left edge, which gives both columns the same margin.</summary>
    public const float LeftOverhang = 80;

    public static Node Build(Gameplay level, GamePlayUI hud) => new Node("PowerUpContianer")
    {
        new Node("Grouplayout") { new RowLayout(24) }
            .With(
                Power("btn_DeletePower", GameDataType.DeletePower, level.OnDeletePowerButtonPressed).InLandscape(OnLeft(150)),
                Power("btn_RevealPower", GameDataType.HintPower, level.OnRevealLetterPowerButtonPressed).InLandscape(OnLeft(300))
                    .With(HudLayout.ToolTip("txtRevealToolTip", Place.Right(140, 7, 240, 120)).InLandscape(Place.Right(134, 0, 220, 84))),
                Power("btn_SwapPower", GameDataType.SwapImagePower, level.OnSwapPowerButtonPressed).InLandscape(OnLeft(475)),
                Power("btn_SpeakPower", GameDataType.SpeakPower, level.OnSpeakPowerButtonPressed).InLandscape(OnRight(300))
                    .With(button => button.Get("Badges").Add(RetryHint())),
                Video(hud).InLandscape(OnRight(150)))
            .OnOrientation((row, isLandscape) => row.Get<RowLayout>().Enabled = !isLandscape),
    }.Hidden();

    private static Placement OnLeft(float y) => Place.BottomLeft(LeftColumn, y, Width, Height) with { Pivot = Vector2.Zero };

    private static Placement OnRight(float y) => Place.BottomRight(-40, y, Width, Height) with { Pivot = Vector2.UnitX };

    private static Node Power(string name, GameDataType kind, Action? onPress) =>
        Ui.Image(name, Skins.Card with { Radius = 26, Shadow = default }, Place.Sized(Width, Height))
            .With(new Button(onPress)).With(new PowerButton()).With(
            Effects.Emitter("Glow", Effects.Twinkle with { Rate = 16 }, Place.Fill(-10)).Hidden(),
            Ui.Image("Icon", Icons.Of(kind), Place.Center(0, 4, 68, 68)).With(new Animator(Motions.Wiggle(12, 1.6f)) { Enabled = false }),
            Badges()).With(new PowerUIHandler(kind));

    private static Node Badges() => new("Badges")
    {
        Tag("img_PowerCounter", Tone.Blue).With(
            Ui.Text("txt_PowerCountValue", "", Typography.Light.OneLine() with { Size = 25 }, Place.Fill(4, 0, 4, 0)),
            Ui.Image("InfinitePower", Assets.Picture("Glyphs/endless"), Place.Fill(6)).Hidden()),
        Tag("img_PowerPlusPurchase", Tone.Green).With(Ui.Image("Glyph", Glyphs.Plus, Place.Fill(9))),
        Tag("img_WatchVideoFree", Tone.Orange).With(Ui.Image("Glyph", Glyphs.Video, Place.Fill(9))),
        PriceTag(Ui.Text("txt_CoinValue", "", Typography.Light.OneLine() with { Size = 22 }, Place.Fill(30, 0, 8, 0)))
            .With(Ui.Image("Coin", Icons.Coin, Place.Left(15, 0, 30, 30))),
    };

    private static Node RetryHint() => Tag(SpeakPowerHandler.RetryHintName, Tone.Orange)
        .With(new Animator(Motions.Pulse(0.15f, 0.9f))).With(Ui.Image("Glyph", Glyphs.Retry, Place.Fill(9)));

    private static Node Tag(string name, Tone tone) => Ui.Image(name, Skins.Tag(tone), Place.TopRight(-6, -6, 42, 42)).Hidden();

    private static Node PriceTag(Node text) =>
        Ui.Image("img_PowerCoinPurchase", Skins.Tag(Tone.Green), Place.Top(0, 2, 96, 36)).With(text).Hidden();

    private static Node Video(GamePlayUI hud) =>
        Buttons.Blank("btn_RewardedVideo", Tone.Orange, hud.OnWatchVideoButtonPressed, Place.Sized(Width, Height), 26).With(
            new Node("rewardedPower")
            {
                Ui.Image("Delete", Icons.Delete, Place.Center(17, -7, 48, 48)),
                Ui.Image("Hint", Icons.Hint, Place.Center(-14, 10, 56, 56)),
                Tag("img_CoinsStack_sliced", Tone.Red).With(Ui.Image("Glyph", Glyphs.Video, Place.Fill(9))),
                PriceTag(Ui.Label("Free", "txtComboFree", Typography.Light.OneLine() with { Size = 22 }, Place.Fill(8, 0, 8, 0))),
            },
            new Node("freeCoins")
            {
                Ui.Image("Coins", Icons.Coins, Place.Center(0, 16, 56, 56)),
                Ui.Text("videocoin_value", "", Typography.On(Tone.Orange, 26).OneLine(), Place.BottomBand(34, gap: 9)),
                Tag("Video", Tone.Red).With(Ui.Image("Glyph", Glyphs.Video, Place.Fill(9))).With(tag => tag.Active = true),
            },
            new Node("comboHandObject", Place.Sized(0, 0))
            {
                new ComboHandHandler(),
                TipLayouts.TappingHand("handContainer"),
            }.Hidden());
}
