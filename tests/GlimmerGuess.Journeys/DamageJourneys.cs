using System.Text;
using GlimmerGuess.Adapters.Cloud;
using static GlimmerGuess.Dev.Driving.TournamentDriving;

namespace GlimmerGuess.Journeys;

public sealed class DamageJourneys
{
    private const int Coins = 250;
    private const int Level = 101;

    private static string ShownPicture = "";

    public static TheoryData<string> StoredFiles =>
    [
        ProfileFile.FileName, UserDataManager.Achievement_XML_Name, UserDataManager.DownloadData_XML_Name, "RemoteConfigData.json",
        SavedLevel.Key, "CSV/101_200.csv", "LevelData/101", CatalogueStore.TableFile,
    ];

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void A_damaged_stored_file_is_logged_and_spoils_nothing_else(string stored)
    {
        using var sweep = EstablishedPlayer();
        var file = stored switch
        {
            "LevelData/101" => sweep.DataPath(Path.Join(stored, ShownPicture)),
            CatalogueStore.TableFile => sweep.DataPath(Path.Join(CatalogueStore.CacheFolder, "CSV", stored)),
            _ => sweep.DataPath(stored),
        };
        var form = stored switch
        {
            "LevelData/101" => StoredForm.Bytes,
            SavedLevel.Key => StoredForm.Text,
            _ => StoredForm.Enciphered,
        };
        Action<GameDriver> use = stored switch
        {
            SavedLevel.Key or "CSV/101_200.csv" or "LevelData/101" => game => Settled(game).OpenLevel(number: Level),
            CatalogueStore.TableFile => game => Settled(game).Press("btnMoreGames").Wait(1),
            _ => game => game.Wait(2),
        };

        if (stored == SavedLevel.Key)
        {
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

    [Theory]
    [InlineData("Levels/11_20.zip", StoredForm.Bytes)]
    [InlineData("CSV/11_20.csv", StoredForm.Text)]
    public void A_damaged_daily_pack_is_logged_and_leaves_the_puzzles_as_they_were(string file, StoredForm form)
    {
        using var sweep = new DamageSweep();
        var game = sweep.Game;
        var stored = sweep.ServicesPath($"storage/{ContentCloud.LiveBucket}/{DailyPackDownloads.Folder}/Version-1/{file}");
        var puzzles = CsvDataReader.Instance.DailyChallangeLevels.Count;
        UserProfile.Instance.LastDailyChallangeLevelUnlocked = 4;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();

        sweep.Feed(
            form,
            _ => File.ReadAllBytes(stored),
            (_, bytes) => File.WriteAllBytes(stored, bytes),
            game => game.Wait(12).Restart().UntilMenu(),
            _ =>
            {
                // A pack counts whole or not at all; pictures that came before a damaged table wait unused.
                var isApplied = Prefs.GetInt(DailyPackDownloads.AppliedVersionKey) == 1;
                Assert.Equal(isApplied ? puzzles + 10 : puzzles, CsvDataReader.Instance.DailyChallangeLevels.Count);
            });
    }

    public static TheoryData<string> CloudTables =>
    [
        DataBaseManager.TABLE_UserProfile, DataBaseManager.TABLE_Constants, TournamentTables.TournamentTablename,
        TournamentTables.SlotTableName,
    ];

    [Theory]
    [MemberData(nameof(CloudTables))]
    public void Damaged_cloud_rows_are_logged_and_spoil_nothing_else(string table)
    {
        using var sweep = new DamageSweep();
        var game = sweep.Game.Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        UserProfile.Instance.UpdateTotalCoin(Coins - UserProfile.Instance.GetTotalCoin(), CoinType.freeCoins);
        if (table == TournamentTables.TournamentTablename)
        {
            // Tournaments are read only until the player has joined one.
            UserProfile.Instance.LastUnlockLevel = RemoteConfig.Values.LeaderboardStartLevel;
            UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
            Rows(game, table);
        }
        else
        {
            game.JoinTournament().AddRivals([("Rival", 9)]).Wait(2);
        }

        var level = UserProfile.Instance.LastUnlockLevel;

        sweep.FeedRows(
            table,
            game =>
            {
                // The check runs now and then, and the board is read when it opens; here neither is waited for.
                Settled(game);
                Tournament.mainCall();
                game.Wait(2);
                Tournament.getLeaderBoardList();
                Settled(game);
            },
            game => Assert.Equal((Coins, level), (UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel)));
    }

    /// <summary>The menu once its offer, if any, is closed.</summary>
    private static GameDriver Settled(GameDriver game)
    {
        game.Wait(3.5);
        for (var tries = 0; tries < 3 && game.Top != MainMenu.ScreenName; tries++)
        {
            game.UntilReady().Back().Wait(1);
        }

        return game;
    }

    /// <summary>Coins and levels live in the profile, and in the player's row when the profile itself is damaged.</summary>
    private static void KeepsProgress(GameDriver game)
    {
        var row = Rows(game, DataBaseManager.TABLE_UserProfile).Single(row => row.Text("UniqueId") == AWSManager.Instance.UniqueId);
        Assert.Equal((Coins, Level), (row.Integer("CoinBalance"), row.Integer("LastUnlockLevel")));
        Assert.Equal((Coins, Level), (UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel));
    }

    private static List<CloudRow> Rows(GameDriver game, string table) => game.Service<CloudGateway>().Backend.Tables
        .SendAsync(CloudEnvironment.Live, new TableRequest.Scan(table, [])).GetAwaiter().GetResult().Rows;

    /// <summary>A player at level 101, whose first asset pack is stored, who has a board in progress and a row in the cloud.</summary>
    private static DamageSweep EstablishedPlayer()
    {
        var sweep = new DamageSweep(new DriverOptions().WithCatalogue());
        var game = sweep.Game.Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey));
        UserProfile.Instance.UpdateTotalCoin(Coins - UserProfile.Instance.GetTotalCoin(), CoinType.freeCoins);
        UserProfile.Instance.LastUnlockLevel = Level;
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        game.Restart().UntilMenu().Until(() => CsvDataReader.Instance.FindLevel(Level) is not null).Wait(15);
        ShownPicture = ((Picture)game.OpenLevel().View.TopImagesSpriteGameObject[0].Picture!).Name;
        game.Restart().UntilMenu().Wait(5);
        return sweep;
    }
}
