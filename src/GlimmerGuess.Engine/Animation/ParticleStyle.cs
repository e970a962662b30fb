namespace GlimmerGuess.Engine.Animation;

/// <summary>What a <see cref="ParticleEmitter"/> emits. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle(ISprite Sprite)
{
    /// <summary>Particles emitted at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the emitter plays.</summary>
    public float Rate { get; init; }

    public int MostParticles { get; init; } = 128;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Size { get; init; } = (14, 26);

    public (float Min, float Max) Speed { get; init; } = (80, 220);

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    public float Gravity { get; init; }

    /// <summary>How quickly particles lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>The size at the end of life, as a share of the first.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>The share of life spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Particles start anywhere in the node's rectangle instead of at its pivot.</summary>
    public bool FillsArea { get; init; }

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool Trails { get; init; }
}
