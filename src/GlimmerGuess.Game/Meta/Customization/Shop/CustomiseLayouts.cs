/*
 * Builds the node trees of the shop and of the popup that follows an unlocking, and works out how
 * large a page's panel should be. Shop creates the popup and the tabs component first, because the
 * tab buttons, and the cells that CustomiseTabs requests later through its callback, call into
 * those two objects. Pages start hidden and empty; CustomiseTabs finds tabs and pages by node name
 * and fills a page when it is first shown. PanelSize serves PagesFitter and has to agree with the
 * grid set up in Page.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The layouts of the customization shop. It has no dimming backdrop, so that a new theme shows at once.</summary>
internal static class CustomiseLayouts
{
    private const float TabHeight = 72;
    private const float ControlHeight = 66;
    /// <summary>
    /// Counts Spacing.Tight above the tabs and Spacing.Gap below them, in step with the position
    /// that Shop gives the tab row.
    /// </summary>
    private const float PagesTop = Spacing.TopBar + TabHeight + Spacing.Gap + Spacing.Tight;
    private const float GridPadding = 10;

    private static readonly Insets PageMargins = new(4, 6, 4, 6);

    public static TextStyle TabStyle(bool isCurrent) =>
        (isCurrent ? Typography.On(Tone.Blue, 26) : Typography.LightBody with { Size = 21 }).OneLine();

    public static Node Shop()
    {
        var shop = new CustomizeShopPopup();
        var tabs = new CustomiseTabs((kind, item) => Cell(shop, kind, item));
        var tabRow = Ui.Row("Tabs", Place.Top(0, -Spacing.TopBar - (TabHeight / 2) - Spacing.Tight, 620, TabHeight), 10);
        tabRow.Add(CustomiseKind.All.Select(kind => Tab(kind, () => tabs.OnTabPressed(kind))));
        // PagesFitter replaces the placement of Pages when it arranges, so the portrait insets are
        // a starting value. The clipping hides the parts of pages that lie outside the panel while
        // they slide.
        return new Node(CustomizeShopPopup.ScreenName)
        {
            shop,
            tabs,
            new InputBlocker(),
            Parts.TopBar("txtCustomize", shop.OnCloseButtonPressed, CoinCounter.Create(shop.OnAddCoinButtonPressed)),
            tabRow,
            new Node("Pages", Place.Fill(12, PagesTop, 12, Spacing.Banner))
            {
                new Image(Skins.Glass),
                new PagesFitter(new(12, PagesTop, 12, Spacing.Banner), new(100, PagesTop, 100, Spacing.Banner)),
                CustomiseKind.All.Select(Page),
            }.Clipping(),
        };
    }

    /// <summary>The size of a page's panel that shows all its items, in as few rows as fit the room and with balanced rows.</summary>
    public static Vector2 PanelSize(CustomiseKind kind, bool isLandscape, Vector2 room)
    {
        var pitch = CellSize(kind, isLandscape) + new Vector2(Spacing.Gap);
        // A line of n cells has n - 1 gaps, but n pitches count n of them, so one gap is taken off
        // the frame here.
        var frame = PageMargins.Total + new Vector2(2 * GridPadding) - new Vector2(Spacing.Gap);
        // An empty kind counts as one item, because Math.Clamp throws when its upper limit is
        // below 1.
        var count = Math.Max(1, kind.Items.Count);
        var columns = Math.Clamp((int)((room.X - frame.X + 0.01f) / pitch.X), 1, count);
        var rows = (count + columns - 1) / columns;
        // Narrows the grid to the columns those rows need. With 7 items and room for 5 columns,
        // rows is (7 + 4) / 5 = 2 and columns becomes (7 + 1) / 2 = 4, which gives rows of 4 and 3
        // instead of 5 and 2.
        columns = (count + rows - 1) / rows;
        return frame + (new Vector2(columns, rows) * pitch);
    }

    public static Node Unlocked()
    {
        // No picture is given to the dialog, since SetMsg adds a preview of the unlocked item
        // under the Float node.
        var popup = new PurchaseSuccessfulPopup();
        return new Dialog("txtPurchaseTitle", Picture: null)
        {
            MessageHeight = 100,
            Actions = [Buttons.Labelled("btnGreat", "txtRewardGreat", Tone.Green, popup.OnOkButtonPressed)],
        }.Build(popup);
    }

    private static Vector2 CellSize(CustomiseKind kind) => kind == CustomiseKind.Avatar ? new(184, 256) : new(272, 256);

    // Two rows must fit in landscape, except for the fonts, which are few and need the room for their names.
    private static Vector2 CellSize(CustomiseKind kind, bool isLandscape) =>
        isLandscape && kind != CustomiseKind.Font ? CellSize(kind) with { Y = 228 } : CellSize(kind);

    private static Node Tab(CustomiseKind kind, Action onClick)
    {
        var textId = kind.Tab switch { 1 => "txtTabThemes", 2 => "txtTabFonts", 3 => "txtTabAvatars", _ => "txtTabTiles" };
        return new Node(kind.TabName, Place.Sized(144, TabHeight))
        {
            new Button(onClick),
            Ui.Image("Disable", Skins.Glass with { Radius = 22 }, Place.Fill()),
            Ui.Image("BlueLine", Skins.Chunky(Tone.Blue, 22, 6), Place.Fill()),
            Ui.Label("Label", textId, TabStyle(isCurrent: false), Place.Fill(8, 0, 8, 4)),
            Parts.Badge("badge", place: Place.TopRight(-10, -6, 32, 32)),
        };
    }

    /// <summary>
    /// The padding, spacing and cell size used here are the ones PanelSize calculates with;
    /// changing them in one place alone makes the panel too large or too small for its grid.
    /// </summary>
    private static Node Page(CustomiseKind kind)
    {
        var grid = new GridLayout
        {
            CellSize = CellSize(kind),
            Spacing = new(Spacing.Gap),
            Alignment = Alignment.Top,
            Padding = new(GridPadding),
        };
        var margins = PageMargins;
        return Parts.Scrolling(CustomiseTabs.PageName(kind), Place.Fill(margins.Left, margins.Top, margins.Right, margins.Bottom), grid)
            .OnOrientation((_, isLandscape) => grid.CellSize = CellSize(kind, isLandscape))
            .Hidden();
    }

    private static Node Cell(CustomizeShopPopup shop, CustomiseKind kind, CustomiseItem item)
    {
        var cell = new CustomiseCell(kind, item);
        var size = CellSize(kind);
        var look = RemoteConfig.Values.abtest_customizeshop_ux_update;
        // The controls share this place, as CustomiseCell shows one at a time. An avatar's control
        // is 184 - 28 = 156 wide; the wider cells would give 272 - 28 = 244 and are held to 200.
        var control = Place.Bottom(0, 18 + (ControlHeight / 2), Math.Min(size.X - 28, 200), ControlHeight);
        return Ui.Image($"{kind.EventType}Item_{item.Id}", Skins.Card, Place.Sized(size.X, size.Y)).With(cell).With(
            Ui.Image("selectedBorder", new Shape(Color.Clear, 34) { Border = (Tone.Green.Light, 7) }, Place.Fill(-5)),
            ItemPreview.Of(item, Place.Fill(14, 14, 14, ControlHeight + 28)),
            Parts.CheckMark("checkOn", control with { SizeDelta = new(60) }),
            Buttons.Labelled("checkOff", "txtItemUse", Tone.Blue, () => shop.onCheckOffBtnPressed(cell), control),
            Buttons.Price("coin", Tone.Green, () => shop.onCoinBtnPressed(cell), control),
            VideoLook.Button(look, "txtRewardFree", () => shop.onVideoBtnPressed(cell), control));
    }
}
