/*
 * Builds a player with progress, then hands one stored thing at a time to DamageSweep, which
 * damages it, restarts the game and checks the log. Each test tells the sweep where the thing
 * lies, how to make the game read it and, through KeepsProgress, what must survive. The names in
 * the theory data also steer the switches, so a new name needs a look at each of them.
 * EstablishedPlayer has to run first, as it puts the files in place.
 */
using System.Text;
using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Journeys;

/// <summary>Each file that the game stores, fed to it damaged in every way that a disk or a meddler could.</summary>
public sealed class DamageJourneys
{
    private const int Coins = 250;
    /// <summary>
    /// Level 101 is the first in the range of CSV/101_200.csv, so opening it needs the stored table
    /// and the pictures of the pack.
    /// </summary>
    private const int Level = 101;

    public static TheoryData<string> StoredFiles =>
    [
        ProfileFile.FileName, UserDataManager.Achievement_XML_Name, UserDataManager.DownloadData_XML_Name, "RemoteConfigData.json",
        SavedLevel.Key, "CSV/101_200.csv", "LevelData/101", CatalogueStore.TableFile,
    ];

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void A_damaged_stored_file_is_logged_and_spoils_nothing_else(string stored)
    {
        using var sweep = EstablishedPlayer(out var picture);
        // LevelData/101 is a folder, so the picture seen on the board picks one file in it. The
        // path made for the saved level goes unused, as that is kept in the key store.
        var file = stored switch
        {
            "LevelData/101" => sweep.DataPath(Path.Join(stored, picture)),
            CatalogueStore.TableFile => sweep.DataPath(Path.Join(CatalogueStore.CacheFolder, "CSV", stored)),
            _ => sweep.DataPath(stored),
        };
        // The form decides which damage is possible: raw bytes get no changes of text, while
        // enciphered text is deciphered, changed and enciphered again.
        var form = stored switch
        {
            "LevelData/101" => StoredForm.Bytes,
            SavedLevel.Key => StoredForm.Text,
            _ => StoredForm.Enciphered,
        };
        // The damage is noticed only when the thing is read. The level files need the level opened
        // and the catalogue needs its button pressed, while the others get two seconds at the
        // menu.
        Action<GameDriver> use = stored switch
        {
            SavedLevel.Key or "CSV/101_200.csv" or "LevelData/101" => game => DamageSweep.Settled(game).OpenLevel(number: Level),
            CatalogueStore.TableFile => game => DamageSweep.Settled(game).Press("btnMoreGames").Wait(1),
            _ => game => game.Wait(2),
        };

        if (stored == SavedLevel.Key)
        {
            // The saved level is a string in the host's store, so it is turned into UTF-8 bytes
            // and back for the sweep.
            sweep.Feed(
                form,
                host => Encoding.UTF8.GetBytes(host.Store.GetString(stored, "")),
                (host, bytes) => host.Store.SetString(stored, Encoding.UTF8.GetString(bytes)),
                use,
                KeepsProgress);
        }
        else
        {
            sweep.Feed(form, _ => File.ReadAllBytes(file), (_, bytes) => File.WriteAllBytes(file, bytes), use, KeepsProgress);
        }
    }

    /// <summary>
    /// The saved level is left out, having no file that could be replaced.
    /// </summary>
    public static TheoryData<string> StoredFilesOnDisk =>
    [
        ProfileFile.FileName, UserDataManager.Achievement_XML_Name, UserDataManager.DownloadData_XML_Name, "RemoteConfigData.json",
        "CSV/101_200.csv", "LevelData/101", CatalogueStore.TableFile,
    ];

    [Theory]
    [MemberData(nameof(StoredFilesOnDisk))]
    public void What_is_no_regular_file_in_a_stored_files_place_is_set_aside_and_play_goes_on(string stored)
    {
        // The kinds include links to devices and a pipe made by mkfifo. On other systems the test
        // returns here and counts as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var sweep = EstablishedPlayer(out var picture);
        var file = stored switch
        {
            "LevelData/101" => sweep.DataPath(Path.Join(stored, picture)),
            CatalogueStore.TableFile => sweep.DataPath(Path.Join(CatalogueStore.CacheFolder, "CSV", stored)),
            _ => sweep.DataPath(stored),
        };
        Action<GameDriver> use = stored switch
        {
            "CSV/101_200.csv" or "LevelData/101" => game => DamageSweep.Settled(game).OpenLevel(number: Level),
            CatalogueStore.TableFile => game => DamageSweep.Settled(game).Press("btnMoreGames").Wait(1),
            _ => game => game.Wait(2),
        };

        sweep.FeedNoFiles(file, use, game =>
        {
            KeepsProgress(game);
            // A folder still in the place exists as a path but not as a file, and fails. A new
            // file passes, and so does an empty place.
            Assert.True(File.Exists(file) || !Path.Exists(file), $"{file} is still no file.");
        });
    }

    /// <summary>Coins and levels live in the profile, and in the player's row when the profile itself is damaged.</summary>
    private static void KeepsProgress(GameDriver game)
    {
        // Single also fails when the player's present id has no row, so progress under another id
        // does not count.
        var row = DamageSweep.Rows(game, DataBaseManager.TABLE_UserProfile)
            .Single(row => row.Text("UniqueId") == AWSManager.Instance.UniqueId);
        Assert.Equal((Coins, Level), (row.Integer("CoinBalance"), row.Integer("LastUnlockLevel")));
        Assert.Equal((Coins, Level), (UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel));
    }

    /// <summary>A player at level 101, whose first asset pack is stored, who has a board in progress and a row in the cloud.</summary>
    private static DamageSweep EstablishedPlayer(out string shownPicture)
    {
        var sweep = new DamageSweep(new DriverOptions().WithCatalogue());
        // Waits for the player's row in the cloud, so that the coins and level set next have a row
        // to go to.
        var game = sweep.Game.Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        // The call takes a difference and not a total: from 100 coins it would add 150.
        UserProfile.Instance.UpdateTotalCoin(Coins - UserProfile.Instance.GetTotalCoin(), CoinType.freeCoins);
        UserProfile.Instance.LastUnlockLevel = Level;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        // The restart lets the game fetch the pack for the new level. Once level 101 is in the
        // table, the further 15 s leave time for the rest.
        game.Restart().UntilMenu().Until(() => CsvDataReader.Instance.FindLevel(Level) is not null).Wait(15);
        // Opening the level leaves a board in progress and also shows which picture file the game
        // reads for it.
        shownPicture = ((Picture)game.OpenLevel().View.TopImagesSpriteGameObject[0].Picture!).Name;
        game.Restart().UntilMenu().Wait(5);
        return sweep;
    }
}
