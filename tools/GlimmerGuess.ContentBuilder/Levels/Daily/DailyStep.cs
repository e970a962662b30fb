/*
 * Turns the daily puzzles into tables and scene pictures, in groups of ten. Run reads and checks
 * the puzzles first and writes nothing if there is an error. The first group becomes the packaged
 * table and bundle, and each later one a table and a zip under its own version folder.
 */
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.Game.Content;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Packages the first ten daily puzzles, and seeds local cloud storage with each further ten as a downloadable pack.</summary>
public sealed class DailyStep : IBuildStep
{
    private const int PuzzlesPerPack = 10;

    public string Name => "daily";

    public IEnumerable<string> Inputs => ["content/daily", LayerArt.OwnFolder, .. LevelSources.Code];

    public void Run(StepContext context)
    {
        var art = new LayerArt(context);
        var puzzles = DailyPuzzle.ReadAll(context, art);
        // Zero also passes the remainder test, so it is ruled out separately: packs[0] below needs
        // a first pack.
        if (puzzles.Count == 0 || puzzles.Count % PuzzlesPerPack != 0)
        {
            context.Error(DailyPuzzle.Source, 1, $"Daily puzzles come in tens, but there are {puzzles.Count}.");
        }

        if (context.Errors.Count > 0)
        {
            return;
        }

        var packs = puzzles.Chunk(PuzzlesPerPack).ToArray();
        context.Write($"Resources/{PackagedContent.DailyTable}.csv", Table(packs[0]));
        context.Write($"Raw/{PackagedContent.DailyBundle}", new AssetBundle(Scenes(packs[0], art, _ => "")).ToBytes());
        // Index comes before Skip, so the version counts from 1: puzzles 11 to 20 are Version-1
        // with the name 11_20.
        foreach (var (version, pack) in packs.Index().Skip(1))
        {
            var folder = $"Seed/storage/glimmerdeck/DailyChallange/Version-{version}";
            var name = $"{pack[0].Number}_{pack[^1].Number}";
            context.Write($"{folder}/CSV/{name}.csv", Table(pack));
            context.Write($"{folder}/Levels/{name}.zip", LevelArchive.Create(Scenes(pack, art, puzzle => $"daily/{puzzle.Number}_scene/")));
        }
    }

    /// <summary>
    /// Scenes are painted in parallel but kept in puzzle order, and each bitmap is disposed as soon
    /// as it is encoded.
    /// </summary>
    private static BundledAsset[] Scenes(DailyPuzzle[] puzzles, LayerArt art, Func<DailyPuzzle, string> folder) =>
    [
        .. puzzles.AsParallel().AsOrdered().Select(puzzle =>
        {
            using var scene = puzzle.Paint(art);
            return new BundledAsset(folder(puzzle) + puzzle.PictureId, PictureStore.ToPictureFile(scene));
        }),
    ];

    private static string Table(DailyPuzzle[] puzzles) => LevelTable.Text(["Level,Words,Pictures,KeyboardSizes", .. puzzles.Select(Row)]);

    /// <summary>
    /// The words of a puzzle share one scene, so its id is repeated for each word to keep the lists
    /// equally long. Keyboards are sized as for medium: 5 letters want 9 keys and get 10.
    /// </summary>
    private static string Row(DailyPuzzle puzzle) => string.Join(
        ',',
        puzzle.Number,
        string.Join(';', puzzle.Words),
        string.Join(';', puzzle.Words.Select(_ => puzzle.PictureId)),
        string.Join(';', puzzle.Words.Select(word => Keyboards.SizeFor(word, Grade.Medium))));
}
