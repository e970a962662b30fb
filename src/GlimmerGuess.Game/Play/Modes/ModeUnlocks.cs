/*
 * Compares the player's level with the configured thresholds and raises a toast for a mode that
 * has opened. Announce decides which toasts are due and hands each to ShowModeUnlockNotification,
 * which shows it, plays the sound and fills in the details.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Tells the player about a way of play that their level has just opened.</summary>
public static class ModeUnlocks
{
    public static bool IsExpertOpen => UserProfile.Instance.LastUnlockLevel >= RemoteConfig.Values.ExpertMode_StartLevel;

    extension(UserDataManager manager)
    {
        public void ShowModeUnlockNotification(bool isMultiplayer)
        {
            var toast = Screens.ShowOutsideStack<ModeUnlockNotification>()?.Node;
            Sounds.Notification.Play();
            // No toast may come back, or one already destroyed; the sound has played by then, and
            // only the details are left out.
            if (toast is { IsDestroyed: false })
            {
                toast.Get<ModeUnlockNotification>().SetModeDetails(isMultiplayer);
            }
        }
    }

    public static void Announce()
    {
        var (level, config) = (UserProfile.Instance.LastUnlockLevel, RemoteConfig.Values);
        // Equality, not a minimum: with a start level of 10, a call at level 11 says nothing about
        // the expert mode.
        if (level == config.ExpertMode_StartLevel)
        {
            UserDataManager.instance.ShowModeUnlockNotification(isMultiplayer: false);
        }

        // A minimum with a stored flag, so a player already past the threshold is still told, and
        // later calls stay silent.
        if (level >= config.multiplayer_UnlockAfterLevels && !Prefs.GetFlag(OnlineAccess.UnlockedKey))
        {
            UserDataManager.instance.ShowModeUnlockNotification(isMultiplayer: true);
            Prefs.SetFlag(OnlineAccess.UnlockedKey);
        }
    }
}
