namespace GlimmerGuess.Game.Tests.Online;

public sealed class TournamentRulesTests
{
    [Fact]
    public void A_reward_text_gives_each_rank_its_group_and_skips_what_it_cannot_read()
    {
        var rewards = TournamentRewardDetail.Parse("coin-5;SwapImage-2;Gems-9;Hint;Hint-x,,BigHint-3-9;DELETE-1;Coin--4").Rewards;

        Assert.Equal([new(1, CoinValue: 5, SwapImageCount: 2), new(2), new(3, HintCount: 3, DeletePowerCount: 1)], rewards);
    }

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

    [Fact]
    public void Equal_scores_share_a_rank_and_the_player_stands_first_among_them()
    {
        var board = "eabcd".Zip([10, 50, 40, 40, 40], (id, score) => new LeaderboardData { UniqueId = $"{id}", Score = score }).ToList();

        var standings = CompetitionRank.Standings(entry => entry.UniqueId == "d", board, 25);

        Assert.Equal("a1 d2 c2 b2 e5", string.Join(' ', standings.Select(standing => $"{standing.Entry.UniqueId}{standing.Rank}")));
        Assert.Equal([2, 5, null], new[] { 40, 10, 7 }.Select(score => CompetitionRank.OfScore(score, board)));
    }
}
