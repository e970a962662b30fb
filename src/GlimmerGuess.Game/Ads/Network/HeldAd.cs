namespace GlimmerGuess.Game.Ads;

/// <summary>The one interstitial or rewarded ad that the controller holds, and the ticks left until it is too old to show.</summary>
internal sealed class HeldAd
{
    private IFullScreenAd? ad;
    private int ticksLeft;

    public bool CanShow => ad is { CanShow: true };

    public void Hold(IFullScreenAd loaded, int lifetime)
    {
        Drop();
        (ad, ticksLeft) = (loaded, lifetime);
    }

    public void Show(Action? onReward = null) => ad?.Show(onReward);

    public void StopAgeing() => ticksLeft = 0;

    /// <summary>Ages the ad by one tick; true at the tick at which it expires.</summary>
    public bool Tick() => ticksLeft > 0 && --ticksLeft == 0;

    public void Drop()
    {
        ad?.Destroy();
        ad = null;
    }
}
