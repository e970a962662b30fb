namespace GlimmerGuess.Game.Core;

/// <summary>Sends what no screen sends itself: screen views, the collection switch and the count of the launch ad.</summary>
public sealed class AnalyticsWatcher : Component
{
    private const float ScreenViewDelay = 0.4f;
    private const float StepDelay = 0.5f;

    private string lastScreen = "";
    private bool isLaunchAdReported;

    protected override void Awake() => Instances<AnalyticsWatcher>.Claim(this);

    protected override void OnEnable()
    {
        Listen(FirebaseController.OnFirebaseInitializedEvent, () => After(StepDelay, StartCollecting));
        Listen(StackManager.OnScreenStatusChangedEvent, OnScreenStatusChanged);
    }

    private void OnScreenStatusChanged(bool isShown, string name)
    {
        var screen = isShown ? name : Screens.Top;
        if (name.Length > 0 && screen.Length > 0 && screen != lastScreen)
        {
            // A screen that is passed through on the way to another is not a view.
            lastScreen = screen;
            Reschedule(ScreenViewDelay, SendScreenView);
        }
    }

    private void SendScreenView() => FirebaseController.analytics.LogEventWithSingleParameter("screen_view", "screen_name", lastScreen);

    private void StartCollecting()
    {
        Service.Get<IAnalytics>().EnableCollection();
        if (!isLaunchAdReported)
        {
            isLaunchAdReported = true;
            Run(SetOpenAdData());
        }
    }

    private IEnumerator<Wait> SetOpenAdData()
    {
        yield return Wait.Seconds(StepDelay);
        if (Prefs.GetFlag(LaunchAd.ShownKey))
        {
            yield return Wait.Seconds(StepDelay);
            Instances<DataBaseManager>.Current?.UpdateOpenAdsShow();
        }
    }
}
