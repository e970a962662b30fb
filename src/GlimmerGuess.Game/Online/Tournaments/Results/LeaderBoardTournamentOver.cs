namespace GlimmerGuess.Game.Online;

/// <summary>Introduces a running tournament and its prizes, or says that one has ended without a prize for the player.</summary>
public sealed class LeaderBoardTournamentOver : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "LeaderBoardTournamentOver";

    static string INamedScreen.ScreenName => ScreenName;

    private bool isFirstTime;

    private static TournamentController Tournament => Instances<TournamentController>.Required;

    public void OnCloseButtonPressed() => Press(CloseSelf, PressSound.Close, delay: 0.75f);

    protected override void OnEnable()
    {
        var (txt_title, txt_Descp) = (Get<Text>("Title"), Get<Text>("Message"));
        isFirstTime = !Prefs.GetFlag(TournamentKeys.IntroEverShown);

        // Not whenever it is over: a winner can get here by the board's info button, and would lose the prize to the claim.
        if (Tournament.IsOverWithoutPrize)
        {
            txt_title.setTextWithID(CountdownLabel.OverId);
            txt_Descp.setFormattedTextWithID("txtTournamentOverDesc", TextFormation.Of(TournamentController.TopRanksForReward));
            Tournament.ResetTournamentdata();
            Tournament.ClaimRewardUpdate();
        }
        else
        {
            Prefs.SetFlag(TournamentKeys.IntroShown);
            Prefs.SetFlag(TournamentKeys.IntroEverShown);
            txt_title.setTextWithID("txt_compete_leaderboard");
            txt_Descp.setTextWithID("txtTournamentCompeteDesc");
        }
    }

    protected override void OnDisable()
    {
        if (isFirstTime)
        {
            TournamentController.Instance?.EditProfile(FromTournament: true);
        }

        if (TournamentController.Instance is { IsTournamentComplete: true } tournament)
        {
            tournament.closeEvent();
        }
    }
}
