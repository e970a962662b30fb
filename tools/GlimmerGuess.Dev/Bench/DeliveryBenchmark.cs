namespace GlimmerGuess.Dev.Bench;

/// <summary>How long the main thread is held up when an asset pack arrives.</summary>
internal sealed class DeliveryBenchmark : IBenchmark
{
    private const int Runs = 9;

    public string Name => "delivery";

    public IEnumerable<Figure> Measure()
    {
        var slot = new LevelSlot(2);
        var bundle = AssetBundle.Read(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Content", "Packs", slot.PackName)));
        var pack = ReceivedPack.Sort(bundle.Assets.Select(asset => (asset.Name, asset.Data)));
        List<double> stores = [], copies = [];
        for (var run = 0; run < Runs; run++)
        {
            using var game = GameDriver.AtMenu(new() { Offline = true });
            stores.Add(Timed.Milliseconds(() => LevelDownloadHandler.instance.Store.DownloadResponseOfPlayAsset(pack, slot)));
            string[] written = [ContentFolders.Pictures, ContentFolders.Tables];
            copies.Add(Timed.Milliseconds(() => Array.ForEach(written, from => Copy(from, $"{from} copy"))));
        }

        var (store, floor) = (stores.Order().ElementAt(Runs / 2), copies.Order().ElementAt(Runs / 2));
        return [new("storing a pack of 100 levels", store, "ms", floor, "a plain copy of the same files") { Goal = 2 * floor }];
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        Array.ForEach(Directory.GetFiles(from), file => File.Copy(file, Path.Join(to, Path.GetFileName(file))));
        Array.ForEach(Directory.GetDirectories(from), folder => Copy(folder, Path.Join(to, Path.GetFileName(folder))));
    }
}
