/*
 * Assembles the screen's node tree and wires its buttons to the handlers of LevelCompletedPopup.
 * The solved puzzle and the rewards share a sheet that shrinks to fit, while the top bar, confetti
 * and diagnostics lie outside it. CompletionShow then runs the screen and looks up parts such as
 * rewardParent and noThanksBtn by name, so a name changed here must change there too. Parts at
 * scale zero wait for its Pop, and hidden ones must also be activated.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level complete screen: the solved puzzle above its rewards, or beside them in landscape.</summary>
internal static class LevelCompletedLayout
{
    private const float Width = 580;

    /// <summary>Less than behind a popup, so that the theme takes part in the celebration.</summary>
    private const float LightDimming = 0.22f;

    public static Node Build()
    {
        var popup = new LevelCompletedPopup();
        // In portrait the puzzle spans -95 to 475 and the rewards -470 to -110, which fits the
        // height of 950. In landscape they stand side by side, from -590 to -10 and from 20 to
        // 600, within 1220.
        var sheet = new Node("Sheet", Place.Sized(640, 950))
        {
            SolvedPuzzleLayout.Build(Place.Center(0, 190, Width, 570)).InLandscape(Place.Center(-300, 10, Width, 570)),
            Rewards(popup, Place.Center(0, -290, Width, 360)).InLandscape(Place.Center(310, 0, Width, 360)),
        }.InLandscape(Place.Sized(1220, 590)).ShrinkingToFit();
        // The safe area keeps the sheet clear of the top bar and the banner.
        return Popup.Bare(popup, new Node("SafeArea", Place.Fill(0, 96, 0, Spacing.Banner)) { sheet })
            .With(new CompletionShow())
            .With(Confetti(), TopBar(popup), Diagnostics())
            .With(screen => screen.Get<Image>(ScreenParts.BlackBg).Color = Palette.Scrim.WithAlpha(LightDimming));
    }

    private static Node TopBar(LevelCompletedPopup popup)
    {
        const float Side = Spacing.RoundButton;
        // The round buttons stand 90 apart, so another one on the left would go at 328.
        return new Node("TopBar", Place.TopBand(Spacing.TopBar))
        {
            Buttons.Round("btnHome", Glyphs.Home, Tone.Purple, popup.OnBackButtonPressed, Place.Left(58, 0, Side, Side + 4)),
            Buttons.Round("btnSpotShop", Glyphs.Palette, Tone.Pink, popup.OnSpotShopButtonPressed, Place.Left(148, 0, Side, Side + 4)),
            Buttons.Round("btnShare", Glyphs.Share, Tone.Blue, popup.OnShareButtonPressed, Place.Left(238, 0, Side, Side + 4)),
            CoinCounter.Create(popup.OnAddCoinButtonPressed),
        };
    }

    private static Node Rewards(LevelCompletedPopup popup, Placement place)
    {
        var isDaily = PlayMode.IsDaily;
        // The next, continue and video buttons share this place, and Intro shows either continue
        // or video in a daily puzzle. There the button spans -88 to 16, which leaves 16 above the
        // refusal link, whose top is at -104.
        var action = Place.Center(0, isDaily ? -36 : -122, isDaily ? 440 : 340, 104);

        // After the day's last puzzle, the way on leads to the numbered levels.
        var (onwardId, onward) = DailyChallengePeriod.Mode == DailyChallengeMode.NoneSolved
            ? ("txtCompleteContinue", (Action)popup.OnContinueButtonPressed)
            : ("txtCompleteToClassic", popup.OnClassicButtonPressed);
        // The mode is read once, while building. A daily puzzle has no gift plate, so its coins
        // and standing move up from 0 to 100 to fill the gap.
        return new Node("Rewards", place)
        {
            Ui.Image("GiftPlate", Skins.Glass with { Fill = Palette.White.WithAlpha(0.16f) }, Place.Center(0, 120, 560, 104))
                .With(GiftBarWidget.Create(Place.Sized(520, 104)))
                .With(plate => plate.Active = !isDaily),
            EarnedCoins(Place.Center(0, isDaily ? 100 : 0, 260, 96)),
            TournamentStanding.Create(new(-210, isDaily ? 100 : 0)),
            Buttons.Labelled("nextContinueButton", "txtCompleteNext", Tone.Green, popup.OnNextButtonPressNew, action, Glyphs.Play)
                .Scaled(0)
                .With(button => button.Active = !isDaily),
            Buttons.Labelled("continueBtn", onwardId, Tone.Green, onward, action, Glyphs.Play).Hidden(),
            VideoLook.Button(VideoLook.Yellow, "txtCompleteDouble", popup.OnGet2XRewardsButtonPressed, action).Scaled(0).Hidden(),
            Buttons.Link("noThanksBtn", "txtDeclineThanks", popup.OnContinueButtonPressed, Place.Center(0, -134, 380, 60), Typography.Light)
                .Scaled(0)
                .Hidden(),
        };
    }

    /// <summary>
    /// The amount is empty until CompletionShow writes it in Start, and img_CoinIcon is where the
    /// coins take off for the counter.
    /// </summary>
    private static Node EarnedCoins(Placement place) => new Node("rewardParent", place)
    {
        Ui.Image("Glow", Icons.Glow, Place.Sized(300, 150), Palette.Gold.WithAlpha(0.35f)),
        Ui.Row(
            "EarnedCoins",
            Place.Fill(),
            12,
            Ui.Image("img_CoinIcon", Icons.Coin, Place.Sized(80, 80)),
            Ui.Text("coinText_Normal", "", Typography.Hero, Place.Sized(160, 90)).Hugging(160)),
    }.Scaled(0);

    /// <summary>
    /// The cannons mirror each other about 90 degrees, 40 to 80 against 100 to 140, and the rain
    /// starts from a band at the top.
    /// </summary>
    private static Node Confetti() => new("Confetti")
    {
        Effects.Emitter("LeftCannon", Effects.Confetti with { Direction = (40, 80) }, Place.Left(0, -60, 0, 0)),
        Effects.Emitter("RightCannon", Effects.Confetti with { Direction = (100, 140) }, Place.Right(0, -60, 0, 0)),
        Effects.Emitter("Rain", Effects.ConfettiRain with { Rate = 7 }, Place.TopBand(10, gap: -20)),
    };

    /// <summary>Repeats the level screen's figures in a build that shows them.</summary>
    private static Node Diagnostics()
    {
        // Without a running level there are no figures, and the line stays empty.
        var figures = Gameplay.Instance?.View.ClassicTimer;
        // Copies the values as they are now, so later changes on the level screen do not show
        // here.
        var text = string.Join("   ", figures?.Descendants<Text>().Select(figure => figure.Value) ?? []);
        // The line is part of the tree in any case, and is active just when the constant is on and
        // the level is numbered.
        return Ui.Text("ClassicTimer", text, Typography.LightBody, Place.BottomBand(28))
            .With(line => line.Active = Constants.DifficultyTextEnable && PlayMode.IsNumbered);
    }
}
