/*
 * Covers levels that come from the cloud as zip archives and tables: fetching them, applying
 * numbered updates, daily puzzle packs, and the publishing that produces them. Tests publish or
 * put files through DeliveryRig, restart the game at a level and compare the pictures, tables and
 * saved keys that result. Reading and unpacking run in a content lane off the main thread, one job
 * after another, so a test must let the game run on before it looks at the disk. Content that
 * fails a check has to leave the stored state as it was and be logged.
 */
using System.Diagnostics;
using System.Text;
using GlimmerGuess.Dev.Publishing;
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class CloudLevelTests
{
    /// <summary>
    /// Two tables of a hundred levels, in archives of 25. Slot 20 holds 2001 to 2025, so slot 22
    /// starts at 2051 and slot 25 at 2126.
    /// </summary>
    private static readonly int[] Published = [.. Enumerable.Range(2001, 200)];

    private static CsvDataReader Reader => CsvDataReader.Instance;

    [Fact]
    public void The_last_asset_pack_leads_on_to_the_published_archives_as_far_as_the_remote_limit()
    {
        using var rig = new DeliveryRig(19);
        rig.Put("ZipFileData/ZipSlotList.csv", "19,1901_2000\n"u8.ToArray());
        rig.Publish("levels", Published);

        rig.RestartAt(1990);
        // Level 1990 lies in pack 19, and the two slots fetched in advance are already archives
        // instead of asset packs.
        Assert.Equal([19, 20, 21], RecordedPacks);

        SetLevel(2001);
        // The next table is loaded over several frames, hence the wait for its first level.
        Reader.LoadNextCsvData();
        rig.Game.Until(() => Reader.FindLevel(2001) is not null);
        Assert.False(Downloads.IsDownloadingPopupRequired());
        Assert.Equal("old", rig.Picture("LevelData/2001/p"));
        Assert.Equal(["2001_2100.csv"], Directory.GetFiles(rig.PathOf("CSV")).Select(Path.GetFileName));

        rig.RestartAt(2130);
        // Slots 22 to 24 end below 2130 and are passed over. Slots 26 and 27 are published as well
        // but lie past the remote limit.
        Assert.Equal([19, 20, 21, 25], RecordedPacks);
        Assert.False(Downloads.IsDownloadingPopupRequired());
    }

    [Fact]
    public void Updates_apply_in_order_to_what_the_player_holds_and_outlast_restarts()
    {
        using var rig = AtCloudLevel();
        // Both versions carry level 2051. Sorted as text, 10 would come before 2 and the older
        // picture would win, so the order has to be numeric.
        rig.Publish("updates/2", [2051], "mid", Table(Published[..100], "mid"));
        rig.Publish("updates/10", [2010, 2051, 2190], "new", Table(Published, "new"));

        rig.RestartAt(2050);

        // Level 2010 is stored too, but it lies behind the player at 2050, so its picture is left
        // alone.
        Assert.Equal(("new", "old"), (rig.Picture("LevelData/2051/p"), rig.Picture("LevelData/2010/p")));
        // The list gains an entry for each version applied, which is why 2051 is in it twice.
        Assert.Equal((10, "2051,2051,"), (Prefs.GetInt("LastXmlVersion"), Prefs.GetString("UpdatedLevels")));
        // Level 2190 is not held, so neither it nor its table is stored, and the unpacked update
        // is cleared away.
        Assert.DoesNotContain(new[] { "Update", "LevelData/2190", "CSV/2101_2200.csv" }, rig.Holds);
        Assert.Equal("NEW", Reader.FindLevel(2050)?.answerWord);

        // A version of nothing but rejected files counts as applied.
        rig.Publish("updates/11", [2190], "late", []);
        // Losing 2052 makes the game fetch slot 22 again, levels 2051 to 2075, with the pictures
        // as first published. That must restore 2052 without putting the old picture back over the
        // updated 2051.
        Directory.Delete(rig.PathOf("LevelData/2052"), recursive: true);
        rig.RestartAt(2050);

        Assert.Equal(11, Prefs.GetInt("LastXmlVersion"));
        Assert.Contains(2051, Downloads.UpdatedLevelList);
        Assert.Equal(("new", "old"), (rig.Picture("LevelData/2051/p"), rig.Picture("LevelData/2052/p")));
        Assert.Equal("NEW", Reader.FindLevel(2050)?.answerWord);
    }

    [Fact]
    public void A_leftover_update_is_applied_also_to_a_level_stored_under_its_old_folder_name()
    {
        using var rig = AtCloudLevel();
        // The folder has the older form of name, with a word after the number, and holds a file
        // that the update does not contain.
        AtomicFile.WriteAllText(rig.PathOf("LevelData/2150_A/stale"), "old");
        AtomicFile.WriteAllBytes(rig.PathOf("Update/Version-3/Levels/2060.zip"), Archive("2060_a/p", "2150_a/p"));
        AtomicFile.WriteAllBytes(rig.PathOf("Update/Version-3/Levels/2061.zip"), Archive("2060_a/q"));

        // The archives are read and unpacked off the main thread, so nothing has changed when the call returns.
        Downloads.Updates.ProcessPreviousUpdateIfAny();
        Assert.Equal(("old", ""), (rig.Picture("LevelData/2060/p"), Prefs.GetString("UpdatedLevels")));
        rig.Game.Wait(1);

        // Two archives of one version that carry the same level add up to one level.
        Assert.Equal(("pixels", "pixels"), (rig.Picture("LevelData/2060/p"), rig.Picture("LevelData/2060/q")));
        // The level keeps its folder 2150_A, though the archive writes 2150_a, and the folder is
        // emptied first, so the stale file is gone.
        Assert.Equal("pixels", rig.Picture("LevelData/2150_A/p"));
        Assert.Equal("2060,2150,", Prefs.GetString("UpdatedLevels"));
        Assert.DoesNotContain(new[] { "Update", "LevelData/2150_A/stale" }, rig.Holds);
    }

    [Fact]
    public void Names_that_are_not_plain_are_skipped_and_the_rest_is_stored()
    {
        using var rig = AtCloudLevel();
        // The names climb out of the folder, start at the root or have a sign before the number.
        // The last would pass an ordinary integer parser, so a level's number has to be plain
        // digits.
        rig.Put("Update/Version-1/Levels/2060.zip", Archive(".._x/evil", "../2061_a/evil", "/2062_a/evil", "+2063_a/evil", "2060_a/p"));
        // An empty archive with no version folder in its key must not upset the search for
        // updates.
        rig.Put("Update/short.zip", []);
        rig.RestartAt(2050);
        Downloads.Store.DownloadResponse(InArchive(Archive("top/2150/p", "top/.._x/evil", "top/2151_a/../evil", "../2152_a/evil")), 25);
        rig.Game.Wait(0.1);

        Assert.Equal(("pixels", "pixels"), (rig.Picture("LevelData/2060/p"), rig.Picture("LevelData/2150/p")));
        Assert.Equal("2060,", Prefs.GetString("UpdatedLevels"));
        // Had a name led to the data folder itself, clearing the level's folder would have taken
        // this file away.
        Assert.True(rig.Holds("UserData.xml"));
        // The search starts one folder above the data folder, so it also finds a file that stepped
        // outside.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(rig.Game.DataFolder)!, "evil", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Both extremes are tried: as many files as an archive may hold, each of 10 bytes, and one
    /// level of 20 pictures of the greatest length.
    /// </summary>
    [Theory]
    [InlineData("archive", ContentLimits.MostEntries, 10)]
    [InlineData("archive", 20, ContentLimits.MostPictureLength)]
    [InlineData("pack", 20, ContentLimits.MostPictureLength)]
    public void Content_at_the_limits_is_written_in_the_content_lane_and_recorded_once_it_is_there(string kind, int files, int length)
    {
        using var rig = AtCloudLevel();
        const int PerLevel = 20;
        // The pictures share this one array, so even the largest case needs a single buffer of the
        // limit's size in the test.
        var picture = new byte[length];
        var levels = Enumerable.Range(0, files / PerLevel).Select(index => new ReceivedLevel(
            2150 + index, $"{2150 + index}_a", [.. Enumerable.Range(0, PerLevel).Select(id => new BundledAsset($"p{id}", picture))])).ToList();

        // The lane runs one job after another, so the writing waits behind this one for as long as it is held.
        using var held = new ManualResetEventSlim();
        // The ten second limit frees the lane even if the test fails before it releases the gate.
        ContentCloud.Unpack("held", held, gate => gate.Wait(TimeSpan.FromSeconds(10)), _ => { });
        if (kind == "pack")
        {
            Downloads.Store.DownloadResponseOfPlayAsset(new(levels, []), new LevelSlot(25));
        }
        else
        {
            Downloads.Store.DownloadResponse(levels, 25);
        }

        // With the lane held, neither the files nor the record may exist. A record written ahead
        // of its pictures would make the slot count as downloaded if the game stopped in between.
        Assert.False(rig.Holds("LevelData/2150"));
        Assert.DoesNotContain(25, RecordedPacks);

        held.Set();
        rig.Game.Wait(0.1);
        Assert.All(levels, level => Assert.Equal(PerLevel, Directory.GetFiles(rig.PathOf($"LevelData/{level.Number}")).Length));
        Assert.Contains(25, RecordedPacks);
    }

    [Fact]
    public void Pictures_waiting_in_the_content_lane_are_not_written_once_the_players_data_is_wiped()
    {
        using var rig = AtCloudLevel();
        var levels = Enumerable.Range(0, 3).Select(index => new ReceivedLevel(
            2150 + index, $"{2150 + index}_a", [new BundledAsset("p", [1, 2, 3])])).ToList();
        using var held = new ManualResetEventSlim();
        ContentCloud.Unpack("held", held, gate => gate.Wait(TimeSpan.FromSeconds(10)), _ => { });
        Downloads.Store.DownloadResponse(levels, 25);

        // The order matters: the writing is already queued when the records are sealed, so the
        // check has to be made when the job runs and not when it is queued.
        StoredRecords.Seal();
        held.Set();
        rig.Game.Wait(0.1);

        Assert.All(levels, level => Assert.False(rig.Holds($"LevelData/{level.Number}")));
        Assert.DoesNotContain(25, RecordedPacks);
    }

    [Theory]
    [InlineData("cut at a picture")]
    [InlineData("changed at a picture")]
    [InlineData("cut near the start")]
    [InlineData("empty")]
    [InlineData("random")]
    public void Damaged_archives_and_tables_leave_the_stored_levels_as_they_were(string damage)
    {
        using var rig = AtCloudLevel();
        // The same damaged table goes in by two routes, in a numbered update and as a table for
        // another hundred. The archives below do likewise.
        var table = Damage(Table(Published[..100], "new"));
        rig.Put("Update/Version-1/Levels/2060.zip", Damage(Archive("2060_new/p")));
        rig.Put("Update/Version-1/CSV/2001_2100.csv", table);

        rig.RestartAt(2050);
        // Turns true only if the damaged archive gets through unpacking, as the callback is not
        // reached otherwise.
        var isStored = false;
        ContentCloud.Unpack("2101_2200.csv", table, ReceivedTable.CheckedLevels, data => Downloads.DownloadResponseForCsv(data, "2101_2200.csv", false));
        ContentCloud.Unpack("25.zip", Damage(Archive("top/2150_a/p", "top/2151_a/p")), InArchive, levels => isStored = true);
        rig.Game.Wait(0.1);
        Assert.False(isStored);

        // An update with damaged files does not count as applied.
        Assert.Equal(0, Prefs.GetInt("LastXmlVersion"));
        Assert.Equal(("old", "OLD"), (rig.Picture("LevelData/2060/p"), Reader.FindLevel(2050)?.answerWord));
        Assert.Equal((true, false), (rig.Holds("CSV/2001_2100.csv"), rig.Holds("LevelData/2150")));
        // One refusal for each file and route: an archive and a table from the update, and an
        // archive and a table handed over directly.
        Assert.Equal(4, rig.Log.Count(line => line.Contains("Cannot store")));

        // A refusal is expected, so its entry is one line with no trace.
        Assert.All(rig.Log.Where(line => line.Contains("Cannot store")), line => Assert.DoesNotContain('\n', line));

        // Damages a file in the way the case names, always at the same place for the same file.
        byte[] Damage(byte[] file)
        {
            // LastIndexOf gives -1 where the text is missing, as in a table, and the damage then
            // falls 20 bytes before the end. In an archive it falls on the last picture's content.
            var at = file.AsSpan().LastIndexOf("pixels"u8) is > 0 and var picture ? picture : file.Length - 20;
            var noise = new byte[file.Length / 2];
            // Seeding with the file's length repeats the same noise in each run.
            new Random(file.Length).NextBytes(noise);
            return damage switch
            {
                "cut at a picture" => file[..at],
                "changed at a picture" => [.. file[..at], 0xFF, .. file[(at + 1)..]],
                "cut near the start" => file[..(file.Length / 10)],
                "empty" => [],
                _ => noise,
            };
        }
    }

    [Fact]
    public void Daily_packs_arrive_one_a_start_as_the_player_nears_the_end_of_their_puzzles()
    {
        using var rig = new DeliveryRig();
        // A table of ten rows for days 21 to 30, matching the ten levels in the pack.
        var table = Encoding.UTF8.GetBytes("header\n" + string.Concat(Enumerable.Range(21, 10).Select(day => $"{day},sun,p,8\n")));
        rig.Publish("daily/2", Enumerable.Range(21, 10), table: table);

        // Puzzle 3 fetches nothing, 4 brings version 1, 5 brings nothing new and 6 brings version
        // 2, so each start adds one version at most.
        foreach (var (reached, version) in new[] { (3, 0), (4, 1), (5, 1), (6, 2) })
        {
            UserProfile.Instance.LastDailyChallangeLevelUnlocked = reached;
            rig.RestartAt(1);
            Assert.Equal(version, Prefs.GetInt("LastDailyChallangeVersion"));
        }

        // One more start proves that the 30 puzzles are read back from disk.
        rig.RestartAt(1);
        Assert.Equal(Enumerable.Range(1, 30), Reader.DailyChallangeLevels.Select(puzzle => puzzle.LvlNo));
        // Index 19 is puzzle 20, the last before the published pack begins.
        Assert.NotNull(AssetbundleManager.Instance.LoadSpriteForDailyChallange(Reader.DailyChallangeLevels[19].ImagesIds[0], 20));
        Assert.Equal("old", rig.Picture("DailyChallange/LevelData/30/p"));
        Assert.DoesNotContain(",", File.ReadAllText(rig.PathOf("DailyChallange/CSV/21_30.csv")));
        Assert.False(rig.Holds("DailyChallange/Version-2"));
    }

    [Fact]
    public void A_hundred_is_published_an_archive_at_a_time_and_no_archive_loses_levels()
    {
        using var rig = new DeliveryRig();
        rig.Publish("levels", Published[..25], picture: "p.PNG");
        rig.Publish("levels", Published[25..50], "new");
        var table = rig.Stored("CSV/2001_2100.csv");

        // The slice is 2011 to 2025. Replacing the archive with it would lose 2001 to 2010, so it
        // is refused, and the message names the range that is needed.
        var refused = Assert.Throws<InvalidDataException>(() => rig.Publish("levels", Published[10..25], "late"));
        Assert.Contains("2001 to 2025", refused.Message);
        // The refusal comes before anything is written, so the published table is unchanged.
        Assert.Equal(table, rig.Stored("CSV/2001_2100.csv"));

        // Published again whole, an archive may leave a level out, and its row goes with it.
        rig.Publish("levels", Published[..25].Where(level => level != 2010), "late");
        // The first piece is the header and the last the empty one after the final line break;
        // both are dropped before the numbers are compared.
        Assert.Equal(
            Published[..50].Where(level => level != 2010),
            rig.Stored("CSV/2001_2100.csv").Split('\n').Skip(1).SkipLast(1).Select(line => line.Split(',')[0].TryParseInt()));
        // The range still reads 2001 to 2025 although 2010 is missing, as it tells which archive
        // to fetch and not which levels exist.
        Assert.Equal("20,2001_2025\n21,2026_2050\n", rig.Stored("ZipFileData/ZipSlotList.csv"));

        rig.RestartAt(2001);
        rig.RestartAt(2024);
        Assert.Equal(("LATE", "NEW"), (Reader.FindLevel(2024)?.answerWord, Reader.FindLevel(2026)?.answerWord));
        // The table is for the whole hundred, but rows exist just for what has been published so
        // far.
        Assert.Null(Reader.FindLevel(2051));
        Assert.Equal(("late", "new"), (rig.Picture("LevelData/2024/p"), rig.Picture("LevelData/2026/p")));
    }

    /// <summary>
    /// Each row breaks one rule of a source folder, and the last value is the part of the message
    /// that tells which.
    /// </summary>
    [Theory]
    [InlineData("levels", 150, "150_a/p", "above 2000")]
    [InlineData("levels", 2001, "2002_a/p", "rows and folders differ")]
    [InlineData("levels", 2001, "2001_a/q", "lacks the pictures p")]
    [InlineData("updates/one", 2001, "2001_a/p", "named by its number")]
    [InlineData("updates/1", 2001, "2001/p", "2001_word")]
    [InlineData("other", 2001, "2001_a/p", "holds no levels")]
    [InlineData("levels", 2001, "2001_a/p", "2001_a/p does not decode")]
    public void A_source_with_a_fault_is_not_published(string folder, int row, string picture, string reason)
    {
        using var source = new TemporaryFolder();
        AtomicFile.WriteAllBytes(source[$"{folder}/table.csv"], Table([row]));
        // The expected reason decides the file's content: just the decoding case gets a picture
        // cut after 300 bytes, so the other cases fail on their names or rows alone.
        var isCut = reason.EndsWith("decode", StringComparison.Ordinal);
        AtomicFile.WriteAllBytes(source[$"{folder}/{picture}"], isCut ? HostileFiles.DetailedPng()[..300] : HostileFiles.WordPng("pixels"));

        // The constructor itself throws, so a faulty source never becomes a release that could be
        // published.
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => new ContentRelease(source.Path)).Message);
    }

    /// <summary>
    /// The last number is how often the archive is fetched, the first time included. It is 1 where
    /// the fault is final and 4 where the polls ask again; for the table no archive is counted.
    /// </summary>
    [Theory]
    [InlineData("Levels/20.zip", "too many files", 1)]
    [InlineData("Levels/20.zip", "a picture that inflates past its header", 4)]
    [InlineData("Levels/20.zip", "a picture twice", 1)]
    [InlineData("Levels/20.zip", "an archive too long", 1)]
    [InlineData("Levels/20.zip", "a picture cut in half", 1)]
    [InlineData("CSV/2001_2100.csv", "a table too large", 0)]
    public void Hostile_content_is_refused_with_a_log_line_and_leaves_nothing_behind(string key, string fault, int archiveFetches)
    {
        using var rig = new DeliveryRig();
        // Sound content is published first and one file is then overwritten, so the publisher's
        // own checks do not get in the way.
        rig.Publish("levels", Published);
        rig.Put(key, fault switch
        {
            "too many files" => HostileFiles.ManyEntries(ContentLimits.MostEntries + 1),
            "a picture that inflates past its header" => HostileFiles.LyingHeader("levels/2001_old/p", ContentLimits.MostPictureLength + 1),
            "a picture twice" => Archive("levels/2001_old/p", "levels/2001_old/p"),
            "an archive too long" => new byte[ContentLimits.MostArchiveLength + 1],
            "a picture cut in half" => LevelArchive.Create([new("levels/2001_old/p", HostileFiles.DetailedPng()[..300])]),
            _ => new byte[ContentLimits.MostTableLength + 1],
        });

        rig.RestartAt(2001);

        // What is refused is stored nowhere, and what is sound still arrives beside it.
        var isArchive = key.EndsWith(".zip", StringComparison.Ordinal);
        // A bad archive leaves the table in place and a bad table leaves the level, so the two are
        // accepted independently.
        Assert.Equal((!isArchive, isArchive), (rig.Holds("LevelData/2001"), rig.Holds("CSV/2001_2100.csv")));
        Assert.Equal(!isArchive, RecordedPacks.Contains(20));
        // Content that is too long is turned away under its full key, before unpacking. Other
        // faults show while it is unpacked and are logged under the archive's file name.
        var isTooLong = fault is "an archive too long" or "a table too large";
        Assert.Contains(rig.Log, line => line.Contains(isTooLong ? $"{key} refused" : "Cannot store 20.zip", StringComparison.Ordinal));

        // An archive that breaks a bound would break it again, so the polls that follow leave it; a damaged one is asked for again.
        rig.Game.Wait(15);
        Assert.Equal(archiveFetches, isArchive ? rig.Fetched.Count(fetched => fetched == key) : 0);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("stored update")]
    [InlineData("daily pack")]
    public void A_picture_that_does_not_decode_keeps_its_level_out_on_every_other_way_in(string way)
    {
        // The first 300 bytes keep the PNG signature and header intact, so the fault shows only
        // when the picture is decoded.
        var cut = HostileFiles.DetailedPng()[..300];
        using var rig = way == "daily pack" ? new DeliveryRig() : AtCloudLevel();
        switch (way)
        {
            // Put in place by hand, as the publisher refuses such a picture.
            case "update":
                rig.Put("Update/Version-2/Levels/2051.zip", LevelArchive.Create([new("2051_mid/p", cut)]));
                rig.RestartAt(2050);
                break;
            case "stored update":
                // Placed in the data folder as if an earlier run had fetched the update and
                // stopped before applying it.
                AtomicFile.WriteAllBytes(rig.PathOf("Update/Version-3/Levels/2051.zip"), LevelArchive.Create([new("2051_mid/p", cut)]));
                Downloads.Updates.ProcessPreviousUpdateIfAny();
                rig.Game.Wait(1);
                break;
            default:
                // The table is sound, so the pictures alone must keep the pack out.
                var table = Encoding.UTF8.GetBytes("header\n" + string.Concat(Enumerable.Range(21, 10).Select(day => $"{day},sun,p,8\n")));
                rig.Put("DailyChallange/Version-2/CSV/21_30.csv", table);
                rig.Put("DailyChallange/Version-2/Levels/21_30.zip", LevelArchive.Create(
                    [.. Enumerable.Range(21, 10).Select(day => new BundledAsset($"daily/{day}_sun/p", cut))]));
                // The same steps as for a good pack: 4 brings version 1 and 6 asks for version 2,
                // which has to be refused and leave the version at 1.
                foreach (var reached in new[] { 4, 6 })
                {
                    UserProfile.Instance.LastDailyChallangeLevelUnlocked = reached;
                    rig.RestartAt(1);
                }

                Assert.Equal(1, Prefs.GetInt("LastDailyChallangeVersion"));
                Assert.False(rig.Holds("DailyChallange/LevelData/21"));
                break;
        }

        if (way != "daily pack")
        {
            // The version stays at 0 and no level is listed as updated, so the refused update
            // leaves no trace in the saved keys.
            Assert.Equal((0, ""), (Prefs.GetInt("LastXmlVersion"), Prefs.GetString("UpdatedLevels")));
            Assert.Equal("old", rig.Picture("LevelData/2051/p"));
        }

        // One line stands for the whole refusal, even for the daily pack, where all ten pictures
        // are damaged.
        Assert.Single(rig.Log, line => line.Contains("does not decode", StringComparison.Ordinal));
    }

    /// <summary>A player at level 2050, who holds the levels 2001 to 2100.</summary>
    private static DeliveryRig AtCloudLevel()
    {
        var rig = new DeliveryRig();
        rig.Publish("levels", Published);
        // Two starts are needed, as archives behind the player are passed over: a player who began
        // at 2050 would never receive 2001 to 2025.
        rig.RestartAt(2001);
        rig.RestartAt(2050);
        return rig;
    }

    private static List<ReceivedLevel> InArchive(byte[] archive) => ReceivedLevel.InArchive(archive, StoredPicture.FormOf);
}
