using SkiaSharp;

namespace GlimmerGuess.Engine.Drawing;

/// <summary>
/// Keeps the pixels of sprites that hold their size and tint. With no graphics card, smoothing a rounded rectangle, or
/// scaling or tinting a picture, costs several times as much as copying the result.
/// </summary>
internal sealed class SpriteStamps : IDisposable
{
    /// <summary>A size that comes up this often is not one that an animation is passing through.</summary>
    private const int DrawsBeforeStamping = 3;

    private const int MostSizes = 1024;
    private const int MostPixels = 4_000_000;
    private const int FramesKept = 30;

    /// <summary>
    /// Long enough that an animation looping within three seconds finds the pixels of its last round rather than painting them
    /// afresh, and short enough that what a closed screen left soon makes room.
    /// </summary>
    private const int StampFramesKept = 180;

    private readonly Dictionary<Key, Stamp> stamps = [];
    private readonly Lazy<Painter> stampPainter = new(() => new Painter());
    private int pixelCount;
    private long frame;

    /// <summary>Starts a frame, and lets go of what has not been drawn for a while.</summary>
    public void BeginFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, stamp) in stamps)
        {
            if (frame - stamp.LastFrame > (stamp.Image is null ? FramesKept : StampFramesKept))
            {
                Drop(key, stamp);
            }
        }
    }

    /// <summary>
    /// Copies the sprite, upright ones to the nearest whole pixel; false when it has to be drawn the long way. A sprite that
    /// holds a tilt is kept with the tilt drawn in, which spares smoothing the turned pixels again in every frame.
    /// </summary>
    /// <param name="sprite">What to draw.</param>
    /// <param name="painter">Where to draw it.</param>
    /// <param name="size">Its size on the canvas.</param>
    /// <param name="tint">Its tint.</param>
    /// <param name="overhang">How far the sprite draws beyond its rectangle.</param>
    /// <param name="mayTurn">True for a sprite so soft that it can be turned without smoothing.</param>
    public bool TryDraw(ISprite sprite, Painter painter, Vector2 size, Color tint, float overhang = 0, bool mayTurn = false)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        var scale = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var pixels = new SKSizeI((int)MathF.Round(size.X * scale.X), (int)MathF.Round(size.Y * scale.Y));
        var margin = (int)MathF.Ceiling(overhang * scale.Y);
        var tilt = isUpright || mayTurn ? 0 : Tilt(matrix);
        var key = new Key(sprite, pixels, (int)(scale.Y * 100), tint.WithAlpha(1), tilt);
        if (Find(key, size, margin, matrix) is not { } image)
        {
            return false;
        }

        var paint = painter.Tint(Color.White.WithAlpha(tint.A));
        if (isUpright || !mayTurn)
        {
            var corner = isUpright
                ? new SKPoint(MathF.Round(matrix.TransX) - margin, MathF.Round(matrix.TransY) - margin)
                : Corner(matrix, size, margin);
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, default, paint);
            canvas.SetMatrix(matrix);
        }
        else
        {
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default, paint);
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var (key, stamp) in stamps)
        {
            Drop(key, stamp);
        }

        if (stampPainter.IsValueCreated)
        {
            stampPainter.Value.Dispose();
        }
    }

    /// <summary>The turn of a matrix in hundredths of a degree, or null where it also mirrors or shears.</summary>
    private static int? Tilt(SKMatrix m)
    {
        var keepsHand = (m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY) > 0;
        var keepsAngles = MathF.Abs((m.ScaleX * m.SkewX) + (m.SkewY * m.ScaleY)) < 1e-3f;
        return keepsHand && keepsAngles ? (int)MathF.Round(MathF.Atan2(m.SkewY, m.ScaleX) * 18000 / MathF.PI) : null;
    }

    /// <summary>The whole pixel at the upper left of a tilted sprite's stamp.</summary>
    private static SKPoint Corner(SKMatrix matrix, Vector2 size, int margin)
    {
        var bounds = matrix.MapRect(SKRect.Create(size.X, size.Y));
        return new SKPoint(MathF.Floor(bounds.Left) - margin, MathF.Floor(bounds.Top) - margin);
    }

    private SKImage? Find(Key key, Vector2 size, int margin, SKMatrix matrix)
    {
        if (key.Tilt is null || (!stamps.TryGetValue(key, out var stamp) && stamps.Count >= MostSizes))
        {
            return null;
        }

        var area = (long)key.Pixels.Width * key.Pixels.Height;
        var isWorthIt = stamp is { Image: null, Draws: >= DrawsBeforeStamping } && area > 0 && pixelCount + area <= MostPixels;
        return (stamps[key] = new Stamp(isWorthIt ? Paint(key, size, margin, matrix) : stamp.Image, stamp.Draws + 1, frame)).Image;
    }

    private SKImage Paint(Key key, Vector2 size, int margin, SKMatrix matrix)
    {
        // A stamp of an opaque upright picture is copied instead of blended.
        var isTilted = key.Tilt != 0;
        var isOpaque = !isTilted && key.Sprite is Picture { Bitmap.AlphaType: SKAlphaType.Opaque };
        var corner = isTilted ? Corner(matrix, size, margin) : default;
        var bounds = isTilted ? matrix.MapRect(SKRect.Create(size.X, size.Y)) : default;
        var (width, height) = isTilted
            ? ((int)MathF.Ceiling(bounds.Right - corner.X) + margin, (int)MathF.Ceiling(bounds.Bottom - corner.Y) + margin)
            : (key.Pixels.Width + (2 * margin), key.Pixels.Height + (2 * margin));
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        if (isTilted)
        {
            surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-corner.X, -corner.Y)));
        }
        else
        {
            surface.Canvas.Translate(margin, margin);
            surface.Canvas.Scale(key.Pixels.Width / size.X, key.Pixels.Height / size.Y);
        }

        stampPainter.Value.Begin(surface.Canvas, inheritedOpacity: 1, greyed: false, sink: 0);
        key.Sprite.Draw(stampPainter.Value, size, Color.White);
        if (key.Tint != Color.White)
        {
            // Afterwards, as scaling and tinting in one go leaves the processor's fast paths.
            surface.Canvas.DrawColor(key.Tint.ToSkia(), SKBlendMode.Modulate);
        }

        pixelCount += width * height;
        return surface.Snapshot();
    }

    private void Drop(Key key, Stamp stamp)
    {
        pixelCount -= stamp.Image is { } image ? image.Width * image.Height : 0;
        stamp.Image?.Dispose();
        stamps.Remove(key);
    }

    private readonly record struct Key(ISprite Sprite, SKSizeI Pixels, int Scale, Color Tint, int? Tilt);

    private readonly record struct Stamp(SKImage? Image, int Draws, long LastFrame);
}
