using GlimmerGuess.Game.Online;
using GlimmerGuess.Platform;
using static GlimmerGuess.Game.Online.TournamentTables;

namespace GlimmerGuess.Adapters.Cloud;

/// <summary>The operator's side of the tournament table: the game itself never creates a tournament.</summary>
public sealed class TournamentSchedule(ITableStore tables, CloudEnvironment environment)
{
    /// <summary>A tournament with the usual limits and the built-in rewards.</summary>
    public static Tournamentdata Draft(string id, DateTime start, TimeSpan length) =>
        new(id, ServerTime.Format(start), ServerTime.Format(start + length))
        {
            UserLimit = Tournamentdata.UsualUserLimit,
            Reward = TournamentRewardDetail.BuiltIn,
        };

    /// <summary>Every tournament, the earliest first.</summary>
    public async Task<List<Tournamentdata>> ListAsync(CancellationToken cancel = default)
    {
        var found = new List<Tournamentdata>();
        CloudRow? from = null;
        do
        {
            var page = await tables.SendAsync(environment, ScanRequest() with { StartKey = from }, cancel);
            found.AddRange(page.Rows.Select(Tournamentdata.From));
            from = page.LastKey;
        }
        while (from is { Count: > 0 });
        return [.. found.OrderBy(tournament => ServerTime.Parse(tournament.StartTime))];
    }

    /// <summary>Adds a tournament, unless its id or its start is taken: two with one start would share their boards.</summary>
    public async Task<bool> TryAddAsync(Tournamentdata tournament, CancellationToken cancel = default)
    {
        var others = await ListAsync(cancel);
        if (others.Exists(other => other.TournamentId == tournament.TournamentId || other.StartTime == tournament.StartTime))
        {
            return false;
        }

        // The count of players is left alone, so that two copies of the game may add the same tournament at once.
        var values = new CloudRow
        {
            [nameof(tournament.StartTime)] = tournament.StartTime,
            [nameof(tournament.EndTime)] = tournament.EndTime,
            [nameof(tournament.Reward)] = tournament.Reward,
            [nameof(tournament.UserLimit)] = tournament.UserLimit,
            [nameof(tournament.SlotLimit)] = tournament.SlotLimit,
        };
        var key = new CloudRow { [TournamentKey] = tournament.TournamentId };
        await tables.SendAsync(environment, new TableRequest.Update(TournamentTablename, key, values), cancel);
        return true;
    }
}
