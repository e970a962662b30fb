/*
 * Loads the drawings, the picture dictionary, both level lists and the fallback words in its
 * constructor, and then lints them together. Faults do not throw but go to the context, so whoever
 * creates an instance must check the context's errors before using its properties.
 */
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.Game.Content;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>The hand-written level sources, read and linted; faults go to the step's context.</summary>
public sealed class LevelSources
{
    private const string NormalSource = "content/levels/levels.txt";
    private const string AbTestSource = "content/levels/levels-ab.txt";
    private const string FallbackSource = "content/levels/fallback.txt";

    public LevelSources(StepContext context)
    {
        Art = new LayerArt(context);
        Dictionary = new PictureDictionary(context, Art);
        Levels = Level.ReadAll(context, NormalSource);
        var opening = Level.ReadAll(context, AbTestSource);
        // The opening replaces as many normal levels as it has. With 20 of them the list goes on
        // at normal level 21, so the numbers run on without a gap.
        AbTestLevels = [.. opening, .. Levels.Take(opening.Count..LevelSlot.Length)];
        var fallbacks = context.ReadLines(FallbackSource);
        FallbackWords = [.. fallbacks.Select(line => line.Text)];

        // The second check sees the opening joined to the normal levels after it, so repeated
        // answers and shared halves across the seam are found. Those later levels are linted
        // twice, and Union keeps only one of each equal error.
        var faults = LevelLint.CheckLevels(Levels, Dictionary.Contains)
            .Union(LevelLint.CheckLevels([.. opening, .. Levels.Skip(opening.Count)], Dictionary.Contains))
            .Union(LevelLint.CheckBalance(NormalSource, Levels))
            .Union(LevelLint.CheckBalance(AbTestSource, AbTestLevels));
        foreach (var fault in faults)
        {
            context.Error(fault.File, fault.Line, fault.Reason);
        }

        if (opening.Count != PackagedContent.LastAbTestLevel)
        {
            context.Error(AbTestSource, 1, $"The A/B opening has {PackagedContent.LastAbTestLevel} levels, not {opening.Count}.");
        }

        // The count must match exactly, because the words are later paired with the menu's
        // pictures by position and Zip would silently drop a surplus.
        if (FallbackWords.Count != PackagedContent.FallbackPictures.Count || !FallbackWords.All(Dictionary.Contains))
        {
            context.Error(FallbackSource, 1, $"The menu needs {PackagedContent.FallbackPictures.Count} words of the picture dictionary.");
        }
    }

    /// <summary>The code that level and daily output depends on.</summary>
    public static IEnumerable<string> Code =>
    [
        Workspace.Code("Levels"),
        Workspace.Code("Drawing/IconLibrary.cs"),
        Workspace.Code("Drawing/SvgRenderer.cs"),
        "src/GlimmerGuess.Game/Content/Formats",
    ];

    public LayerArt Art { get; }

    public PictureDictionary Dictionary { get; }

    public IReadOnlyList<Level> Levels { get; }

    /// <summary>The A/B test's own opening, followed by the rest of the packaged levels.</summary>
    public IReadOnlyList<Level> AbTestLevels { get; }

    public IReadOnlyList<string> FallbackWords { get; }
}
