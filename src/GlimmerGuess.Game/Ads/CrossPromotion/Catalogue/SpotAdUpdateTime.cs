namespace GlimmerGuess.Game.Ads;

/// <summary>The date of the pictures that are cached for one game.</summary>
public sealed record SpotAdUpdateTime(string GameId, string UpdateDateAndTime);
