namespace GlimmerGuess.Game.Look;

/// <summary>The surfaces that everything is made of.</summary>
public static class Skins
{
    /// <summary>A plain rectangle, for an image that gets its colour from its tint.</summary>
    public static readonly Shape Flat = new(Palette.White);

    public static readonly Shape Disc = new(Palette.White, Shape.Round);

    /// <summary>A popup's body.</summary>
    public static readonly Shape Panel = new(Palette.Paper, 44)
    {
        FillBottom = Palette.PaperShade,
        Edge = (Palette.PaperEdge, 12),
        Border = (Palette.White, 5),
        Shadow = (Palette.Shadow, 14, 24),
    };

    /// <summary>A white card on the backdrop, as for a level's picture.</summary>
    public static readonly Shape Card = new(Palette.White, 30) { Edge = (Color.Hex(0xCFC6EC), 8), Shadow = (Palette.Shadow, 8, 0) };

    /// <summary>A raised row or tile on paper.</summary>
    public static readonly Shape Row = new(Palette.White, 24) { Edge = (Palette.PaperEdge, 5), Border = (Palette.Well, 2) };

    /// <summary>A sunken area on paper.</summary>
    public static readonly Shape Well = new(Palette.Well, 26);

    public static readonly Shape Field = new(Palette.White, 20) { Border = (Palette.PaperEdge, 3) };

    /// <summary>A dark see-through area on the backdrop.</summary>
    public static readonly Shape Glass = new(Palette.Night.WithAlpha(0.55f), 30) { Border = (Palette.White.WithAlpha(0.14f), 2) };

    public static readonly Shape GlassPill = Glass with { Radius = Shape.Round };

    /// <summary>An empty place for a letter.</summary>
    public static readonly Shape Slot = new(Palette.Night.WithAlpha(0.6f), 16) { Border = (Palette.White.WithAlpha(0.3f), 2) };

    public static readonly Shape Key = Chunky(Tone.Gold, 16, 7);

    /// <summary>A glossy raised surface whose lower edge disappears when it is pressed.</summary>
    public static Shape Chunky(Tone tone, float radius = 28, float depth = 8) =>
        new(tone.Light, radius) { FillBottom = tone.Base, Edge = (tone.Edge, depth), Gloss = 0.3f };

    /// <summary>A flat pill or disc with a white rim, for badges and tags.</summary>
    public static Shape Tag(Tone tone) => new(tone.Base, Shape.Round) { FillBottom = tone.Edge, Border = (Palette.White, 3) };
}
