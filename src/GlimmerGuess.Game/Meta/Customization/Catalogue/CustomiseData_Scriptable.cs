/*
 * Defines what can be chosen for each kind of look, with its price and how it is obtained.
 * Packaged is built once and shared, and its lists are read by position as well as by id, so new
 * items belong at the end, with the next number. DefaultOn and DefaultOff items cost nothing and
 * are the ones FreeIds returns: 0 and 1 for themes, 0 to 3 for avatars. Video items carry a coin
 * price too.
 */
using static GlimmerGuess.Game.Meta.ProductType;

namespace GlimmerGuess.Game.Meta;

/// <summary>The catalogue of themes, fonts, avatars and letter tiles.</summary>
public sealed class CustomiseData_Scriptable
{
    /// <summary>What the game sells. A week of daily rewards pays about 580 coins, and 25 levels with their chest 200.</summary>
    public static CustomiseData_Scriptable Packaged { get; } = new()
    {
        ThemeDataList =
        [
            new(0, DefaultOn, 0, "txtThemeTwilight"),
            new(1, DefaultOff, 0, "txtThemeLagoon"),
            new(2, Video, 150, "txtThemeForest"),
            new(3, Coin, 250, "txtThemeCandy"),
            new(4, Coin, 400, "txtThemeSunset"),
            new(5, Coin, 600, "txtThemeMidnight"),
        ],
        FontDataList =
        [
            new(0, Typography.DisplayFont, DefaultOn, 0, "txtFontRound"),
            new(1, Typography.BodyFont, DefaultOff, 0, "txtFontSlim"),
            new(2, "Fonts/Baloo", Video, 100, "txtFontSoft"),
            new(3, "Fonts/Lilita", Coin, 200, "txtFontBold"),
        ],
        AvatarDataList =
        [
            new(AvatarDetails.OwnPhoto, DefaultOn, 0),
            new(1, DefaultOff, 0),
            new(2, DefaultOff, 0),
            new(3, DefaultOff, 0),
            new(4, Video, 75),
            new(5, Video, 75),
            new(6, Video, 75),
            new(7, Coin, 100),
            new(8, Coin, 100),
            new(9, Coin, 100),
            new(10, Coin, 150),
            new(11, Coin, 150),
            new(12, Coin, 200),
            new(13, Coin, 300),
            new(14, Coin, 300),
            new(15, Coin, 500),
        ],
        TileDataList =
        [
            new(0, Skins.Key, DefaultOn, 0, Palette.KeyInk),
            new(1, LetterTiles.Ivory, DefaultOff, 0, Color.Hex(0x33285C)),
            new(2, LetterTiles.Mint, Video, 125, Color.Hex(0x06402F)),
            new(3, LetterTiles.Bubblegum, Coin, 200, Color.Hex(0x5E0A3A)),
            new(4, LetterTiles.Ice, Coin, 300, Color.Hex(0x0B3566)),
            new(5, LetterTiles.Onyx, Coin, 500, Color.Hex(0xFFE08A)),
        ],
    };

    /// <summary>
    /// ThemeParticles makes one emitter per entry, with a picture named after the id.
    /// </summary>
    public IReadOnlyList<ThemeDetails> ThemeDataList { get; init; } = [];

    /// <summary>
    /// Each entry's font file is what ThemeImagesChanger gives to the texts that follow the font.
    /// </summary>
    public IReadOnlyList<FontDetails> FontDataList { get; init; } = [];

    /// <summary>
    /// Entry 0 shows the player's own photo; the others load the picture named after their id, so a
    /// new entry needs one.
    /// </summary>
    public IReadOnlyList<AvatarDetails> AvatarDataList { get; init; } = [];

    /// <summary>
    /// Each face is paired with the colour of its letter, which must stay readable on it: dark Onyx
    /// takes a pale yellow.
    /// </summary>
    public IReadOnlyList<TileDetails> TileDataList { get; init; } = [];

    /// <summary>The ids that a new player owns, as the profile lists them.</summary>
    public static List<string> FreeIds(IEnumerable<CustomiseItem> items) =>
        [.. items.Where(item => item.IsFree).Select(item => item.Id.ToText())];
}
