/*
 * Checks the rules behind an online match: leagues, the result's effect on a profile, round
 * reports, what is accepted from an opponent, the computer's skill and the choice of levels. The
 * tests mostly call the rule classes directly with small tables of cases. A game is still started
 * for each test, because some rules read the shared UserProfile and RemoteConfig.
 */
namespace GlimmerGuess.Game.Tests.Online;

public sealed class MatchRulesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ranks_fall_into_leagues_and_fill_their_rings()
    {
        // A ring shows how far a rank has come through its league. League 2 starts at rank 2 and
        // is three ranks wide, so rank 4 fills (4 - 2) / 3 of it. Ranks below zero count as the
        // start of league 1, and ranks past 100 keep the last ring full.
        var ladder = OnlineMatch.Leagues;
        (int Rank, int League, float Ring)[] cases =
        [
            (-3, 1, 0), (0, 1, 0), (1, 1, 0.5f), (2, 2, 0), (4, 2, 2 / 3f),
            (7, 3, 0.4f), (79, 9, 15 / 16f), (80, 10, 0), (100, 10, 1), (150, 10, 1),
        ];

        Assert.Equal(cases, cases.Select(each => (each.Rank, ladder.LeagueOf(each.Rank), ladder.Progress(each.Rank, each.League))));
        // Ladders with no thresholds, one, or two equal ones leave no width to divide by, yet
        // progress must still be a number from 0 to 1.
        Assert.All<int[]>([[], [5], [0, 0]], broken =>
            Assert.InRange(new LeagueLadder(broken).Progress(3, new LeagueLadder(broken).LeagueOf(3)), 0, 1));
    }

    /// <summary>
    /// A loss never takes the rank below 0, and a tie leaves rank and streak alone. A win after two
    /// losses sets the streak to 1, while a loss after three wins sets it to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -1, 0, 0)]
    [InlineData(5, -2, -1, 4, -3)]
    [InlineData(5, -2, 1, 6, 1)]
    [InlineData(5, 2, 1, 6, 3)]
    [InlineData(5, 2, 0, 5, 2)]
    public void A_result_moves_rank_and_streak_and_is_saved(int rank, int streak, int result, int newRank, int newStreak)
    {
        var data = UserProfile.Instance._UserProfileData;
        (data._UserRank, data._WinStrike) = (rank, streak);

        data.setMultiplayerMatchResult(result);

        // The profile is loaded again from its file, so a change made only in memory fails.
        var saved = ProfileFile.LoadOrCreate();
        Assert.Equal((newRank, newStreak), (saved._UserRank, saved._WinStrike));
        // Results run from -1 to 1, so adding one picks lost, tied or won from the array.
        Assert.Equal(1, new[] { saved._TotalMultiplayerLost, saved._TotalMultiplayerTied, saved._TotalMultiplayerWon }[result + 1]);
    }

    /// <summary>
    /// With five rounds, the round index must be 0 to 4 and the flag exactly True or False, or the
    /// whole report is dropped, as it is with a field missing. Numbers in the other fields are
    /// mended instead: 99 becomes 5, and -5 or unreadable text becomes 0.
    /// </summary>
    [Theory]
    [InlineData("2;3;True;1234567;14", "2;3;True;1234567;14")]
    [InlineData("x;;False;soon;?", "0;0;False;0;0")]
    [InlineData("4;99;True;7;-5", "4;5;True;7;0")]
    [InlineData("2;3;True;1234567", null)]
    [InlineData("2;3;yes;1234567;14", null)]
    [InlineData("2;3;true;1234567;14", null)]
    [InlineData("5;3;True;1;1", null)]
    [InlineData("-1;3;True;1;1", null)]
    public void A_round_report_is_bounded_or_dropped(string text, string? expected) =>
        Assert.Equal(expected, RoundReport.Parse(text, rounds: 5)?.ToString());

    [Fact]
    public void A_hostile_opponent_gets_a_real_league_the_default_picture_and_a_name_that_cannot_reorder_text()
    {
        using var huge = Picture.FromRgba(new byte[600 * 600 * 4], 600, 600);
        // A picture that is too large, bytes that are no picture and a value of the wrong type
        // must each end in the default image.
        foreach (object photo in new object[] { huge.EncodePng(), new byte[] { 1, 2, 3 }, "text" })
        {
            var read = PlayerProperties.Read(new Dictionary<string, object>
            {
                ["UserLeauge"] = 4000,
                ["UserRank"] = "high",
                ["UserName"] = "\u202EA\0nn\u2069",
                ["UserNickName"] = "NA",
                ["PlayerDP"] = photo,
            });
            // League 4000 is held to 10 and the unreadable rank becomes 1. The nickname NA counts
            // as none, so the name comes from UserName with its control and direction characters
            // removed.
            Assert.Equal((10, 1, "Ann"), (read.UserLeauge, read.UserRank, read.nikName));
            Assert.Same(UserProfile.Instance.OtherPlayerDefaultImage, read.PlayerDP);
        }

        // A tournament board's names come from other players too.
        var entry = LeaderboardData.From(new CloudRow { ["UserName"] = "B\u202Eo\u200Bb\u0007", ["Score"] = 3 });
        Assert.Equal("Bob", entry.UserName);
        Assert.False(GlimmerGuess.Game.Community.TypedText.AllowsInName('\u202E'));
    }

    /// <summary>
    /// At the same streak of 3, an easy word brings a stronger computer than a hard one. The record
    /// counts too: 7 won and 3 lost lifts Easy to Hard, while 9 and 0, one match fewer, keeps the
    /// drawn level.
    /// </summary>
    [Theory]
    [InlineData(AILevel.Easy, 3, 0, 0, LevelDifficulty.HARD, AILevel.Hard)]
    [InlineData(AILevel.Easy, 3, 0, 0, LevelDifficulty.EASY, AILevel.Extream)]
    [InlineData(AILevel.Hard, -2, 4, 6, LevelDifficulty.EASY, AILevel.Medium)]
    [InlineData(AILevel.Hard, -2, 5, 5, LevelDifficulty.MEDIUM, AILevel.Hard)]
    [InlineData(AILevel.Easy, 0, 5, 5, LevelDifficulty.MEDIUM, AILevel.Medium)]
    [InlineData(AILevel.Easy, 0, 7, 3, LevelDifficulty.MEDIUM, AILevel.Hard)]
    [InlineData(AILevel.Easy, 0, 9, 0, LevelDifficulty.MEDIUM, AILevel.Easy)]
    public void The_computer_plays_up_to_the_player(AILevel drawn, int streak, int won, int lost, LevelDifficulty word, AILevel expected)
    {
        var skill = new ComputerSkill(RemoteConfig.Values);

        Assert.Equal(expected, skill.Level(drawn, streak, skill.Band(won, lost), word));
    }

    [Theory]
    [InlineData(3, 10, 10, 30)]
    [InlineData(3, 9, 19, 126)]
    [InlineData(5, 10, 10, 28)]
    [InlineData(6, 10, 30, 128)]
    public void Levels_grow_harder_with_the_matches_played(int played, int unplayedPerDifficulty, int count, int highest)
    {
        var table = Table(130);
        // Difficulty repeats every three levels, so marking everything above three times the
        // number as recent leaves that many unplayed of each difficulty among the first hundred.
        // With 9, levels 1 to 27 remain; the 19 candidates are those nine plus ten of the same
        // difficulty from 101 to 130.
        var recent = Enumerable.Range(1, 100).Where(level => level > unplayedPerDifficulty * 3).ToList();

        var candidates = MatchLevelChoice.Candidates(table, played, recent);

        Assert.Equal(count, candidates.Count);
        // Levels of one difficulty lie three apart, so the highest candidate shifts a little with
        // the difficulty drawn.
        Assert.InRange(candidates.Max(row => row.LvlNo), highest, highest + 3);
    }

    [Theory]
    [InlineData(5, new[] { 7, 0, 2 })]
    [InlineData(6, new[] { 2, 0, 7 })]
    public void A_short_table_is_repeated_and_newcomers_see_easy_pictures_first(int played, int[] order)
    {
        // Two rows, both played recently, must still fill five rounds. Up to five matches played
        // the pictures are reordered; from the sixth they keep the table's order.
        var picks = MatchLevelChoice.Pick(Table(2), played, recent: [1, 2], rounds: 5);

        Assert.Equal((5, 2), (picks.Count, picks.Distinct().Count()));
        Assert.All(picks, row => Assert.Equal(order, row.left_ImgIdsAndDifficultyList.Select(picture => picture.ImgDifficulty)));
    }

    private static List<CsvFileParameter> Table(int rows) =>
    [
        .. Enumerable.Range(1, rows).Select(level => new CsvFileParameter
        {
            LvlNo = level,
            LvlDifficulty = (LevelDifficulty)(level % 3),
            left_ImgIdsAndDifficultyList = [new("a", 2), new("b", 0), new("c", 7)],
        }),
    ];
}
