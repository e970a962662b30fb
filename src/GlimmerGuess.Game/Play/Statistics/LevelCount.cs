namespace GlimmerGuess.Game.Play;

/// <summary>A level and the number of players who got there, stored as "1900_7".</summary>
public readonly record struct LevelCount(int Level, int Count)
{
    /// <summary>A malformed text counts nobody for no level, so the next report starts it afresh.</summary>
    public static LevelCount Parse(string text) =>
        text.Split('_') is [var level, var count] ? new(level.TryParseInt(), count.TryParseInt()) : default;

    /// <summary>One player more, filed under the given level.</summary>
    public LevelCount OneMoreAt(int level) => new(level, Count + 1);

    public override string ToString() => $"{Level.ToText()}_{Count.ToText()}";
}
