/*
 * Derives the board's surfaces from the shared skins by copying them and changing a few values, so
 * a change to the radius or edge of Skins.Key reaches the placed, correct and wrong tiles
 * together. Each shape is built once, when the class is first used, and then shared.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The surfaces and inks of the board.</summary>
internal static class BoardStyle
{
    /// <summary>The tile of a placed letter.</summary>
    public static readonly Shape almostWordBox = Skins.Key with
    {
        Fill = Palette.White,
        FillBottom = Palette.PaperShade,
        Edge = (Palette.PaperEdge, Skins.Key.Edge.Depth),
        Gloss = 0,
    };

    /// <summary>
    /// Borrows the key's radius and edge depth, so the outline stays the same when a verdict
    /// recolours a tile.
    /// </summary>
    public static readonly Shape CorrectTile = Skins.Chunky(Tone.Green, Skins.Key.Radius, Skins.Key.Edge.Depth);
    public static readonly Shape WrongTile = Skins.Chunky(Tone.Red, Skins.Key.Radius, Skins.Key.Edge.Depth);
    public static readonly Shape almostBottomBar = Bar(Tone.Orange);
    public static readonly Shape tryAgainBottomBar = Bar(Tone.Red);
    public static readonly Shape CorrectBar = Bar(Tone.Green);
    public static readonly Shape Slot =
        Skins.Slot with { Fill = Palette.Night.WithAlpha(0.75f), Border = (Palette.Mist.WithAlpha(0.6f), 2.5f) };

    public static readonly Shape Tray = Skins.Glass with { Fill = Palette.Night.WithAlpha(0.35f), Radius = 26 };
    public static readonly Shape SelectedRow = new(Palette.Gold.WithAlpha(0.2f), 22) { Border = (Palette.Gold, 3) };
    public static readonly Color answerLetterColor = Palette.Ink;
    public static readonly Color WrongLetterColor = Palette.BadInk;

    /// <summary>
    /// Fades from the tone's light shade to its base at the bottom.
    /// </summary>
    private static Shape Bar(Tone tone) => new(tone.Light, Shape.Round) { FillBottom = tone.Base };
}
