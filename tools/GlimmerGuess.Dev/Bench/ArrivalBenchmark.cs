using System.Globalization;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// The slowest frame and the peak memory of a game at a level while an archive of 50 pictures at the bound arrives, beside the
/// same while the second asset pack arrives. Each gets a fresh process.
/// </summary>
internal sealed class ArrivalBenchmark : IBenchmark
{
    private const double Allowance = 1.2;

    public string Name => "arrival";

    public IEnumerable<Figure> Measure()
    {
        // Made here, as it would be made elsewhere, so that the probe's memory is only the game's.
        using var folder = new TemporaryFolder();
        var (file, pictures, pictureBytes) = ArrivalProbe.LargeArchiveFile();
        File.WriteAllBytes(folder["20.zip"], file);

        // In turns, and the middle of each, so that a busy moment of the machine weighs on both alike.
        var runs = Enumerable.Range(0, BenchSize.Of(3, 1))
            .Select(_ => (Pack: Probe(ArrivalProbe.Pack), Archive: Probe(ArrivalProbe.LargeArchive, folder["20.zip"]))).ToList();
        var (pack, archive) = (runs.ConvertAll(run => run.Pack), runs.ConvertAll(run => run.Archive));
        var large = $"an archive of {pictures} pictures of {ReceivedPicture.LevelSide}x{ReceivedPicture.LevelSide} ({pictureBytes / 1024} KB each)";
        var (frame, packFrame) = (Middle(archive, 0), Middle(pack, 0));
        yield return new($"slowest frame at a level while {large} arrives", frame, "ms", packFrame, "while an asset pack arrives")
        {
            Goal = Allowance * packFrame,
        };
        var (memory, packMemory) = (Middle(archive, 1), Middle(pack, 1));
        yield return new($"peak memory while {large} arrives", memory, "MB", packMemory, "while an asset pack arrives")
        {
            Goal = Allowance * packMemory,
        };
    }

    private static double Middle(List<double[]> runs, int value) => runs.Select(run => run[value]).Order().ElementAt(runs.Count / 2);

    private static double[] Probe(params string[] arguments)
    {
        var kind = arguments[0];
        using var probe = ToolProcess.Start(readsErrors: false, [ArrivalProbe.CommandName, .. arguments]);
        var last = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        probe.WaitForExit();
        return probe.ExitCode == 0 && last is not null
            ? [.. last.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))]
            : throw new DriverException($"The \"{kind}\" arrival probe failed.");
    }
}
