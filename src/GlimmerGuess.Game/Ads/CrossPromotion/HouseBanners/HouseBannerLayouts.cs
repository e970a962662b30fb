/*
 * Builds the node trees that StaticBannerAdsController and HandleHouseAds drive. The controller
 * and its helpers find their nodes by name, so the names here must match the ones they look up.
 * The panel starts hidden and the controller activates it once it has a picture to show.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The house banner and the house-ad tile, for any screen that wants one.</summary>
public static class HouseBannerLayouts
{
    public static Node Banner()
    {
        var banner = new StaticBannerAdsController { _lstBannerAdsData = [.. SiblingGame.All.Select(Advertise)] };
        // The pivot at the foot lets the picture grow upwards when it takes its native size, which
        // leaves the panel's extra height above it for the ad tag.
        var art = new Node("BannerAdsObject", Place.Bottom(0, 0, 0, 0) with { Pivot = new(0.5f, 0) })
        {
            new Image { CornerRadius = Spacing.Gap },
            new Button(banner.OnBannerAdClicked),
            new Node("BannerAdsObjectDummy") { new Image { CornerRadius = Spacing.Gap } },
            new Node("btnPlay", Place.Sized(140, 48))
            {
                new Image(),
                new Button(banner.OnBannerAdClicked),
                new PlayButtonPosition(),
                Ui.Text("Text", "", Typography.Light.OneLine(), Place.Fill(10, 0, 10, 5)),
            },
        };
        var panel = new Node("AdViewPanel", Place.Sized(0, 0)) { new BannerAdsPosition(), art };
        panel.Add(PromoParts.AdTag(Place.TopLeft(36, -12, 72, 22)));
        return new Node(nameof(StaticBannerAdsController)) { banner, new Node("MainContent") { panel.Hidden() } };
    }

    public static Node Tile(Placement place)
    {
        // The icon is null because the tile's OnEnable sets the sprite.
        var tile = new HandleHouseAds();
        return PromoParts.Icon(nameof(HandleHouseAds), null, place)
            .With(tile)
            .With(new Button(tile.HouseAdClicked))
            .With(PromoParts.AdTag(Place.Bottom(0, 0, 72, 24)));
    }

    private static BannerAdDetails Advertise(SiblingGame game)
    {
        // Offsets count inwards: 12 up from the foot, and for the horizontal shape 14 leftwards
        // from the right edge.
        var foot = BannerSpot.BottomCentre with { position = new(0, 12) };
        var button = new BannerAdButtonDetails(Skins.Chunky(Tone.Green, 18, 5), Typography.DisplayFont, 22, Palette.White)
        {
            HasStrock = true,
            strockColor = Tone.Green.Deep,
            strockSize = new(2),
            squareBannerButtonAlignment = foot,
            verticalBannerButtonAlignment = foot,
            horizontalBannerButtonAlignment = new(MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, new(14, 0)),
        };
        // No priority is set, so all games tie at 1 and the controller's stable sort keeps the
        // order of SiblingGame.All.
        return new BannerAdDetails(game.Name, game.Package, button)
        {
            squareBannerImages = game.Art("square"),
            verticalBannerImages = game.Art("vertical"),
            horizontalBannerImages = game.Art("horizontal"),
        };
    }
}
