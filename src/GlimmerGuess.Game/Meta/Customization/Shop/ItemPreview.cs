namespace GlimmerGuess.Game.Meta;

/// <summary>A sample of a catalogue item, for its cell and for the popup that follows its unlocking.</summary>
internal static class ItemPreview
{
    private const string SampleWord = "ABC";

    public static Node Of(CustomiseItem? item, Placement place) => new Node("Preview", place).With(item switch
    {
        ThemeDetails theme => Theme(theme),
        FontDetails font => Letters(font, CustomiseKind.Tile.Selected as TileDetails),
        TileDetails tile => Letters(CustomiseKind.Font.Selected as FontDetails, tile),
        AvatarDetails avatar => Parts.Avatar("avatarImage", PictureOf(avatar), Place.Sized(200, 200)).ShrinkingToFit(),
        _ => new Node("Nothing"),
    });

    private static Picture PictureOf(AvatarDetails avatar) =>
        avatar.Id == AvatarDetails.OwnPhoto ? UserProfile.Instance.playerDisplayImage : avatar.AvatarImage;

    private static Node Theme(ThemeDetails theme) => new("themeImage")
    {
        new Image(theme.ThemeImage) { Fit = ImageFit.Cover, CornerRadius = 20 },
        Ui.Image("Motif", Assets.Picture($"Particles/theme_{theme.Id}"), Place.Fill(0, 12, 0, 52), Palette.White.WithAlpha(0.85f)),
        Ui.Label("ThemeTitle", theme.Title, Typography.On(Tone.Purple, 30).OneLine(), Place.BottomBand(52, sides: Spacing.Tight)),
    };

    private static Node Letters(FontDetails? font, TileDetails? tile)
    {
        var style = Typography.Letter with { Font = font?.fontFile ?? Typography.DisplayFont, Color = tile?.wordColor ?? Palette.KeyInk };
        return new Node("Sample")
        {
            new Image(Skins.Well with { Fill = Tone.Purple.Edge, FillBottom = Tone.Purple.Deep, Radius = 20 }),
            new RowLayout(6),
            SampleWord.Select((letter, index) => Ui.Image("Tile", tile?.TileImage ?? Skins.Key, Place.Sized(68, 74))
                .Rotated((1 - index) * 5)
                .With(Ui.Text("Letter", $"{letter}", style, Place.Fill(0, 0, 0, 7)))),
        };
    }
}
