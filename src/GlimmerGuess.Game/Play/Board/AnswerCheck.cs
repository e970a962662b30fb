namespace GlimmerGuess.Game.Play;

/// <summary>Judges the word after every change, and hands a solved one to the way of play.</summary>
public sealed class AnswerCheck : LevelPart
{
    /// <summary>The word on the board is the answer, and is being paid for.</summary>
    public bool isAnswerMatched { get; private set; }

    /// <summary>A new word, or a new round, is on the board.</summary>
    public void ForgetMatch() => isAnswerMatched = false;

    /// <summary>The round is decided, though its board may still be on the screen.</summary>
    public static bool IsBetweenRounds => PlayMode.IsMatch && Screens.Top == RoundScreenPopup.ScreenName;

    public void CheckForLevelComplete()
    {
        var verdict = Board.Judge();

        // A power that ends after the word was solved must not have it paid twice.
        if (IsBetweenRounds || (verdict == Verdict.Correct && isAnswerMatched))
        {
            return;
        }

        isAnswerMatched = verdict == Verdict.Correct;
        Level.Status.Announce(verdict);
        if (isAnswerMatched)
        {
            OnSolved();
        }

        InputController.Instance.EnableInput();
    }

    private void OnSolved()
    {
        Level.DisableZoomedPicture();
        Level.BoardInput.Close();
        Level.Celebration.Schedule();
        View.comboHandObject.Active = false;
        if (PlayMode.IsDaily)
        {
            OrientationDetector.Instance.LockOrientation(true);
            Level.Daily.OnDailyChallangeWordMatched();
        }
        else if (PlayMode.IsMatch)
        {
            Level.Events.RoundSolved?.Invoke();
        }
        else
        {
            Level.Completion.EndLevel();
        }
    }
}
