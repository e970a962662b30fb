/*
 * Builds the power shop in two stages. Build makes the frame before the power is known, with an
 * empty description and a list that holds just the video row. PowerShopPopup later finds these
 * nodes by name, fills them in and adds one Row for each bundle, so renaming a node here breaks
 * its lookups.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The power shop's layout. Without its video row the panel is that much shorter.</summary>
internal static class PowerShopLayout
{
    private const float RowHeight = 94;
    private const float RowGap = 8;
    private const int UsualBundles = 4;

    public static Node Build()
    {
        var shop = new PowerShopPopup();
        var look = RemoteConfig.Values.abtest_powershop_ux_update;
        // A remote look outside 0 to 2 removes the video row, even where the video is otherwise on
        // offer.
        var offersVideo = CoinShopPopup.OffersFreeCoins && look is >= VideoLook.Yellow and <= VideoLook.Purple;
        // Four bundles take 4 × (94 + 8) = 408 and the video row another 102, plus the gap.
        // Further bundles have to be scrolled to.
        var height = ((UsualBundles + (offersVideo ? 1 : 0)) * (RowHeight + RowGap)) + Spacing.Gap;
        var rows = Parts.ScrollList("Rows", Place.Bottom(0, 30 + (height / 2), 530, height), RowGap)
            .InLandscape(Place.Right(-295, -14, 530, height));
        rows.Get("Content").Add(CoinShopLayout.FreeCoinsRow(look, shop.OnFreeVideoButtonPressed, RowHeight)).Active = offersVideo;
        var frame = new Popup(TitleId: null, new(580, height + 320), new(900, height + 90))
        {
            OnClose = shop.OnCloseButtonPressed,
            Outside = [CoinCounter.Create(shop.OnAddCoinButtonPressed)],
        };
        return frame.Build(
            shop,
            Parts.Illustration(null, Place.Top(0, -146, 170, 170)).InLandscape(Place.Left(180, 50, 230, 230)),
            Ui.Text("Description", "", Typography.Body, Place.Top(0, -258, 520, 50)).InLandscape(Place.Left(180, -130, 280, 110)),
            rows);
    }

    public static Node Row(PowerShopPopup shop, int number, GameDataType power, PowerBundle bundle)
    {
        var buy = Buttons.Price("btn", Tone.Green, () => shop.OnCoinButtonPressed(number), Place.Right(-106, 2, 180, 72));
        // A malformed price of -1 is shown as 0, and the next line makes that button unavailable.
        buy.Get<Text>("Label").SetNumber(Math.Max(0, bundle.Price));
        buy.SetAvailable(bundle.IsForSale);
        var style = Typography.Heading.LeftAligned().OneLine() with { Size = 30 };
        return Parts.ListRow($"Bundle{number}", RowHeight).With(
            Ui.Image("img_power", Icons.Of(power), Place.Left(50, 3, 70, 70)),
            Ui.Text("desc", bundle.Description, style, Place.Fill(RowHeight, 0, 206, 5)),
            buy);
    }
}
