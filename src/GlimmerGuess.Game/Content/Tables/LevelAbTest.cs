namespace GlimmerGuess.Game.Content;

/// <summary>The A/B test of the first levels.</summary>
public static class LevelAbTest
{
    /// <summary>1 while the player is given the A/B table.</summary>
    public const string AppliedKey = "isabtest_level_changes_done";

    public static bool IsApplied => Prefs.GetFlag(AppliedKey);
}
