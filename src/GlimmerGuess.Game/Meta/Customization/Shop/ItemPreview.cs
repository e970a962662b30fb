/*
 * Draws a small sample for each kind of catalogue item. Of picks the drawing by the item's type;
 * themes and avatars use pictures, while fonts and tiles share Sample, a short word on three
 * tiles. Its two callbacks style the face and the letter of each tile: one fixes the item being
 * shown, and the other attaches a ThemeImagesChanger for the part that comes from the player's
 * current selection.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>A sample of a catalogue item, for its cell and for the popup that follows its unlocking.</summary>
internal static class ItemPreview
{
    private const string SampleWord = "ABC";

    /// <summary>
    /// A null item, as when a kind has nothing selected, gets an empty node. The avatar has to
    /// shrink because its 200 by 200 exceeds the room in its cell, which in portrait is 184 - 28 =
    /// 156 by 256 - 108 = 148.
    /// </summary>
    public static Node Of(CustomiseItem? item, Placement place) => new Node("Preview", place).With(item switch
    {
        ThemeDetails theme => Theme(theme),
        FontDetails font => Font(font),
        TileDetails tile => Tile(tile),
        AvatarDetails avatar => Parts.Avatar("avatarImage", PictureOf(avatar), Place.Sized(200, 200)).ShrinkingToFit(),
        _ => new Node("Nothing"),
    });

    /// <summary>
    /// The own-photo entry shows the player's display image in place of a catalogue picture.
    /// </summary>
    private static Picture PictureOf(AvatarDetails avatar) =>
        avatar.Id == AvatarDetails.OwnPhoto ? UserProfile.Instance.playerDisplayImage : avatar.AvatarImage;

    private static Node Theme(ThemeDetails theme) => new("themeImage")
    {
        new Image(theme.Preview) { Fit = ImageFit.Cover, CornerRadius = 20 },
        Ui.Image("Motif", Assets.Picture($"Particles/theme_{theme.Id}"), Place.Fill(0, 12, 0, 52), Palette.White.WithAlpha(0.85f)),
        Ui.Label("ThemeTitle", theme.Title, Typography.On(Tone.Purple, 30).OneLine(), Place.BottomBand(52, sides: Spacing.Tight)),
    };

    /// <summary>A font is shown on the selected tiles, and its name is written in it.</summary>
    private static Node Font(FontDetails font)
    {
        var caption = Typography.LightBody.OneLine() with { Font = font.fontFile, Size = 28 };
        return Sample(
            Place.Fill(0, 4, 0, 40),
            face => face.Add(new ThemeImagesChanger(ThemeImagesChanger.Tile)),
            letter => letter.Get<Text>().Font = font.fontFile)
            .With(Ui.Label("FontTitle", font.Title, caption, Place.BottomBand(42, gap: 2, sides: Spacing.Tight)));
    }

    /// <summary>A tile is shown with the selected font.</summary>
    private static Node Tile(TileDetails tile) => Sample(
        Place.Fill(),
        face => face.Get<Image>().Sprite = tile.TileImage,
        letter => letter.With(new ThemeImagesChanger(ThemeImagesChanger.Font)).Get<Text>().Color = tile.wordColor);

    /// <summary>
    /// Tiles are turned by 5, 0 and -5 degrees for indexes 0, 1 and 2, a fan that is symmetric only
    /// for a word of three letters.
    /// </summary>
    private static Node Sample(Placement place, Action<Node> styleFace, Action<Node> styleLetter) => new("Sample")
    {
        new Image(Skins.Well with { Fill = Tone.Purple.Edge, FillBottom = Tone.Purple.Deep, Radius = 20 }),
        new Node("Word", place)
        {
            new RowLayout(6),
            SampleWord.Select((letter, index) => new Node("Tile", Place.Sized(68, 74))
            {
                Ui.Image("Face", Skins.Key, Place.Fill()).With(styleFace),
                Ui.Text("Letter", $"{letter}", Typography.Letter, Place.Fill(0, 0, 0, 7)).With(styleLetter),
            }.Rotated((1 - index) * 5)),
        },
    };
}
