/*
 * Follows the player's profile through changes, restarts and damage, and checks the live data, the
 * encrypted file and the updates sent to the cloud. CoreGame starts the main scene, and the
 * shorthands below reach whichever profile is current. Files are planted either before the scene
 * loads or between Quit and Restart, so that the next load meets them. Where a test kills the game
 * instead of quitting it, what comes back must have been written already. Coin sums start from the
 * 100 that a new player holds.
 */
using System.Xml.Linq;
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class ProfileTests
{
    /// <summary>
    /// Holds an element the game does not know, a repeated one whose order matters, and no power
    /// counts, so that a load has to keep, order and fill in.
    /// </summary>
    private const string PlainProfile = "<Resources><Coins>777</Coins><Unknown>1</Unknown><Fonts>3</Fonts><Fonts>1</Fonts></Resources>";

    /// <summary>
    /// Looked up on each use, because a restart brings a new instance and a kept reference would
    /// show the old one.
    /// </summary>
    private static UserProfile Profile => UserProfile.Instance;

    private static UserProfileData Data => Profile._UserProfileData;

    private static string FilePath => Device.DataPath(ProfileFile.FileName);

    [Fact]
    public void A_new_player_is_stored_encrypted_with_the_starting_stock()
    {
        using var game = CoreGame.Start(new() { Now = new(2025, 3, 7, 21, 5, 41, TimeSpan.Zero) });

        // Encrypted text holds no angle bracket, while plain XML would start with one.
        Assert.DoesNotContain('<', File.ReadAllText(FilePath));
        var root = XDocument.Parse(StoredRecords.Read(FilePath)).Root!;
        Assert.Equal("Resources", root.Name);
        Assert.Equal(
            "Coins=100 SpentCoin=0 FreeCoin=100 RevealLetterCount=5 SwapImageCount=1 SkipLevelCount=1 SpeakPowerCount=5 "
            + "LastPlayedTime=3/7/2025 9:05:41 PM LastUnlockLevel=1 DailyChallangeLevel=1",
            string.Join(' ', root.Elements().Take(10).Select(element => $"{element.Name}={element.Value}")));
        // A new player owns exactly the avatars marked as free, in the order of the list.
        Assert.Equal(
            Profile.customiseData.AvatarDataList.Where(item => item.IsFree).Select(item => $"{item.Id}"),
            root.Elements("Avatars").Select(element => element.Value));
        Assert.Matches(@"^Guest\d{6,7}$", root.Element("UserName")!.Value);
        Assert.Equal((143, 101), (Profile.AIPlayerNameList_M.Distinct().Count(), Profile.AIPlayerNameList_F.Distinct().Count()));
    }

    [Fact]
    public void Every_change_is_saved_at_once()
    {
        using var game = CoreGame.Start();
        List<int> announced = [];
        UserProfile.OnGameDataUpdatedEvent.Subscribe((_, balance) => announced.Add(balance));

        // The announced balances trace the sum: 100 - 30 = 70 is announced, the back end's +5
        // makes 75 in silence, and +50 makes 125. The -50 after it is refused, so nothing follows.
        Profile.UpdateTotalCoin(-30, CoinType.spentCoins);
        Profile.UpdateTotalCoinInBackEnd(5, CoinType.freeCoins);
        Data.UpdateFromCoinsToAddData(50);
        Data.UpdateFromCoinsToAddData(-50);
        Profile.UpdatePowerCount(GameDataType.DeletePower, -1);
        // Coins do not go through the power counts: the balance below is still 125.
        Profile.UpdatePowerCount(GameDataType.Coin, 9);
        Data.AddToEnabledTiles(40);
        Data.AddToEnabledTiles(40);
        // Hard cases for the file: a letter beyond ASCII, XML's own signs, a control character,
        // and half of an emoji, which comes back as the replacement character.
        Data.setUserNickName("Zoë <&>\u0001" + "😀"[0]);
        // An empty name is ignored, so the one above stays.
        Data.setUserNickName("");
        // Killed rather than quit, so a save put off until the end would be lost.
        game.Kill();
        game.Restart();

        Assert.Equal([70, 125], announced);
        // Free coins count what was ever given: 100 + 5 + 50 = 155, of which 30 were spent,
        // leaving 125.
        Assert.Equal((125, 30, 155), (Data._TotalCoins, Data._SpentCoins, Data._FreeCoins));
        Assert.Equal([3, 5, 1, 0, 5], Enum.GetValues<GameDataType>().Select(Profile.GetPowerCount));
        // Adding tile 40 twice keeps one entry.
        Assert.Single(Data._EnableTile, "40");
        Assert.Equal("Zoë <&>\u0001\uFFFD", Data._UserNickName);
    }

    /// <summary>
    /// Starting from 100 coins and 1 skip, spending exactly the stock is allowed and one step
    /// beyond is not. int.MinValue is there because negating it overflows, which would fool a check
    /// that compares the amount spent.
    /// </summary>
    [Theory]
    [InlineData(-150, 0, 100, 1)]
    [InlineData(-int.MaxValue, 0, 100, 1)]
    [InlineData(int.MinValue, 0, 100, 1)]
    [InlineData(-100, 0, 0, 1)]
    [InlineData(0, -2, 100, 1)]
    [InlineData(0, -1, 100, 0)]
    public void A_spend_beyond_the_stock_changes_nothing(int coins, int skips, int balance, int stock)
    {
        using var game = CoreGame.Start(CoreGame.Consenting()).Wait(5);
        // The five seconds before this let the start's own requests pass, so that the counts below
        // belong to the change alone.
        var (wallet, script) = (Profile.Wallet, game.Service<CloudGateway>().Script);
        var (pushes, saved) = (script.TableRequests.Count(), File.ReadAllText(FilePath));

        // A case with 0 coins tries the skips instead: -2 asks for a count of 1 - 2 = -1 and is
        // refused, while -1 leaves 0.
        var taken = coins != 0
            ? wallet.Change(coins, CoinType.spentCoins, coinsFromAdmin: false)
            : wallet.SetPowerCount(GameDataType.DeletePower, wallet.PowerCount(GameDataType.DeletePower) + skips);
        game.Wait(0.2);

        var changed = balance != 100 || stock != 1;
        Assert.Equal((balance, stock, changed), (wallet.Coins, wallet.PowerCount(GameDataType.DeletePower), taken));
        // A refusal must leave no trace, neither a cloud request nor a changed file.
        Assert.Equal((changed, changed), (script.TableRequests.Count() > pushes, saved != File.ReadAllText(FilePath)));
    }

    [Fact]
    public void Names_from_outside_are_kept_only_up_to_their_limits_and_never_cut_through_a_character()
    {
        using var game = CoreGame.Start();

        // The emoji takes two chars, so the name has 15; where the cut would split that pair, the
        // whole emoji goes and 13 letters stay.
        Data.setUserNickName("ABCDEFGHIJKLM😀");
        Data.setUserName(new string('a', 1_000_000));

        Assert.Equal(("ABCDEFGHIJKLM", 64), (Data._UserNickName, Data._UserName.Length));
    }

    /// <summary>
    /// The flag and the real state of the file are set independently, so two of the four cases
    /// contradict each other and the load has to go by the content.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void A_profile_loads_and_ends_encrypted_once_whatever_the_flag_says(bool isEncrypted, int flag)
    {
        using var game = CoreGame.Start(
            new() { Keys = { [ProfileFile.EncryptedFlagKey] = flag } },
            _ => StoredRecords.Write(FilePath, PlainProfile, isEncrypted));

        // The file names no reveal count, so it takes the starting 5.
        Assert.Equal((777, 5), (Data._TotalCoins, Data._RevealLetterCount));
        Assert.Equal(["3", "1"], Data._EnableFont);
        Assert.Empty(Data._EnableTheme);
        // Comparing with one encryption of the same text shows that it was neither encrypted twice
        // nor stripped of its unknown element.
        Assert.Equal(DataEncryptor.Encrypt(PlainProfile), File.ReadAllText(FilePath));
        Assert.True(Prefs.GetFlag(ProfileFile.EncryptedFlagKey));
    }

    [Fact]
    public void Unreadable_profiles_are_all_kept_aside()
    {
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });
        var good = File.ReadAllText(FilePath);
        // Two encrypted files cut short, a coin count that is no number, a wrong root element, and
        // bare null characters.
        string[] damaged = [good[..^7], good[..64], "<Resources><Coins>many</Coins></Resources>", "<Other/>", "\0\0\0"];

        foreach (var text in damaged)
        {
            // Resolved while the game still runs, since FilePath asks Device on each use.
            var path = FilePath;
            game.Quit();
            File.WriteAllText(path, text);
            game.Restart();
            Assert.Equal(100, Profile.GetTotalCoin());
        }

        // Sorted by write time to match the order of planting. The five kept copies must be
        // complete, so a later one may not overwrite an earlier.
        Assert.Equal(damaged, Directory.GetFiles(game.DataFolder, "UserData.unreadable-*").OrderBy(File.GetLastWriteTimeUtc).Select(File.ReadAllText));
        Assert.All(log, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void An_oversized_profile_is_set_aside_unread_and_an_overlong_name_is_cut()
    {
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });
        var path = FilePath;
        game.Quit();
        // Long, but within the size limit, so the file is read and the name alone is cut.
        File.WriteAllText(path, $"<Resources><Coins>777</Coins><UserNickName>{new string('n', 300_000)}</UserNickName></Resources>");
        game.Restart();

        Assert.Equal((777, UserProfileData.LongestNickName), (Profile.GetTotalCoin(), Data._UserNickName.Length));
        Profile.UpdateTotalCoin(1, CoinType.freeCoins);
        // The next save writes the cut name, which brings the file from over 300,000 characters to
        // under 10,000 bytes.
        Assert.InRange(new FileInfo(path).Length, 1, 10_000);

        game.Quit();
        // The name by itself fills the limit and the tags push the file over it, so the 777 coins
        // are not read and the player starts again with 100.
        File.WriteAllText(path, $"<Resources><Coins>777</Coins><UserNickName>{new string('n', (int)BoundedFile.RecordBytes)}</UserNickName></Resources>");
        log.Clear();
        game.Restart();

        Assert.Equal(100, Profile.GetTotalCoin());
        Assert.DoesNotContain('\n', Assert.Single(log, line => line.Contains("profile could not be read", StringComparison.Ordinal)));
        Assert.Single(Directory.GetFiles(game.DataFolder, "UserData.unreadable-*"));
    }

    [Fact]
    public void A_refused_save_keeps_the_change_for_the_next_one()
    {
        var log = new List<string>();
        using var game = CoreGame.Start(new() { Log = log.Add });
        // A folder now stands at the profile's path, which makes each save fail until it is
        // deleted.
        game.BlockWrites(ProfileFile.FileName);
        Profile.UpdateTotalCoin(10, CoinType.freeCoins);
        Profile.UpdateTotalCoin(1, CoinType.freeCoins);
        // Two saves failed in a row, but only one line is logged.
        Assert.Single(log, line => line.Contains("profile could not be saved", StringComparison.Ordinal));
        Directory.Delete(FilePath);
        // A change of another kind writes the whole profile, so both refused amounts go with it:
        // 100 + 10 + 1 = 111.
        Profile.UpdatePowerCount(GameDataType.HintPower, 1);

        game.Restart();

        Assert.Equal(111, Profile.GetTotalCoin());
    }

    [Fact]
    public void A_refused_save_is_written_by_itself_once_the_disk_takes_it()
    {
        using var game = CoreGame.Start();
        game.BlockWrites(ProfileFile.FileName);
        Profile.UpdateTotalCoin(11, CoinType.freeCoins);
        Directory.Delete(FilePath);
        // Nothing changes after the folder is gone, so the timed retry has to do the writing,
        // before the kill.
        game.Wait(StoredRecords.RetrySeconds + 1);

        game.Kill();
        game.Restart();

        Assert.Equal(111, Profile.GetTotalCoin());
    }

    [Fact]
    public void Changes_reach_the_cloud_row_until_the_records_are_sealed()
    {
        using var game = CoreGame.Start(CoreGame.Consenting()).Wait(5);
        var script = game.Service<CloudGateway>().Script;

        // Counts go as this device's change, for the store to add.
        Assert.Equal(["CoinBalance+=-30 SpentCoins+=30"], Pushed(() => Profile.UpdateTotalCoin(-30, CoinType.spentCoins)));
        Assert.Equal(["CoinBalance+=50 FreeCoins+=50"], Pushed(() => Data.UpdateFromCoinsToAddData(50)));
        // A value outside the enum sends nothing.
        Assert.Empty(Pushed(() => Profile.UpdateTotalCoin(1, (CoinType)7)));
        Data._EnableTheme = ["1", "4"];
        // Theme 4 is already owned, so only 9 causes an update, which carries the full list.
        Assert.Equal(["Themes=1,4,9"], Pushed(() => Array.ForEach([9, 4], Data.AddToEnabledThemes)));
        Assert.Equal(["MultiplayerSlotNo=5"], Pushed(() => Data.SetMultiplayerSlotNo(3)));
        Assert.Empty(Pushed(() => Array.ForEach([-1, 2], Data.MultiplayerDataUpdates)));
        (Data._Version, Data._UpdatedDateTime) = ("1.0", "long ago");
        // The version and its date are renewed in the profile alone, without an update to the row.
        Assert.Empty(Pushed(Data.CheckForVersionUpdate));
        Assert.Equal((UserProfile.AppVersion, Time.Now.Date), (Data._Version, Data._UpdatedDateTime.TryParseDateTime().Date));
        // The played date below must come from this server time and not from the device's clock.
        IpAddressManager.Instance.SetServerTime(new DateTime(2031, 1, 2));
        var level = Assert.Single(Pushed(Data.UpdateLastUnlockedLevel));
        // The match counts and the rank have not changed, so nothing of them goes.
        Assert.Equal(15, level.Split('=').Length - 1);
        Assert.Contains("LastPlayedDate=2031-01-02", level, StringComparison.Ordinal);

        StoredRecords.Seal();
        // Deleted after sealing, so a file found at the end could only come from a save that
        // ignored the seal.
        File.Delete(FilePath);
        Assert.Empty(Pushed(() => Profile.UpdateTotalCoin(1, CoinType.freeCoins)));
        Assert.False(File.Exists(FilePath));

        // Makes a change, waits for its requests and gives one line per table update: "=" for a
        // value that is set, "+=" for an amount to add, sorted so that column order does not
        // matter.
        string[] Pushed(Action change)
        {
            var before = script.TableRequests.Count();
            change();
            game.Wait(0.2);
            var updates = script.TableRequests.Skip(before).OfType<TableRequest.Update>();
            return [.. updates.Select(update => string.Join(' ', update.Values.Select(pair => $"{pair.Key}={pair.Value.Text}")
                .Concat(update.Adds.Select(pair => $"{pair.Key}+={pair.Value.Text}")).Order()))];
        }
    }

    [Fact]
    public void Only_an_update_lets_the_rating_prompts_come_again()
    {
        // The stored version differs from the running one, so the start counts as an update and
        // clears both answers.
        using var game = CoreGame.Start(new() { Keys = { ["CurrentVersion"] = "1.0", ["RateUsDone"] = 1, ["FeedBackGiven"] = 1 } });
        Assert.Equal((0, 0), (Prefs.GetInt("RateUsDone"), Prefs.GetInt("FeedBackGiven")));

        Prefs.SetFlag("RateUsDone");
        // The version is now the current one, so this start must leave the flag alone.
        game.Restart();

        Assert.True(Prefs.GetFlag("RateUsDone"));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "7")]
    [InlineData(2, "2")]
    [InlineData(5, null)]
    public void The_ninth_video_sets_the_watcher_properties(int sessions, string? average)
    {
        // Eight videos are already counted, so the call below makes the ninth. A session count of
        // 0 or 5 must leave the average unset.
        using var game = CoreGame.Start(new() { Keys = { ["TotalAdsSeen"] = 8, [SessionManager.SessionCountKey] = sessions } });

        Profile.UpdateTotalAdsSeen(reset: false, AdPlacement.RescueTimePopup);

        var properties = game.Service<FileAnalytics>().UserProperties;
        Assert.Equal(("9", "1"), (properties["Video_Watcher"], properties["Rescue_Video_Watcher"]));
        Assert.Equal(average, properties.GetValueOrDefault("Adwatcher_AVG"));
    }
}
