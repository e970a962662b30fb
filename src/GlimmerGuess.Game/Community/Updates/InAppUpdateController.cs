/*
 * Decides when to start the store's update and when to show the game's own popup instead.
 * OfferAtMenu waits for the main menu, then takes the forced path if the installed version is
 * below the stored minimum, and the optional path otherwise. Both lead to StartInAppUpdateFlow,
 * which asks the store and may start an immediate update. InProcess keeps store calls from
 * overlapping, and the counters in Prefs carry the attempts and the last offer over to later
 * sessions.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Offers the store's update from the main menu, and insists on it below the server's minimum version.</summary>
public sealed class InAppUpdateController : Component
{
    public static InAppUpdateController Instance => Instances<InAppUpdateController>.Required;

    protected override void Awake() => Instances<InAppUpdateController>.Claim(this);

    public const string MinimumVersionKey = "ForceUpdateVersion";
    public const string StoreAttemptsKey = "ForceUpdateNativeShown";
    public const string OfferSessionKey = "App_InAppUpdate_Session";

    private const int FirstEligibleSession = 2;
    private const int StoreAttempts = 2;

    public bool InProcess { get; private set; }

    public bool shownInThisSession { get; private set; }

    private static IStoreUpdates appUpdateManager => Service.Get<IStoreUpdates>();

    /// <summary>
    /// Due at once when no offer is on record. With a last offer in session 5 and a configured
    /// distance of 3, the next is due from session 8.
    /// </summary>
    private static bool IsOfferDue => Prefs.GetInt(OfferSessionKey) is var last
        && (last == 0 || SessionManager.SessionCount >= last + RemoteConfig.Values.app_inappudpate_sessioncount);

    public void InappUpdateFlowProcess() => Run(OfferAtMenu());

    public void SetGameUpdatePreference(string? minimumVersion)
    {
        var minimum = ServerConstants.VersionNumber(minimumVersion);
        // Zero is not taken as a minimum, and an unchanged one is skipped so that its attempts
        // keep counting.
        if (minimum != 0 && minimum != Prefs.GetInt(MinimumVersionKey))
        {
            // A new minimum gets its own two attempts through the store before the popup takes
            // over.
            Prefs.SetInt(StoreAttemptsKey, 0);
            Prefs.SetInt(MinimumVersionKey, minimum);
            InappUpdateFlowProcess();
        }
    }

    /// <summary>
    /// An own version that reads as zero forces nothing, since it cannot be compared.
    /// </summary>
    public bool DoForceUpdate() =>
        ServerConstants.VersionNumber(UserProfile.AppVersion) is not 0 and var own && own < Prefs.GetInt(MinimumVersionKey);

    public void ForceUpdateFlow()
    {
        // After two counted attempts the store's flow is given up for InappUpdatePopup.
        if (Prefs.GetInt(StoreAttemptsKey) >= StoreAttempts)
        {
            shownInThisSession = true;
            Screens.Open<InappUpdatePopup>();
        }
        else
        {
            StartInAppUpdateFlow(isForced: true);
        }
    }

    public void StartInAppUpdateFlow(bool isForced)
    {
        if (InProcess)
        {
            return;
        }

        InProcess = true;
        appUpdateManager.CheckForUpdate(hasUpdate =>
        {
            InProcess = false;
            // The answer has three values: false means no update, true means there is one, and
            // null falls through both branches and changes nothing.
            if (hasUpdate == false)
            {
                // A store without an update counts as an attempt too, so a forced update reaches
                // the popup after two such answers. Clearing the session makes the next update due
                // as soon as it appears.
                Prefs.Increment(StoreAttemptsKey);
                Prefs.SetInt(OfferSessionKey, 0);
            }
            else if (hasUpdate == true && (isForced || IsOfferDue))
            {
                StartImmediateUpdate();
            }
        });
    }

    protected override void OnEnable() => Listen(ServerConstants.ForcedVersionRead, SetGameUpdatePreference);

    private IEnumerator<Wait> OfferAtMenu()
    {
        // The notice of a pending erasure would bury the offer.
        yield return Wait.Until(() => !ConsentStore.HasErasureRequest && MainMenu.Instance is { Node.Active: true });
        // Checked once, after the wait. If another screen is on top by then, the offer is dropped
        // and not retried by this run.
        if (SessionManager.SessionCount < FirstEligibleSession || Screens.Top != MainMenu.ScreenName || shownInThisSession)
        {
            yield break;
        }

        if (DoForceUpdate())
        {
            ForceUpdateFlow();
        }
        else
        {
            StartInAppUpdateFlow(isForced: false);
        }
    }

    private void StartImmediateUpdate()
    {
        // The check has just cleared the flag, so it is set again until the store calls back.
        InProcess = true;
        appUpdateManager.StartImmediateUpdate(() =>
        {
            (InProcess, shownInThisSession) = (false, true);
            Prefs.Increment(StoreAttemptsKey);
            // The distance to the next optional offer is counted from this session.
            Prefs.SetInt(OfferSessionKey, SessionManager.SessionCount);
        });
    }
}
