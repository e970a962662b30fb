/*
 * Runs a single endless routine that alternates mainCall with waits. Start stops the previous
 * routine first, so that a restart replaces the schedule instead of adding a second one.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Looks for a tournament after 10 s, after 30 s and then every 90 s, until it is stopped.</summary>
internal sealed class TournamentPoll(TournamentController tournament)
{
    private const float ShortWait = 10;
    private const float LongWait = 80;

    private Routine? polling;
    /// <summary>
    /// Kept across restarts, so the short gap of 10 + 10 = 20 s after a look comes only once.
    /// </summary>
    private bool firsttime = true;

    public void Start(bool dontWaitForCheck)
    {
        Stop();
        polling = tournament.Run(checkForTournament(dontWaitForCheck));
    }

    public void Stop() => polling?.Stop();

    private IEnumerator<Wait> checkForTournament(bool dontWaitForCheck)
    {
        for (; ; dontWaitForCheck = false)
        {
            if (!dontWaitForCheck)
            {
                yield return Wait.Seconds(ShortWait);
            }

            tournament.mainCall();
            if (firsttime)
            {
                firsttime = false;
                yield return Wait.Seconds(ShortWait);
            }
            else if (!dontWaitForCheck)
            {
                // Skipped on a pass that did not wait: a later Start(true) looks at 0 s, at 10 s
                // and then at 100 s.
                yield return Wait.Seconds(LongWait);
            }
        }
    }
}
