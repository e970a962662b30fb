/*
 * Celebrates a solved word about a second after Schedule is called: badge, fanfare, revealed tiles
 * and a cheer running along the slots. A daily puzzle then captions its single picture, while
 * other modes go on to CelebrateLevel, which ends in ThrowConfetti. For a daily puzzle the
 * confetti comes from LevelCompletion instead. Clearing the board halts the part and takes the
 * display down.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The display of a correct word, in every way of play.</summary>
public sealed class Celebration : LevelPart
{
    private const float Delay = 1;

    public void Schedule() => Reschedule(Delay, OnCorrectAnswerAnimation);

    public void OnCorrectAnswerAnimation()
    {
        // Comes before the early return, so the status calls are cancelled even when no
        // celebration follows.
        Level.Status.CancelCalls();
        if (AnswerCheck.IsBetweenRounds)
        {
            return;
        }

        // Every duration below scales with this: a daily word shows its badge over 0.25 and its
        // tiles over 0.375.
        var seconds = PlayMode.IsDaily ? 0.75f : 1;
        View.HideBadges();
        View.CorrectBadge.Show(seconds / 3);
        PlayFanfare();
        foreach (var slot in Board.Slots)
        {
            slot.View.Tile?.ShowCorrect(seconds / 2);
            // Staggers the cheer by slot: Id 5 starts 0.2 after Id 0.
            slot.View.Cheer(delay: slot.Id * 0.04f);
        }

        if (PlayMode.IsDaily)
        {
            View.SpecialModeTopSpriteGameObject.Caption = Level.CurrentAnswer;
            View.SpecialModeTopSpriteGameObject.ShowCaption();
        }
        else
        {
            CelebrateLevel(seconds / 2);
        }
    }

    public void ThrowConfetti()
    {
        (PlayMode.IsDaily ? View.WordRowsHighlight : View.AnswerHighlight).Active = true;
        View.Confetti.Active = true;
        Level.Events.Celebrating?.Invoke();
    }

    protected internal override void OnBoardCleared()
    {
        Halt();
        View.corrctAnswerBar.Hide();
        // Both highlights go off, so clearing does not depend on which mode lit one.
        View.AnswerHighlight.Active = View.WordRowsHighlight.Active = false;
        View.Confetti.Active = false;
    }

    private void CelebrateLevel(float seconds)
    {
        Array.ForEach(View.TopImagesSpriteGameObject, card => card.ShowCaption());
        View.answerBarImage.Hide();
        View.corrctAnswerBar.Show(BoardStyle.CorrectBar, seconds);
        if (!Level.isSpeakPowerInUse)
        {
            Level.Dimmer.Dim(0.3f);
        }

        Level.Hud.DisableTimerAlert();
        ThrowConfetti();
    }

    /// <summary>The fanfare is as much music as effect, so either switch lets it play.</summary>
    private void PlayFanfare()
    {
        if (AudioManager.SoundStatus || AudioManager.MusicStatus)
        {
            View.CorrectBadge.Node.Get<AudioSource>().audio_play(LevelSounds.CorrectAnswerSound);
        }
    }
}
