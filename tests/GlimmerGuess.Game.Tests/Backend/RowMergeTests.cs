/*
 * Checks how a device merges its cloud profile row and what it writes back to that row. The merge
 * tests edit the row behind the device's back, call Resync, and then compare the shared Profile,
 * the stored preferences and sometimes the row. A row must win before its other values are read,
 * so the edits that test such values also bring a higher level or more coins. The later tests go
 * the other way: they collect the attributes that pushes and whole-row writes produce and hold
 * them against the RowFields table or read them back through RowMerge.
 */
using System.Reflection;
using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

public sealed class RowMergeTests
{
    [Theory]
    [InlineData("CoinBalance", 300, true)]
    [InlineData("CoinsToAdd", 50, true)]
    [InlineData("LastUnlockLevel", 3, false)]
    public void A_winning_row_ends_the_level_in_progress_only_when_it_brings_a_higher_one(string attribute, int value, bool kept)
    {
        using var game = Synced();
        // Only the presence of the key is checked afterwards, so an empty JSON object is enough as
        // the level in progress.
        Prefs.SetString(SavedLevel.Key, "{}");
        var menuDrops = 0;
        // LevelRestored is expected once when the saved level is dropped, and not at all when it
        // is kept.
        DataBaseManager.LevelRestored.Subscribe(() => menuDrops++);
        game.EditRow(PlayerId, new() { [attribute] = value });

        game.Resync();

        Assert.Equal((kept, kept ? 0 : 1), (Prefs.HasKey(SavedLevel.Key), menuDrops));
        // Proves that the row was really merged. A row that lost would leave the saved level alone
        // too, and the first two cases would pass without testing anything.
        Assert.True(Profile._TotalCoins > 100 || Profile._LastUnlockLevel == 3);
    }

    [Theory]
    [InlineData(1, "Themes", "statusTheme3")]
    [InlineData(2, "Fonts", "statusFont3")]
    [InlineData(3, "Avatars", "statusAvatar7")]
    [InlineData(4, "Tiles", "statusTile3")]
    public void Items_that_a_winning_row_takes_back_give_way_to_the_default(int tab, string list, string status)
    {
        using var game = Synced();
        var kind = CustomiseKind.OfTab(tab)!;
        // The status key ends in the item's id, so "statusTheme3" picks item 3. Single throws when
        // the kind has no such item, which stops the test before it checks the wrong one.
        var item = kind.Items.Single(item => status.EndsWith(item.Id.ToText(), StringComparison.Ordinal) && item.Id > 0);

        // Bought offline, so the purchase never reaches the row, which then wins on coins earned elsewhere.
        game.IsOnline = false;
        kind.Select(item);
        UserProfile.Instance.ThemeImageContainer();
        var changes = 0;
        // Subscribed after Select, so the selection itself is not counted and the single change
        // expected below is the fall back to the default.
        kind.Changed.Subscribe(() => changes++);
        game.Wait(0.5).IsOnline = true;
        game.EditRow(PlayerId, new() { ["CoinBalance"] = 300 });
        game.Resync();

        Assert.False(kind.IsOwned(item));
        // The row still lists only the free ids, so coming back online did not push the offline
        // purchase over the winning row.
        Assert.Equal(string.Join(',', CustomiseData_Scriptable.FreeIds(kind.Items)), game.Row(PlayerId).Text(list));
        Assert.Equal((0, "0", 1), (kind.Selected?.Id, Prefs.GetString(status), changes));
        Assert.Equal(0, Prefs.GetInt(ProfileLooks.ThemeKey));
        // Selected alone could hide a second item that is still marked, so each other item is
        // asked as well, and only id 0 may say yes.
        Assert.All(kind.Items.Where(other => other != item), other => Assert.Equal(other.Id == 0, kind.IsSelected(other)));
    }

    [Fact]
    public void A_selection_that_the_row_still_owns_stays()
    {
        using var game = Synced();
        var theme = CustomiseKind.Theme.Items.Single(item => item.Id == 3);
        CustomiseKind.Theme.Select(theme);
        UserProfile.Instance.ThemeImageContainer();
        // The device stays online during this wait, unlike in the test above, so the row owns the
        // theme before the extra coins make it win.
        game.Wait(0.5).EditRow(PlayerId, new() { ["CoinBalance"] = 300 });

        game.Resync();

        Assert.Equal((3, 3), (CustomiseKind.Theme.Selected?.Id, Prefs.GetInt(ProfileLooks.ThemeKey)));
    }

