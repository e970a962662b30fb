namespace GlimmerGuess.Game.Play;

/// <summary>Whether the board takes the player's taps; the one part that opens and closes it.</summary>
public sealed class BoardInput : LevelPart
{
    public bool canGamePlayInput { get; private set; }

    /// <summary>Closes the board quietly, as a load, a tip, a skip or the end of the word does.</summary>
    public void Close() => canGamePlayInput = false;

    public void Open() => canGamePlayInput = true;

    /// <summary>Closes the board while a power or the zoom has it.</summary>
    public void Take()
    {
        canGamePlayInput = false;
        Level.Events.BoardBusy?.Invoke();
    }

    /// <summary>Opens the board again, unless its word was solved or its time ran out meanwhile.</summary>
    public void HandBack()
    {
        if (!Level.isLevelCompleted && !Level.isAnswerMatched && !Level.isRescueCalled)
        {
            canGamePlayInput = true;
            Level.Events.BoardIdle?.Invoke();
        }
    }
}
