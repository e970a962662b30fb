namespace GlimmerGuess.Game.Meta;

/// <summary>A background, with the text id of its name.</summary>
public sealed record ThemeDetails(int Id, ProductType productType, int Coins, string Title) : CustomiseItem(Id, productType, Coins)
{
    public Picture ThemeImage => Assets.Picture($"CustomiseThemeImages/Theme_{Id}");

    /// <summary>A small copy for the shop, which shows all themes at once.</summary>
    public Picture Preview => Assets.Picture($"CustomiseThemeImages/Preview_{Id}");
}
