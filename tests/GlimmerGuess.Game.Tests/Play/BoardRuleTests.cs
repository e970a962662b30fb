/*
 * Pins the rules that lay out a level: keyboard letters, picture order, daily word rows, reveal
 * timing and position, and leaderboard rank. Each test passes literal inputs straight to one
 * static rule and compares the result. Only the keyboard test starts a bare game first, so the
 * other rules have to work without one.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class BoardRuleTests
{
    /// <summary>
    /// Gives a, b, c, d and e the difficulties 0, 1, 2, 1 and 3. The tie between b and d shows that
    /// equal pictures keep their given order.
    /// </summary>
    private static readonly List<ImageIdsAndDiffi> Side =
        [.. "abcde".Zip([0, 1, 2, 1, 3], (id, difficulty) => new ImageIdsAndDiffi { ImgIds = $"{id}", ImgDifficulty = difficulty })];

    /// <summary>
    /// The length caps included letters and fillers but not the answer: length 4 still yields all 5
    /// letters of APPLE. In the last row only Y and Z are neither used nor excluded, so the board
    /// stops at 5 + 2 = 7 keys.
    /// </summary>
    [Theory]
    [InlineData(14, "APPLE", "xy", "", "APPLEXY", 14)]
    [InlineData(6, "APPLE", "xyz", "", "APPLEX", 6)]
    [InlineData(4, "APPLE", "xy", "", "APPLE", 5)]
    [InlineData(14, "APPLE", "", "bcdfghijkm", "APPLE", 14)]
    [InlineData(14, "APPLE", "", "BCDFGHIJKMNOQRSTUVWX", "APPLE", 7)]
    public void Keys_are_the_answer_then_the_included_letters_then_fresh_fillers(
        int length, string answer, string include, string exclude, string start, int count)
    {
        using var game = GameDriver.Bare();
        var keys = BoardGenerator.GenerateKeyBoardLetters(length, answer, include, exclude);
        var letters = string.Concat(keys.Select(key => key.Letter));

        Assert.Equal(Enumerable.Range(0, count), keys.Select(key => key.LetterId));
        Assert.StartsWith(start, letters, StringComparison.Ordinal);
        // Except compares as a set, so this equality fails if a filler repeats, matches a letter
        // already placed or is excluded.
        Assert.Equal(letters[start.Length..], string.Concat(letters[start.Length..].Except(start + exclude.ToUpperInvariant())));
    }

    [Fact]
    public void Pictures_are_ordered_by_primary_favourite_or_pattern()
    {
        Assert.Equal("pp a b c d e", string.Join(' ', PictureOrder.Plain("pp", Side)));
        Assert.Equal("a b c d e", string.Join(' ', PictureOrder.Plain("c", Side)));
        Assert.Equal("c a b d e", string.Join(' ', PictureOrder.ForMatch("c", Side)));
        // Difficulty 1 brings b and d to the front, then comes the primary c, then the rest in
        // their old order.
        Assert.Equal("b d c a e", string.Join(' ', PictureOrder.Favouring(1, "c", Side)));
        // The pattern lists difficulties, giving c (2), a (0), then b and d (1). Difficulty 3 is
        // not in it, and e goes first.
        Assert.Equal("e c a b d", string.Join(' ', PictureOrder.ByPattern([2, 0, 1], Side)));
    }

    /// <summary>
    /// Each digit of lengths is one word's length, and each digit of rows is the row that word
    /// gets. For 44356 portrait uses three rows, 4+4, 3+5 and 6, while landscape puts the last
    /// three words together in row 1.
    /// </summary>
    [Theory]
    [InlineData("453", false, "012")]
    [InlineData("3333", false, "0011")]
    [InlineData("2222", false, "0012")]
    [InlineData("44356", false, "00112")]
    [InlineData("4455", false, "0012")]
    [InlineData("44356", true, "00111")]
    public void Daily_words_are_shared_among_the_rows(string lengths, bool isLandscape, string rows) =>
        Assert.Equal(rows, string.Concat(WordRows.Assign([.. lengths.Select(digit => digit - '0')], isLandscape)));

    [Theory]
    [InlineData(3, 7, 0.2f)]
    [InlineData(0, 7, 0.295f)]
    [InlineData(2, 6, 0.2f)]
    [InlineData(3, 6, 0.2f)]
    [InlineData(0, 6, 0.275f)]
    [InlineData(0, 18, 0.2f)]
    public void A_revealed_letter_flies_longer_to_the_outer_slots(int slot, int slots, float seconds) =>
        Assert.Equal(seconds, BoardMetrics.RevealFlightSeconds(slot, slots));

    [Theory]
    [InlineData(12, false, true, false, -560, 130)]
    [InlineData(14, true, false, false, -700, 80)]
    [InlineData(14, false, false, true, -600, 265)]
    [InlineData(16, true, true, false, -770, 130)]
    [InlineData(16, true, false, true, -810, 80)]
    public void A_match_keeps_its_reveal_clear_of_the_keyboard(int keys, bool isExtraTall, bool hasBanner, bool hasTurned, int x, int y) =>
        Assert.Equal(new Vector2(x, y), BoardMetrics.MatchRevealPosition(keys, isExtraTall, hasBanner, hasTurned));

    [Theory]
    [InlineData("c", 2)]
    [InlineData("d", 4)]
    [InlineData("nobody", 4)]
    public void Equal_scores_share_a_rank(string player, int rank)
    {
        // The scores are deliberately unsorted. Three entries beat d, so it ranks 4; a player not
        // on the board also gets 4, the limit.
        var board = "dabce".Zip([5, 30, 20, 20, 1], (id, score) => new LeaderboardData { UniqueId = $"{id}", Score = score });
        Assert.Equal(rank, CompetitionRank.Of(entry => entry.UniqueId == player, board, limit: 4));
    }
}
