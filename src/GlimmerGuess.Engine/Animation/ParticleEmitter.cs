using System.Numerics;
using SkiaSharp;

namespace GlimmerGuess.Engine.Animation;

/// <summary>Emits and draws particles from a fixed pool. It plays each time it is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IUpdatable
{
    private const float FadeOutShare = 0.3f;

    /// <summary>The clear pixels around an atlas copy of a picture.</summary>
    private const int Border = 1;

    /// <summary>Decoration has dice of its own, so that it never changes a seeded game.</summary>
    private static readonly PerGame<Random> Scatter = new(() => new Random(1));

    private Particle[]? pool;
    private int count;
    private float owed;
    private Vector2 lastWorldPosition;
    private Atlas? atlas;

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
        var origin = new Vector2(size.X * Node.Pivot.X, size.Y * (1 - Node.Pivot.Y));
        if (Style.Sprite is Picture picture)
        {
            DrawAtlas(painter, picture, origin);
            return;
        }

        var canvas = painter.Canvas;
        var proportions = Style.Sprite.NaturalSize is { } natural ? natural / natural.X : Vector2.One;
        foreach (ref readonly var particle in Particles)
        {
            var extent = proportions * ExtentOf(particle);
            canvas.Save();
            canvas.Translate(origin.X + particle.Position.X, origin.Y - particle.Position.Y);
            canvas.RotateDegrees(particle.Rotation);
            canvas.Translate(-extent.X / 2, -extent.Y / 2);
            Style.Sprite.Draw(painter, extent, ColorOf(particle));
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

    // One call for every particle of a picture: drawn one by one, each paid for its own matrix, paint and filter.
    private void DrawAtlas(Painter painter, Picture picture, Vector2 origin)
    {
        var length = pool?.Length ?? 0;
        if (length == 0 || picture.Bitmap.Handle == IntPtr.Zero)
        {
            return;
        }

        var matrix = painter.Canvas.TotalMatrix;
        var largest = Style.Size.Max * StartSize * Math.Max(1, Style.EndScale) * float.Hypot(matrix.ScaleX, matrix.SkewY);
        var image = CopyFor(picture, largest);
        var sprite = SKRect.Create(image.Width, image.Height);
        if (atlas is null || atlas.Transforms.Length != length || atlas.Sprites[0] != sprite)
        {
            atlas = new Atlas(length, sprite);
        }

        var (transforms, colors) = (atlas.Transforms, atlas.Colors);
        var (anchor, width) = (new Vector2(image.Width, image.Height) / 2, image.Width - (2 * Border));
        for (var i = 0; i < length; i++)
        {
            if (i < count)
            {
                ref readonly var particle = ref pool![i];
                var place = origin + new Vector2(particle.Position.X, -particle.Position.Y);
                var scale = ExtentOf(particle) / width;
                transforms[i] = SKRotationScaleMatrix.Create(
                    scale, float.DegreesToRadians(particle.Rotation), place.X, place.Y, anchor.X, anchor.Y);
                var tint = ColorOf(particle);

                // Greyed, a picture keeps only its tint's opacity, as a single one does.
                colors[i] = (painter.IsGreyed ? Color.White.WithAlpha(tint.A) : tint).ToSkia();
            }
            else
            {
                // The arrays are as long as the pool, so that drawing allocates nothing; spare places draw nothing.
                transforms[i] = default;
                colors[i] = SKColors.Transparent;
            }
        }

        painter.Canvas.DrawAtlas(image, atlas.Sprites, transforms, colors, SKBlendMode.Modulate, Picture.Smooth, painter.Fill(Color.White));
    }

    /// <summary>
    /// A copy of the picture with a clear border, no more than twice as wide as the largest particle. Drawn in one call,
    /// particles are sampled without the picture's halvings, where a much larger picture would show them jagged, and their
    /// edges are not smoothed, where the border's blend into the picture is.
    /// </summary>
    private static SKImage CopyFor(Picture picture, float largest)
    {
        var width = Math.Min(picture.Width, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, MathF.Ceiling(largest))));
        var height = Math.Max(1, (int)MathF.Round(width * (float)picture.Height / picture.Width));
        return picture.CopyOf(width, height, Color.White, Border);
    }

    private float ExtentOf(in Particle particle) => particle.Size * float.Lerp(1, Style.EndScale, particle.Age / particle.Life);

    private Color ColorOf(in Particle particle)
    {
        var share = particle.Age / particle.Life;
        var alpha = Math.Min(1, Math.Min((1 - share) / FadeOutShare, Style.FadeIn > 0 ? share / Style.FadeIn : 1));
        return particle.Color * Color * Color.White.WithAlpha(alpha);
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

    private sealed class Atlas(int length, SKRect sprite)
    {
        public SKRect[] Sprites { get; } = Enumerable.Repeat(sprite, length).ToArray();

        public SKRotationScaleMatrix[] Transforms { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
