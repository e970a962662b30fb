namespace GlimmerGuess.Game.Play;

/// <summary>A rewarded video that is offered on the level screen.</summary>
public abstract class LevelVideo(AdPlacement placement) : LevelPart
{
    protected abstract void OnWatched();

    protected virtual void OnFailed()
    {
    }

    protected bool TryPress(Action action) => Level.TakesInput && !Level.Speech.isSpeakPowerInUse && Press(action);

    /// <summary>Shows the video, or the popup that says why it cannot; true when the video is playing.</summary>
    protected bool Offer()
    {
        var isPlaying = VideoOffer.Show(placement);
        if (isPlaying)
        {
            Level.Pause.OnVideoOpened();
        }

        return isPlaying;
    }

    protected override void OnEnable() => this.ListenForVideo(placement, OnWatched, OnFailed);
}
