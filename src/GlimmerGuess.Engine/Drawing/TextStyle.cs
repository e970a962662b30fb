namespace GlimmerGuess.Engine.Drawing;

/// <summary>How a text looks at first. <paramref name="Font"/> is a resource path.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public (Color Color, float Width) Outline { get; init; }

    public (Color Color, float Drop) Shadow { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; } = true;
}
