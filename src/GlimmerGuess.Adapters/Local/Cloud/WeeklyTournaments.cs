/*
 * Wraps a table store so that a tournament is open before a game lists them. Only a tournament
 * scan without a start key triggers the check, so later pages and other requests pass straight
 * through. The schedule works on the inner store, and its own requests therefore do not trigger
 * the check again.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Game.Online;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Stands in for an operator: adds this week's tournament, from Monday in UTC, when a game finds none open.</summary>
public sealed class WeeklyTournaments(ITableStore tables, TimeProvider clock) : ITableStore
{
    private const int DaysInWeek = 7;

    public async Task<TablePage> SendAsync(CloudEnvironment environment, TableRequest request, CancellationToken cancel = default)
    {
        if (request is TableRequest.Scan { Table: TournamentTables.TournamentTablename, StartKey: null })
        {
            await KeepOneRunningAsync(new TournamentSchedule(tables, environment), cancel);
        }

        return await tables.SendAsync(environment, request, cancel);
    }

    public Task CreateAsync(CloudEnvironment environment, TableSchema table, CancellationToken cancel = default) =>
        tables.CreateAsync(environment, table, cancel);

    public void Dispose() => tables.Dispose();

    private async Task KeepOneRunningAsync(TournamentSchedule schedule, CancellationToken cancel)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        if (!(await schedule.ListAsync(cancel)).Any(tournament => tournament.TakesEntriesAt(now)))
        {
            // Adding 7 keeps Sunday from going negative: (0 - 1 + 7) % 7 goes back 6 days, while
            // Monday goes back 0.
            var monday = now.Date.AddDays(-((now.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
            // The id depends on the week alone, so copies that check at the same time try to add
            // the same tournament.
            var id = "week-" + monday.ToText("yyyy-MM-dd");
            await schedule.TryAddAsync(TournamentSchedule.Draft(id, monday, TimeSpan.FromDays(DaysInWeek)), cancel);
        }
    }
}
