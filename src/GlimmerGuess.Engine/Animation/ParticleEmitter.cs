namespace GlimmerGuess.Engine.Animation;

/// <summary>Emits and draws particles from a fixed pool. It plays each time it is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IUpdatable
{
    private const float FadeOutShare = 0.3f;

    /// <summary>Decoration has dice of its own, so that it never changes a seeded game.</summary>
    private static readonly PerGame<Random> Scatter = new(() => new Random(1));

    private Particle[]? pool;
    private int count;
    private float owed;
    private Vector2 lastWorldPosition;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Multiplies the size of new particles.</summary>
    public float StartSize { get; set; } = 1;

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, which may be moved.</summary>
    public Span<Particle> Particles => pool.AsSpan(0, count);

    public void Play()
    {
        IsEmitting = true;
        lastWorldPosition = Node.WorldPosition;
        Emit(Style.Burst);
    }

    /// <summary>Stops emitting; live particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int amount)
    {
        pool ??= new Particle[Style.MostParticles];
        for (var i = 0; i < amount && count < pool.Length; i++)
        {
            pool[count++] = Create();
        }
    }

    public void Update()
    {
        var seconds = Stage.Clock.Delta;
        if (seconds <= 0)
        {
            return;
        }

        Age(seconds);
        if (IsEmitting && (owed += Style.Rate * seconds) >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var canvas = painter.Canvas;
        var proportions = Style.Sprite.NaturalSize is { } natural ? natural / natural.X : Vector2.One;
        foreach (ref readonly var particle in Particles)
        {
            var share = particle.Age / particle.Life;
            var extent = proportions * particle.Size * float.Lerp(1, Style.EndScale, share);
            var alpha = Math.Min(1, Math.Min((1 - share) / FadeOutShare, Style.FadeIn > 0 ? share / Style.FadeIn : 1));
            canvas.Save();
            canvas.Translate((size.X * Node.Pivot.X) + particle.Position.X, (size.Y * (1 - Node.Pivot.Y)) - particle.Position.Y);
            canvas.RotateDegrees(particle.Rotation);
            canvas.Translate(-extent.X / 2, -extent.Y / 2);
            Style.Sprite.Draw(painter, extent, particle.Color * Color * Color.White.WithAlpha(alpha));
            canvas.Restore();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => (count, IsEmitting) = (0, false);

    protected override void OnCloned() => (pool, count) = (null, 0);

    private static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.Value.NextSingle());

    private void Age(float seconds)
    {
        var left = Vector2.Zero;
        if (Style.Trails)
        {
            left = Node.ToLocal(lastWorldPosition);
            lastWorldPosition = Node.WorldPosition;
        }

        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref pool![i];
            particle.Velocity = (particle.Velocity / (1 + (Style.Drag * seconds))) - new Vector2(0, Style.Gravity * seconds);
            particle.Position += left + (particle.Velocity * seconds);
            particle.Rotation += particle.Spin * seconds;
            if ((particle.Age += seconds) >= particle.Life)
            {
                particle = pool[--count];
            }

            Invalidate();
        }
    }

    private Particle Create()
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
        var area = Style.FillsArea ? Node.Rect : default;
        return new Particle
        {
            Position = area.Min + (area.Size * new Vector2(Pick((0, 1)), Pick((0, 1)))),
            Velocity = new Vector2(cosine, sine) * Pick(Style.Speed),
            Color = Style.Colors[Scatter.Value.Next(Style.Colors.Count)],
            Size = Pick(Style.Size) * StartSize,
            Rotation = Style.Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(Style.Spin),
            Life = Pick(Style.Life),
        };
    }
}
