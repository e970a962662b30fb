/*
 * Checks that level tables and pictures load from each place they can come from: the package, the
 * stored folders and cloud storage. Each test starts its own game at the menu, sets the state that
 * picks a source, such as the last unlocked level, the game type or the slot number, and then
 * calls the reader or the picture manager. Both are singletons that read this state when called,
 * so it has to be set before the load. Results are judged by the reader's lists, by the pictures
 * returned and by the form in which files are left on disk.
 */
using System.IO.Compression;
using System.Text;
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class LevelContentTests
{
    /// <summary>
    /// Looked up at every use and not held, so that a test which restarts the game does not keep
    /// talking to the reader from before the restart.
    /// </summary>
    private static CsvDataReader Reader => CsvDataReader.Instance;

    private static AssetbundleManager Pictures => AssetbundleManager.Instance;

    [Theory]
    [InlineData(0, 300)]
    [InlineData(1, 100)]
    public void Every_shipped_level_has_a_record_and_six_pictures(int abTest, int lastLevel)
    {
        // The switch is stored before the game starts, so the first load already sees it. With it
        // on, the check stops at level 100.
        using var game = GameDriver.AtMenu(new() { Keys = { [LevelAbTest.AppliedKey] = abTest } });
        for (var number = 1; number <= lastLevel; number++)
        {
            // The reader and the picture manager both work from the current level, so it moves on
            // before either is called. The wait allows for a table that takes some frames to
            // arrive.
            UserProfile.Instance.LastUnlockLevel = number;
            Reader.LoadNextCsvData();
            game.Until(() => Reader.FindLevel(number) is not null);
            var level = Reader.FindLevel(number)!;
            Pictures.LoadCurrentLevelAssteBundle(level.BundleName(), false);

            Assert.Equal(level.answerWord, string.Concat(level.splitWords), ignoreCase: true);
            // The keyboard needs an even number of letters and at least one that is not in the
            // answer: a five-letter answer needs 6 or more, and an eight-letter one needs 10.
            Assert.True(level.KeyBoardLettersLength % 2 == 0 && level.KeyBoardLettersLength > level.answerWord.Length);
            AssertSide(level.left_ImgIdsAndDifficultyList, level.leftPrimaryImage);
            AssertSide(level.right_ImgIdsAndDifficultyList, level.rightPrimaryImage);
        }

        static void AssertSide(List<ImageIdsAndDiffi> side, string? primary)
        {
            // Three pictures a side, one for each difficulty from 0 to 2, make the six. A primary
            // picture is optional, but if named it must be one of the three.
            Assert.Equal([0, 1, 2], side.Select(picture => picture.ImgDifficulty).Order());
            Assert.True(primary is null || side.Exists(picture => picture.ImgIds == primary));
            Assert.All(side, picture => Assert.Equal(picture.ImgIds, Pictures.LoadSpriteForCurrentLevel(picture.ImgIds, "")?.Name));
        }
    }

    [Fact]
    public void The_AB_switch_changes_the_opening_levels_but_not_those_of_matches()
    {
        using var game = GameDriver.AtMenu();
        var normal = Reader.LevelDataList.ConvertAll(level => level.answerWord);
        Prefs.SetFlag(LevelAbTest.AppliedKey);

        Reader.LoadValueAfterFirebaseValue();

        var variant = Reader.LevelDataList.ConvertAll(level => level.answerWord);
        // The lists are compared as a whole, so one changed answer among the first 30 is enough
        // here, while from level 31 on every answer must match.
        Assert.NotEqual(normal[..30], variant[..30]);
        Assert.Equal(normal[30..], variant[30..]);

        // Finds an online level whose answer differs from the variant at the same number; level 5
        // is compared with variant[4]. Its picture must then load although the switch is on, which
        // shows that matches keep the normal content.
        var online = Reader.MultiplayerLevelDataList.First(level => level.answerWord != variant[level.LvlNo - 1]);
        UserProfile.Instance.gameType = GameType.MultiplayerMode;
        Pictures.LoadCurrentLevelAssteBundle(online.BundleName(), true);
        Assert.NotNull(Pictures.LoadSpriteForMainMenu("", online.left_ImgIdsAndDifficultyList[0].ImgIds));
    }

    [Fact]
    public void A_start_beyond_the_packaged_levels_reads_the_stored_slot_and_can_still_switch_back()
    {
        using var game = GameDriver.AtMenu();
        // Level 150 is in the table twice and two levels lie below the start. Starting at 150 must
        // drop 101 and 149 and keep one record for 150, which leaves 150 and 151.
        StoredTable.Write(ContentFolders.Tables, "101_200.csv", Table(101, 149, 150, 150, 151));
        UserProfile.Instance.LastUnlockLevel = 150;
        UserProfile.Instance.UpdateTotalCoin(1, CoinType.freeCoins);

        game.Restart();
        game.Until(() => Instances<CsvDataReader>.Current is not null);

        Assert.Equal([150, 151], Reader.LevelDataList.Select(level => level.LvlNo));
        Assert.Equal(100, Reader.MultiplayerLevelDataList.Count);
        // Every row made by Table has the answer "word", so finding it in the file would mean that
        // the table lies there as plain text.
        Assert.DoesNotContain("word", File.ReadAllText(Path.Join(ContentFolders.Tables, "101_200.csv")));

        // Level 12 belongs to the packaged table, which this start passed over. No frame runs
        // before the check, so these two calls alone must bring it back.
        UserProfile.Instance.LastUnlockLevel = 12;
        UserProfile.Instance.setTotalCoinsFromDataBase();
        Assert.NotNull(Reader.FindLevel(12));
    }

    [Fact]
    public void A_table_found_plain_is_read_and_left_enciphered()
    {
        using var game = GameDriver.AtMenu();
        var path = Path.Join(ContentFolders.Tables, "101_200.csv");
        // Written as raw bytes, not through StoredTable, so the reader meets a plain file.
        // Afterwards the same file must no longer show its text and must still open through
        // StoredTable.
        AtomicFile.WriteAllBytes(path, Table(101, 102));
        UserProfile.Instance.LastUnlockLevel = 101;

        Reader.Run(Reader.LoadCurrentLevelCSV());

        Assert.NotNull(Reader.FindLevel(102));
        Assert.DoesNotContain("word", File.ReadAllText(path));
        Assert.NotNull(StoredTable.Read(ContentFolders.Tables, "101_200.csv"));
    }

    [Fact]
    public async Task A_slot_above_the_packs_is_fetched_from_cloud_storage()
    {
        using var game = GameDriver.AtMenu();
        // The file name gives the slot's first and last level, so level 2050 leads to 2001_2100.
        // Level 2001 is in that table too, but lies below the current level and is not kept.
        var path = new StoragePath(CloudEnvironment.Live, "glimmerdeck", "CSV/2001_2100.csv");
        await game.Service<CloudGateway>().Backend.Storage.PutAsync(path, Table(2001, 2050));
        UserProfile.Instance.LastUnlockLevel = 2050;

        Reader.Run(Reader.LoadCurrentLevelCSV());

        game.Until(() => Reader.FindLevel(2050) is not null);
        Assert.Null(Reader.FindLevel(2001));
    }

    [Fact]
    public void The_weekly_slot_replaces_an_older_one_and_then_joins_the_online_levels()
    {
        using var game = GameDriver.AtMenu();
        // Slot 1 holds levels 101 to 200 and slot 2 holds 201 to 300. After both, the online list
        // must have the packaged 1 to 100 followed by slot 2, with the pictures of slot 1 gone.
        foreach (var slot in new[] { 1, 2 })
        {
            LevelDownloadHandler.instance.MultiplayerSlotNo = slot;

            // The first load fetches the slot, and the second finds it.
            for (var load = 0; load < 2; load++)
            {
                Reader.Run(Reader.MultiplayerLoadCurrentLevelCSV());
                game.Wait(2);
            }
        }

        var numbers = Reader.MultiplayerLevelDataList.Select(level => level.LvlNo);
        Assert.Equal([.. Enumerable.Range(1, 100), .. Enumerable.Range(201, 100)], numbers);
        Assert.NotNull(Pictures.LoadSpriteFromPersistentForMultiplayer("201/201-left0", 201));
        Assert.Null(Pictures.LoadSpriteFromPersistentForMultiplayer("101/101-left0", 101));
    }

    /// <summary>
    /// Level 150 expects the Etc1 form unless it is listed as updated, and level 2150 expects an
    /// encoded picture; the other form is not accepted. The last row points at the very file that
    /// exists, yet fails because its id is a path and not a plain name.
    /// </summary>
    [Theory]
    [InlineData(150, false, PictureForm.Etc1, "77", true)]
    [InlineData(150, true, PictureForm.Encoded, "77", true)]
    [InlineData(2150, false, PictureForm.Encoded, "77", true)]
    [InlineData(150, false, PictureForm.Encoded, "77", false)]
    [InlineData(2150, false, PictureForm.Etc1, "77", false)]
    [InlineData(150, false, PictureForm.Etc1, "78", false)]
    [InlineData(150, false, PictureForm.Etc1, "../150/77", false)]
    public void A_stored_picture_is_found_by_plain_name_in_its_levels_form(int level, bool updated, PictureForm form, string id, bool found)
    {
        using var game = GameDriver.AtMenu();
        byte[] red = [255, 0, 0, 255], blue = [0, 0, 255, 255];
        // The upper 128 rows are red and the lower 128 blue, so the samples at y = 9 and y = 250
        // also catch a picture loaded upside down.
        byte[] pixels = [.. Enumerable.Range(0, 256 * 256).SelectMany(at => at < 256 * 128 ? red : blue)];
        var file = form == PictureForm.Etc1 ? Etc1Encoder.Encode(pixels, 256) : Picture.FromRgba(pixels, 256, 256).EncodePng();
        // Stored pictures are kept with their bytes in reverse order, so the fixture has to be
        // reversed as well.
        Array.Reverse(file);
        AtomicFile.WriteAllBytes(Path.Join(game.DataFolder, "LevelData", $"{level}", "77"), file);
        UserProfile.Instance.LastUnlockLevel = level;
        LevelDownloadHandler.instance.UpdatedLevelList = updated ? [level] : [];

        var picture = Pictures.LoadSpriteForCurrentLevel(id, "");

        Assert.Equal(found, picture is not null);
        Assert.True(picture is null || (picture.GetPixel(9, 9).R > 0.9f && picture.GetPixel(9, 250).B > 0.9f));
    }

    [Fact]
    public void Ten_daily_puzzles_are_packaged_and_stored_ones_follow_by_number()
    {
        using var game = GameDriver.AtMenu();
        Assert.All(Reader.DailyChallangeLevels, day => Assert.NotNull(Pictures.LoadSpriteForDailyChallange(day.ImagesIds[0], day.LvlNo)));
        // The file that sorts first holds the highest number, so reading in file order would give
        // 13, 11, 12. The list must come out as 1 to 13.
        StoredTable.Write(ContentFolders.DailyTables, "a.csv", "header\n13,ab,p13,8"u8.ToArray());
        StoredTable.Write(ContentFolders.DailyTables, "b.csv", "header\n11,ab,p11,8\n12,ab,p12,8"u8.ToArray());
        StoredPicture.Write(Path.Join(ContentFolders.DailyPictures, "11", "p11"), Picture.FromRgba(new byte[4], 1, 1).EncodePng());

        Reader.DailyChallangeAllCsvDataReading();

        Assert.Equal(Enumerable.Range(1, 13), Reader.DailyChallangeLevels.Select(puzzle => puzzle.LvlNo));
        // Passing 0 as the number falls back on the last unlocked daily puzzle, here 11. Puzzle 12
        // has a row but no stored picture, so it gives null.
        UserProfile.Instance.LastDailyChallangeLevelUnlocked = 11;
        Assert.NotNull(Pictures.LoadSpriteForDailyChallange("p11", 0));
        Assert.Null(Pictures.LoadSpriteForDailyChallange("p12", 12));
    }

    [Fact]
    public void The_range_list_the_remote_default_and_the_seeded_daily_pack_match_what_was_built()
    {
        using var game = GameDriver.AtMenu().Wait(5);
        // Pack n covers levels n * 100 + 1 to n * 100 + 100, so pack 2 is 201_300.
        Assert.Equal("1,101_200\n2,201_300\n", Assets.Text(PackagedContent.PackRangeList));
        Assert.Equal(8, RemoteConfig.Values.TotalZipInServer);

        var pack = Path.Join(Assets.ContentFolder, "Seed/storage/glimmerdeck/DailyChallange/Version-1");
        var puzzles = TableParser.DailyPuzzles(File.ReadAllText(Path.Join(pack, "CSV/11_20.csv"))).ToList();
        using var archive = ZipFile.OpenRead(Path.Join(pack, "Levels/11_20.zip"));
        Assert.Equal(Enumerable.Range(11, 10), puzzles.Select(puzzle => puzzle.LvlNo));
        // Ties the two halves of the pack together: the first picture named by each table row must
        // have an entry in the archive under that puzzle's folder.
        Assert.All(puzzles, puzzle => Assert.NotNull(archive.GetEntry($"daily/{puzzle.LvlNo}_scene/{puzzle.ImagesIds[0]}")));
    }

    [Fact]
    public void A_remote_configuration_that_is_silent_on_the_level_total_keeps_the_shipped_one()
    {
        // The file is written before the game starts and sets one value. That value must be taken
        // over, while the total it leaves out stays at 8.
        using var game = GameDriver.AtMenu(new()
        {
            Prepare = host => AtomicFile.WriteAllText(
                Path.Join(host.ServicesFolder, JsonRemoteConfig.FileName), """{ "download_zip_in_Advance": 1 }"""),
        }).Wait(5);

        Assert.Equal((1, 8), (RemoteConfig.Values.download_zip_in_Advance, RemoteConfig.Values.TotalZipInServer));
    }

    [Fact]
    public void A_player_past_the_last_level_is_told_so_and_does_not_wait_for_a_download()
    {
        using var game = GameDriver.AtMenu();
        // The packaged and pack levels end at 300, so 301 is the first number with nothing to
        // play. The waiting screen still opens, but with a message in place of the spinner.
        DeliveryRig.SetLevel(301);

        game.Press("btnClassicMode").Until(LevelDownloadingPopup.ScreenName);

        Assert.StartsWith("You have solved every level", game.TextOf("Waiting/Message"));
        Assert.False(game.Shows("Waiting/Spinner"));
    }

    /// <summary>
    /// Builds one row per number in the order given, repeats included, so a test can make
    /// duplicates. The parts "wo" and "rd" join up to the answer, as in a real level.
    /// </summary>
    private static byte[] Table(params int[] levels) =>
        Encoding.UTF8.GetBytes("header\n" + string.Concat(levels.Select(level => $"{level},word,wo;rd,,l0_0_0;r0_0_1,0,,,8\n")));
}
