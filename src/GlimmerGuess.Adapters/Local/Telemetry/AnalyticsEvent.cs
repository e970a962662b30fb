namespace GlimmerGuess.Adapters.Local;

/// <summary>One event as the game sent it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    /// <summary>As in "level_start level=3 level_name=Level_3".</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")]);
}
