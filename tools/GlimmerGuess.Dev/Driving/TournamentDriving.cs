using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Brings a driven game into a tournament and to its end.</summary>
public static class TournamentDriving
{
    public static TournamentController Tournament => Instances<TournamentController>.Required;

    /// <summary>Reaches the level that tournaments start at, and joins without waiting for the next check.</summary>
    public static GameDriver JoinTournament(this GameDriver game)
    {
        game.Until(() => AWSManager.Instance.UniqueId.Length > 0).Wait(0.6);
        UserProfile.Instance.LastUnlockLevel = Math.Max(UserProfile.Instance.LastUnlockLevel, RemoteConfig.Values.LeaderboardStartLevel);
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        Tournament.mainCall();
        return game.Until(() => Tournament.IsUnderWay);
    }

    /// <summary>Puts other players on the player's board, and fetches it.</summary>
    public static GameDriver AddRivals(this GameDriver game, IEnumerable<(string Name, int Score)> rivals)
    {
        foreach (var (index, (name, score)) in rivals.Index())
        {
            var row = new CloudRow
            {
                [TournamentTables.PlayerKey] = name,
                [TournamentTables.TournamentKey] = Tournament.TournamentId,
                [nameof(TournamentSlotData.StartTime)] = Tournament.StartTime,
                [nameof(TournamentSlotData.SlotNo)] = Tournament.SlotNumber,
                [nameof(LeaderboardData.UserName)] = name,
                [nameof(LeaderboardData.Score)] = score,
                [nameof(LeaderboardData.AvtarId)] = ((index * 4) + 2) % 15,
            };
            game.Service<CloudGateway>().Backend.Tables
                .SendAsync(CloudEnvironment.Live, new TableRequest.Put(TournamentTables.SlotTableName, row)).GetAwaiter().GetResult();
        }

        Tournament.getLeaderBoardList();
        return game.Wait(0.2);
    }

    /// <summary>Winds the countdown down, and waits for the tournament to close.</summary>
    public static GameDriver EndTournament(this GameDriver game)
    {
        TournamentTimerController.Instance.StartFrom(0);
        return game.Wait(0.2);
    }
}
