/*
 * Keeps the ad flags and answers requests for rewarded videos without calling a network. No video
 * is ever available, and asking for one raises the failure notification at once with the caller's
 * placement.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The game's one way to the ad service.</summary>
public sealed class GoogleAdMobController : Singleton<GoogleAdMobController>
{
    public bool IsInitialized { get; private set; }

    public bool isEUUser { get; set; }

    public bool IsPersonalized { get; private set; } = true;

    public bool isVideoButtonAvailable() => Prefs.GetFlag("AllVideoBtnOnOff", fallback: true);

    public bool isRewardedAdAvailable() => false;

    public void ShowRewardedAd(AdPlacement placement) => RewardedAdListener.OnAdVideoFailed.Raise(placement);

    public void InitAdmob() => IsInitialized = true;

    /// <summary>
    /// Copies the stored choice, so call it again after that choice changes.
    /// </summary>
    public void SetPersonalizeStatus() => IsPersonalized = GDPRController.UserGDPR_Data.ads_personalized_status;

    public void OpenPrivacyOptions() => Screens.Open(PersonalizeOfferTermsAndPolicy.ScreenName);
}
