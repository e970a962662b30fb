namespace GlimmerGuess.Game.Ads;

/// <summary>The result screen that asks for an interstitial.</summary>
public enum Ads_Location
{
    ClassicLevelComplete = 0,
    MultiplayerLevelComplete = 1,
    LevelFail = 2,
    DailyChallangeLevelComplete = 3,
}
