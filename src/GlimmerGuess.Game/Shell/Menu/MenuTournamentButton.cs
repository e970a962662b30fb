namespace GlimmerGuess.Game.Shell;

/// <summary>Shows the tournament button while a tournament runs. Once one has closed, it stays hidden for the rest of the run.</summary>
internal sealed class MenuTournamentButton : MenuPart
{
    private bool isCloseTournament;

    private static TournamentController? Tournament => Instances<TournamentController>.Current;

    private static bool IsUnderWay => Tournament is { IsTournamentstart: true, IsLeaderBoardFetch: true, IsTournamentComplete: false }
        && TournamentTimerController.Instance.TournamentRemainingTime > 0;

    public static void OpenLeaderboard()
    {
        if (!IsUnderWay)
        {
            Tournament?.mainCall();
        }

        Screens.Open(Device.IsOnline ? "LeaderBoard" : ConnectionLostPopup.ScreenName);
    }

    protected override void OnEnable()
    {
        Listen(TournamentController.OnTournamentStart, TournamentStart);
        Listen(TournamentController.OnTournamentCloseEvent, TournamentClose);
        After(0.5f, CheckTournamentStatus);
    }

    protected override void Start()
    {
        if (Prefs.GetInt("LeaderBoardTournamentOver") == 0 && Tournament is { } tournament)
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

        if (Remote.LeaderboardEnabled != 0 && Profile.LastUnlockLevel >= Remote.LeaderboardStartLevel)
        {
            Run(TournamentButtonOnOff(Prefs.GetFlag("IsTournamentRunning")));
        }
        else
        {
            Tournament?.ResetTournamentdata();
        }
    }

    private void TournamentStart()
    {
        if (IsUnderWay && Tournament!.LeaderboardList.Count > 0)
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

        View.TournamentButton.Active = isVisible && !isCloseTournament;
        View.TournamentButton.Get("img_notification").Active = isVisible && Tournament is { IsTournamentComplete: true };
    }
}
