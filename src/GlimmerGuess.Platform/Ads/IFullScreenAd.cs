namespace GlimmerGuess.Platform;

/// <summary>A loaded ad that can be shown once. The game is in the background while it covers the screen.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action? Closed;

    /// <summary>Raised in place of all the others.</summary>
    event Action<AdError>? FailedToShow;

    string ResponseId { get; }

    bool CanShow { get; }

    /// <param name="onReward">Runs before <see cref="Closed"/>, if a rewarded video was watched to its end.</param>
    void Show(Action? onReward = null);

    /// <summary>Releases the ad. One that is on screen plays on and still reports its close.</summary>
    void Destroy();
}
