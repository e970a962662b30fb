/*
 * Splits the wanted actions among players with consecutive seeds, runs SoakRun.Play for them in
 * parallel, and waits for all results before Report prints them. Report groups the findings by
 * summary, so the count and the exit code go by kinds of fault, not by failed players.
 */
using System.CommandLine;

namespace GlimmerGuess.Dev.Soak;

/// <summary>Plays seeded random input, and reports what goes wrong.</summary>
internal sealed class SoakCommand : IDevCommand
{
    public Command Create()
    {
        var actions = new Option<int>("--actions") { Description = "How many actions in all.", DefaultValueFactory = _ => 20_000 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first player's seed; each next player has the next.",
            DefaultValueFactory = _ => 1,
        };
        var threads = new Option<int>("--threads")
        {
            Description = "Players at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of each finding." };
        var command = new Command("soak", "Plays at random and reports exceptions, dead ends and negative balances.")
        {
            actions, seed, threads, shots,
        };
        command.SetAction(parsed =>
        {
            // Whole players only: 20,000 actions make 20 players, 2,500 make 2, and fewer than
            // 1,000 still make one full player.
            var players = Math.Max(1, parsed.GetValue(actions) / SoakRun.ActionsEach);
            var runs = Enumerable.Range(parsed.GetValue(seed), players)
                .AsParallel()
                .WithDegreeOfParallelism(Math.Max(1, parsed.GetValue(threads)))
                .Select(each => SoakRun.Play(each, parsed.GetValue(shots)))
                .ToList();
            return Report(runs);
        });
        return command;
    }

    private static int Report(List<SoakResult> runs)
    {
        var findings = runs.Select(run => run.Finding).OfType<Finding>().GroupBy(finding => finding.Summary).ToList();
        foreach (var kind in findings.OrderByDescending(kind => kind.Count()))
        {
            // The finding with the fewest actions is the shortest one to replay. The printed
            // options give exactly one player, with the seed that failed.
            var first = kind.MinBy(finding => finding.Action)!;
            Console.WriteLine($"{kind.Count()}x {kind.Key}");
            Console.WriteLine($"  --seed {first.Seed} --actions {SoakRun.ActionsEach}, at action {first.Action}");
            Console.WriteLine($"  {first.Details.ReplaceLineEndings("\n  ")}\n");
        }

        var screens = runs.SelectMany(run => run.Screens).ToHashSet();
        // Lists the catalogued screens that no player had on top at the start of an action.
        Console.WriteLine($"never on top: {string.Join(' ', ScreenCatalog.Names.Except(screens).Order(StringComparer.Ordinal))}");
        var actions = runs.Sum(run => run.Actions);
        Console.WriteLine($"{actions} actions by {runs.Count} players on {screens.Count} screens, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }
}
