using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Engine;

/// <summary>What a <see cref="Stage"/> takes from its host.</summary>
public sealed record StageOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");

    public Vector2 WindowSize { get; init; } = new(540, 960);

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable.</summary>
    public int? Seed { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;
}
