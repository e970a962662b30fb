namespace GlimmerGuess.Game.Ads;

/// <summary>The last successful and the last failed load of one kind of ad, for the listeners to log.</summary>
public sealed class AdLoadReport
{
    public string? ResponseId { get; internal set; }

    public AdError? Error { get; internal set; }
}
