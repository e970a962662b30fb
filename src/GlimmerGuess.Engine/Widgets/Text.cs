using SkiaSharp;

namespace GlimmerGuess.Engine.Widgets;

/// <summary>
/// A text that wraps, shrinks to fit its node, and is cut at its node's edges when even its smallest size does not fit. It is drawn
/// as written unless <see cref="FollowsTags"/> is set.
/// </summary>
public class Text : Graphic, IPreferredSize
{
    private const float ShrinkStep = 0.95f;

    private List<Glyph>? glyphs;
    private TextLayout? fitted;
    private List<TextRun>? runs;
    private Vector2 fittedBox;
    private (float Width, Vector2 Size)? preferred;

    public Text(string value, TextStyle style)
    {
        Value = value;
        Style = style;
    }

    public string Value { get; set => Reshape(ref field, value); }

    /// <summary>Reads or sets the font, size, colours, alignment and wrapping together.</summary>
    public TextStyle Style
    {
        get => new(Font, FontSize, Color) { Outline = Outline, Shadow = Shadow, Alignment = Alignment, Wraps = Wraps };
        set => (Font, FontSize, Color, Outline, Shadow, Alignment, Wraps) =
            (value.Font, value.Size, value.Color, value.Outline, value.Shadow, value.Alignment, value.Wraps);
    }

    /// <summary>The font's resource path.</summary>
    public string Font { get; set => Reshape(ref field, value); } = "";

    public float FontSize { get; set => Reshape(ref field, value); }

    /// <summary>The share of <see cref="FontSize"/> down to which the text shrinks to fit; 1 never shrinks.</summary>
    public float SmallestScale { get; set => Reshape(ref field, value); } = 0.55f;

    public Alignment Alignment { get; set => Reshape(ref field, value); }

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Follows <c>&lt;size=N&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags. Only for the game's own strings: a name or a message that
    /// a player wrote would otherwise grow, hide or recolour itself on other players' screens.
    /// </summary>
    public bool FollowsTags { get; set => Reshape(ref field, value); }

    public (Color Color, float Width) Outline { get; set => Redraw(ref field, value); }

    public (Color Color, float Drop) Shadow { get; set => Redraw(ref field, value); }

    /// <summary>The unwrapped width, and the height at the node's present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = Wraps ? Node.Size.X : float.MaxValue;
            if (preferred?.Width != width)
            {
                var unwrapped = new TextLayout(Glyphs, FontSize, float.MaxValue).Size;
                preferred = (width, unwrapped with { Y = new TextLayout(Glyphs, FontSize, width).Size.Y });
            }

            return preferred.Value.Size;
        }
    }

    /// <summary>True when even the smallest size does not fit the node.</summary>
    public virtual bool Overflows => Value.Length > 0 && Node.Size is var box && (!Fit(box).FitsIn(box) || Fit(box).CutsWord);

    public bool HasMissingGlyph => Glyphs.Exists(glyph => glyph.IsMissing);

    /// <summary>The text as shown, without its tags.</summary>
    public string PlainValue => string.Concat(Glyphs.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    /// <summary>False where the subclass cuts the drawing itself.</summary>
    private protected virtual bool CutsOverflow => true;

    private List<Glyph> Glyphs => glyphs ??= new GlyphReader(Assets.Font(Font), FontSize, Stage.Current.Assets).Read(Value, FollowsTags);

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var layout = Fit(size);
        runs ??= TextRun.Build(layout, Assets.Font(Font), size, Alignment);
        var shrink = layout.FontSize / FontSize;
        var fade = Color.White.WithAlpha(Alpha);
        var clips = CutsOverflow && (!layout.FitsIn(size) || layout.CutsWord);
        if (clips)
        {
            // What does not fit stays within its place, rather than running over its neighbours.
            var margin = new Vector2(Outline.Width * shrink, ((Outline.Width + Shadow.Drop) * shrink) + (0.25f * layout.FontSize));
            painter.Canvas.Save();
            painter.Canvas.ClipRect(new SKRect(-margin.X, -margin.Y, size.X + margin.X, size.Y + margin.Y));
        }

        if (Shadow.Color.A > 0)
        {
            DrawBacking(painter, Shadow.Color * fade, Outline.Width * shrink, Shadow.Drop * shrink);
        }

        if (Outline.Width > 0)
        {
            DrawBacking(painter, Outline.Color * fade, Outline.Width * shrink, 0);
        }

        foreach (var run in runs)
        {
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(run.Color * fade ?? Color));
        }

        if (clips)
        {
            painter.Canvas.Restore();
        }
    }

    protected override void OnDestroy() => DropRuns();

    protected override void OnCloned() => runs = null;

    private protected TextLayout Fit(Vector2 box)
    {
        if (fitted is not null && fittedBox == box)
        {
            return fitted;
        }

        DropRuns();
        fittedBox = box;
        var smallest = FontSize * SmallestScale;
        for (var size = FontSize; ; size = Math.Max(size * ShrinkStep, smallest))
        {
            fitted = new TextLayout(Glyphs, size, Wraps ? box.X : float.MaxValue);
            if (size <= smallest || (fitted.FitsIn(box) && !fitted.CutsWord))
            {
                return fitted;
            }
        }
    }

    private void DrawBacking(Painter painter, Color color, float width, float drop)
    {
        var paint = width > 0 ? painter.Stroke(color, 2 * width) : painter.Fill(color);
        foreach (var run in runs!)
        {
            painter.Canvas.DrawText(run.Blob, 0, drop, paint);
        }
    }

    private void Reshape<T>(ref T slot, T value)
    {
        if (Redraw(ref slot, value))
        {
            (glyphs, fitted, preferred) = (null, null, null);
            if (Node?.Find<SizeFitter>() is not null)
            {
                Node.InvalidateLayout();
            }
        }
    }

    private void DropRuns()
    {
        runs?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }
}
