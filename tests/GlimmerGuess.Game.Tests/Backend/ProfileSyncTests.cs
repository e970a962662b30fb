/*
 * Checks how the device's profile and its row in the cloud are brought into agreement, along with
 * what travels by the same route: constants, shared counters, messages, the sync indicator and
 * share banners. Most tests take a player from Synced, change the row through EditRow or Put,
 * change the local profile, and call Resync, whose absence is long enough to make the game read
 * the row again. The edits go straight to the backend and so are not touched by faults set on the
 * script. What counts is then read from the profile, the saved preferences and the row.
 */
using GlimmerGuess.Game.Tests.Core;
using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

public sealed class ProfileSyncTests
{
    /// <summary>
    /// The level decides first: 13 wins with 0 coins and 11 loses with 9999. At level 12 the row
    /// needs more than 250 coins, so 300 wins and 250 does not. Coins to add win by themselves, as
    /// in the case of level 1 with 500. Missing or damaged values count for nothing but do not
    /// spoil the others, so level 13 still wins beside unreadable coins.
    /// </summary>
    [Theory]
    [InlineData("12", "300", "0", true)]
    [InlineData("12", "250", "0", false)]
    [InlineData("13", "0", null, true)]
    [InlineData("11", "9999", "0", false)]
    [InlineData("1", "0", "500", true)]
    [InlineData(null, "9999", null, false)]
    [InlineData("12", null, null, false)]
    [InlineData("13", "1e40", "lots", true)]
    [InlineData("99999999999", "300", "-5", false)]
    [InlineData("2002", "0", "0", true)]
    [InlineData("100001", "300", "0", false)]
    [InlineData("12", "2147483647", "0", false)]
    [InlineData("12", "0", "2147483637", false)]
    [InlineData("2001", "0", "0", true)]
    public void The_row_wins_against_level_12_and_250_coins_only_when_it_is_ahead(string? level, string? coins, string? toAdd, bool wins)
    {
        (string Name, string? Value)[] attributes = [("LastUnlockLevel", level), ("CoinBalance", coins), ("CoinsToAdd", toAdd)];
        // An absent value is left out of the row altogether, which is a different case from one
        // that is present but unreadable.
        var row = new CloudRow(attributes.Where(a => a.Value is not null).ToDictionary(a => a.Name, a => new AttributeValue(N: a.Value)));
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });

        Assert.Equal(wins, SyncRule.Decide(row, 12, 250) == DataBaseManager.SyncDirection.AWSToLocal);
        // A level is logged when it is out of range: 2002 is accepted and 100001 is not. A missing
        // level is no damage and must not be logged.
        Assert.Equal(level is "100001" or "99999999999", log.Any(line => line.Contains("LastUnlockLevel", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The fault is set in Prepare, before the game starts, because the insert is made on the way
    /// to the menu. The flag must stay unset after the failure, since it would otherwise claim a
    /// row that does not exist.
    /// </summary>
    [Fact]
    public void A_new_player_gets_a_row_and_a_failed_insert_is_tried_again_at_the_next_session()
    {
        using var game = GameDriver.AtMenu(new()
        {
            Prepare = host => host.Services.Get<Adapters.Cloud.CloudGateway>().Script.Fails = call => call.Table is TableRequest.Put,
        }).Wait(4);
        Assert.False(Prefs.HasKey(DataBaseManager.RowExistsKey));
        // Subscribed after the failed insert, so the count of 1 belongs to the one that succeeded.
        var announced = 0;
        DataBaseManager.OnDataInsertTedInAws.Subscribe(() => announced++);

        game.Script().Fails = null;
        game.Resync();

        var row = game.Row(PlayerId);
        string[] names = ["CoinBalance", "CoinsToAdd", "LastUnlockLevel", "FacebookId", "Platform", "ads_personalized_status"];
        // Names and values are matched by position: changing one list means changing the other.
        Assert.Equal<AttributeValue>([100, 0, 1, "1", "Google", true], names.Select(name => row[name]));
        Assert.Equal((1, true), (announced, Constants.IsFacebookAvailable));
        Assert.False(game.Shows(SyncIndicator.Name));
    }

    [Fact]
    public void A_row_that_is_ahead_is_copied_and_saved_except_for_its_damaged_values()
    {
        using var game = Synced();
        Prefs.SetString("PersistDataString", "{}");
        // Level 12 puts the row ahead of the new player's level 1. Three values are bad on
        // purpose: a count that is no number, an empty theme list and a consent that is not a
        // boolean.
        game.EditRow(PlayerId, new()
        {
            ["LastUnlockLevel"] = 12,
            ["CoinBalance"] = 300,
            ["RevealLetterCount"] = "lots",
            ["SwapImageCount"] = 8,
            ["Themes"] = "",
            ["Tiles"] = "1,4",
            ["ads_personalized_status"] = false,
            ["GDPR_user"] = "yes",
        });

        game.Resync();
        Assert.False(GDPRController.UserGDPR_Data.ads_personalized_status);
        Assert.True(game.Shows(SyncIndicator.Name));
        Assert.False(game.Wait(10).Shows(SyncIndicator.Name));
        // An empty list must unlock nothing. Splitting an empty string gives one empty entry,
        // which must not end up among the themes.
        Assert.Empty(Profile._EnableTheme.Intersect([""]));
        // Restarting before the comparison shows that the copied values were saved and not just
        // held in memory.
        game.Restart().UntilMenu();

        // The reveal count stays at the device's own 5, because "lots" cannot be read, while the
        // swap count beside it is still taken over as 8.
        Assert.Equal((12, 300, 5, 8), (Profile._LastUnlockLevel, Profile._TotalCoins, Profile._RevealLetterCount, Profile._SwapImageCount));
        Assert.Subset(Profile._EnableTile.ToHashSet(), new HashSet<string> { "1", "4" });
        Assert.False(Prefs.HasKey("PersistDataString"));
    }

    [Fact]
    public void Progress_made_offline_is_written_over_the_full_row_only_and_keeps_the_coins_that_another_device_added()
    {
        using var game = Synced();
        // Plays the part of another device, which raised the balance from 100 to 300 and changed a
        // count that this device does not touch.
        game.EditRow(PlayerId, new() { ["CoinBalance"] = 300, ["FreeCoins"] = 7 });
        Profile._LastUnlockLevel = 13;
        Profile._TotalCoins -= 10;

        game.Resync();

        var row = game.Row(PlayerId);
        // The device is ahead by level, but its coins go to the row as a change: 300 - 10 = 290.
        // Writing the local balance would have left 90 and lost the other device's 200. FreeCoins
        // stays at 7 as this device has no change for it.
        Assert.Equal((13, 290, 7), (row.Integer("LastUnlockLevel"), row.Integer("CoinBalance"), row.Integer("FreeCoins")));
        Assert.Equal(290, Profile._TotalCoins);
    }

    /// <summary>
    /// Covers both ways of reading the row, by its key and by the account.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_answer_does_not_undo_a_purchase_made_meanwhile(bool byAccount)
    {
        using var game = Synced();
        // Equal ids make this a login to the same account, so FacebookSync does not switch
        // identity.
        FacebookManager.Instance.previousFacebookId = FacebookManager.Instance.meId = "777";
        game.Resync().Script().Delay = TimeSpan.FromSeconds(2);

        (byAccount ? DataBaseManager.Instance.FacebookSync : (Action)DataBaseManager.Instance.GetUserDataFromAWS)();
        game.Wait(1);
        // The answer is still a second away and describes a row with 100 coins. At an equal level
        // 100 beats the remaining 40, so comparing it with the profile as it is now would undo the
        // purchase.
        UserProfile.Instance.UpdateTotalCoin(-60, CoinType.spentCoins);
        Profile.AddToEnabledThemes(4);
        game.Wait(4);

        Assert.Equal((40, 40), (Profile._TotalCoins, game.Row(PlayerId).Integer("CoinBalance")));
        Assert.Contains("4", Profile._EnableTheme);
    }

    /// <summary>
    /// The row wins because of its coins to add, so the balance is 40 + 500 = 540 and the device's
    /// own 100 is dropped. The level still stays at the higher 3. The second Resync shows that the
    /// grant is not paid again.
    /// </summary>
    [Fact]
    public void Coins_to_add_make_the_row_win_and_are_granted_once_without_taking_the_level_back()
    {
        using var game = Synced();
        game.EditRow(PlayerId, new() { ["CoinBalance"] = 40, ["CoinsToAdd"] = 500 });
        Profile._LastUnlockLevel = 3;

        game.Resync().Resync();

        Assert.Equal((3, 540), (Profile._LastUnlockLevel, Profile._TotalCoins));
        Assert.Equal(0, game.Row(PlayerId).Integer("CoinsToAdd"));
    }

    [Fact]
    public void Constants_reach_their_keys_and_a_damaged_one_stops_no_other()
    {
        using var game = Synced();
        // A value from before the sync, so that the unreadable "never" can be seen to leave it as
        // it was.
        Prefs.SetInt("GoogleUpdateAppAccess", 1);
        Dictionary<string, string> constants = new()
        {
            ["Google_Update_App_Access"] = "never",
            ["Google_Update_Version"] = "9.9.9.9",
            ["IsEnableFacebook"] = " 0 ",
            ["MultiplayerSlotNoDay"] = "3",
            ["SpotAdUpdateDateTime"] = "2026-01-01",
            ["hardtoeasy_retry_count_google"] = "1_30_6",
            ["easytohard_continue_count_google"] = "1_30_8",
        };
        foreach (var (name, value) in constants)
        {
            game.Put(DataBaseManager.TABLE_Constants, new() { ["ConstantName"] = name, ["ConstantValue"] = value });
        }

        game.Resync().Resync();

        // Constants are not stored under their own names: SpotAdUpdateDateTime, for one, arrives
        // in SpotAdDataUpdate. " 0 " is read despite its spaces, and the counts 6 and 8 are the
        // third part of their texts.
        Assert.Equal((1, 3), (Prefs.GetInt("GoogleUpdateAppAccess"), Prefs.GetInt("MultiplayerSlotNoDay")));
        Assert.Equal("2026-01-01", Prefs.GetString("SpotAdDataUpdate"));
        Assert.False(Constants.IsFacebookAvailable);
        Assert.Equal((6, 8), (ExpertRecord.GetRetryCount(), ExpertRecord.GetContinueCount()));
        // The version is far higher, but no MainScreen is open here for the notice to appear over.
        Assert.NotEqual("UpdateAvailablePopup", game.Top);
    }

    [Fact]
    public void Each_launch_ad_adds_one_to_the_count_that_all_players_share()
    {
        using var game = Synced();
        // Null means that no row exists yet, which counts as 0 for the starting value.
        int? Count() =>
            game.Rows(DataBaseManager.TABLE_Constants).Find(row => row.Text("ConstantName") == "OpenAdsShow")?.Integer("ConstantValue");
        var before = Count() ?? 0;

        // Both calls are made before any frame runs. If each wrote back a number it had read plus
        // one, they could write the same number and one ad would be lost.
        DataBaseManager.Instance.UpdateOpenAdsShow();
        DataBaseManager.Instance.UpdateOpenAdsShow();
        game.Wait(0.2);

        Assert.Equal(before + 2, Count());
    }

    [Theory]
    [InlineData("1.1.8.0", true)]
    [InlineData("2.0", false)]
    [InlineData("1.1.7.0", false)]
    [InlineData("1.1.8.0-beta", false)]
    public void The_update_notice_opens_over_the_main_screen_only_for_a_larger_dotless_version(string version, bool opens)
    {
        using var game = Synced();
        game.Put(DataBaseManager.TABLE_Constants, new() { ["ConstantName"] = "Google_Update_Version", ["ConstantValue"] = version });
        StackManager.Instance.PushScreen(new Node("MainScreen"));

        game.Resync();

        Assert.Equal(opens ? "UpdateAvailablePopup" : "MainScreen", game.Top);
    }

    [Fact]
    public void Messages_sent_in_the_same_second_are_all_kept_and_dated_on_the_twelve_hour_clock()
    {
        // Moves the clock on by 45,000 seconds, twelve and a half hours, so that the written hour
        // falls in the twelfth.
        using var game = Synced().Away(3600 * 12.5);

        DataBaseManager.Instance.SendSupportDataToAWS("a@b.test", "first", "Coins");
        DataBaseManager.Instance.SendSupportDataToAWS("a@b.test", "second", "Coins");
        DataBaseManager.Instance.SendFeedbackDataToAWS("", "lovely", "Ann");
        game.Wait(0.2);

        // Sorted before comparing, since the order of a scan is not part of what is tested. Two
        // rows prove that the second message did not replace the first.
        Assert.Equal(["first", "second"], game.Rows("SupportData").Select(row => row.Text("Comment")).Order());
        var feedback = Assert.Single(game.Rows("bk_feedbackdata"));
        Assert.StartsWith("2026-06-11 12:30:", feedback.Text("RegisterDate"));
        // An empty address is left out of the row instead of being stored as an empty text.
        Assert.DoesNotContain("Mail", feedback.Keys);
    }

    /// <summary>
    /// With true the overlay ends after the given seconds, with false it stays. The second call
    /// must also cancel the limit of the first, or the overlay would be gone after one second.
    /// </summary>
    [Fact]
    public void The_overlay_holds_input_until_its_latest_limit_or_until_it_is_dismissed()
    {
        using var game = Synced();

        DataBaseManager.Instance.EnableCommonSyncWithLayer(true, 1);
        DataBaseManager.Instance.EnableCommonSyncWithLayer(false, 1);
        Assert.True(game.Wait(2).Shows("CommonSync"));
        Assert.False(InputController.canInput);

        DataBaseManager.Instance.EnableCommonSyncWithLayer(true, 1);
        Assert.False(game.Wait(1.1).Shows("CommonSync"));
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void A_finished_indicator_shows_its_tick_and_leaves()
    {
        // Resync brings the indicator up, since Single needs exactly one in the scene.
        using var game = Synced().Resync();
        var indicator = game.Stage.Root.Descendants<SyncIndicator>().Single();

        indicator.Run(indicator.synCompletd());

        Assert.Equal((true, false), (game.Wait(0.3).Shows("SyncDone"), game.Shows("Sync-Continue")));
        Assert.False(game.Wait(2.1).Shows(SyncIndicator.Name));
    }

    [Fact]
    public void Each_showing_of_the_indicator_lasts_its_own_span()
    {
        // Lets the indicator of the starting sync run out, so that only the showings below are
        // measured.
        using var game = Synced().Wait(10);
        var sync = DataBaseManager.Instance;

        // Shown again while up: the first showing's end must not take it away.
        sync.ShowIndicator(10);
        game.Wait(2);
        sync.ShowIndicator(10);
        // The first showing would end at 10 seconds and the second, started at 2, ends at 12. This
        // looks at 11 and the next line at 12.1.
        Assert.True(game.Wait(9).Shows(SyncIndicator.Name));
        Assert.False(game.Wait(1.1).Shows(SyncIndicator.Name));

        // Shown again after an insert took it away.
        sync.ShowIndicator(10);
        game.Wait(1);
        sync.DestroySync();
        game.Wait(0.5);
        sync.ShowIndicator(10);
        // The showing that was taken away would have ended at 10 seconds and the new one, started
        // at 1.5, ends at 11.5. At 10.5 it must still be there.
        Assert.True(game.Wait(9).Shows(SyncIndicator.Name));

        // A short showing does not cut a long one short, and one that ended with its tick can come back.
        sync.ShowIndicator(120);
        sync.ShowIndicator(10);
        Assert.True(game.Wait(20).Shows(SyncIndicator.Name));
        var indicator = game.Stage.Root.Descendants<SyncIndicator>().Single();
        indicator.Run(indicator.synCompletd());
        Assert.False(game.Wait(2.5).Shows(SyncIndicator.Name));
        sync.ShowIndicator(10);
        Assert.True(game.Wait(9).Shows(SyncIndicator.Name));
    }

    [Fact]
    public void Share_banners_are_counted_in_order_up_to_the_first_that_is_no_picture()
    {
        using var game = Synced();
        var storage = game.Service<Adapters.Cloud.CloudGateway>().Backend.Storage;
        var path = new StoragePath(CloudEnvironment.Live, "testpellisandimages", "NativeShareBanners/Banner_1.jpg");
        Task[] uploads =
        [
            storage.CreateBucketAsync(path),
            storage.PutAsync(path, Picture.FromRgba([255, 0, 0, 255], 1, 1).EncodePng()),
            storage.PutAsync(path with { Key = "NativeShareBanners/Banner_2.jpg" }, [1, 2, 3]),
        ];
        // The tasks are not awaited, so this makes sure that the store finished them at once
        // before the game looks for the files.
        Assert.All(uploads, upload => Assert.True(upload.IsCompletedSuccessfully));

        // Running it more often than there are files shows that the count stops at 1 instead of
        // growing with the calls.
        for (var call = 0; call < 3; call++)
        {
            DataBaseManager.Instance.Run(ShareBanners.GetConstantVariableForNativeShareBanner(() => true));
            game.Wait(0.2);
        }

        Assert.Equal(1, Prefs.GetInt("CurrentlyDownloadedNativeShareBanner"));
    }

    [Fact]
    public void A_comment_is_posted_as_a_form_that_its_text_cannot_break()
    {
        var web = new RecordingWeb();
        using var game = GameDriver.AtMenu(new() { Settings = { ["Cloud:WebServer"] = "https://maker.test/" } });
        // Registered before the comment is sent, so that the request ends in the recorder.
        game.Stage.Services.Add<IHttp>(web);

        DataBaseManager.Instance.SubmitUserQuery("a@b.test", "Coins", "1+1&appname=x");

        // Parsing the form back is the test: an unescaped "+" would return as a space, and an
        // unescaped "&" would add a second appname.
        var form = System.Web.HttpUtility.ParseQueryString(System.Text.Encoding.UTF8.GetString(web.Last!.Body!.Single()));
        Assert.Equal("https://maker.test/bkgames/support/bkproducts/userreview.php", web.Last.Url);
        Assert.Equal(("a@b.test ## Coins ## 1+1&appname=x", "Glimmer Guess"), (form["Comment"], form["appname"]));
    }

    private sealed class RecordingWeb : IHttp
    {
        public HttpCall? Last { get; private set; }

        /// <summary>
        /// Keeps the call and never answers, which is enough for a test that looks only at what was
        /// sent.
        /// </summary>
        public void Send(HttpCall call, Action<HttpAnswer> done) => Last = call;

        public HttpAnswer SendBlocking(HttpCall call) => throw new InvalidOperationException("The frame must not wait for the web.");
    }
}
