using static GlimmerGuess.Dev.Driving.TournamentDriving;

namespace GlimmerGuess.Journeys;

/// <summary>What the cloud hands the game, fed to it damaged: packs from storage and rows from the tables.</summary>
public sealed class CloudDamageJourneys
{
    private const int Coins = 250;

    [Theory]
    [InlineData("Levels/11_20.zip", StoredForm.Bytes)]
    [InlineData("CSV/11_20.csv", StoredForm.Text)]
    public void A_damaged_daily_pack_is_logged_and_leaves_the_puzzles_as_they_were(string file, StoredForm form)
    {
        using var sweep = new DamageSweep();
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
            DamageSweep.Rows(game, table);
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
                DamageSweep.Settled(game);
                Tournament.mainCall();
                game.Wait(2);
                Tournament.getLeaderBoardList();
                DamageSweep.Settled(game);
            },
            game => Assert.Equal((Coins, level), (UserProfile.Instance.GetTotalCoin(), UserProfile.Instance.LastUnlockLevel)));
    }
}