    [Theory]
    [InlineData("CoinBalance", "-1000")]
    [InlineData("RevealLetterCount", "-50")]
    [InlineData("SpeakPowerCount", "2147483647")]
    [InlineData("FreeCoins", "-1")]
    [InlineData("WinStrike", "-2147483648")]
    [InlineData("CoinBalance", "2147483647")]
    [InlineData("CoinsToAdd", "2147483637")]
    [InlineData("LastUnlockLevel", "2147483647")]
    [InlineData("UserNickName", "long")]
    [InlineData("Themes", "long")]
    public void A_hostile_value_is_left_out_and_leaves_every_count_in_range(string attribute, string value)
    {
        using var game = Synced();
        Prefs.SetString(SavedLevel.Key, "{}");
        var nickName = Profile._UserNickName;
        // "long" is only a marker that the switch replaces with a huge text: a name of a million
        // characters, or a list of 100,000 ids. The other values are sent as numbers.
        AttributeValue hostile = attribute switch
        {
            "UserNickName" => new string('n', 1_000_000),
            "Themes" => string.Join(',', Enumerable.Range(0, 100_000)),
            _ => new AttributeValue(N: value),
        };

        // A higher level makes the row win, so that its other values are read.
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 2, [attribute] = hostile });
        game.Resync();
        // Adding coins after the merge exposes a count that was left near the limit of int: 100 +
        // 25 must give 125, while int.MaxValue + 25 would wrap to a negative number.
        UserProfile.Instance.SetTotalCoin(25, CoinType.freeCoins);

        var counts = new[] { Profile._TotalCoins, Profile._FreeCoins, Profile._RevealLetterCount, Profile._SpeakPowerCount };
        // The CoinsToAdd case aims at the sum and not at the value: 100 + 2147483637 passes
        // int.MaxValue by 90.
        Assert.Equal([125, 125, 5, 5], counts);
        Assert.Equal((0, nickName), (Profile._WinStrike, Profile._UserNickName));
        // When the level is the attribute under test, its hostile value overwrites the 2 in the
        // same edit. The row then brings no usable higher level, so the device stays at 1 and
        // keeps its saved level.
        Assert.Equal(attribute == "LastUnlockLevel" ? 1 : 2, Profile._LastUnlockLevel);
        Assert.Equal(attribute == "LastUnlockLevel", Prefs.HasKey(SavedLevel.Key));
        // The list of 100,000 ids may not grow the owned themes past those that exist, nor leave
        // none.
        Assert.InRange(Profile._EnableTheme.Count, 1, CustomiseKind.Theme.Items.Count);
    }

    [Theory]
    [InlineData("LastUnlockLevel", "text", "40")]
    [InlineData("CoinBalance", "text", "400")]
    [InlineData("RevealLetterCount", "flag", "True")]
    [InlineData("Themes", "number", "1")]
    [InlineData("ads_personalized_status", "text", "False")]
    [InlineData("UserNickName", "flag", "True")]
    [InlineData("Avatars", "text", "987654321")]
    public void A_value_of_another_kind_or_an_id_that_the_game_lacks_is_refused_with_one_line(string attribute, string kind, string value)
    {
        var log = new List<string>();
        // The game is started here with its log going to the list, and the flag shows that the row
        // exists before the snapshot is taken.
        using var game = GameDriver.AtMenu(new() { Log = log.Add }).Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(0.2);
        var before = Snapshot();
        // Apart from the unknown avatar id, the values would make sense in their proper kind, such
        // as level 40 or 400 coins, so it is the kind that gets them refused.
        AttributeValue hostile = kind switch
        {
            "number" => new AttributeValue(N: value),
            "flag" => new AttributeValue(BOOL: bool.Parse(value)),
            _ => value,
        };

        // The row wins on its level and brings more coins, so that its other values are read.
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 2, ["CoinBalance"] = 300 });
        // A separate edit after the winning one. If it spoils the level, the 300 coins still make
        // the row win, and if it spoils the coins, level 2 does.
        game.EditRow(PlayerId, new() { [attribute] = hostile });
        // Drops what the start of the game logged, so that the count below covers only this
        // resync.
        log.Clear();
        game.Resync();

        // Only level and coins may differ from the earlier snapshot, so a refused attribute must
        // still have its old value.
        var expected = before with { Level = attribute == "LastUnlockLevel" ? 1 : 2, Coins = attribute == "CoinBalance" ? 100 : 300 };
        Assert.Equal(expected, Snapshot());
        Assert.Single(log, line => line.Contains($"row's {attribute}", StringComparison.Ordinal));
    }

    /// <summary>
    /// The lists are joined into text because tuples compare their parts with Equals, which for two
    /// lists would compare references and not contents.
    /// </summary>
    private static (int Level, int Coins, int Reveals, string Themes, bool Ads, string NickName, string Avatars) Snapshot() =>
        (Profile._LastUnlockLevel, Profile._TotalCoins, Profile._RevealLetterCount, string.Join(',', Profile._EnableTheme),
            Profile.ads_personalized_status, Profile._UserNickName, string.Join(',', Profile._EnableAvatar));

    [Fact]
    public void Names_from_the_row_lose_the_characters_that_hide_or_reorder_text()
    {
        using var game = Synced();
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 2, ["UserNickName"] = "Ev\0e\u202Ex", ["UserName"] = "\u2066Bo\u0007b" });

        game.Resync();

        Assert.Equal(("Evex", "Bob"), (Profile._UserNickName, Profile._UserName));
    }

    [Fact]
    public void The_wallet_and_the_stocks_stop_at_the_ceiling_instead_of_wrapping_round()
    {
        using var game = Synced();
        var player = UserProfile.Instance;

        player.SetTotalCoin(int.MaxValue, CoinType.freeCoins);
        // The wallet is already full here, and a plain int sum of 999,999,999 and int.MaxValue
        // would wrap to a negative balance.
        player.SetTotalCoin(int.MaxValue, CoinType.freeCoins);
        player.UpdatePowerCount(GameDataType.HintPower, int.MaxValue);
        Assert.Equal([999_999_999, 999_999_999, 999_999_999], [Profile._TotalCoins, Profile._FreeCoins, Profile._RevealLetterCount]);

        // int.MinValue has no positive counterpart in int, so it cannot simply be negated into an
        // amount spent. The call must leave both the wallet and the spent coins as they were.
        player.SetTotalCoin(int.MinValue, CoinType.spentCoins);
        Assert.Equal((999_999_999, 0), (Profile._TotalCoins, Profile._SpentCoins));
        // Spending is passed as a negative amount, and taking exactly the whole balance is still
        // allowed.
        player.SetTotalCoin(-999_999_999, CoinType.spentCoins);
        Assert.Equal((0, 999_999_999), (Profile._TotalCoins, Profile._SpentCoins));
    }

    [Fact]
    public void What_the_device_writes_comes_back_into_the_same_fields_of_a_new_profile()
    {
        using var game = Synced();
        var player = UserProfile.Instance;
        // The numbers, names and lists all differ from one another, so two fields swapped on the
        // way out or back cannot cancel out. The negative streak shows that the sign survives.
        var written = new UserProfileData
        {
            _TotalCoins = 1234,
            _FreeCoins = 222,
            _SpentCoins = 333,
            _RevealLetterCount = 7,
            _SwapImageCount = 8,
            _SkipLevelCount = 9,
            _SpeakPowerCount = 10,
            _LastUnlockLevel = 42,
            _UserRank = 11,
            _WinStrike = -3,
            _TotalMultiplayerLost = 12,
            _TotalMultiplayerTied = 13,
            _TotalMultiplayerWon = 14,
            _LastPlayedTime = "played",
            _UserName = "Ann",
            _UserNickName = "Annie",
            _EnableTheme = ["0", "3"],
            _EnableFont = ["0", "2"],
            _EnableAvatar = ["0", "5"],
            _EnableTile = ["0", "4"],
        };
        // These three values are set on the shared GDPR data and not on the profile, yet are
        // expected back on the profile at the end.
        GDPRController.UserGDPR_Data.ConsentTimeStamp = "agreed";
        GDPRController.UserGDPR_Data.DeleteReqTime = "asked";
        GDPRController.UserGDPR_Data.ads_personalized_modified = true;
        player._UserProfileData = written;
        fieldToUpdateInAWS[] pushes = [.. Enum.GetValues<fieldToUpdateInAWS>()];
        List<AttributeField> attributes = [.. RowFields.WholeRow(written), .. pushes.SelectMany(push => ProfileAttributes.Of(written, push))];
        // DistinctBy keeps the first attribute of each name, so the whole row's form wins and the
        // pushes add only what it lacks.
        var row = AttributeField.ToRow(attributes.DistinctBy(attribute => attribute.fieldKey));

        // Starts from an empty profile, so that a field which the merge fails to fill cannot pass
        // on its old value.
        player._UserProfileData = new UserProfileData();
        new RowMerge(row, player).Apply();

        // One list of readers serves both profiles, so they are compared field by field in the
        // same order. A new profile field needs a reader here to be covered.
        Func<UserProfileData, object>[] fields =
        [
            data => data._TotalCoins, data => data._FreeCoins, data => data._SpentCoins, data => data._RevealLetterCount,
            data => data._SwapImageCount, data => data._SkipLevelCount, data => data._SpeakPowerCount, data => data._LastUnlockLevel,
            data => data._UserRank, data => data._WinStrike, data => data._TotalMultiplayerLost, data => data._TotalMultiplayerTied,
            data => data._TotalMultiplayerWon, data => data._LastPlayedTime, data => data._UserName, data => data._UserNickName,
            data => string.Join(',', data._EnableTheme), data => string.Join(',', data._EnableFont),
            data => string.Join(',', data._EnableAvatar), data => string.Join(',', data._EnableTile),
        ];
        Assert.Equal(fields.Select(field => field(written)), fields.Select(field => field(Profile)));
        var consent = (Profile.ConsentTimeStamp, Profile.delete_request_timestamp, Profile.ads_personalized_modified);
        Assert.Equal(("agreed", "asked", true), consent);
    }

    [Fact]
    public void Every_attribute_that_the_device_writes_to_its_row_is_an_entry_of_the_rows_table_and_kept_to_its_bound()
    {
        using var game = Synced();
        // Forgets the requests made while starting up, so that only the writes triggered below are
        // checked.
        game.Script().ClearCalls();

        foreach (var push in Enum.GetValues<fieldToUpdateInAWS>())
        {
            Profile.UserProfileDataClassToAWS(push);
        }

        DataBaseManager.Instance.UpdateUserProfileData();
        AWSManager.Instance.UpdatePersonalizeData();
        AWSManager.Instance.UpdateDeleteReqData_Userprofile(true, new string('9', 100), "now", null);
        game.Wait(1);

        var written = game.Script().TableRequests.OfType<TableRequest.Update>().Where(update => update.Table == Profiles)
            .SelectMany(update => update.Values).ToList();
        var names = RowFields.All.Select(field => field.Name).ToHashSet();
        Assert.All(written, attribute => Assert.Contains(attribute.Key, names));
        // The 100 digits given above must arrive cut to 64, which shows that the bound is applied
        // on the way out.
        Assert.Contains(new("delete_request_timestamp", new string('9', 64)), written);
    }

    [Fact]
    public void Every_entry_of_the_rows_table_is_in_the_list_that_the_row_and_the_pushes_read()
    {
        // An entry left out of the list is never written or read back, and nothing else would say so.
        var entries = typeof(RowFields).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType.IsAssignableTo(typeof(RowField)))
            .Select(field => (RowField)field.GetValue(null)!)
            .ToList();

        Assert.Contains(RowFields.ErasureTime, entries);
        // Both sides are sorted, so the order of declaration does not matter, but a missing entry
        // or a name listed twice on one side fails.
        Assert.Equal(entries.Select(field => field.Name).Order(), RowFields.All.Select(field => field.Name).Order());
    }

    [Fact]
    public void The_whole_row_leaves_empty_names_out_and_counts_days_as_a_number_while_the_level_push_sends_both_as_text()
    {
        using var game = Synced();
        (Profile._UserName, Profile._UserNickName, Profile._Version) = ("", "", "");

        var whole = AttributeField.ToRow(RowFields.WholeRow(Profile));
        var push = AttributeField.ToRow(RowFields.Push(Profile, fieldToUpdateInAWS.LastUnlockedLevel));

        Assert.DoesNotContain(whole.Keys, name => name is "UserName" or "UserNickName" or "Version");
        // The level push sends empty names as empty text, yet it leaves an empty Version out just
        // as the whole row does.
        Assert.Equal(("", "", false), (push["UserName"].S, push["UserNickName"].S, push.ContainsKey("Version")));
        // Both pairs compare the same two values, the number form in the whole row and the text
        // form in the push. The check after it rules out that they match only because both are
        // null.
        Assert.Equal((whole["TotalPlayingDays"].N, push["TotalPlayingDays"].S), (push["TotalPlayingDays"].S, whole["TotalPlayingDays"].N));
        Assert.NotNull(whole["TotalPlayingDays"].N);
    }
}
