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
        // Made here, as they would be made elsewhere, so that the probe's memory is only the game's.
        using var folder = new TemporaryFolder();
        var archives = ArrivalProbe.Archives.ToDictionary(kind => kind, kind =>
        {
            var (file, pictures, pictureBytes) = ArrivalProbe.LargeArchiveFile(kind);
            File.WriteAllBytes(folder[$"{kind}.zip"], file);
            return (Path: folder[$"{kind}.zip"], Pictures: pictures, Bytes: pictureBytes, Length: file.Length);
        });

        // In turns, and the middle of each, so that a busy moment of the machine weighs on all alike.
        var runs = Enumerable.Range(0, BenchSize.Of(3, 1))
            .Select(_ => (Pack: Probe(ArrivalProbe.Pack), Archives: archives.ToDictionary(kind => kind.Key, kind => Probe(kind.Key, kind.Value.Path))))
            .ToList();
        var pack = runs.ConvertAll(run => run.Pack);
        var (packFrame, packMemory) = (Middle(pack, 0), Middle(pack, 1));
        foreach (var (kind, archive) in archives)
        {
            var measured = runs.ConvertAll(run => run.Archives[kind]);
            var side = ReceivedPicture.LevelSide;
            var large = $"an archive of {archive.Pictures} {Described(kind)} of {side}x{side} ({archive.Bytes / 1024} KB each, "
                + $"{archive.Length / (1 << 20)} MB)";
            yield return new($"slowest frame at a level while {large} arrives", Middle(measured, 0), "ms", packFrame, "while an asset pack arrives")
            {
                Goal = Allowance * packFrame,
            };
            yield return new($"peak memory while {large} arrives", Middle(measured, 1), "MB", packMemory, "while an asset pack arrives")
            {
                Goal = Allowance * packMemory,
            };
        }
    }

    private static string Described(string kind) => kind switch
    {
        ArrivalProbe.NoisyJpegs => "noisy JPEGs",
        ArrivalProbe.FlatPngs => "flat PNGs",
        _ => "PNGs of rings",
    };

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
