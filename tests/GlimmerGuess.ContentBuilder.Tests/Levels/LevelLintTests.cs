/*
 * Feeds the content checks one case at a time and expects either no error or the single one that
 * belongs to it. Levels, dictionary entries and daily puzzles are read from files in a scratch
 * repository, whose one drawing is dot, while the balance check gets levels built in memory.
 * Errors met while reading gather in the StepContext, but LevelLint returns its own, so the level
 * test joins the two.
 */
using GlimmerGuess.ContentBuilder.Levels;
using GlimmerGuess.ContentBuilder.Pipeline;

namespace GlimmerGuess.ContentBuilder.Tests.Levels;

public sealed class LevelLintTests : IDisposable
{
    private readonly ScratchRepository repository = new();

    public LevelLintTests() => repository.Write("content/levels/drawings/dot.svg", "<svg/>");

    public void Dispose() => repository.Dispose();

    [Theory]
    [InlineData("NIGHTFALL knight=night/0 fall hard", null)]
    [InlineData("SUNSET sun set", "A level is")]
    [InlineData("SUNRISE sun set easy", "do not spell")]
    [InlineData("T-SHIRT t- shirt easy", "A to Z")]
    [InlineData("FEATHERWEIGHT feather weight hard", "at most 12")]
    [InlineData("UNKNOWNSET unknown set easy", "not in the picture dictionary")]
    [InlineData("COWBOY cow boy hard", "level 1 already")]
    [InlineData("CATFISH cat fish easy", "shares a half")]
    public void A_faulty_level_is_reported_with_its_line(string third, string? reason)
    {
        repository.Write("levels.txt", "# comment", "COWBOY cow boy easy", "FISHBOWL fish bowl easy", third);
        var context = new StepContext(repository.Workspace);

        var levels = Level.ReadAll(context, "levels.txt");

        AssertFault([.. context.Errors, .. LevelLint.CheckLevels(levels, word => word != "unknown")], 4, reason);
    }

    [Theory]
    [InlineData(50, 30, 20, 100, null)]
    [InlineData(24, 56, 20, 100, "25 of grade Easy")]
    [InlineData(50, 50, 0, 100, "of grade Hard")]
    [InlineData(50, 30, 20, 99, "hundreds")]
    [InlineData(25, 15, 60, 100, "easier than the one before")]
    public void The_list_must_be_whole_hundreds_of_rising_difficulty(int easy, int medium, int hard, int mediumAfter, string? reason)
    {
        var (line, half) = (new SourceLine("levels.txt", 1, ""), LevelHalf.Parse("any"));
        (Grade Grade, int Count)[] runs = [(Grade.Easy, easy), (Grade.Medium, medium), (Grade.Hard, hard), (Grade.Medium, mediumAfter)];
        // The second hundred is all medium and still passes in the first case, so the shares of
        // each grade are not asked of it. In the last case 60 hard levels come in the first
        // hundred and none in the second, which counts as growing easier.
        var levels = runs.SelectMany(run => Enumerable.Repeat(new Level(line, 1, "", half, half, run.Grade), run.Count));

        AssertFault([.. LevelLint.CheckBalance("levels.txt", [.. levels])], 1, reason);
    }

    [Theory]
    [InlineData("sun o:dot | o:dot@40,60,80^-15#ff0000~", null)]
    [InlineData("sun o:dot", "are the same")]
    [InlineData("sun o:dot | o:blot", "no icon")]
    [InlineData("sun o:dot | o:dot@40,60", "not of the form")]
    [InlineData("cow o:dot | o:dot~", "already")]
    public void A_faulty_dictionary_entry_is_reported_with_its_line(string entry, string? reason)
    {
        // An entry needs two different pictures: o:dot and o:dot~ pass as such, while o:dot alone
        // is reported as two that are the same.
        repository.Write(PictureDictionary.Source, "cow o:dot | o:dot~", entry);
        var context = new StepContext(repository.Workspace);

        // Constructing the dictionary reads the file and reports its faults to the context, so the
        // object itself is not needed.
        _ = new PictureDictionary(context, new LayerArt(context));

        AssertFault(context.Errors, 2, reason);
    }

    [Theory]
    [InlineData("GOAT HORSE PIG HEN DUCK", 5, null)]
    [InlineData("SUN COW", 2, "3 to 5")]
    [InlineData("SUN COW TREE", 2, "2 things")]
    [InlineData("PLANET ROCKET STAR", 3, "landscape")]
    [InlineData("PLANE TRUCK ROCKET PLANET", 4, "portrait")]
    public void A_daily_puzzle_must_fit_its_rows_and_show_every_word(string words, int things, string? reason)
    {
        // The last two cases have as many things as words, so there only the words can be at
        // fault.
        repository.Write(DailyPuzzle.Source, $"{words} | o:dot | {string.Join(' ', Enumerable.Repeat("o:dot", things))}");
        var context = new StepContext(repository.Workspace);

        DailyPuzzle.ReadAll(context, new LayerArt(context));

        AssertFault(context.Errors, 1, reason);
    }

    /// <summary>
    /// A null reason means that the case must pass. Otherwise Single also fails when one fault sets
    /// off a second error.
    /// </summary>
    private static void AssertFault(IReadOnlyList<ContentError> errors, int line, string? reason)
    {
        if (reason is null)
        {
            Assert.Empty(errors);
            return;
        }

        var error = Assert.Single(errors);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }
}
