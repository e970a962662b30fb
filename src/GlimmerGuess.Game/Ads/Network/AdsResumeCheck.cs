namespace GlimmerGuess.Game.Ads;

/// <summary>Gets ads going again when the game comes back online from a pause that began offline.</summary>
public sealed class AdsResumeCheck : Component
{
    private const float SettleSeconds = 3;

    private Routine? check;
    private bool mIsPaused;
    private bool isInternetFlag;

    protected override void Awake() => Instances<AdsResumeCheck>.Claim(this);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (Prefs.GetFlag(SDKInitializer.TermsAcceptedKey))
        {
            // Noted at once, because a minimised game runs no further frame.
            mIsPaused = isPaused;
            isInternetFlag |= isPaused && !Device.IsOnline;
            check?.Stop();
            check = Run(CheckConnection());
        }
    }

    private IEnumerator<Wait> CheckConnection()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(SettleSeconds);
        if (mIsPaused || !isInternetFlag || !Device.IsOnline)
        {
            yield break;
        }

        isInternetFlag = false;
        var ads = GoogleAdMobController.Instance;
        if (ads.IsInitialized)
        {
            ads.LoadAds();
        }
        else
        {
            ads.InitAdmob();
        }
    }
}
