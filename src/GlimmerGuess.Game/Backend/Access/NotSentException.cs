namespace GlimmerGuess.Game.Backend;

/// <summary>A table request that the game held back, so that no service saw it.</summary>
internal sealed class NotSentException(string reason) : InvalidOperationException(reason);
