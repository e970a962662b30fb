namespace GlimmerGuess.Game.Ads;

/// <summary>Tells the screens how their rewarded videos ended.</summary>
public sealed class RewardedAdListener : Singleton<RewardedAdListener>
{
    public static readonly Notification<AdPlacement> OnAdVideoCompleted = new();
    public static readonly Notification<AdPlacement> OnAdVideoFailed = new();

    /// <summary>A level in which a video was watched is followed by no interstitial.</summary>
    public bool videoWatchedForThisLevel { get; set; }
}
