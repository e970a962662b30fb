/*
 * Plays achievements through the running game, from progress in UserDataManager to the toast, the
 * list, the reward popup and the wallet. Most tests start from MetaGame's Start, report progress
 * by AchievementId and then move the game's clock so that screens and counters can finish.
 * Collected stars are also kept as text in the player's profile, separate from the progress file,
 * and the later tests rely on that to bring stars back.
 */
using static GlimmerGuess.Game.Tests.Meta.MetaGame;

namespace GlimmerGuess.Game.Tests.Meta;

public class AchievementTests
{
    private static UserDataManager Store => UserDataManager.instance;

    private static string CollectedStars => UserProfile.Instance._UserProfileData._CompletedAchievementIds;

    [Fact]
    public void WithoutOnlinePlayTheSeedAndTheListLeaveTheirAchievementsOut()
    {
        // The key has to be in place when the game starts, because the seeding of the records
        // depends on it.
        using var game = Core.CoreGame.Start(new() { Keys = { [RemoteConfigData.MultiplayerEnabledKey] = 0 } }).Wait(0.6);

        game.Open(AchievementScreen.ScreenName);

        // Ids 2 and 6 are not seeded at all. Of those that are, 7, 8 and 12 are hidden, which
        // leaves the 8 the screen counts.
        Assert.Equal("1 3 4 5 7 8 9 10 11 12 13", string.Join(' ', Store.achDetails.Select(record => record.id)));
        Assert.Equal("1 3 4 5 9 10 11 13", string.Join(' ', Store.achDetails.Where(record => record.isShow).Select(record => record.id)));
        Assert.Equal(8, AchievementScreen.Instance!.totalAchievements);
    }

    [Fact]
    public void OneToastShowsTheLatestCompletionAndThenGoes()
    {
        using var game = Start();

        // Two achievements complete in the same moment. One toast must carry the second of them,
        // and it has to be gone within three more seconds.
        Store.UpdateAchievementsProgress(AchievementId.ClassicLevel, 10, false);
        Store.UpdateAchievementsProgress(AchievementId.LevelReached, 55, true);
        game.Wait(1);

        var toast = Assert.Single(game.Stage.Root.Descendants<AchievementNotification>());
        Assert.Equal(("Mountaineer", "Reach level 25"), (toast.titelText.Value, toast.disText.Value));
        Assert.Null(game.Wait(3).Stage.Root.Descendants<AchievementNotification>().FirstOrDefault());
    }

    [Fact]
    public void CollectingPaysOnceAndItsVideoOnceMore()
    {
        using var game = Start();
        Store.UpdateAchievementsProgress(AchievementId.SpokenAnswer, 10, false);
        // The 50 coins are paid on collecting, before any video: 100 + 50 = 150.
        game.Show(AchievementScreen.ScreenName).Wait(0.2).Press("btn-collect").Until(AchievementCollectVideo.ScreenName).Wait(3);
        Assert.Equal((150, "150"), (Wallet.Balance, game.TextOf($"{AchievementCollectVideo.ScreenName}/{CoinCounter.PartName}")));

        // The second finished video must pay nothing, so the balance ends at 150 + 50 = 200.
        game.FinishVideo(AdPlacement.Achievement).FinishVideo(AdPlacement.Achievement);
        game.Press("btnGreat").Until(AchievementScreen.ScreenName);

        // The button is still on its row until the stars have landed.
        game.Press("btn-collect").Wait(3);
        Assert.Equal((200, "9_1_1", 1), (Wallet.Balance, CollectedStars, game.Get(AchievementScreen.CollectCountKey)));
        Assert.True(game.Shows("img-checkmark"));
        Assert.Equal(1, AchievementScreen.Instance!.totalCompletedAchievements);
    }

    /// <summary>
    /// The wallet is paid as soon as the popup is in use, while the visible number counts up over
    /// time. Closed after 0 seconds, it still reads 100 although the balance is 177.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(77, 3)]
    [InlineData(77, 0)]
    public void ARewardIsPaidAndCountedExactlyHoweverSoonItsPopupCloses(int reward, double secondsOpen)
    {
        using var game = Start();
        var popup = Screens.Open<AchievementCollectVideo>()!;
        popup.rewardValue = reward;

        game.Wait(secondsOpen);
        var shown = popup.Node.Get<Text>($"{CoinCounter.PartName}/Count").Value;
        popup.Node.Destroy();

        Assert.Equal((100 + reward, secondsOpen > 0 ? 100 + reward : 100), (Wallet.Balance, shown.TryParseInt()));
    }

