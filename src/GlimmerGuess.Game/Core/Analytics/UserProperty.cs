namespace GlimmerGuess.Game.Core;

/// <summary>The analytics user properties, each sent under its member's name.</summary>
public enum UserProperty
{
    Video_Watcher,
    Adwatcher_AVG,
    Levelcomplete,
    Reward_Video_Watcher,
    Rescue_Video_Watcher,
    Banner_Ad_Clicker,
    Interstitial_Ad_Clicker,
    Ads_UserType,
    GDPR_UserType,
    Leaderboard_Ticket_Open,
}
