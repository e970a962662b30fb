namespace GlimmerGuess.Engine.Animation;

/// <summary>A reusable animation: <paramref name="Pose"/> sets a node for a share of the time from 0 to 1.</summary>
public sealed record AnimationClip(float Seconds, Action<Node, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one, by its trigger.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made as playing passes their second.</summary>
    public IReadOnlyList<(float Second, Action<Node> Call)> Events { get; init; } = [];

    /// <summary>The eased progress through the part of a clip that lies between two shares of its time.</summary>
    public static float Span(float t, float from, float to, Ease ease = default) => ease.At((t - from) / (to - from));

    /// <summary>The value at <paramref name="t"/> of a curve that passes smoothly through evenly spaced keys.</summary>
    public static float Keys(float t, params ReadOnlySpan<float> keys)
    {
        var place = Math.Clamp(t, 0, 1) * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        return float.Lerp(keys[index], keys[index + 1], Ease.InOutSine.At(place - index));
    }
}
