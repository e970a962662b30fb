using System.Diagnostics;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// What the player waits for when an asset pack arrives: the main thread hands it to the content lane and later records it,
/// and the lane checks and writes it meanwhile.
/// </summary>
internal sealed class DeliveryBenchmark : IBenchmark
{
    public string Name => "delivery";

    public IEnumerable<Figure> Measure()
    {
        var runs = BenchSize.Of(9, 1);
        var slot = new LevelSlot(2);
        var bundle = AssetBundle.Read(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Content", "Packs", slot.PackName)));
        var assets = bundle.Assets.Select(asset => (asset.Name, asset.Data)).ToList();
        List<double> mainThread = [], idle = [], lane = [], copies = [];
        for (var run = 0; run < runs; run++)
        {
            using var game = GameDriver.AtMenu(new() { Offline = true });
            var steps = new List<double>();
            game.Stepped += step => steps.Add(step.TotalMilliseconds);
            game.Wait(0.5);
            idle.Add(steps.Max());

            steps.Clear();
            var settled = false;
            var start = Stopwatch.GetTimestamp();
            var handing = Timed.Milliseconds(() => ContentCloud.Unpack(
                slot.PackName, assets, ReceivedPack.Sort, pack => LevelDownloadHandler.instance.Store.DownloadResponseOfPlayAsset(pack, slot, () => settled = true)));
            UntilInRealTime(game, () => settled);
            lane.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!LevelDownloadHandler.instance.DownloadLevelList.Exists(record => record.ZipName == slot.Number))
            {
                throw new DriverException($"{slot.PackName} was not stored.");
            }

            // The recording runs in the frame that hears the lane is done, the last one.
            mainThread.Add(handing + steps[^1]);
            string[] written = [ContentFolders.Pictures, ContentFolders.Tables];
            copies.Add(Timed.Milliseconds(() => Array.ForEach(written, from => Copy(from, $"{from} copy"))));
        }

        var (main, idleFrame) = (Middle(mainThread), Middle(idle));
        yield return new("a pack of 100 levels: the main thread's part, handing it over and recording it", main, "ms", idleFrame, "the slowest idle frame")
        {
            Goal = idleFrame + 16,
        };
        var floor = Middle(copies);
        yield return new("a pack of 100 levels: in the content lane until it is playable", Middle(lane), "ms", floor, "a plain copy of the same files")
        {
            Goal = 2 * floor,
        };
    }

    /// <summary>Runs frames until the condition holds: the lane works in real time, which the game's virtual clock outruns.</summary>
    public static void UntilInRealTime(GameDriver game, Func<bool> condition, double seconds = 120)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
            {
                throw new DriverException($"The content lane was not done within {seconds} s.");
            }

            game.Frame();
        }
    }

    private static double Middle(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        Array.ForEach(Directory.GetFiles(from), file => File.Copy(file, Path.Join(to, Path.GetFileName(file))));
        Array.ForEach(Directory.GetDirectories(from), folder => Copy(folder, Path.Join(to, Path.GetFileName(folder))));
    }
}
