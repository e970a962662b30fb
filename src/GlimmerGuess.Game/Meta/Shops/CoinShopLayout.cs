/*
 * Builds the coin shop with both of its forms in the tree, a vertical list and a horizontal row of
 * cards, and switches between them by orientation. Build creates the popup component first,
 * because the buttons of both forms call that one instance. The forms share the tips in WaysToEarn
 * and the text from FreeCoinsText. FreeCoinsRow also serves the power shop, so a change to it
 * shows in both shops.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The coin shop's layout: a list in portrait, a row of cards in landscape.</summary>
internal static class CoinShopLayout
{
    private static readonly Placement Inside = Place.Fill(28, Spacing.RibbonOverlap, 28, 40);
    private static readonly Shape Highlight = Skins.Row with { FillBottom = Tone.Gold.Light, Border = (Tone.Gold.Base, 3) };

    /// <summary>
    /// Both forms list these tips in this order, so an entry added here appears in portrait and in
    /// landscape.
    /// </summary>
    private static (ISprite Icon, string TextId)[] WaysToEarn =>
    [
        (Icons.Calendar, "txtEarnDaily"),
        (Icons.Clock, "txtEarnChallenge"),
        (Icons.Gift, "txtEarnChests"),
        (Icons.Trophy, "txtEarnAchievements"),
        (Icons.Star, "txtEarnLevels"),
    ];

    public static Node Build()
    {
        var shop = new CoinShopPopup();
        var frame = new Popup("txtCoinShop", new(580, 740), new(920, 480));
        return (frame with { OnClose = shop.OnCloseButtonPressed, Outside = [CoinCounter.Create()] })
            .Build(shop, Portrait(shop).OnlyIn(isLandscape: false), Landscape(shop).OnlyIn(isLandscape: true));
    }

    /// <summary>The row that both shops have for their video.</summary>
    public static Node FreeCoinsRow(int look, Action onClick, float height) =>
        Ui.Image("FreeCoins", Highlight, Place.Sized(0, height)).With(
            Ui.Image("Coins", Icons.Coins, Place.Left(height * 0.5f, 3, height * 0.8f, height * 0.8f)),
            FreeCoinsText(Typography.Heading.LeftAligned() with { Size = 30 }, Place.Fill(height, 0, 206, 5)),
            VideoLook.Button(look, "txtRewardFree", onClick, Place.Right(-106, 2, 180, 72)));

    /// <summary>
    /// The handler sits on the outer node and switches only the inner layout, so the node that
    /// listens for the orientation is not itself turned off.
    /// </summary>
    private static Node OnlyIn(this Node layout, bool isLandscape) =>
        new Node("Form") { layout }.OnOrientation((_, landscape) => layout.Active = landscape == isLandscape);

    private static Node FreeCoinsText(TextStyle style, Placement place)
    {
        // The amount is read while the layout is built, from the same remote value that
        // PayFreeCoins pays out.
        var text = LocalizationExtention.GetTextFromID("txt_coinCount", RemoteConfig.Values.shopscreen_video_coin_value);
        return Ui.Text("videoText", text, style.OneLine(), place);
    }

    private static Node Portrait(CoinShopPopup shop)
    {
        // ScrollShadows looks these two names up under the list's parent, so they must match the
        // shadow nodes that are added beside the list below.
        var list = Parts.ScrollList("List", Place.Fill()).With(new ScrollShadows("topshadow", "bottomshadow"));
        var content = list.Get("Content");
        // The row is built in any case and only switched off when the video is not on offer, as
        // during online play. That is decided once, at building.
        content.Add(FreeCoinsRow(VideoLook.Yellow, shop.OnFreeVideoButtonPressed, 140)).Active = CoinShopPopup.OffersFreeCoins;
        content.Add(WaysToEarn.Select(way => Ui.Image("Tip", Skins.Well, Place.Sized(0, 107)).With(
            Ui.Image("Icon", way.Icon, Place.Left(60, 0, 76, 76)),
            Ui.Label("Label", way.TextId, Typography.Body.LeftAligned() with { Size = 25 }, Place.Fill(116, 8, 16, 8)))));
        return new Node("MainContentPortrait", Inside)
        {
            list,
            Shadow("topshadow", Place.TopBand(5)),
            Shadow("bottomshadow", Place.BottomBand(5)),
        };
    }

    private static Node Landscape(CoinShopPopup shop)
    {
        var video = Ui.Image("FreeCoins", Highlight, Place.Sized(250, 0)).With(
            Ui.Image("Coins", Icons.Coins, Place.Top(0, -106, 170, 170)),
            FreeCoinsText(Typography.Heading, Place.BottomBand(50, gap: 104, sides: 12)),
            VideoLook.Button(VideoLook.Yellow, "txtRewardFree", shop.OnFreeVideoButtonPressed, Place.Bottom(0, 60, 210, 76)));
        video.Active = CoinShopPopup.OffersFreeCoins;
        // The band starts with no width, and the size fitter widens it to its cards, which gives
        // the scroll view its range.
        var cards = new Node("Content", Place.LeftBand(0))
        {
            new RowLayout(12) { Alignment = Alignment.Left, StretchesChildren = true, Padding = new(Spacing.Tight) },
            new SizeFitter(Axes.Horizontal),
            video,
            WaysToEarn.Select(way => Ui.Image("Tip", Skins.Well, Place.Sized(230, 0)).With(
                Ui.Image("Icon", way.Icon, Place.Top(0, -100, 130, 130)),
                Ui.Label("Label", way.TextId, Typography.Body with { Size = 25 }, Place.BottomBand(160, gap: 14, sides: 14)))),
        };
        // Here the scroll view is put together by hand, since it runs horizontally; the shadows
        // must again be siblings of List.
        return new Node("MainContentLandscape", Inside)
        {
            new Node("List") { new ScrollView(Axes.Horizontal), new ScrollShadows("leftshadow", "rightshadow"), cards },
            Shadow("leftshadow", Place.LeftBand(5)),
            Shadow("rightshadow", Place.RightBand(5)),
        };
    }

    /// <summary>
    /// Hidden at first; ScrollShadows shows it once at least 10 units lie beyond that end.
    /// </summary>
    private static Node Shadow(string name, Placement place) => Ui.Image(name, Skins.Disc, place, Palette.PaperEdge).Hidden();
}
