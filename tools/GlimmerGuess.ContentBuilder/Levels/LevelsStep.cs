/*
 * Builds what the game needs for its levels, and writes nothing if the sources have faults. The
 * first slot of levels is packaged as tables and one bundle for each level, together with the A/B
 * opening and the menu pictures. Each later slot becomes one asset pack that holds its pictures
 * and its own table. A single PictureStore serves the packaged files and the packs.
 */
using System.Text;
using GlimmerGuess.ContentBuilder.Pipeline;
using GlimmerGuess.Game.Content;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Makes the packaged tables and bundles, the menu's fallback pictures, the asset packs and their range list.</summary>
public sealed class LevelsStep : IBuildStep
{
    private const int LevelsPerZip = 25;

    public string Name => "levels";

    public IEnumerable<string> Inputs => ["content/levels", .. LevelSources.Code];

    public void Run(StepContext context)
    {
        var sources = new LevelSources(context);
        if (context.Errors.Count > 0)
        {
            return;
        }

        var pictures = new PictureStore(new PicturePainter(sources.Art));
        WritePackaged(context, sources, pictures);

        // Levels are in number order, so the first distinct slot is the packaged one, and Skip(1)
        // leaves those that need a pack.
        LevelSlot[] packs = [.. sources.Levels.Select(level => LevelSlot.Of(level.Number)).Distinct().Skip(1)];
        // Packs are built at the same time and share sources and pictures, so work done in Pack
        // must bear concurrent calls.
        Parallel.ForEach(packs, slot => context.Write($"Packs/{slot.PackName}", Pack(slot, sources, pictures).ToBytes()));
        var ranges = packs.Select(slot => $"{slot.Number},{slot.Name}");
        context.Write($"Resources/{PackagedContent.PackRangeList}.csv", LevelTable.Text(ranges));

        // The menu counts the levels on offer from this remote value, whose built-in default promises far more than we ship.
        context.Write("Seed/remote-config.json", $$"""{ "TotalZipInServer": {{packs.Length * LevelSlot.Length / LevelsPerZip}} }""");
    }

    private static void WritePackaged(StepContext context, LevelSources sources, PictureStore pictures)
    {
        var packaged = sources.Levels.Take(LevelSlot.Length);
        context.Write($"Resources/{PackagedContent.NormalTable}.csv", LevelTable.Write(packaged));
        context.Write($"Resources/{PackagedContent.AbTestTable}.csv", LevelTable.Write(sources.AbTestLevels));
        WriteBundles("Raw", packaged);
        // Only the opening needs bundles of its own. The rest of the A/B list are normal levels,
        // whose bundles are written to Raw above.
        WriteBundles($"Raw/{PackagedContent.AbTestFolder}", sources.AbTestLevels.Take(PackagedContent.LastAbTestLevel));

        // Each menu picture takes the word at the same position in the list, and of that word the
        // first picture.
        foreach (var (resource, word) in PackagedContent.FallbackPictures.Zip(sources.FallbackWords))
        {
            context.Write($"Resources/{resource}.jpg", pictures.ForBundle(sources.Dictionary[word][0]));
        }

        void WriteBundles(string folder, IEnumerable<Level> levels) => Parallel.ForEach(levels, level =>
        {
            // Select is lazy, so the pictures are made when the bundle is put together in the next
            // statement, inside the parallel loop.
            var assets = level.Pictures(sources.Dictionary).Select(entry => new BundledAsset(entry.Id, pictures.ForBundle(entry.Picture)));
            context.Write($"{folder}/{PackagedContent.LevelName(level.Number, level.Answer)}", new AssetBundle([.. assets]).ToBytes());
        });
    }

    private static AssetBundle Pack(LevelSlot slot, LevelSources sources, PictureStore pictures)
    {
        Level[] levels = [.. sources.Levels.Where(level => LevelSlot.Of(level.Number) == slot)];
        // AsOrdered keeps the assets in level order, whichever thread finishes first, so that the
        // same sources give the same order in the pack.
        var assets = levels.AsParallel().AsOrdered().SelectMany(level => level.Pictures(sources.Dictionary).Select(entry =>
            Asset(PackagedContent.LevelName(level.Number, level.Answer), entry.Id, pictures.ForPack(entry.Picture))));

        // The table comes last: storing it makes the game load the slot, whose pictures should be there by then.
        return new([.. assets, Asset(PackAssetName.TableFolder, slot.TableFile, Encoding.UTF8.GetBytes(LevelTable.Write(levels)))]);

        // Puts the slot into the asset's name through PackAssetName, for pictures and table alike.
        BundledAsset Asset(string folder, string file, byte[] data) => new(new PackAssetName(folder, file).In(slot), data);
    }
}
