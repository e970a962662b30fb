namespace GlimmerGuess.Game.Ads;

/// <summary>The game's one way to the ad service.</summary>
public sealed class GoogleAdMobController : Singleton<GoogleAdMobController>
{
    public bool IsInitialized { get; private set; }

    public void InitAdmob() => IsInitialized = true;
}
