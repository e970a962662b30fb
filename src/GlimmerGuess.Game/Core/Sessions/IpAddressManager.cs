namespace GlimmerGuess.Game.Core;

/// <summary>Keeps the server clock, which a change of the device's clock during the run does not move, and the user type.</summary>
public sealed class IpAddressManager : Component
{
    public static IpAddressManager Instance => Instances<IpAddressManager>.Required;

    protected override void Awake() => Instances<IpAddressManager>.Claim(this);

    /// <summary>Raised when the user type is known.</summary>
    public static readonly Notification OnIpAddressFetched = new();

    private double pauseStartTime;
    private bool isPauseCalled;

    /// <summary>UTC.</summary>
    public DateTime newServerTime { get; private set; } = Time.UtcNow;

    /// <summary>The whole seconds of the last stay in the background.</summary>
    public float RemainingTime { get; private set; }

    public GameUser gameUserType { get; set; }

    public bool isTestDevice { get; private set; }

    private static bool StopsTimeWhileAway => Instances<RemoteConfig>.Current?.remoteConfigData.ab_time_scale == 1;

    public DateTime GetCurrentServerTime() => newServerTime;

    public void SetServerTime(DateTime time) => newServerTime = time;

    public IEnumerator<Wait> CheckForLocalUser(Action<GameUser>? callback = null)
    {
        yield return Wait.Frame;
        gameUserType = GameUser.Live;
        OnIpAddressFetched.Raise();
        callback?.Invoke(gameUserType);
    }

    protected override void OnEnable()
    {
        newServerTime = Time.UtcNow;
        gameUserType = GameUser.Live;
        Run(CheckForLocalUser());
        Cancel(Tick);
        Every(1, Tick, firstAfter: 1);
        DetectTestDevice();
    }

    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused == isPauseCalled)
        {
            return;
        }

        isPauseCalled = isPaused;
        if (isPaused)
        {
            pauseStartTime = Math.Floor(Time.Real);
        }
        else
        {
            // Game time stands still in the background at any time scale, so none of this was ticked.
            RemainingTime = (float)(Math.Floor(Time.Real) - pauseStartTime);
            newServerTime = newServerTime.AddSeconds(RemainingTime);
        }

        FirebaseController.LogCrashlyticsLogs(isPaused ? "game_background" : "game_foreground");

        // A merge during the stay may have changed the switch; time must run again all the same.
        if (StopsTimeWhileAway || (!isPaused && Time.Scale == 0))
        {
            Time.Scale = isPaused ? 0 : 1;
        }
    }

    private void Tick() => newServerTime = newServerTime.AddSeconds(1);

    private void DetectTestDevice()
    {
        var name = Device.Current.Name;
        var marker = Device.Settings<AppSettings>().TestDeviceMarker;
        isTestDevice = marker.Length > 0 && name.Contains(marker, StringComparison.OrdinalIgnoreCase);
        Log.Debug("Device Name <><> : " + name);
        Log.Debug("Test Device Detected===" + isTestDevice);
    }
}
