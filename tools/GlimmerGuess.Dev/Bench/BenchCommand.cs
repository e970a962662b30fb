using System.CommandLine;

namespace GlimmerGuess.Dev.Bench;

/// <summary>Prints the speed figures, each beside its floor.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "The benchmarks to run.", AllowMultipleArgumentsPerToken = true };
        var small = new Option<bool>(BenchSize.Option) { Description = "Runs each benchmark once at a small size, to show that it works." };
        var command = new Command("bench", "Measures the game's speed.") { only, small };
        command.SetAction(parsed =>
        {
            BenchSize.IsSmall = parsed.GetValue(small);
            foreach (var benchmark in Selection.Of([.. Implementations.Of<IBenchmark>()], each => each.Name, parsed.GetValue(only)))
            {
                Console.WriteLine(benchmark.Name);
                foreach (var figure in benchmark.Measure())
                {
                    Console.WriteLine($"  {figure}");
                }
            }
        });
        return command;
    }
}
