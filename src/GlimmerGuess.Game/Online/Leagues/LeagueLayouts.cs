/*
 * Builds the node trees of two league screens. Info lists one row for each league the ladder
 * defines, with the player's own in gold, and LevelUp lays out the crest, prize and buttons that
 * levelUpScreen fills and animates. Both create their behaviour first, because the close handler
 * and the buttons are bound to its methods.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The list of leagues, and the celebration of a new one.</summary>
internal static class LeagueLayouts
{
    public static Node Info()
    {
        var popup = new LeagueInfoPopup();
        var ladder = OnlineMatch.Leagues;
        var own = UserProfile.Instance.GetUserLeague();
        var list = Parts.ScrollList("Leagues", Place.Fill(28, 290, 28, 40)).InLandscape(Place.Fill(350, 70, 28, 40));
        // No threshold exceeds int.MaxValue, so LeagueOf returns the top league: 11 thresholds
        // give 10 rows, since the last one only closes the league before it.
        list.Get("Content").Add(Enumerable.Range(1, ladder.LeagueOf(int.MaxValue))
            .Select(league => Row(league, ladder.FirstRankOf(league), league == own)));
        return new Popup("txtLeagues", new(570, 900), new(880, 600)) { OnClose = popup.OnCloseButtonPressed }.Build(
            popup,
            setPlayerLeague.Create("Badge", Place.Top(0, -134, 128, 128))
                .InLandscape(Place.Left(186, 70, 128, 128)).ScaledInLandscape(1.5f),
            Ui.Label("Message", "txtLeaguesDesc", Typography.Body with { Size = 26 }, Place.Top(0, -244, 500, 76))
                .InLandscape(Place.Left(186, -120, 290, 150)),
            list);
    }

    public static Node LevelUp()
    {
        var screen = new levelUpScreen();
        // The picture starts at scale 0 because levelUpScreen.Start springs it up to 1. That class
        // also looks up LeagImg, LeagueStar and LeagNameText by name, so renaming one here breaks
        // it.
        var crest = new Node("Crest", Place.Top(0, -330, 560, 470))
        {
            Parts.Illustration(null, Place.Top(0, -190, 380, 380), "LeagImg").Scaled(0),
            MatchParts.LeagueStar("LeagueStar", Place.Top(0, -345, 96, 96)),
            Ui.Text("LeagNameText", "", Typography.Title.OneLine() with { Size = 54 }, Place.Bottom(0, 36, 480, 72)),
        };
        var actions = Ui.Column(
            "Actions",
            Place.Bottom(0, 180, 420, 360),
            Spacing.Gap,
            Parts.Prize("Prize", Icons.Coins, Place.Sized(150, 136)),
            Buttons.Video("GreatVideoBtn", "txtLeagueBonus", screen.OnFreeVideoButtonPressed),
            Buttons.Labelled("btnContinue", "txtLeagueContinue", Tone.Green, screen.onCloseButtonClick));
        var content = new Node("Content", Place.Sized(620, 940))
        {
            Ui.Label("Title", "txtLeagueUp", Typography.Hero.OneLine(), Place.Top(0, -50, 600, 96)),
            crest.InLandscape(Place.Left(260, -50, 500, 470)),
            actions.InLandscape(Place.Right(-230, -50, 420, 360)),
        };
        // The confetti stays hidden until levelUpScreen activates it by name, 2.8 seconds after
        // its start.
        return Popup.Bare(screen, content.InLandscape(Place.Sized(940, 600)).ShrinkingToFit(0, Spacing.Banner)).With(
            CoinCounter.Create(),
            Effects.Emitter("particle_level_up", Effects.Confetti, Place.Center(0, -100, 0, 0)).Hidden());
    }

    /// <summary>
    /// Name, crest and star picture stop at the tenth league, but the number does not: a twelfth
    /// row would look like the tenth and read 12.
    /// </summary>
    private static Node Row(int league, int firstRank, bool isOwn) => Parts.ListRow($"League{league}", 104)
        .With(row => row.Get<Image>().Sprite = isOwn ? Skins.Row with { Fill = Tone.Gold.Light, Border = (Tone.Gold.Edge, 3) } : Skins.Row)
        .With(
            Ui.Image("Crest", MatchArt.LeagueCrest(league), Place.Left(60, 2, 96, 96)),
            Ui.Label("Name", LeagueLadder.NameId(league), Typography.Heading.LeftAligned().OneLine(), Place.Fill(120, 10, 90, 48)),
            Ui.Text(
                "FirstRank",
                LocalizationExtention.GetTextFromID("txtLeagueFromRank", firstRank),
                Typography.Caption.LeftAligned().OneLine(),
                Place.Fill(120, 56, 90, 16)),
            MatchParts.LeagueStar("Star", Place.Right(-50, 2, 66, 66)).With(star =>
            {
                // LeagueStar creates the star with no picture and an empty number, so both are
                // filled in here.
                star.Get<Image>().Sprite = MatchArt.LeagueStar(league);
                star.Get<Text>("Number").SetNumber(league);
            }));
}
