/*
 * Composes a picture in two passes. The drawing goes onto a transparent subject bitmap, through a
 * duotone filter if the picture is tinted, and pointer layers follow unfiltered. The subject is
 * then stamped as a sticker over a backdrop on a second bitmap, which the caller must dispose.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Levels;

/// <summary>Paints a word's picture: its drawing as a sticker on a patterned backdrop.</summary>
public sealed class PicturePainter(LayerArt art)
{
    private const float Margin = 0.125f;
    private const float Edge = 0.02f;

    public SKBitmap Paint(WordPicture picture, int side)
    {
        var stage = SKRect.Inflate(SKRect.Create(side, side), -side * Margin, -side * Margin);
        using var subject = Bitmaps.Create(side, side);
        using var subjectCanvas = new SKCanvas(subject);
        using (var tint = picture.Tinted ? Duotone(Backdrop.DeepFor(picture.Word)) : null)
        using (var paint = new SKPaint { ColorFilter = tint })
        {
            // The filter takes effect at Restore, on the layers already merged, and so leaves the
            // pointers drawn later alone.
            subjectCanvas.SaveLayer(paint);
            art.Draw(subjectCanvas, picture.Layers.Where(layer => !layer.IsPointer), stage);
            subjectCanvas.Restore();
        }

        // Chosen before the pointers are drawn, so a pastel is picked from the subject without
        // them.
        var ground = picture.Tinted ? Backdrop.DeepFor(picture.Word) : Backdrop.PastelFor(picture.Word, picture.Difficulty, subject);
        art.Draw(subjectCanvas, picture.Layers.Where(layer => layer.IsPointer), stage);

        var result = Bitmaps.Create(side, side);
        using var canvas = new SKCanvas(result);
        Backdrop.Draw(canvas, side, ground, picture.Difficulty);
        Sticker.Draw(canvas, subject, side * Edge);
        return result;
    }

    /// <summary>Maps brightness onto shades of one colour. A flat silhouette would make every round thing the same disc.</summary>
    private static SKColorFilter Duotone(SKColor colour)
    {
        return SKColorFilter.CreateColorMatrix([.. Row(colour.Red), .. Row(colour.Green), .. Row(colour.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(byte channel)
        {
            // Black maps to dark and white to dark + range: 0.38 to 1.04 for channel 255, -0.22 to
            // 0.62 for channel 0. Results outside 0 to 1 are clipped.
            var dark = (channel / 255f * 0.6f) - 0.22f;
            var range = 0.62f + (channel / 255f * 0.42f) - dark;
            return [0.3f * range, 0.59f * range, 0.11f * range, 0, dark];
        }
    }
}
