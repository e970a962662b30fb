namespace GlimmerGuess.Game.Ads;

/// <summary>A game that a layout lists, as against one from the catalogue. Its icon's node bears its name.</summary>
public sealed record MoreAppsDetails(string appName, Picture icon, Picture Banner, string googleUrl)
{
    public bool enabled_google { get; init; } = true;

    public static MoreAppsDetails Of(SiblingGame game) => new(game.Name, game.Icon, game.Banner, game.Package);
}
