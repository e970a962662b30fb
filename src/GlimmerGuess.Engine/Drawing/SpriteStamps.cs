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

    /// <summary>Copies the sprite, upright ones to the nearest whole pixel; false when it has to be drawn the long way.</summary>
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
        if (!(isUpright || mayTurn)
            || Find(new Key(sprite, pixels, (int)(scale.Y * 100), tint.WithAlpha(1)), size, margin) is not { } image)
        {
            return false;
        }

        var paint = painter.Tint(Color.White.WithAlpha(tint.A));
        if (isUpright)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(matrix.TransX) - margin, MathF.Round(matrix.TransY) - margin, default, paint);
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

    private SKImage? Find(Key key, Vector2 size, int margin)
    {
        if (!stamps.TryGetValue(key, out var stamp) && stamps.Count >= MostSizes)
        {
            return null;
        }

        var area = (long)key.Pixels.Width * key.Pixels.Height;
        var isWorthIt = stamp is { Image: null, Draws: >= DrawsBeforeStamping } && area > 0 && pixelCount + area <= MostPixels;
        return (stamps[key] = new Stamp(isWorthIt ? Paint(key, size, margin) : stamp.Image, stamp.Draws + 1, frame)).Image;
    }

    private SKImage Paint(Key key, Vector2 size, int margin)
    {
        // A stamp of an opaque picture is copied instead of blended.
        var alpha = key.Sprite is Picture { Bitmap.AlphaType: SKAlphaType.Opaque } ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var (width, height) = (key.Pixels.Width + (2 * margin), key.Pixels.Height + (2 * margin));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(key.Pixels.Width / size.X, key.Pixels.Height / size.Y);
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

    private readonly record struct Key(ISprite Sprite, SKSizeI Pixels, int Scale, Color Tint);

    private readonly record struct Stamp(SKImage? Image, int Draws, long LastFrame);
}
