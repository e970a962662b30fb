/*
 * Handles the presses on the shop's cells and carries out the unlocking and selecting. A free
 * switch goes straight to Select; a purchase passes the wallet first, and a video is only
 * requested, with its result arriving later in OnVideoWatched. Both paid ways end in Unlock, which
 * selects the item and opens the success popup. Select updates the kind, applies a theme, and then
 * raises the kind's Changed, on which the cells redraw themselves.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The shop in which themes, fonts, avatars and tiles are unlocked and selected.</summary>
public sealed class CustomizeShopPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "CustomizeShopPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// The cell of the last accepted press, which tells OnVideoWatched what to unlock.
    /// </summary>
    private CustomiseCell? itemSelected;

    public static Notification OnThemeChanged => CustomiseKind.Theme.Changed;

    public static Notification OnFontChanged => CustomiseKind.Font.Changed;

    public static Notification OnAvatarChanged => CustomiseKind.Avatar.Changed;

    public static Notification OnTileChanged => CustomiseKind.Tile.Changed;

    private CustomiseTabs Tabs => field ??= Get<CustomiseTabs>();

    public static void Open(Origin origin = Origin.none) => Screens.Open<CustomizeShopPopup>()?.setTab(origin);

    /// <summary>
    /// An origin tied to a kind opens that kind's tab, and other origins open the stored last tab.
    /// A stored number that matches no kind gives null, and then no page is shown.
    /// </summary>
    public void setTab(Origin o) => Tabs.OpenFirst(o switch
    {
        Origin.customiseFontPurchase => CustomiseKind.Font,
        Origin.customiseAvatarPurchase or Origin.profile => CustomiseKind.Avatar,
        Origin.customiseTilePurchase => CustomiseKind.Tile,
        _ => CustomiseKind.OfTab(Prefs.GetInt(CustomiseTabs.LastTabKey, CustomiseKind.Theme.Tab)),
    });

    public void onCheckOffBtnPressed(CustomiseCell cell) => PressOn(cell, () => Select(cell));

    public void onVideoBtnPressed(CustomiseCell cell) => PressOn(cell, () => VideoOffer.Show(AdPlacement.CustomiseShopPopup));

    public void onCoinBtnPressed(CustomiseCell cell) => PressOn(cell, () =>
    {
        // When the coins do not suffice, nothing is unlocked or spent.
        if (Wallet.CoversOrOpenShop(cell.data.Coins))
        {
            Unlock(cell);
            Wallet.Spend(cell.data.Coins, cell.Kind.Location);
        }
    });

    protected override void OnEnable() => this.ListenForVideo(AdPlacement.CustomiseShopPopup, OnVideoWatched);

    protected override void Start()
    {
        // Open has already chosen a tab by way of setTab; this covers the screen being opened by
        // another route.
        if (!Tabs.WasOpened)
        {
            setTab(Origin.none);
        }
    }

    protected override void OnDisable() => MainMenu.Instance?.OnNotificationStatus();

    private static void Unlock(CustomiseCell cell)
    {
        // Has to come before the popup, because SetMsg previews whichever item of the kind is
        // selected at that moment.
        Select(cell);
        Screens.Open<PurchaseSuccessfulPopup>()?.SetMsg(cell.Kind.Tab);
    }

    private static void Select(CustomiseCell cell)
    {
        // First, because a new avatar's entry in the profile sends the current picture to the tournament.
        if (cell.data is AvatarDetails avatar)
        {
            UserProfile.Instance.playerAvatarImage = avatar.AvatarImage;
        }

        cell.Kind.Select(cell.data);
        FirebaseController.analytics.LogCustomizeEvent(cell.Kind.EventType, cell.data.Id.ToText());
        if (cell.Kind == CustomiseKind.Theme)
        {
            // Reads the theme back from the kind's selection, so it must follow Kind.Select, and
            // it precedes Changed so that listeners find the new theme image in the profile.
            UserProfile.Instance.ThemeImageContainer();
        }

        cell.Kind.Changed.Raise();
        Effects.PlayOn(cell.Node, Effects.Sparkle with { Burst = 20, Speed = (300, 600) });
    }

    private void PressOn(CustomiseCell cell, Action action)
    {
        if (Press(action))
        {
            itemSelected = cell;
        }
    }

    private void OnVideoWatched()
    {
        if (itemSelected is not { } cell)
        {
            return;
        }

        FirebaseController.analytics.LogWatchvideoCustomizeShopEvent();
        AfterVideo(() =>
        {
            Unlock(cell);
            FirebaseController.analytics.LogWatchVideoOtherLocationEvent(cell.Kind.Location);
        });
    }
}
