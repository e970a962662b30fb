/*
 * Builds the tile faces that the catalogue pairs with letter colours. Tile turns three hex colours
 * and a corner radius into a shape with a top-to-bottom fill and an edge.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The faces of the letter tiles that the shop sells.</summary>
internal static class LetterTiles
{
    public static readonly Shape Ivory = Tile(0xFFFFFF, 0xF1E9DA, 0xB9A88C, radius: 9);
    public static readonly Shape Mint = Tile(0xA9F7D5, 0x4FDDA4, 0x1C9468, radius: 20) with { Gloss = 0.35f };
    public static readonly Shape Bubblegum = Tile(0xFFC2E2, 0xFF85C0, 0xC93C86, Shape.Round) with { Gloss = 0.35f };
    public static readonly Shape Ice = Tile(0xE3F8FF, 0x8CD4FA, 0x3C8CCB, radius: 7) with { Gloss = 0.5f, Border = (Color.White, 2.5f) };
    public static readonly Shape Onyx = Tile(0x474263, 0x211D36, 0x9A6A10, radius: 14) with { Border = (Color.Hex(0xF5C542), 3) };

    /// <summary>
    /// The edge is 7 for every face; gloss and border are added by the callers on a copy.
    /// </summary>
    private static Shape Tile(uint top, uint bottom, uint edge, float radius) => new(Color.Hex(top), radius)
    {
        FillBottom = Color.Hex(bottom),
        Edge = (Color.Hex(edge), 7),
    };
}
