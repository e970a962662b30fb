/*
 * Follows asset packs from the decision to fetch them to their pictures, tables and records on
 * disk. DeliveryRig offers the packs named in its constructor, SetLevel places the player, and the
 * game's own polling then fetches, stores and records while the test lets time pass. A pack counts
 * as downloaded through its records, so many tests damage either the records or the files and
 * check what is fetched again. The last part covers the popup shown while a level is missing and
 * the list that maps slots to level ranges.
 */
using System.Text;
using GlimmerGuess.Game.Tests.Core;
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class AssetPackTests
{
    /// <summary>
    /// Pack 1 holds levels 101 to 200, pack 2 holds 201 to 300, and so on. Level 50 fetches
    /// nothing; 51 fetches pack 1 and two in advance. Level 250 lies in pack 2, so it fetches 2, 3
    /// and 4, or just 2 with no advance. At 301 nothing is fetched although packs 3 to 5 are on
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(50, 2, new int[0])]
    [InlineData(51, 2, new[] { 1, 2, 3 })]
    [InlineData(250, 2, new[] { 2, 3, 4 })]
    [InlineData(250, 0, new[] { 2 })]
    [InlineData(301, 2, new int[0])]
    public void Packs_are_fetched_once_from_the_players_own_to_the_end_of_the_window(int level, int advance, int[] expected)
    {
        using var rig = new DeliveryRig(1, 2, 3, 4, 5);
        rig.Game.Wait(4);
        SetLevel(level);
        RemoteConfig.Values.download_zip_in_Advance = advance;

        // The list is filled twice so that a pack already queued would show up as a second request
        // below.
        Downloads.FillDownloadList();
        Downloads.FillDownloadList();
        rig.Game.Wait(12);

        Assert.Equal(expected, RecordedPacks);
        Assert.All(rig.Delivery.Requests.Values, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Played_levels_are_deleted_and_stay_so_when_their_pack_is_fetched_again_for_a_lost_level_or_table()
    {
        using var rig = new DeliveryRig(1, 2);
        rig.RestartAt(101);
        Assert.Equal("old", rig.Picture("LevelData/101/p"));
        // A readable table would contain commas and a readable record file its element names, so
        // neither is stored as plain text.
        Assert.DoesNotContain(",", File.ReadAllText(rig.PathOf("CSV/101_200.csv")));
        Assert.DoesNotContain("LevelData", File.ReadAllText(rig.PathOf("DownloadData.xml")));

        rig.RestartAt(260);
        // Levels are kept down to 50 behind the player: at 260 level 210 stays and 209 goes, as
        // does the table of the hundred before.
        Assert.Equal([false, false, true], new[] { "CSV/101_200.csv", "LevelData/209", "LevelData/210" }.Select(rig.Holds));
        Assert.DoesNotContain("assetbundle2", rig.Delivery.Requests.Keys);

        foreach (var lost in new[] { "LevelData/270", "CSV/201_300.csv" })
        {
            // Directory.Move also moves a single file, so one call can take away either the
            // level's folder or the table.
            Directory.Move(rig.PathOf(lost), rig.PathOf(Path.GetFileName(lost)));
            rig.Game.Until(() => rig.Holds(lost)).Wait(11);
        }

        // One fetch for each of the two losses. The pack brings level 209 along both times, and it
        // must not come back.
        Assert.Equal(2, rig.Delivery.Requests["assetbundle2"]);
        Assert.False(rig.Holds("LevelData/209"));
        Assert.DoesNotContain(rig.Log, line => line.Contains("error", StringComparison.OrdinalIgnoreCase) && line.Contains("assetbundle"));
    }

    /// <summary>
    /// The record file is not XML, has a level number that is no number, or names a folder that
    /// would lead upwards. Any of these discards the records, and pack 1 is fetched and recorded
    /// anew with its 100 levels.
    /// </summary>
    [Theory]
    [InlineData("not a document")]
    [InlineData("""<Levels><LevelData LevelNo="x" LevelName="150" SlotName="1" /></Levels>""")]
    [InlineData("""<Levels><LevelData LevelNo="150" LevelName=".." SlotName="1" /></Levels>""")]
    public void An_unreadable_record_file_starts_afresh(string text)
    {
        using var rig = new DeliveryRig(1);
        File.WriteAllText(rig.PathOf("DownloadData.xml"), text);

        rig.RestartAt(150);

        Assert.False(Downloads.IsDownloadingPopupRequired());
        Assert.Equal(100, UserDataManager.instance.ParseDownloadDataXml().Descendants("LevelData").Count());
    }

    [Fact]
    public void A_half_recorded_pack_is_repaired_at_level_151()
    {
        using var rig = new DeliveryRig(1);
        rig.RestartAt(120);
        // Taking the last record away in memory leaves 99 of 100. The wait shows that ordinary
        // polling at level 120 does not notice the gap.
        UserDataManager.instance.Xdoc_DownloadData!.Descendants("LevelData").Last().Remove();
        rig.Game.Wait(6);
        Assert.Equal(99, Downloads.DownloadLevelList.Count);

        // Reaching 151 triggers the repair, and PatchFor151 marks it as done.
        SetLevel(151);
        rig.Game.Until(() => Prefs.GetInt("PatchFor151") == 1);

        Assert.True(Downloads.HasPictures(200));
    }

    [Theory]
    [InlineData("AssetLevels19", "ZipDataCsv/ZipSlotList.csv")]
    [InlineData("CSVAssetBundlePatch", "Multiplayer/CSV/101_200.csv")]
    public void A_migration_runs_once_and_makes_packs_count_as_not_downloaded(string key, string oldFile)
    {
        using var rig = new DeliveryRig(1);
        AtomicFile.WriteAllText(rig.PathOf(oldFile), "20,2001_2100");
        rig.RestartAt(120);
        // While the migration's key is set, the old file survives a restart. Deleting the key is
        // what makes the next start migrate.
        Assert.True(rig.Holds(oldFile));
        Prefs.DeleteKey(key);

        rig.RestartAt(120);

        Assert.False(rig.Holds(oldFile));
        // The migration dropped the pack's record, so pack 1 is requested once more although its
        // levels had been stored.
        Assert.Equal(1, rig.Delivery.Requests["assetbundle1"]);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("corrupt")]
    [InlineData("bad table")]
    [InlineData("short picture")]
    [InlineData("blocked table")]
    public void A_pack_that_cannot_be_stored_is_logged_not_recorded_and_tried_again(string fault)
    {
        using var rig = new DeliveryRig();
        var pack = fault switch
        {
            "bad table" => Pack(1, new PackAssetName("csv", "1_2.csv")),
            "short picture" => WithShortPicture(Pack(1)),
            _ => Pack(1),
        };
        // Flips one bit near the end for the corrupt case; XOR with 0 leaves the pack as it is in
        // the others.
        pack[^2] ^= (byte)(fault == "corrupt" ? 1 : 0);
        File.WriteAllBytes(rig.PackFile(1), fault == "truncated" ? pack[..(pack.Length / 2)] : pack);
        // A folder where the pack's table goes, which can be neither set aside nor replaced, fails its write after the pictures,
        // as a full disk would.
        var table = rig.PathOf($"CSV/{new LevelSlot(1).TableFile}");
        // Where the folder cannot be made immovable the fault cannot be staged, so the case ends
        // here without a check.
        if (fault == "blocked table" && !(Directory.CreateDirectory(table).Exists && Immovable.Set(table, true)))
        {
            return;
        }

        rig.RestartAt(150);

        Assert.Empty(RecordedPacks);
        // Pictures are written before the table, so a blocked table leaves level 150 on disk. The
        // pack must still go unrecorded, or it would never be completed.
        Assert.Equal(fault == "blocked table", rig.Holds("LevelData/150"));
        Assert.Contains(rig.Log, line => line.Contains("assetbundle1: BundleLoadingError") || line.Contains("Cannot store assetbundle1"));

        Immovable.Set(table, false);
        ContentFile.Delete(table);
        // The replacement is sound except for three names that would lead out of their folders: a
        // level folder, a picture and a table. No restart follows, so the running poll has to pick
        // it up.
        File.WriteAllBytes(rig.PackFile(1), Pack(1, new(".._x", "evil"), new("150_old", ".."), new("csv", @"..\evil")));
        rig.Game.Until(() => Downloads.HasPictures(190));
        // All 100 real levels are recorded, so the bad names neither count as levels nor keep the
        // others out.
        Assert.Equal(100, Downloads.DownloadLevelList.Count);
        Assert.Empty(Directory.GetFiles(rig.Game.DataFolder, "*evil*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_that_waits_for_wifi_asks_about_mobile_data_once(bool allowed)
    {
        using var rig = new DeliveryRig(1);
        (rig.Delivery.HasWifi, rig.Delivery.AllowsMobileData) = (false, allowed);
        SetLevel(101);

        Assert.True(Downloads.IsDownloadingPopupRequired());
        // Long enough for several polls, of which just the first may ask about mobile data,
        // whichever answer it gets.
        rig.Game.Wait(20);

        Assert.Equal((1, allowed), (rig.Delivery.MobileDataQuestions, Downloads.HasPictures(101)));
        // A refusal is not final: once there is Wi-Fi the pack arrives without another question.
        rig.Delivery.HasWifi = true;
        rig.Game.Until(() => !Downloads.IsDownloadingPopupRequired());
    }

    [Fact]
    public void A_pack_that_never_arrives_holds_up_the_poll_for_150_seconds()
    {
        using var rig = new DeliveryRig(1, 2);
        rig.Delivery.HasWifi = false;
        SetLevel(101);
        // Pack 1 is requested now and cannot arrive without Wi-Fi. The player then moves on to
        // pack 2, which has to wait until the poll gives up on pack 1: not yet after 149 seconds,
        // but by 156.
        Downloads.FillDownloadList();
        SetLevel(201);

        rig.Game.Wait(149);
        Assert.DoesNotContain("assetbundle2", rig.Delivery.Requests.Keys);
        rig.Game.Wait(7);
        Assert.Contains("assetbundle2", rig.Delivery.Requests.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_downloading_popup_closes_itself_and_nothing_else_when_the_level_arrives(bool isCovered)
    {
        using var rig = new DeliveryRig(1, 2);
        rig.Delivery.Delay = TimeSpan.FromSeconds(3);
        SetLevel(101);
        rig.Game.Press("btnClassicMode").Until(LevelDownloadingPopup.ScreenName);
        rig.Delivery.Delay = TimeSpan.FromSeconds(1);
        if (isCovered)
        {
            // With another popup on top, the arrival of the level must not close that one. After
            // btnOk the downloading popup has to go by itself.
            ConnectionLostPopup.Open();
            rig.Game.Until(() => Downloads.HasPictures(201)).Wait(1);
            Assert.Equal(ConnectionLostPopup.ScreenName, rig.Game.Top);
            rig.Game.Press("btnOk");
        }

        rig.Game.Until(MainMenu.ScreenName);

        Assert.False(Downloads.IsDownloadingPopupRequired());
    }

    [Theory]
    [InlineData(false, true, "opponentFindScreen")]
    [InlineData(true, true, "opponentFindScreen")]
    [InlineData(true, false, ConnectionLostPopup.ScreenName)]
    public void The_downloading_popup_leads_to_a_match_from_the_menu_or_a_solved_level(bool afterLevel, bool isOnline, string expected)
    {
        using var rig = new DeliveryRig();
        Prefs.SetFlag(OnlineAccess.UnlockedKey);
        // No pack is on offer, so level 101 can never load. The player either starts there or
        // solves level 100 and is led to it.
        SetLevel(afterLevel ? 100 : 101);
        rig.Game.Press("btnClassicMode");
        if (afterLevel)
        {
            rig.Game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(5).Press("nextContinueButton");
        }

        rig.Game.Until(LevelDownloadingPopup.ScreenName).IsOnline = isOnline;
        rig.Game.Press("btnMultiplayer").Wait(2);

        Assert.Equal(expected, rig.Game.Top);
        // The popup must have left the stack altogether, or going back from the match or the lost
        // connection would return to it.
        Assert.DoesNotContain(StackManager.Instance.GameWindowStack, screen => screen.Name == LevelDownloadingPopup.ScreenName);
    }

    /// <summary>
    /// Level 80 needs no download, so the menu stays. Level 150 does, and the popup that explains
    /// it depends on the connection.
    /// </summary>
    [Theory]
    [InlineData(80, true, MainMenu.ScreenName)]
    [InlineData(150, true, LevelDownloadingPopup.ScreenName)]
    [InlineData(150, false, ConnectionLostPopup.ScreenName)]
    public void A_sync_to_a_level_that_is_not_loaded_is_explained_at_the_menu(int level, bool isOnline, string expected)
    {
        using var rig = new DeliveryRig();
        SetLevel(level);
        rig.Game.IsOnline = isOnline;

        Downloads.CheckForDowloadAfterSync();

        Assert.Equal(expected, rig.Game.Top);
    }

    [Fact]
    public void Cloud_rows_join_the_range_list_only_while_they_extend_it()
    {
        using var rig = new DeliveryRig();
        // The list starts with slots 1 and 2, up to level 300. Slot 24 extends it to 2600 and slot
        // 20 then to 2700. The row for slot 2 does not replace the known one, x,y cannot be read,
        // and 2401 to 2500 lies below the end already reached.
        rig.Put("ZipFileData/ZipSlotList.csv", Encoding.UTF8.GetBytes("2,1_900\r\n24, 2501_2600\r\nx,y\n25,2401_2500\n20,2601_2700\n"));
        Downloads.ZipDataDownloadRequestFromLevelComplete();
        rig.Game.Wait(1);
        // The cloud's list is replaced by bytes that are no text, so the rows found after the
        // restart must come from what was stored.
        rig.Put("ZipFileData/ZipSlotList.csv", [0xFF, 0xFE, 0]);

        rig.RestartAt(1);

        Assert.Equal(["1,101_200", "2,201_300", "20,2601_2700", "24,2501_2600"], Downloads.LevelZipFileDataList.Select(row => row.ToRow()));
    }

    /// <summary>
    /// Adds to a sound pack one picture for level 150 that ends after 100 bytes, so the pack's
    /// structure is valid and just that picture is broken.
    /// </summary>
    private static byte[] WithShortPicture(byte[] pack)
    {
        var cut = new BundledAsset(new PackAssetName("150_old", "q").In(new LevelSlot(1)), PackPicture("old")[..100]);
        return new AssetBundle([.. AssetBundle.Read(pack).Assets, cut]).ToBytes();
    }
}
