namespace GlimmerGuess.Game.Play;

/// <summary>One word of a daily puzzle, with a board of its own.</summary>
public sealed class DailyChallangeModeClass(string word, int keyboardLength, WordBoard board, Node letterParent)
{
    public readonly string word = word;
    public readonly int keyboardLength = keyboardLength;

    /// <summary>The word's row of slots; tapping it selects the word.</summary>
    public readonly Node letterParent = letterParent;

    public bool isDone;
    public bool isDeletePowerUsed;

    public WordBoard Board => board;

    public List<KeyboardData> blankKeyboardList => board.Keys;

    public List<AnswerKeyboardData> blankAnswerList => board.Slots;
}
