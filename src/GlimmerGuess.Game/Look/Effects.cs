namespace GlimmerGuess.Game.Look;

/// <summary>The game's particle effects.</summary>
public static class Effects
{
    public static ParticleStyle Sparkle => new(Assets.Picture("Particles/spark"))
    {
        Burst = 12,
        MostParticles = 24,
        Colors = [Palette.Gold, Palette.White],
        Life = (0.3f, 0.6f),
        Size = (18, 36),
        Speed = (120, 300),
        Drag = 4,
    };

    /// <summary>Stars that come and go all over the node's rectangle.</summary>
    public static ParticleStyle Twinkle =>
        Sparkle with { Burst = 0, Rate = 4, Life = (0.8f, 1.4f), Speed = (0, 12), Spin = (-50, 50), FadeIn = 0.4f, FillsArea = true };

    /// <summary>Dust that a moving node leaves behind.</summary>
    public static ParticleStyle Trail => Sparkle with { Burst = 0, Rate = 70, MostParticles = 40, Speed = (10, 60), Trails = true };

    /// <summary>A cannon shot upwards; turn it with <see cref="ParticleStyle.Direction"/>.</summary>
    public static ParticleStyle Confetti => new(new PathShape("M0 25H100V75H0Z", Palette.White))
    {
        Burst = 60,
        MostParticles = 60,
        Colors = Palette.Festive,
        Life = (1.6f, 2.8f),
        Size = (14, 24),
        Speed = (500, 1500),
        Direction = (55, 125),
        Spin = (-420, 420),
        Gravity = 800,
        Drag = 2.2f,
        EndScale = 0.9f,
    };

    /// <summary>Confetti that keeps falling from the node's rectangle; put it on a band along the top.</summary>
    public static ParticleStyle ConfettiRain => Confetti with
    {
        Burst = 0,
        Rate = 14,
        Life = (3, 4.5f),
        Speed = (60, 200),
        Direction = (240, 300),
        Gravity = 260,
        Drag = 1,
        FillsArea = true,
    };

    /// <summary>A node that plays the effect each time it is shown.</summary>
    public static Node Emitter(string name, ParticleStyle style, Placement? place = null) =>
        new Node(name, place ?? Place.Fill()) { new ParticleEmitter(style) }.OutsideLayout();

    /// <summary>Plays the effect once on a node and clears up after it.</summary>
    public static void PlayOn(Node node, ParticleStyle style) => node.Add(Emitter("Effect", style)).Destroy(style.Life.Max);
}
