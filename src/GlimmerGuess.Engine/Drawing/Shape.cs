using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>A rounded rectangle that stays sharp at any size: a face, and optionally a lower edge, border, gloss and shadow.</summary>
public sealed record Shape(Color Fill, float Radius = 0) : ISprite
{
    /// <summary>A radius that makes a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Makes the face a vertical gradient that ends in this colour.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The side that shows below the face and disappears as a button sinks.</summary>
    public (Color Color, float Depth) Edge { get; init; }

    public (Color Color, float Width) Border { get; init; }

    public (Color Color, float Drop, float Blur) Shadow { get; init; }

    /// <summary>The opacity of a white sheen on the upper half.</summary>
    public float Gloss { get; init; }

    public Vector2? NaturalSize => null;

    public void Draw(Painter painter, Vector2 size, Color tint)
    {
        var overhang = Math.Abs(Shadow.Drop) + (2 * Shadow.Blur);
        if (Radius <= 0 || painter.Sink != 0 || painter.Stamps?.TryDraw(this, painter, size, tint, overhang) != true)
        {
            Paint(painter, size, tint);
        }
    }

    private void Paint(Painter painter, Vector2 size, Color tint)
    {
        var sink = Math.Min(painter.Sink, Edge.Depth);
        var body = SKRect.Create(size.X, size.Y - sink);
        var face = SKRect.Create(size.X, size.Y - Edge.Depth);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        var canvas = painter.Canvas;
        if (Shadow.Color.A > 0)
        {
            var shadow = SKRect.Create(0, Shadow.Drop, body.Width, body.Height);
            canvas.DrawRoundRect(shadow, radius, radius, painter.Blur(Shadow.Color * tint, Shadow.Blur));
        }

        if (Edge.Depth > 0)
        {
            canvas.DrawRoundRect(body, radius, radius, painter.Fill(Edge.Color * tint));
        }

        if (Fill.A > 0 || FillBottom is not null)
        {
            canvas.DrawRoundRect(face, radius, radius, painter.Gradient(Fill, FillBottom ?? Fill, face.Height, tint));
        }

        if (Gloss > 0)
        {
            var inset = Math.Clamp(radius * 0.3f, 3, 8);
            var sheen = SKRect.Create(inset * 1.5f, inset * 0.7f, face.Width - (3 * inset), face.Height * 0.42f);
            var paint = painter.Gradient(Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss / 5), sheen.Bottom, tint);
            canvas.DrawRoundRect(sheen, radius * 0.8f, radius * 0.8f, paint);
        }

        if (Border.Width > 0)
        {
            var half = Border.Width / 2;
            var stroke = painter.Stroke(Border.Color * tint, Border.Width);
            canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, stroke);
        }
    }
}
