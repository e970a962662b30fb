namespace GlimmerGuess.Game.Community;

/// <summary>Counts the returns that each reminder has brought about.</summary>
public sealed class NotificationDataController : Singleton<NotificationDataController>
{
    private const string CounterPrefix = "Nty";

    public void UpdateUserComeBackData(string day)
    {
        if (day is "Day3" or "Day7" or "Day14" or "Day28")
        {
            Prefs.Increment(CounterPrefix + day);
        }
    }

    /// <summary>Only logs the name under which the count would be filed; nothing is sent.</summary>
    public void UpdateTrophyTournamentUserCount(string day)
    {
        if (Device.IsOnline && !IpAddressManager.Instance.isTestDevice)
        {
            Log.Info($"{GDPRController.Instance.GameName}_{UserProfile.Instance.PlatForm}_{day}");
        }
    }
}
