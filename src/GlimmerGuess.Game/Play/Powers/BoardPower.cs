namespace GlimmerGuess.Game.Play;

/// <summary>A power with a button. The very first press of any such button explains the powers instead of using one.</summary>
public abstract class BoardPower : LevelPart
{
    public const string HelpDoneKey = "OnPowersUnlockHelp";

    private const float HelpDelay = 0.5f;

    public void OnPowersUnlockHelp()
    {
        Prefs.SetFlag(HelpDoneKey);
        Screens.Open<PowersHelpPopup>();
        Level.BoardInput.Open();
    }

    protected internal override void OnBoardCleared() => Halt();

    protected void UseAfter(float seconds, Action use)
    {
        var isExplained = Prefs.GetFlag(HelpDoneKey);
        After(isExplained ? seconds : HelpDelay, isExplained ? use : OnPowersUnlockHelp);
    }
}
