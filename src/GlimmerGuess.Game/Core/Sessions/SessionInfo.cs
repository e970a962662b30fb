namespace GlimmerGuess.Game.Core;

/// <summary>One play session. Both counts include it.</summary>
public sealed record SessionInfo(
    int currentSessionCount,
    int sessionCountOfDay,
    TimeSpan lastSessionLength,
    bool isFreshLaunchSession,
    TimeSpan sessionBackgroundDuration);
