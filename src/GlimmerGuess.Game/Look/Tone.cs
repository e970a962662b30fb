namespace GlimmerGuess.Game.Look;

/// <summary>A family of shades for a chunky surface: its face from top to bottom, its lower edge, and the outline of text on it.</summary>
public sealed record Tone(Color Light, Color Base, Color Edge, Color Deep)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Green = Of(0x7FE046, 0x35B52F, 0x1F8426, 0x135E1D);

    /// <summary>Other actions.</summary>
    public static readonly Tone Blue = Of(0x58C4FF, 0x2689F0, 0x1A5FC0, 0x123F8C);

    /// <summary>Letter keys and prizes.</summary>
    public static readonly Tone Gold = Of(0xFFE569, 0xFFBC22, 0xC97C0A, 0x7A4200);

    /// <summary>Video offers.</summary>
    public static readonly Tone Orange = Of(0xFFB347, 0xFF8019, 0xC4540A, 0x853400);

    /// <summary>Closing, leaving and warnings.</summary>
    public static readonly Tone Red = Of(0xFF7C7C, 0xEE3E55, 0xB21F3C, 0x7E1029);

    /// <summary>Titles and the controls on the backdrop.</summary>
    public static readonly Tone Purple = Of(0xA57BFF, 0x7647EB, 0x4F2AB5, 0x32177F);

    public static readonly Tone Pink = Of(0xFF8AC6, 0xF04A9D, 0xB52872, 0x7D1450);

    /// <summary>What is switched off or locked.</summary>
    public static readonly Tone Slate = Of(0xBDB7D4, 0x958EB5, 0x6B648C, 0x433D60);

    private static Tone Of(uint light, uint middle, uint edge, uint deep) =>
        new(Color.Hex(light), Color.Hex(middle), Color.Hex(edge), Color.Hex(deep));
}