    [Fact]
    public void StarsThatArriveBeforeTheStoreHasLoadedAreAppliedWhenItDoes()
    {
        using var game = Start();
        // A separate store is used because the game's own has already loaded. Restore comes before
        // Load here, so the stars must be remembered and applied by Load.
        var store = new AchievementStore();

        UserProfile.Instance._UserProfileData._CompletedAchievementIds = "4_2_0";
        store.Restore(CollectedStars);
        store.Load();

        Assert.Equal(2, store.Records.Single(record => record.id == "4").star);
    }

    [Fact]
    public void TheGoalsThatCountLevelsFitThePublishedLevels()
    {
        using var game = Start();
        // Guards the game's content: if the targets are raised or levels removed so that a last
        // goal lies beyond the published levels, that achievement could not be finished.
        var levels = LastLevelController.PublishedLevels;

        // A level is solved once, in one mode or the other.
        Assert.InRange(LastGoal(AchievementId.ClassicLevel) + LastGoal(AchievementId.ExpertLevel), 1, levels);
        Assert.InRange(LastGoal(AchievementId.LevelReached), 1, levels);

        // The last target stands for the highest goal, so the targets are expected in rising
        // order.
        static float LastGoal(int id) => Achievement(id).target[^1].totalScore;
    }

    [Fact]
    public void ACollectedRowMovesOnToItsNextTarget()
    {
        using var game = Start();
        // Completes one target in each of two achievements, which brings both rows to the top of
        // the list, ach-4 first.
        Store.UpdateAchievementsProgress(AchievementId.ClassicLevel, 10, false);
        Store.UpdateAchievementsProgress(AchievementId.MatchWon, 3, false);
        game.Show(AchievementScreen.ScreenName).Wait(4);
        var rows = game.Find("List").Get("Content").Children;
        Assert.Equal(["ach-4", "ach-1"], rows.Take(2).Select(row => row.Name));

        // Collecting pays 40, so the balance goes from 100 to 140. The row stays and shows its
        // next goal; its button is off because 3 wins are short of 15.
        game.Tap(rows[0].Get("btn-collect")).Wait(1.5).Press("btnGreat").Wait(3);

        Assert.Equal("Win 15 online matches", rows[0].Get<Text>("txt-desc").Value);
        Assert.Equal([true, false], new[] { rows[0].Get("star-1/enable-star").Active, rows[0].Get("btn-collect").Active });
        Assert.Equal((140, "4_1_0"), (Wallet.Balance, CollectedStars));
    }

    [Fact]
    public void ProgressSurvivesARestartAndStarsEvenADamagedFile()
    {
        using var game = Start();
        Store.UpdateAchievementsProgress(AchievementId.ClassicLevel, 10, false);
        // The first call collects the star for the 10 levels. The second finds the next target
        // incomplete and must change nothing, so the 7 that follow count from 0 towards that
        // target.
        Store.UpdateAchievementsData(AchievementId.ClassicLevel);
        Store.UpdateAchievementsData(AchievementId.ClassicLevel);
        Store.UpdateAchievementsProgress(AchievementId.ClassicLevel, 7, false);

        game.Restart().UntilMenu().Wait(1);
        Assert.Equal((1, 7f), (Achievement(1).star, Achievement(1).Current!.currentScore));

        var file = Path.Join(game.DataFolder, UserDataManager.Achievement_XML_Name);
        // The file does not hold its XML as readable text, so the element name must not be found
        // in it.
        Assert.DoesNotContain("Achievement", File.ReadAllText(file));
        // With the file unreadable the progress of 7 is lost and falls to 0, while the star
        // returns from the profile.
        File.WriteAllText(file, "damaged");
        game.Restart().UntilMenu().Wait(1);
        Assert.Equal((1, 0f), (Achievement(1).star, Achievement(1).Current!.currentScore));
    }
}
