namespace GlimmerGuess.Game.Play;

/// <summary>The stored flags that make a tip a one-time event. Those that the board reads too are beside their readers.</summary>
public static class TipKeys
{
    public const string ClassicButton = "MainMenuTips";
    public const string Customize = "OnCustomizeHelpTip";
    public const string TapLetter = "OnTapLetterHint";
    public const string RemoveLetter = "OnTapToRemoveLetterHint";
    public const string ExpertClock = "OnWatchTimerHelpTip";
    public const string Delete = "OnSkipPowerhelpTip";
    public const string Speak = "OnSpeakPowerHelpTip";
    public const string FreeMicrophone = "OnFreeMicHelpTip";
    public const string Gift = "OnGiftBoxHelpTip";
    public const string Combo = "RewardedComboPowerHelp";

    /// <summary>1 once the tip has shown, so that the next share explains itself first; 2 once the player has shared.</summary>
    public const string Share = "OnShareImageHelpTip";
}
