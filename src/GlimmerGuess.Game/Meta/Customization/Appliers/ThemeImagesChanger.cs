namespace GlimmerGuess.Game.Meta;

/// <summary>Keeps an element in the selected font, tile style or theme.</summary>
public sealed class ThemeImagesChanger(string id = "") : Component
{
    public const string Font = "Font";
    public const string Tile = "Tile";

    /// <summary><see cref="Font"/>, <see cref="Tile"/>, any other text for the theme's picture, or empty to follow nothing.</summary>
    public string ID { get; } = id;

    private CustomiseKind Kind => ID switch { Font => CustomiseKind.Font, Tile => CustomiseKind.Tile, _ => CustomiseKind.Theme };

    protected override void OnEnable()
    {
        if (ID.Length > 0)
        {
            Listen(Kind.Changed, Apply);
            Apply();
        }
    }

    private void Apply()
    {
        switch (Kind.Selected)
        {
            case FontDetails font:
                Node.Find<Text>()?.Font = font.fontFile;
                break;
            case TileDetails tile:
                Node.Find<Image>()?.Sprite = tile.TileImage;
                Node.Parent?.Find("Letter")?.Find<Text>()?.Color = tile.wordColor;
                break;
            case ThemeDetails:
                Node.Find<Image>()?.Sprite = UserProfile.Instance.themeImage;
                break;
        }
    }
}
