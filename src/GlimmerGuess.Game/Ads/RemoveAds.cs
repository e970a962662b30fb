namespace GlimmerGuess.Game.Ads;

/// <summary>The stored switch that turns off every ad but the rewarded videos.</summary>
public static class RemoveAds
{
    public const string Key = "removeAds";

    public static bool IsOn => Prefs.GetInt(Key) != 0;
}
