namespace GlimmerGuess.Game.Online;

/// <summary>Fetches the board of the player's slot page by page, and keeps it fresh.</summary>
internal sealed class BoardFeed(TournamentController tournament, Action<List<LeaderboardData>> onBoard)
{
    private const float RefreshSeconds = 120;
    private const float OfflineRetrySeconds = 60;

    private Routine? refreshing;
    private Routine? waiting;

    /// <summary>The pages of the latest fetch. Each has its own list, so one that fails leaves nothing behind.</summary>
    private List<LeaderboardData>? TempLeaderboardList;

    public void Fetch()
    {
        var board = TempLeaderboardList = [];
        var isWanted = tournament.WatchReply();
        TournamentTables.ReadBoard(tournament.SlotNumber, tournament.StartTime, tournament.LeaderboardSlotLimit, (rows, completed) =>
        {
            if (rows is null || board != TempLeaderboardList || !isWanted())
            {
                return;
            }

            RowValues.LogDamagedNumbers(
                rows, TournamentTables.SlotTableName, nameof(LeaderboardData.Score), nameof(LeaderboardData.AvtarId));
            board.AddRange(rows.Select(LeaderboardData.From));
            if (completed && board.Count > 0)
            {
                KeepFresh();
                onBoard(board);
            }
        });
    }

    /// <summary>Fetches once more, as soon as the condition holds.</summary>
    public void FetchWhen(Func<bool> isDue)
    {
        waiting?.Stop();
        waiting = tournament.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(isDue);
            Fetch();
        }
    }

    public void KeepFresh()
    {
        Stop();
        refreshing = tournament.Run(LeaderboardReferese());
    }

    public void Stop()
    {
        refreshing?.Stop();
        waiting?.Stop();
    }

    private IEnumerator<Wait> LeaderboardReferese()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            while (!Device.IsOnline)
            {
                yield return Wait.Seconds(OfflineRetrySeconds);
            }

            Fetch();
        }
    }
}
