namespace GlimmerGuess.Game.Online;

/// <summary>What the device remembers of the player's tournament between runs.</summary>
public static class StoredTournament
{
    private const string LongAgo = "2020-04-02 06:25:13";

    public static bool IsRunning { get => Prefs.GetFlag(TournamentKeys.Running); set => Prefs.SetFlag(TournamentKeys.Running, value); }

    public static int Score { get => Prefs.GetInt(TournamentKeys.Score); set => Prefs.SetInt(TournamentKeys.Score, value); }

    public static string Reward => Prefs.GetString(TournamentKeys.Reward, TournamentRewardDetail.BuiltIn);

    /// <summary>Its limit of players is 0, so it can be resumed but never joined.</summary>
    public static Tournamentdata Record => new(
        Prefs.GetString(TournamentKeys.Id, "0"),
        Prefs.GetString(TournamentKeys.StartTime, LongAgo),
        Prefs.GetString(TournamentKeys.EndTime, LongAgo));

    /// <summary>True while it runs, and after its end until the player has seen the result.</summary>
    public static bool IsUnsettled =>
        IsRunning || (Prefs.GetFlag(TournamentKeys.ResultOwed) && ServerTime.CloudSecondsUntil(Record.EndTime) <= 0);

    public static void Store(Tournamentdata tournament)
    {
        if (tournament.TournamentId != Record.TournamentId)
        {
            Prefs.DeleteKey(TournamentKeys.Score);
        }

        Prefs.SetString(TournamentKeys.Id, tournament.TournamentId);
        Prefs.SetString(TournamentKeys.StartTime, tournament.StartTime);
        Prefs.SetString(TournamentKeys.EndTime, tournament.EndTime);
        Prefs.SetString(TournamentKeys.Reward, tournament.Reward.Length > 0 ? tournament.Reward : TournamentRewardDetail.BuiltIn);
    }

    public static void Forget()
    {
        foreach (var key in TournamentKeys.OfOneTournament)
        {
            Prefs.DeleteKey(key);
        }
    }
}
