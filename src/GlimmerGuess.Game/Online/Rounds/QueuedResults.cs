namespace GlimmerGuess.Game.Online;

/// <summary>Catches the level screen up with the opponent's results that arrived while it was not ready.</summary>
internal static class QueuedResults
{
    /// <summary>Replays the queue, and then makes the screen ready.</summary>
    public static IEnumerator<Wait> onVLXInfoManaged(this GameController hub, MatchRounds rounds)
    {
        // More may arrive during the waits, and the overlay may come back.
        while (rounds.isShowLoading || hub.VLXInfoList.Count > 0)
        {
            float settle = rounds.isShowLoading ? 2.5f : 1;
            yield return Wait.Until(() => !rounds.isShowLoading);
            yield return Wait.Seconds(settle);
            if (hub.VLXInfoList.Count > 0)
            {
                RoundReport[] queue = [.. hub.VLXInfoList];
                hub.VLXInfoList.Clear();
                Array.ForEach(queue, report => Replay(hub, rounds, report, isLast: report == queue[^1]));
                yield return Constants.mOneSecond;
            }
        }

        rounds.RoundReady();
    }

    private static void Replay(GameController hub, MatchRounds rounds, RoundReport report, bool isLast)
    {
        hub.NoteOpponentTime(report);
        if (!rounds.VLXInfoRPCManaged.Add(report.Round))
        {
            rounds.otherplayerManage(report.Round, isCorrect: false);
            return;
        }

        GamePlayContoller.Instance?.NoteOpponentCount(report.SolvedCount);
        if (isLast)
        {
            GameController.OnOtherPlayerCompletedPieceReceived.Raise(report);
        }
        else
        {
            rounds.otherplayerManage(report.Round, isCorrect: true);
        }
    }
}
