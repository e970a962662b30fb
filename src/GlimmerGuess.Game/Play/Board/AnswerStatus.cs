namespace GlimmerGuess.Game.Play;

/// <summary>Shows the "almost" and "try again" verdicts a moment after the word is full, and clears them again.</summary>
public sealed class AnswerStatus : LevelPart
{
    private const float AlmostDelay = 0.7f;
    private const float TryAgainDelay = 0.9f;
    private const float ShownSeconds = 1.5f;
    private const float SoundDelay = 0.15f;
    private const float BadgeSeconds = 1f / 3;
    private const float FadeSeconds = 0.5f;

    /// <summary>How the latest verdict is cleared; null when there is none to clear.</summary>
    private Action? currentWordStatus;

    /// <summary>The next verdict comes with its badge and the dimming.</summary>
    public bool isShowStatus { get; private set; }

    private IEnumerable<LetterTile> Tiles => Board.Slots.Select(slot => slot.View.Tile).OfType<LetterTile>();

    public void Announce(Verdict verdict)
    {
        switch (verdict)
        {
            case Verdict.Incomplete:
                Withdraw();
                break;
            case Verdict.Almost:
                Arm(AlmostDelay, OnAlmostAnswerAnimation, DisableAlmostStatus);
                break;
            case Verdict.TryAgain:
                Arm(TryAgainDelay, OnTryAgainAnswerAnimation, DisableTryAgainStatus);
                break;
            default:
                CancelDisplays();
                currentWordStatus = null;
                break;
        }
    }

    /// <summary>A change of the word by the player: its verdict comes with the badge.</summary>
    public void ShowNextVerdict() => isShowStatus = true;

    /// <summary>A change that the player did not make: its verdict comes quietly.</summary>
    public void QuietNextVerdict() => isShowStatus = false;

    /// <summary>Takes a verdict off the screen at once. One that is still pending comes without its badge.</summary>
    public void Withdraw()
    {
        isShowStatus = false;
        OnAlmostAnswerAnimation();
    }

    /// <summary>Clears the latest verdict ahead of time; false when there was none.</summary>
    public bool ClearEarly()
    {
        CancelCalls();
        var clear = currentWordStatus;
        currentWordStatus = null;
        clear?.Invoke();
        return clear is not null;
    }

    public void OnAlmostAnswerAnimation()
    {
        CancelResets();
        View.HideBadges();
        View.answerBarImage.Hide();
        if (isShowStatus)
        {
            Level.Dimmer.Dim(0.2f);
            UIAudioController.Instance.OnPlayAudioOneShot(LevelSounds.AlmostAnswerSound, SoundDelay);
            View.AlmostBadge.Show(BadgeSeconds / 2);
            ShowBar(BoardStyle.almostBottomBar, FadeSeconds / 2);
        }

        Tint(tile => tile.ShowNormal(BoardStyle.answerLetterColor, 0.1f));
        isShowStatus = false;
        After(ShownSeconds, DisableAlmostStatus);
    }

    public void OnTryAgainAnswerAnimation()
    {
        CancelResets();
        View.HideBadges();
        UIAudioController.Instance.OnPlayAudioOneShot(LevelSounds.WrongAnswerSound, SoundDelay);
        if (isShowStatus)
        {
            View.TryAgainBadge.Show(BadgeSeconds);
            Level.Dimmer.Dim(FadeSeconds);
        }

        ShowBar(BoardStyle.tryAgainBottomBar, FadeSeconds);
        Board.Slots.FindAll(slot => !slot.IsEmpty).ForEach(slot => slot.View.Shake());
        Tint(tile => tile.ShowWrong(FadeSeconds));
        After(ShownSeconds, DisableTryAgainStatus);
    }

    public void DisableAlmostStatus() => FadeOut(BoardStyle.answerLetterColor);

    /// <summary>The letters of the wrong word stay red until it changes.</summary>
    public void DisableTryAgainStatus()
    {
        Level.Events.WrongWordCleared?.Invoke();
        FadeOut(BoardStyle.WrongLetterColor);
    }

    public void OnReverseAnswerStatus()
    {
        CancelResets();
        FadeOut(BoardStyle.answerLetterColor);
    }

    protected internal override void OnBoardCleared()
    {
        Halt();
        currentWordStatus = null;
        View.HideBadges();
        View.answerBarImage.Hide();
    }

    private void Arm(float delay, Action show, Action clear)
    {
        CancelDisplays();
        currentWordStatus = clear;
        After(delay, show);
    }

    private void CancelDisplays()
    {
        Cancel(OnAlmostAnswerAnimation);
        Cancel(OnTryAgainAnswerAnimation);
    }

    private void CancelResets()
    {
        Cancel(DisableAlmostStatus);
        Cancel(DisableTryAgainStatus);
    }

    private void ShowBar(ISprite sprite, float seconds)
    {
        if (!PlayMode.IsDaily)
        {
            View.answerBarImage.Show(sprite, seconds);
        }
    }

    private void FadeOut(Color letterColor)
    {
        View.AlmostBadge.Dismiss(BadgeSeconds);
        View.TryAgainBadge.Dismiss(BadgeSeconds);
        View.answerBarImage.FadeOut(FadeSeconds);
        Level.Dimmer.Clear(FadeSeconds);
        if (!Level.isAnswerMatched)
        {
            Tint(tile => tile.ShowNormal(letterColor, FadeSeconds));
        }
    }

    private void Tint(Action<LetterTile> change) => Tiles.ToList().ForEach(change);
}
