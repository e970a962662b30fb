namespace GlimmerGuess.Platform;

/// <summary>The ad unit to fill, and the extras that limit personalisation.</summary>
public sealed record AdRequest(string UnitId)
{
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
