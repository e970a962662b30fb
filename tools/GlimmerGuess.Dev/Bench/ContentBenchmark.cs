using System.Diagnostics;
using GlimmerGuess.Dev.Authoring;

namespace GlimmerGuess.Dev.Bench;

/// <summary>How long the content builder takes from nothing, and again with nothing changed. It needs the built repository.</summary>
internal sealed class ContentBenchmark : IBenchmark
{
    private const string Builder = "GlimmerGuess.ContentBuilder";
    private const int Starts = 5;

    public string Name => "content";

    public IEnumerable<Figure> Measure()
    {
        if (FindBuilder() is not { } found)
        {
            Console.WriteLine($"  skipped: the content builder is built beside {Repository.Solution}, not beside a published tool");
            yield break;
        }

        var (repository, builder) = found;

        var output = Directory.CreateTempSubdirectory("content-bench-");
        try
        {
            // With no arguments the builder only prints its usage: what starting it costs.
            var start = Enumerable.Range(0, BenchSize.Of(Starts, 1)).Select(_ => Seconds(builder, [])).Order().ElementAt(BenchSize.Of(Starts, 1) / 2);
            var first = Seconds(builder, [repository, output.FullName]);
            var unchanged = Seconds(builder, [repository, output.FullName]);
            const string Floor = "starting the builder";
            yield return new("first content build, with the npm packages in place", first, "s", start, Floor) { Goal = 90 };
            yield return new("content build with nothing changed", unchanged, "s", start, Floor) { Goal = 2 };
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    /// <summary>The repository above this tool, and the builder that the same configuration built there.</summary>
    private static (string Repository, string Builder)? FindBuilder()
    {
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        if (Repository.Above(AppContext.BaseDirectory) is not { } repository)
        {
            return null;
        }

        var host = Builder + (OperatingSystem.IsWindows() ? ".exe" : "");
        var builder = Path.Join(repository, "artifacts", "bin", Builder, configuration, host);
        return File.Exists(builder) ? (repository, builder) : null;
    }

    private static double Seconds(string builder, string[] arguments)
    {
        var command = new ProcessStartInfo(builder, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var start = Stopwatch.GetTimestamp();
        using var run = Process.Start(command)!;
        var errors = run.StandardError.ReadToEndAsync();
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return run.ExitCode == 0 || arguments.Length == 0
            ? seconds
            : throw new DriverException($"The content build failed: {errors.Result}");
    }
}
