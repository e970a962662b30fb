/*
 * Feeds small comma-separated tables to TableParser and checks the level records and daily puzzles
 * that come out. The first line is taken as a header and skipped, so the tables here begin with
 * one, and Parse adds it for tests that need a single level. The tests cover defaults for bad
 * numbers, the order and side of pictures, and rows dropped as unplayable, and end with
 * ReceivedTable refusing a table that has no playable row left.
 */
namespace GlimmerGuess.Game.Tests.Content;

public sealed class TableParserTests
{
    [Theory]
    [InlineData("")]
    [InlineData("1,header,only,,a1_0_0,0,,,12")]
    [InlineData("header\n\n1,six,fields,,a1_0_0,0\n")]
    public void Headers_and_short_rows_give_no_level(string table) => Assert.Empty(TableParser.Levels(table, PicturePatterns.Online));

    /// <summary>
    /// A missing keyboard column gives 10, while one that is present but unreadable, zero or
    /// negative gives 12. Spaces and a trailing carriage return around a number do no harm, and a
    /// grade other than 1 or 2 means EASY.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", "1", ",, 14\r", 7, LevelDifficulty.MEDIUM, 14)]
    [InlineData("x", "2", ",,0", 0, LevelDifficulty.HARD, 12)]
    [InlineData("1", "3", ",,-4", 1, LevelDifficulty.EASY, 12)]
    [InlineData("1", "x", ",,x", 1, LevelDifficulty.EASY, 12)]
    [InlineData("1", "0", "", 1, LevelDifficulty.EASY, 10)]
    public void Numbers_that_do_not_parse_take_their_defaults(
        string number, string grade, string tail, int level, LevelDifficulty difficulty, int keys)
    {
        var record = Parse($"{number},teapot,tea;pot,,,{grade},{tail}");

        Assert.Equal((level, difficulty, keys), (record.LvlNo, record.LvlDifficulty, record.KeyBoardLettersLength));
        Assert.Equal("TEAPOT", record.answerWord);
        Assert.Equal(["tea", "pot"], record.splitWords);
    }

    /// <summary>
    /// An entry is an id, a difficulty and a side, where 1 means right and other numbers, such as
    /// 7, mean left. The left pictures come out by difficulty as 5, 2, 1, 0 for grade 0, as 5, 2,
    /// 0, 1 for grade 1 and as 5, 0, 1, 2 for grade 2.
    /// </summary>
    [Theory]
    [InlineData(0, "odd 14 15 13")]
    [InlineData(1, "odd 14 13 15")]
    [InlineData(2, "odd 13 15 14")]
    public void Pictures_follow_the_pattern_and_broken_entries_are_skipped(int grade, string left)
    {
        var record = Parse($"1,bc,b;c,,12_1_1;13_0_0;14_2_0;15_1_7;odd_5_0;bare;half_1;bad_x_0,{grade},,,12");

        Assert.Equal(left.Split(' '), record.left_ImgIdsAndDifficultyList.Select(picture => picture.ImgIds));
        Assert.Equal("12", Assert.Single(record.right_ImgIdsAndDifficultyList).ImgIds);
    }

    /// <summary>
    /// The left side lists q9 and the right lists p7. A lone p7 in the left place therefore moves
    /// right, but when both places name listed pictures they stay as written, even crossed over.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData(",p7;", null, "p7")]
    [InlineData(",p7;q9", "p7", "q9")]
    [InlineData(",q9", "q9", null)]
    [InlineData(",x;p7", null, "p7")]
    public void A_lone_primary_picture_goes_to_the_side_that_lists_it(string column, string? left, string? right)
    {
        var record = Parse($"1,bc,b;c,,q9_0_0;p7_0_1,0,,,12{column}");

        Assert.Equal((left, right), (record.leftPrimaryImage, record.rightPrimaryImage));
    }

    [Fact]
    public void Daily_rows_give_words_ids_and_keyboards_of_at_least_eight()
    {
        // Ids are cut at their first underscore, and keyboard sizes 7 and x both become 8. The
        // second row has too few columns and is dropped.
        var puzzle = Assert.Single(TableParser.DailyPuzzles("header\n4,sun;Cow;tree,a1_0;b2;c3_1_1,7;9;x\n5,short,row\n"));

        Assert.Equal(["SUN", "COW", "TREE"], puzzle.MainWords);
        Assert.Equal(["a1", "b2", "c3"], puzzle.ImagesIds);
        Assert.Equal([8, 9, 8], puzzle.KeyBoardLettersLength);
    }

    /// <summary>
    /// Kept answers here run from 2 to 12 plain letters, with keyboards of up to 16. A size of 0 is
    /// kept because it falls back to a default before the limit applies.
    /// </summary>
    [Theory]
    [InlineData("ox", "8", true)]
    [InlineData("watermelonxy", "16", true)]
    [InlineData("ox", "0", true)]
    [InlineData("o", "8", false)]
    [InlineData("watermelonxyz", "14", false)]
    [InlineData("ox-bow", "8", false)]
    [InlineData("café", "8", false)]
    [InlineData("ox\u00a0", "8", false)]
    [InlineData("", "8", false)]
    [InlineData("ox", "17", false)]
    [InlineData("ox", "2147483647", false)]
    public void Rows_the_board_cannot_show_are_dropped_with_a_log_line(string answer, string keys, bool isKept)
    {
        var dropped = new List<int>();
        // Row 8 is good in both tables, so a dropped row 7 must not take its neighbour along. In
        // the puzzle, one bad word or keyboard drops the whole row.
        var table = $"header\n7,{answer},a;b,,p_0_0,0,,,{keys}\n8,ox,a;b,,p_0_0,0,,,8\n";
        var puzzles = $"header\n7,{answer};sun,p,{keys};8\n8,ox,p,8\n";

        var levels = TableParser.Levels(table, PicturePatterns.Online, level => dropped.Add(level.LvlNo)).Select(level => level.LvlNo);
        var days = TableParser.DailyPuzzles(puzzles, puzzle => dropped.Add(puzzle.LvlNo)).Select(puzzle => puzzle.LvlNo);

        Assert.Equal(isKept ? [7, 8] : [8], levels);
        Assert.Equal(isKept ? [7, 8] : [8], days);
        // Both parsers report to the same list, so a dropped row 7 appears twice.
        Assert.Equal(isKept ? [] : [7, 7], dropped);
    }

    [Fact]
    public void A_table_whose_rows_are_all_unplayable_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => ReceivedTable.CheckLevels("header\n7,o,a;b,,p_0_0,0,,,8\n"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => ReceivedTable.CheckDailyPuzzles("header\n7,sun,p,99\n"u8.ToArray()));
    }

    private static CsvFileParameter Parse(string row) => Assert.Single(TableParser.Levels($"header\n{row}\n", PicturePatterns.Online));
}
