/*
 * Turns the options into a tournament row and hands it to a TournamentSchedule over the tables of
 * the chosen environment. Adding runs Read first, so a bad option fails before the schedule is
 * asked to store anything. Each refusal is an exception, which OperatorAction turns into one error
 * line and exit code 1.
 */
using System.CommandLine;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Operating;

/// <summary>Adds and lists tournaments in whichever table store the settings name.</summary>
internal sealed class TournamentCommand : IDevCommand
{
    private readonly Option<string> id = new("--id") { Description = "Its id; by default its start, as in 20260608-120000." };
    private readonly Option<string> start = new("--start") { Description = "Its start in UTC, as in 2026-06-08T12:00; by default now." };
    /// <summary>
    /// The default of 168 hours is seven days.
    /// </summary>
    private readonly Option<double> hours = new("--hours") { Description = "How long it runs.", DefaultValueFactory = _ => 168 };
    private readonly Option<string> reward = new("--reward")
    {
        Description = "The prizes of ranks 1 to 3.",
        DefaultValueFactory = _ => TournamentRewardDetail.BuiltIn,
    };

    private readonly Option<int> players = new("--players")
    {
        Description = "The most players.",
        DefaultValueFactory = _ => Tournamentdata.UsualUserLimit,
    };

    private readonly Option<int> slot = new("--slot")
    {
        Description = "The players on one board.",
        DefaultValueFactory = _ => Tournamentdata.UsualSlotLimit,
    };

    public Command Create() => new("tournament", "Operates the tournaments.")
    {
        new Command("add", "Schedules a tournament.") { id, start, hours, reward, players, slot }
            .Operates((parsed, cloud, environment) => AddAsync(Read(parsed), new(cloud.Tables, environment))),
        new Command("list", "Prints every tournament, the earliest first.")
            .Operates((_, cloud, environment) => ListAsync(new(cloud.Tables, environment))),
    };

    private static void Print(Tournamentdata row) => Console.WriteLine(
        $"{row.TournamentId}  {row.StartTime} to {row.EndTime}  "
        + $"{row.UserCount}/{row.UserLimit} players, {row.SlotLimit} a board  {row.Reward}");

    /// <summary>
    /// The rows are printed in the order that the schedule returns; nothing is sorted here.
    /// </summary>
    private static async Task ListAsync(TournamentSchedule schedule) => (await schedule.ListAsync()).ForEach(Print);

    private static async Task AddAsync(Tournamentdata tournament, TournamentSchedule schedule)
    {
        // TryAddAsync reports a clash by returning false, so its result has to be checked. The row
        // is printed only once it is stored.
        Require(await schedule.TryAddAsync(tournament), "Another tournament has this id or this start.");
        Print(tournament);
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private Tournamentdata Read(ParseResult parsed)
    {
        // Without --start the current time is used. A text that cannot be read as a time gives
        // null and so reaches the exception.
        var from = (parsed.GetValue(start) is { } text ? ServerTime.Parse(text) : DateTime.UtcNow)
            ?? throw new FormatException("--start is not a time.");
        // The default id is the start to the second, so two tournaments with one start would share
        // it as well.
        var name = parsed.GetValue(id) ?? from.ToText("yyyyMMdd-HHmmss");
        // Draft makes the row from the id, start and length, and the options then replace its
        // prizes and limits.
        var tournament = TournamentSchedule.Draft(name, from, TimeSpan.FromHours(parsed.GetValue(hours))) with
        {
            Reward = parsed.GetRequiredValue(reward),
            UserLimit = parsed.GetValue(players),
            SlotLimit = parsed.GetValue(slot),
        };
        // The bound itself is refused: 1 fails, while 1.5 passes.
        Require(parsed.GetValue(hours) > 1, "--hours must be above 1, as nobody can join in the last hour.");
        Require(tournament is { UserLimit: > 0, SlotLimit: > 0 }, "--players and --slot must be above 0.");
        // Each item is tried on a RewardType of its own, so a good item cannot cover for a bad
        // one: in "Coin-250,Foo-1" the second yields nothing and the whole option is refused.
        Require(
            tournament.Reward.Split(',', ';').All(item => new RewardType(1).With(item).Items.Any()),
            "--reward has an item that is not Coin, Hint, SwapImage or Delete with an amount, as in Coin-250.");
        return tournament;
    }
}
