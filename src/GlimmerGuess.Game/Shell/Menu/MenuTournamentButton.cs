/*
 * Switches the tournament button and its notification mark. The stored state is checked half a
 * second after enabling, and the start and close events change it later. These paths end in
 * TournamentButtonOnOff, which waits for the leaderboard before it shows the button but hides it
 * without waiting. The close event sets a flag that is not cleared here.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Shows the tournament button while a tournament runs. Once one has closed, it stays hidden for the rest of the run.</summary>
internal sealed class MenuTournamentButton : MenuPart
{
    private bool isCloseTournament;

    private static TournamentController? Tournament => TournamentController.Instance;

    protected override void OnEnable()
    {
        Listen(TournamentController.OnTournamentStart, TournamentStart);
        Listen(TournamentController.OnTournamentCloseEvent, TournamentClose);
        After(0.5f, CheckTournamentStatus);
    }

    protected override void Start()
    {
        if (Prefs.GetInt(TournamentKeys.IntroShown) == 0 && Tournament is { } tournament)
        {
            Run(tournament.OpenTournamentIntro());
        }
    }

    private void CheckTournamentStatus()
    {
        if (!Node.IsShown)
        {
            return;
        }

        if (TournamentController.IsUnlocked)
        {
            Run(TournamentButtonOnOff(StoredTournament.IsRunning));
        }
        else
        {
            // Before the unlock the button is left as it stands, and only the controller's data is
            // reset.
            Tournament?.ResetTournamentdata();
        }
    }

    private void TournamentStart()
    {
        if (Tournament is { IsUnderWay: true, LeaderboardList.Count: > 0 })
        {
            Run(TournamentButtonOnOff(true));
        }
    }

    private void TournamentClose()
    {
        isCloseTournament = true;
        Run(TournamentButtonOnOff(false));
    }

    private IEnumerator<Wait> TournamentButtonOnOff(bool isVisible)
    {
        if (isVisible)
        {
            yield return Wait.Until(() => Tournament is { IsLeaderBoardFetch: true });
        }

        // The flag is read after the wait: a tournament that closes while its leaderboard is being
        // fetched must not bring the button back.
        View.TournamentButton.Active = isVisible && !isCloseTournament;
        View.TournamentButton.Get("img_notification").Active = isVisible && Tournament is { IsTournamentComplete: true };
    }
}
