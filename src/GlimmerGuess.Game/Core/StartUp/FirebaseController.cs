/*
 * Brings up analytics in steps and passes log lines, keys and errors to the crash reporter.
 * InitializeFirebase waits, then asks for a dependency check, whose answer arrives in
 * OnDependenciesChecked. Only an available result reaches InitFirebase, which sets the flag, tells
 * the listeners and later sends the consent properties. The crash reporting methods are static and
 * need neither that sequence nor an instance.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Starts analytics and the remote configuration. Events and crash reports work from the first frame, in any scene.</summary>
public sealed class FirebaseController : Component
{
    public static readonly Notification OnFirebaseInitializedEvent = new();

    /// <summary>Raised after each activation of a remote configuration.</summary>
    public static readonly Notification OnFirebaseRemoteConfigServiceReady = new();

    private const float UserPropertiesDelay = 2;

    public static FirebaseController instance => Instances<FirebaseController>.Required;

    public static RemoteConfig remoteConfig => RemoteConfig.instance;

    public static Analytics analytics { get; } = new();

    /// <summary>The dependency check has passed in this run.</summary>
    public bool firebaseInitializedLocal { get; private set; }

    private static ICrashReporter Crashes => Service.Get<ICrashReporter>();

    public static void SetCustomLog(string? message)
    {
        // Drops text of nothing but spaces, which LogCrashlyticsLogs lets through.
        if (!string.IsNullOrWhiteSpace(message))
        {
            Crashes.Log(message);
        }
    }

    public static void LogCrashlyticsLogs(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            Crashes.Log(message);
        }
    }

    public static void LogCrashlyticsCustomKeys(string? key, string? value)
    {
        // A pair with either half missing is dropped whole.
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
        {
            Crashes.SetKey(key, value);
        }
    }

    public static void ReportError(Exception error) => Crashes.Report(error);

    public static void SetRemoteConfigServiceReady() => OnFirebaseRemoteConfigServiceReady.Raise();

    public IEnumerator<Wait> InitializeFirebase()
    {
        yield return Constants.mPointFiveSecond;
        // Tested after the wait, so a start completed meanwhile is not repeated. A failed check
        // leaves the flag false, and a later call can check again.
        if (!firebaseInitializedLocal)
        {
            Service.Get<IAnalytics>().CheckDependencies(OnDependenciesChecked);
        }
    }

    public void InitFirebase()
    {
        // Set before the event, so a listener that reads the flag already finds it true. With no
        // listener, neither the event nor the delayed properties follow.
        firebaseInitializedLocal = true;
        if (OnFirebaseInitializedEvent.HasListeners)
        {
            OnFirebaseInitializedEvent.Raise();
            After(UserPropertiesDelay, InvokeFirebaseInitializedEvent);
        }
    }

    public void InvokeFirebaseInitializedEvent()
    {
        // Consent is read when this runs, not when it was scheduled, so a choice changed during
        // the delay is the one sent.
        var consent = GDPRController.UserGDPR_Data;
        analytics.SetUserProperty(UserProperty.Ads_UserType, consent.ads_personalized_status ? "Personalize" : "NonPersonalize");
        analytics.SetUserProperty(UserProperty.GDPR_UserType, consent.GDPR_user ? "GDPRUser" : "NonGDPRUser");
    }

    protected override void Awake() => Instances<FirebaseController>.Claim(this);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            InitFirebase();
        }
        else
        {
            Log.Error($"Analytics and the remote configuration stay off: their dependencies are {status}.");
        }
    }
}
