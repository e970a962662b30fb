namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// Whether this is the small run that shows every benchmark still works, which CI makes; its figures mean little. A benchmark
/// that takes counts from here stays short in that run.
/// </summary>
internal static class BenchSize
{
    public const string Option = "--small";

    public static bool IsSmall { get; set; }

    public static int Of(int full, int small) => IsSmall ? small : full;

    public static TimeSpan Of(TimeSpan full, TimeSpan small) => IsSmall ? small : full;

    /// <summary>The option again, for a process that a benchmark starts.</summary>
    public static string[] Arguments => IsSmall ? [Option] : [];
}
