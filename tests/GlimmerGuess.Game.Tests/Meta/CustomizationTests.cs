/*
 * Covers the catalogue of themes, tiles, fonts and avatars and the shop that sells them. The tests
 * open CustomizeShopPopup, press item buttons named after tab and id, and then check the wallet,
 * the profile and the nodes that display the selection. Items come from CustomiseKind or the
 * packaged lists, where an item's id is also its index. Selection and ownership are stored, so
 * some tests restart the game or reopen the shop to see them again.
 */
using GlimmerGuess.Game.Tests.Core;

namespace GlimmerGuess.Game.Tests.Meta;

public class CustomizationTests
{
    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    [Fact]
    public void EveryListOfTheCatalogueKeepsItsRulesAndANewPlayerOwnsTheFreeItems()
    {
        using var game = GameDriver.AtMenu();

        Assert.All(CustomiseKind.All, kind =>
        {
            // Ids have to run 0, 1, 2 without gaps, as the tests below look items up by index.
            Assert.Equal(Enumerable.Range(0, kind.Items.Count), kind.Items.Select(item => item.Id));
            // Each list needs exactly one DefaultOn item, and it is the one a new player has
            // selected.
            Assert.Equal(Assert.Single(kind.Items, item => item.productType == ProductType.DefaultOn), kind.Selected);
            // The two pairs tie three facts together: an item is owned at the start exactly if it
            // is free, and free exactly if its price is 0.
            Assert.All(kind.Items, item => Assert.Equal((item.IsFree, item.IsFree), (kind.IsOwned(item), item.Coins == 0)));
        });
        Assert.Equal(["1", "0", null], Enumerable.Range(0, 3).Select(id => game.Get($"statusTheme{id}")));
        Assert.Equal("7", CustomiseData_Scriptable.Packaged.AvatarDataList[7].AvatarImage.Name);
    }

    /// <summary>
    /// The price is 250. With exactly that much the theme is bought and nothing is left; with 249
    /// the balance stays, theme 0 remains and the coin shop opens.
    /// </summary>
    [Theory]
    [InlineData(250, 3, 0, PurchaseSuccessfulPopup.ScreenName)]
    [InlineData(249, 0, 249, CoinShopPopup.ScreenName)]
    public void CoinsUnlockAThemeThatStaysAppliedAfterARestart(int coins, int theme, int coinsLeft, string top)
    {
        using var game = MetaGame.Start(coins);

        game.Show(CustomizeShopPopup.ScreenName).Act("themeItem_3/coin");

        Assert.Equal((top, coinsLeft), (game.Top, Wallet.Balance));
        Assert.Equal(theme == 3 ? 1 : 0, MetaGame.Achievement(AchievementId.ItemUnlocked).Current!.currentScore);
        AssertTheme(theme);
        // The same check before and after the restart separates applying a theme from saving it.
        game.Restart().UntilMenu();
        AssertTheme(theme);
    }

    [Fact]
    public void AVideoUnlocksThePressedItemAndShownTilesFollowAtOnce()
    {
        using var game = MetaGame.Start();
        // This node lies outside the shop. Its two changers have to pick up the new tile and font
        // while it is on show, without being rebuilt.
        var key = game.Add(new Node("Key")
        {
            new Node("Face") { new Image(), new ThemeImagesChanger(ThemeImagesChanger.Tile) },
            Ui.Text("Letter", "A", Typography.Letter, Place.Fill()).With(new ThemeImagesChanger(ThemeImagesChanger.Font)),
        });
        game.IsOnline = false;
        CustomizeShopPopup.Open(Origin.customiseTilePurchase);

        // The video finishes after Back, so the shop must still know which tile was pressed. The
        // balance stays at 100, which shows that the tile was not paid for in coins.
        game.Wait(0.6).Act("tileItem_2/btnVideo").UntilReady().Back().FinishVideo(AdPlacement.CustomiseShopPopup);
        game.Act("btnGreat").Act("fonts").Act("fontItem_1/checkOff");

        var tile = CustomiseData_Scriptable.Packaged.TileDataList[2];
        // Tiles 0 and 1 are owned from the start, and the video adds 2.
        Assert.Equal(["0", "1", "2"], Profile._EnableTile);
        Assert.Equal((tile.TileImage, tile.wordColor), (key.Get<Image>("Face").Sprite, key.Get<Text>("Letter").Color));
        Assert.Equal((Typography.BodyFont, 100, CustomizeShopPopup.ScreenName), (key.Get<Text>("Letter").Font, Wallet.Balance, game.Top));
    }

    [Fact]
    public void APurchaseIsReportedAndShowsInTheOtherTabsSamples()
    {
        using var game = MetaGame.Start(coins: 500);
        CustomizeShopPopup.Open(Origin.customiseFontPurchase);
        game.Wait(0.6).Act("tile").UntilReady();

        // Just the purchase is recorded, so events[0] is the first thing it reports.
        var events = game.EventsOf(() => game.Act("tileItem_3/coin"));
        game.Act("btnGreat").Act("fonts");

        Assert.Equal("customization tile=3", events[0]);
        Assert.Contains(events, line => line.Contains("customize_tile"));
        // Looks in the fonts tab, whose samples are drawn on a tile and must use the one just
        // bought.
        Assert.Equal(CustomiseData_Scriptable.Packaged.TileDataList[3].TileImage, game.Find("fontItem_1").Get<Image>("Tile/Face").Sprite);
    }

