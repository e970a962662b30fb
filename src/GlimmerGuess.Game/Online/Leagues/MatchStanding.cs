/*
 * Reads rank and league from the profile and applies a match result to them.
 * setMultiplayerMatchResult first keeps the old rank in PreUserRank, which the two getters return
 * on request so that the badge can show the change, then updates the counters and saves.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The profile's rank, streak and league, and how a match moves them.</summary>
public static class MatchStanding
{
    public static int GetUserRank(this UserProfile profile, bool isPreUserRank = false) =>
        isPreUserRank ? profile.PreUserRank : Math.Max(profile._UserProfileData._UserRank, 0);

    public static int GetUserLeague(this UserProfile profile, bool ispreUserRank = false) =>
        OnlineMatch.Leagues.LeagueOf(profile.GetUserRank(ispreUserRank));

    /// <param name="iWin">1 won, -1 lost, anything else tied.</param>
    public static void setMultiplayerMatchResult(this UserProfileData data, int iWin)
    {
        // The result doubles as the rank step, and a loss at rank 0 stays at 0. A tie leaves both
        // ranks alone.
        if (iWin is MatchOutcome.Won or MatchOutcome.Lost)
        {
            UserProfile.Instance.PreUserRank = data._UserRank;
            data._UserRank = Math.Max(data._UserRank + iWin, 0);
        }

        switch (iWin)
        {
            case MatchOutcome.Won:
                data._TotalMultiplayerWon++;
                data._WinStrike = Math.Max(data._WinStrike, 0) + 1;
                break;
            case MatchOutcome.Lost:
                data._TotalMultiplayerLost++;
                // Losses count downwards: a streak of 3 drops to 0, and the next loss makes it -1.
                data._WinStrike = data._WinStrike <= 0 ? data._WinStrike - 1 : 0;
                break;
            default:
                data._TotalMultiplayerTied++;
                // Other values are passed on as a plain 0.
                iWin = 0;
                break;
        }

        data.MultiplayerDataUpdates(iWin);
        data.UserProfileDataClassToXml();
    }
}
