namespace GlimmerGuess.Game.Look;

/// <summary>The type scale. Vary a style with <c>with</c>.</summary>
public static class Typography
{
    public const string DisplayFont = "Fonts/Display";
    public const string BodyFont = "Fonts/Body";

    /// <summary>The big word of a celebration, on the backdrop.</summary>
    public static readonly TextStyle Hero = On(Tone.Purple, 68) with { Color = Palette.Gold };

    /// <summary>A screen's title, on the backdrop.</summary>
    public static readonly TextStyle Title = On(Tone.Purple, 44);

    /// <summary>A short white text on the backdrop or on glass.</summary>
    public static readonly TextStyle Light = new(DisplayFont, 30, Palette.White) { Shadow = (Palette.Shadow, 2) };

    /// <summary>Sentences on the backdrop or on glass.</summary>
    public static readonly TextStyle LightBody = new(BodyFont, 26, Palette.Mist);

    public static readonly TextStyle Heading = new(DisplayFont, 34, Palette.Ink);

    public static readonly TextStyle Body = new(BodyFont, 28, Palette.Ink);

    public static readonly TextStyle Caption = new(BodyFont, 22, Palette.SoftInk);

    public static readonly TextStyle Letter = new(DisplayFont, 46, Palette.KeyInk) { Wraps = false };

    /// <summary>White with an outline in the surface's deepest shade, which is what keeps it readable on a bright face.</summary>
    public static TextStyle On(Tone tone, float size) =>
        new(DisplayFont, size, Palette.White) { Outline = (tone.Deep, size / 13), Shadow = (tone.Deep, size / 16) };

    public static TextStyle LeftAligned(this TextStyle style) => style with { Alignment = Alignment.Left };

    public static TextStyle RightAligned(this TextStyle style) => style with { Alignment = Alignment.Right };

    public static TextStyle OneLine(this TextStyle style) => style with { Wraps = false };
}