    [Fact]
    public void ABoughtAvatarIsAlreadyThePlayersPictureWhenItsUnlockingIsAnnounced()
    {
        using var game = MetaGame.Start();
        string? announced = null;
        CustomizeShopPopup.Open(Origin.profile);
        // Reads the picture at the moment of the event. If the event were raised before the
        // picture is set, the old name would be caught here.
        UserProfile.Instance.Listen(UserProfile.AvatarUnlocked, () => announced = UserProfile.Instance.playerAvatarImage.Name);

        game.Wait(1.2).Act("avatarItem_7/coin");

        Assert.Equal("7", announced);
    }

    [Fact]
    public void TheShopReopensOnItsLastTabWithTheSelectedItemFirst()
    {
        using var game = MetaGame.Start();
        CustomizeShopPopup.Open(Origin.profile);
        game.Wait(0.6).Act("avatarItem_2/checkOff").Act("btnBack");

        game.Set("AllVideoBtnOnOff", 0);
        // Takes avatar 3 out of the owned list behind the shop's back; opening the shop has to put
        // it in again, as the last assertion shows.
        Profile._EnableAvatar.Remove("3");
        game.Show(CustomizeShopPopup.ScreenName);

        Assert.Equal(0, game.Find("avatarItem_2").SiblingIndex);
        Assert.Equal("2", UserProfile.Instance.playerAvatarImage.Name);
        // The badge is off on the avatar tab, where the shop reopens, and on for the tile tab.
        Assert.Equal([false, true], new[] { game.Shows("avatar/badge"), game.Shows("tile/badge") });
        Assert.Equal("75", game.TextOf("avatarItem_4/coin"));
        Assert.Contains("3", Profile._EnableAvatar);
    }

    // A tab of a few items gets a panel round them, without an empty row or column; the avatars fill the room and scroll.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheShopsPanelFitsTheItemsOfTheTabOnShow(int width, int height)
    {
        using var game = MetaGame.Start();
        game.Resize(width, height).Show(CustomizeShopPopup.ScreenName);
        var pages = game.Find("Pages");

        Assert.All(CustomiseKind.All, kind =>
        {
            game.Act(kind.TabName).Wait(0.5);
            // The avatars do not fit, so the page must be scrollable and reach down to the
            // banner's margin. The return leaves the lambda for this kind alone; the others go on
            // below.
            if (kind == CustomiseKind.Avatar)
            {
                Assert.True(game.Find(CustomiseTabs.PageName(kind)).Get<ScrollView>().Range.Y > 0);
                Assert.Equal(Spacing.Banner, pages.OffsetMin.Y, 0.5f);
                return;
            }

            var panel = pages.WorldRect;
            var cells = game.Find(CustomiseTabs.PageName(kind) + "/Content").Children.Select(cell => cell.WorldRect).ToList();
            // The smallest rectangle round all cells. The panel has to contain it, with less than
            // half a cell to spare in width and in height, or an empty row or column could fit.
            var block = cells.Aggregate((all, cell) => Rect.Between(Vector2.Min(all.Min, cell.Min), Vector2.Max(all.Max, cell.Max)));
            var room = panel.Size - block.Size;
            var rows = cells.Select(cell => cell.Min.Y).Distinct().Count();
            var firstRow = cells.Count(cell => cell.Min.Y == cells[0].Min.Y);
            Assert.True(panel.Contains(block.Min) && panel.Contains(block.Max), $"{kind.TabName}: {block} is outside {panel}.");
            Assert.True(room.X < cells[0].Size.X / 2 && room.Y < cells[0].Size.Y / 2, $"{kind.TabName} leaves {room} empty.");
            // Counts the empty places in the grid. Five cells as 3 + 2 leave 3 * 2 - 5 = 1, below
            // 2 rows, and pass; as 4 + 1 they leave 3 and fail.
            Assert.True((firstRow * rows) - cells.Count < rows, $"{kind.TabName}: unbalanced rows.");
        });
    }

    /// <summary>
    /// Compares three places that must agree: the stored selection, the background picture and the
    /// one active particle set, whose position among its siblings equals the theme's id.
    /// </summary>
    private static void AssertTheme(int id)
    {
        Assert.Equal([id], CustomiseKind.Theme.Items.Where(CustomiseKind.Theme.IsSelected).Select(item => item.Id));
        Assert.Equal($"Theme_{id}", Assert.IsType<Picture>(UIBackground.Instance!.Node.Get<Image>().Sprite).Name);
        Assert.Equal(id, Assert.Single(ThemeParticles.Instance!.live_BGParticles, set => set.Active).SiblingIndex);
    }
}
