/*
 * Checks how tournament texts and cloud rows become rewards, slots, seats and ranks. Values that
 * cannot be read or are out of range must be left out without spoiling the rest of their row. The
 * tests that expect a warning start a game first, to collect its log lines; the others call the
 * parsers directly.
 */
using GlimmerGuess.Game.Tests.Core;

namespace GlimmerGuess.Game.Tests.Online;

public sealed class TournamentRulesTests
{
    [Fact]
    public void A_reward_text_gives_each_rank_its_group_and_skips_what_it_cannot_read()
    {
        // Commas separate ranks and semicolons separate gifts. Rank 1 keeps 5 coins and 2 swaps,
        // and the empty group still counts as rank 2. In rank 3 only the first number of
        // BigHint-3-9 is used, and the negative coins are skipped. Upper and lower case are
        // treated alike.
        var rewards = TournamentRewardDetail.Parse("coin-5;SwapImage-2;Gems-9;Hint;Hint-x,,BigHint-3-9;DELETE-1;Coin--4").Rewards;

        Assert.Equal([new(1, CoinValue: 5, SwapImageCount: 2), new(2), new(3, HintCount: 3, DeletePowerCount: 1)], rewards);
    }

    /// <summary>
    /// The slot is the players divided by the limit, rounded down, plus one. Without a readable
    /// limit 25 is used, so 49 gives 2 and 50 gives 3. A limit of 0 puts everyone in slot 1.
    /// </summary>
    [Theory]
    [InlineData(0, "25", 1)]
    [InlineData(49, null, 2)]
    [InlineData(50, "many", 3)]
    [InlineData(50, "0", 1)]
    public void The_slot_follows_from_the_players_so_far(int players, string? slotLimit, int slot)
    {
        var row = new CloudRow { ["UserCount"] = players };
        if (slotLimit is not null)
        {
            row["SlotLimit"] = slotLimit;
        }

        Assert.Equal(slot, Tournamentdata.From(row).NextSlot);
    }

    /// <summary>
    /// A limit out of range falls back to 25, so 60 / 25 + 1 gives slot 3; using 2000000 would give
    /// 1. Dividing the lowest int by -1 would overflow, so neither value may reach the division.
    /// </summary>
    [Theory]
    [InlineData("-60", "25", 1)]
    [InlineData("-2147483648", "-1", 1)]
    [InlineData("60", "-1", 3)]
    [InlineData("60", "2000000", 3)]
    public void A_hostile_tournament_row_leaves_its_counts_out_with_a_warning(string count, string limit, int slot)
    {
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });

        var data = Tournamentdata.From(new CloudRow { ["UserCount"] = count, ["SlotLimit"] = limit });

        Assert.Equal(slot, data.NextSlot);
        Assert.InRange(data.UserCount, 0, int.MaxValue);
        Assert.Contains(log, line => line.Contains("so it is left out", StringComparison.Ordinal));
    }

    /// <summary>
    /// Scores and slots out of range become 0. A claim that is neither 0 nor 1 becomes 1, so a
    /// damaged row cannot pay a prize again.
    /// </summary>
    [Theory]
    [InlineData("-5", "0", "-1", 0, 0, 0)]
    [InlineData("2147483647", "7", "2147483647", 0, 1, 0)]
    [InlineData("40", "-1", "3", 40, 1, 3)]
    public void A_hostile_seat_row_keeps_only_counts_in_range_and_an_odd_claim_counts_as_claimed(
        string score, string claim, string slotNo, int keptScore, int keptClaim, int keptSlot)
    {
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });

        var seat = TournamentSlotData.From(new CloudRow { ["Score"] = score, ["IsClaim"] = claim, ["SlotNo"] = slotNo });

        Assert.Equal((keptScore, keptClaim, keptSlot), (seat.Score, seat.IsClaim, seat.SlotNo));
        Assert.Contains(log, line => line.Contains("so it is left out", StringComparison.Ordinal));
    }

    [Fact]
    public void Equal_scores_share_a_rank_and_the_player_stands_first_among_them()
    {
        var board = "eabcd".Zip([10, 50, 40, 40, 40], (id, score) => new LeaderboardData { UniqueId = $"{id}", Score = score }).ToList();

        var standings = CompetitionRank.Standings(entry => entry.UniqueId == "d", board, 25);

        // Three entries share rank 2, with the player d moved to their front. The next rank is 5,
        // because four entries stand above it.
        Assert.Equal("a1 d2 c2 b2 e5", string.Join(' ', standings.Select(standing => $"{standing.Entry.UniqueId}{standing.Rank}")));
        // A score that is not on the board has no rank.
        Assert.Equal([2, 5, null], new[] { 40, 10, 7 }.Select(score => CompetitionRank.OfScore(score, board)));
    }
}
