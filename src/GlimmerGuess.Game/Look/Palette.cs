namespace GlimmerGuess.Game.Look;

/// <summary>The game's colours. Screens take them from here and hold none of their own.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Night = Color.Hex(0x1B1145);
    public static readonly Color Scrim = Color.Hex(0x0E0828).WithAlpha(0.62f);
    public static readonly Color Shadow = Color.Hex(0x0E0828).WithAlpha(0.35f);

    public static readonly Color Paper = Color.Hex(0xFFFBF2);
    public static readonly Color PaperShade = Color.Hex(0xFBEFD9);
    public static readonly Color PaperEdge = Color.Hex(0xDDC39A);
    public static readonly Color Well = Color.Hex(0xF1E2C6);

    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2670);
    public static readonly Color SoftInk = Color.Hex(0x65558F);
    public static readonly Color GoodInk = Color.Hex(0x17702A);
    public static readonly Color BadInk = Color.Hex(0xB81F38);
    public static readonly Color LinkInk = Color.Hex(0x1559B8);

    /// <summary>A drop-down's caption, for its prompt and for a choice.</summary>
    public static readonly Color PromptInk = Color.Hex(0xC2C2C2);
    public static readonly Color ChosenInk = Color.Hex(0x1C1C1C);

    /// <summary>Text on a gold key.</summary>
    public static readonly Color KeyInk = Color.Hex(0x5A2E00);

    /// <summary>Text on the backdrop that matters less than white.</summary>
    public static readonly Color Mist = Color.Hex(0xDDD3FF);

    /// <summary>Text on the backdrop that matters more than white.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD94A);

    /// <summary>A verdict written on a dark panel.</summary>
    public static readonly Color Accepted = Color.Hex(0x00EF16);
    public static readonly Color Rejected = Color.Hex(0xFF2D2D);

    public static readonly Color[] Festive =
        [Gold, Color.Hex(0xFF5FA2), Color.Hex(0x4FD6FF), Color.Hex(0x7BE84B), Color.Hex(0xB58CFF), Color.Hex(0xFF9440)];
}
