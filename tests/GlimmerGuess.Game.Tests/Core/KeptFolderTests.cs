/*
 * Checks that something else standing where the game keeps a folder does not stop it: the stray is
 * renamed aside, a line is logged and the folder is made in its place. The first test plants a
 * file or a link at each listed path before a game starts, then reads the log and writes below
 * each path. The others use DeliveryRig to publish content, quit the game, plant a file and
 * restart, and so show that deliveries still arrive. Planting has to happen while no game runs,
 * since a start is what repairs the folders.
 */
using System.Text;
using GlimmerGuess.Game.Tests.Content;
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class KeptFolderTests
{
    // Every folder that the game or its local services keep, by the folder it lies in; a parent comes before what it holds.
    private static readonly string[] InData =
    [
        "CSV", "LevelData", "ZipDataCsv", "Multiplayer", "DailyChallange", "Update", "TestImages", "UnZipData", "Sounds",
        "NativeShareBanners", "ShareScreen", "SpotAdData", "VideoAdsWSA", "Cache",
    ];

    /// <summary>
    /// Tested apart from the list above, because a file at "Multiplayer" leaves no room for
    /// anything at "Multiplayer/CSV".
    /// </summary>
    private static readonly string[] DeeperInData =
    [
        "Multiplayer/CSV", "Multiplayer/LevelData", "DailyChallange/CSV", "DailyChallange/LevelData",
        "SpotAdData/CSV", "SpotAdData/Icon", "SpotAdData/Banner", "SpotAdData/RoundIcon", "SpotAdData/LandscapeIcon",
    ];

    private static readonly string[] InServices = ["tables", "storage", "Outbox"];

    private static readonly string[] DeeperInServices =
        ["storage/glimmerdeck", "storage/glimmerguess", "storage/glmr-promo-live", "storage/glmr-promo-test"];

    /// <summary>
    /// Each kind of stray is paired with both depths, which gives six runs.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "a file", false }, { "a file", true }, { "a link to nowhere", false }, { "a link to nowhere", true },
        { "a link elsewhere", false }, { "a link elsewhere", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_stands_in_a_kept_folders_place_is_set_aside_with_a_line_and_the_game_writes_below_it(string kind, bool isNested)
    {
        // Making symbolic links on Windows needs a right that the test may not have, so there the
        // link cases pass without checking.
        if (kind != "a file" && OperatingSystem.IsWindows())
        {
            return;
        }

        using var scratch = new TemporaryFolder();
        var elsewhere = Directory.CreateDirectory(scratch["elsewhere"]).FullName;
        // A witness file: if the game wrote or deleted through a link, this folder would show it.
        File.WriteAllText(Path.Join(elsewhere, "precious"), "kept");
        var kept = (isNested ? DeeperInData : InData).Select(name => scratch["data/" + name])
            .Concat((isNested ? DeeperInServices : InServices).Select(name => scratch["services/" + name]))
            .ToList();
        foreach (var path in kept)
        {
            // The parent has to be a real folder; it is also what the nested cases rely on, as
            // their parents are not under test.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (kind == "a file")
            {
                File.WriteAllText(path, "stray");
            }
            else
            {
                Directory.CreateSymbolicLink(path, kind == "a link elsewhere" ? elsewhere : scratch["nowhere"]);
            }
        }

        var log = new List<string>();
        using var game = GameDriver.AtMenu(new() { DataFolder = scratch["data"], ServicesFolder = scratch["services"], Log = log.Add });
        game.Wait(5);

        Assert.All(kept, path =>
        {
            // Single demands exactly one line for each path, so a folder that is set aside again
            // on a later use fails too.
            var line = Assert.Single(log, line => line.Contains($"{path} was no folder, so it was set aside as ", StringComparison.Ordinal));
            // The new name is the last word of the line, without its full stop, and lies beside
            // the old path.
            var aside = Path.Join(Path.GetDirectoryName(path), line.Split(' ')[^1].TrimEnd('.'));
            Assert.Matches(@"\.unreadable-2026-06-10-\d{6}$", aside);

            // A new weekly slot clears all of its folder, and what was set aside there with it.
            if (!path.Contains("Multiplayer", StringComparison.Ordinal))
            {
                // A link is checked by its own target and not by reading it, since reading would
                // follow it; this shows that the link itself was moved.
                Assert.True(kind == "a file" ? File.ReadAllText(aside) == "stray" : new FileInfo(aside).LinkTarget is not null);
            }

            // Writing proves that the replacement is usable, and not merely that the stray is
            // gone.
            AtomicFile.WriteAllText(Path.Join(path, "probe"), "");
            Assert.True(KeptFolder.IsFolder(path));
        });
        Assert.Equal("kept", File.ReadAllText(Path.Join(elsewhere, "precious")));
        // No file may have been added through the links, which the untouched witness alone would
        // not show.
        Assert.Equal(["precious"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
    }

    [Fact]
    public void With_files_in_place_of_the_content_folders_the_next_pack_is_stored_and_played()
    {
        using var rig = new DeliveryRig(1);
        // This first run lays down real content folders and is quit before they are swapped for
        // files.
        rig.RestartAt(95);
        rig.Game.Quit();
        foreach (var path in new[] { "LevelData", "CSV", "ZipDataCsv", "Multiplayer", "DailyChallange" }.Select(rig.PathOf))
        {
            // A file cannot be written where a folder stands, so what the first run made has to go
            // first.
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }

            File.WriteAllText(path, "stray");
        }

        rig.RestartAt(101);

        Assert.Equal("old", rig.Picture("LevelData/101/p"));
        // The pack must also be recorded as stored, or the game would still ask for the download
        // popup.
        Assert.Contains(1, RecordedPacks);
        Assert.False(Downloads.IsDownloadingPopupRequired());
        Assert.DoesNotContain(rig.Log, line => line.Contains("Cannot store", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("LevelData/101")]
    [InlineData("Multiplayer/LevelData/101")]
    public void A_file_in_place_of_a_levels_folder_is_set_aside_and_the_level_is_stored(string level)
    {
        using var rig = new DeliveryRig(1);
        rig.RestartAt(95);
        rig.Game.Quit();
        var path = rig.PathOf(level);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        // The level's parent may not exist yet, and writing a file does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "stray");

        if (level.StartsWith("Multiplayer", StringComparison.Ordinal))
        {
            rig.RestartAt(95);
            // A restart does not bring online levels, so one is handed to the slot directly: level
            // 101 with the single picture "p". Its remaining callbacks have nothing to do here.
            Downloads.OnlineSlot.StoreFor(
                new(Downloads.MultiplayerSlotNo), [new(101, "101_a", [new("p", HostileFiles.WordPng("old"))])],
                (received, folder) => received.AddTo(folder), () => { }, () => { }, () => { });
            // Storing is not finished when StoreFor returns, so the game gets time to complete it.
            rig.Game.Wait(1);
        }
        else
        {
            rig.RestartAt(101);
            Assert.False(Downloads.IsDownloadingPopupRequired());
        }

        Assert.Equal("old", rig.Picture(level + "/p"));
        // One line and no more: the level's folder is repaired once and then stays a folder.
        Assert.Single(rig.Log, line => line.Contains($"{path} was no folder", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.Log, line => line.Contains("Cannot store", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_in_place_of_a_version_folder_is_set_aside_and_the_update_and_the_daily_pack_apply()
    {
        using var rig = new DeliveryRig();
        int[] levels = [.. Enumerable.Range(2001, 100)];
        rig.Publish("levels", levels);
        // These two restarts put the "old" pictures in place, so that the update has something to
        // replace.
        rig.RestartAt(2001);
        rig.RestartAt(2050);
        // The update carries a picture for 2051 alone, while its table covers the hundred levels
        // from 2001 to 2100.
        rig.Publish("updates/2", [2051], "new", Table(levels, "new"));
        var days = Enumerable.Range(21, 10);
        // One header line, then a row for each day from 21 to 30.
        rig.Publish("daily/2", days, table: Encoding.UTF8.GetBytes("header\n" + string.Concat(days.Select(day => $"{day},sun,p,8\n"))));
        // With version 1 marked as applied, the published version 2 counts as newer.
        Prefs.SetInt(DailyPackDownloads.AppliedVersionKey, 1);
        UserProfile.Instance.LastDailyChallangeLevelUnlocked = 30;
        // The strays stand where each download keeps its version's folder, so both have to be set
        // aside before anything can be applied.
        foreach (var path in new[] { "Update/Version-2", "DailyChallange/Version-2" }.Select(rig.PathOf))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "stray");
        }

        rig.RestartAt(2050);

        Assert.Equal((2, 2), (Prefs.GetInt(LevelUpdates.AppliedVersionKey), Prefs.GetInt(DailyPackDownloads.AppliedVersionKey)));
        // The daily picture reads "old" because it was published without a word of its own, not
        // because the pack failed to apply.
        Assert.Equal(("new", "old"), (rig.Picture("LevelData/2051/p"), rig.Picture("DailyChallange/LevelData/30/p")));
        // One line for the update's folder and one for the daily pack's.
        Assert.Equal(2, rig.Log.Count(line => line.Contains("Version-2 was no folder", StringComparison.Ordinal)));
    }
}
