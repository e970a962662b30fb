using System.CommandLine;

namespace GlimmerGuess.Dev.Bench;

/// <summary>Prints the speed figures, each beside its floor.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "The benchmarks to run.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Measures the game's speed.") { only };
        command.SetAction(parsed =>
        {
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
