namespace GlimmerGuess.Game.Ads;

/// <summary>Loads and shows the interstitials between levels.</summary>
public sealed class InterstitalAdListener : Singleton<InterstitalAdListener>
{
    public bool IsRequested { get; private set; }

    public void CheckAndLoadInterstitalAds() => IsRequested |= GoogleAdMobController.Instance.IsInitialized;
}
