/*
 * Checks how past play changes the difficulty of coming levels. Solving time moves a stored
 * difficulty that affects key count and picture choice, while expert levels react to failures and
 * winning streaks kept in preferences. The band settings are text, and the tests mix in malformed
 * entries that have to be skipped without disturbing the valid ones.
 */
namespace GlimmerGuess.Game.Tests.Play;

public sealed class DifficultyTests : LevelTest
{
    /// <summary>
    /// Both limits are equal here, so 20 seconds against 24 raises the level, 30 lowers it and
    /// exactly 24 leaves it. Results stay within 1 to 3. A used power blocks the rise, a rescue
    /// lowers the level even after 5 seconds, and NoLimit lowers it too.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 24, false, false, 2)]
    [InlineData(3, 20, 24, false, false, 3)]
    [InlineData(2, 24, 24, false, false, 2)]
    [InlineData(2, 30, 24, false, false, 1)]
    [InlineData(1, 30, 24, false, false, 1)]
    [InlineData(2, 20, 24, true, false, 2)]
    [InlineData(2, 5, 24, false, true, 1)]
    [InlineData(3, 5, DynamicDifficulty.NoLimit, false, false, 2)]
    public void The_difficulty_follows_the_solving_time(int before, int seconds, int limit, bool usedPower, bool wasRescued, int after) =>
        Assert.Equal(after, DynamicDifficulty.Next(before, seconds, (limit, limit), usedPower, wasRescued));

    [Fact]
    public void A_quick_solve_brings_more_keys_and_harder_pictures()
    {
        Open(3);
        RemoteConfig.Values.dynamic_difficulty_enable = 1;
        // An unreadable level range must not switch the feature off: the quick solve still raises
        // the difficulty to 2.
        RemoteConfig.Values.dynamic_difficulty_start_end_levelnumber = "malformed";
        Game.Spell();
        Level.LoadNextLevel();

        var record = Level.CurrentLevelData;
        Assert.Equal(2, Prefs.GetInt(UserProfile.CurrentDifficultyKey));
        Assert.Equal(record.KeyBoardLettersLength + 2, Level.KeyboardDataList.Count);
        var shown = record.left_ImgIdsAndDifficultyList.Single(picture => picture.ImgIds == Level.CurrentLevelImages[0][0]);
        Assert.Equal(1, shown.ImgDifficulty);
    }

    /// <summary>
    /// Two failures ease the level by one step, unless this level itself has already been failed. A
    /// streak of 3 outweighs the same two failures and makes it harder.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 0, 0, -1)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(2, 0, 3, 1)]
    public void Failures_and_streaks_shift_an_expert_level(int failures, int failuresOfLevel, int streak, int range)
    {
        // Level 40 falls in 31_100_2; the entries x_50_9 and 7_8 are malformed. The preferences
        // must be stored before RetryCountList is called.
        Game.Set(ExpertRecord.FailureBandsKey, "1_30_1,x_50_9,7_8,31_100_2").Set(ExpertRecord.FailuresKey, failures)
            .Set(ExpertRecord.FailuresOfLevelKey, failuresOfLevel).Set(ExpertRecord.StreakKey, streak);
        Profile.RetryCountList();
        Profile.LastUnlockLevel = 40;

        Assert.Equal(range, ExpertRecord.BeginLevel());
    }

    [Fact]
    public void Failures_inside_an_expert_band_ease_its_last_level()
    {
        // Nine failures are left over from earlier. The check at level 5, where the band begins,
        // must discard them, or the first failure at level 10 would already be enough; instead it
        // takes two.
        Game.Set(ExpertRecord.FailuresInBandKey, 9).Frame();
        LevelDownloadHandler.instance.ListOfDifficultyRange_Expertmode.AddRange(DifficultyDataRangeClass.Parse("5_10_2;short_1"));
        Profile.LastUnlockLevel = 5;
        Assert.False(Profile.CheckForRangeRetry());

        Profile.LastUnlockLevel = 10;
        ExpertRecord.CountFailure();
        Assert.False(Profile.CheckForRangeRetry());
        ExpertRecord.CountFailure();
        Assert.True(Profile.CheckForRangeRetry());
    }
}
