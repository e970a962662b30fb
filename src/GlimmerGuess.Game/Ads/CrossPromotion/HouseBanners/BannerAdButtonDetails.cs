/*
 * Carries the styling that PlayButtonPosition applies each time the controller announces a game,
 * with one place for the button on each banner shape. The outline and shadow values count only
 * while their Has flag is set.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The look of one game's play button on the house banner, and its place on each shape.</summary>
public sealed record BannerAdButtonDetails(ISprite spriteImages, string fontType, int fontSize, Color fontColor)
{
    public bool HasStrock { get; init; }

    public Color strockColor { get; init; }

    public Vector2 strockSize { get; init; }

    public bool HasShadow { get; init; }

    public Color shadowColor { get; init; }

    public Vector2 shadowSize { get; init; }

    public BannerSpot squareBannerButtonAlignment { get; init; } = BannerSpot.BottomCentre;

    public BannerSpot verticalBannerButtonAlignment { get; init; } = BannerSpot.BottomCentre;

    public BannerSpot horizontalBannerButtonAlignment { get; init; } = BannerSpot.BottomCentre;

    /// <summary>
    /// A value outside the enum falls to the bottom centre, which is also where a shape's button
    /// goes when the game sets no place for it.
    /// </summary>
    public BannerSpot SpotOn(BannerAdType shape) => shape switch
    {
        BannerAdType.SquareBanner => squareBannerButtonAlignment,
        BannerAdType.VerticalBanner => verticalBannerButtonAlignment,
        BannerAdType.HorizontalBanner => horizontalBannerButtonAlignment,
        _ => BannerSpot.BottomCentre,
    };
}
