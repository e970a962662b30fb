/*
 * Checks the rules of AchievementBook on a small XML document, without starting a game. The tests
 * change a record through Advance, Collect, BeginDay or Restore and then look at it mostly through
 * Reread, which parses the book's document again. That way they prove that a change reached the
 * XML and not just the object in memory. xUnit creates the class anew for each case, so no case
 * sees another's progress.
 */
using System.Xml.Linq;

namespace GlimmerGuess.Game.Tests.Meta;

public class AchievementRulesTests
{
    private const int Plain = 4;
    private const int Daily = 10;

    /// <summary>
    /// Plain has three targets with goals 10, 20 and 50. Daily needs 2 days with 5 events each. The
    /// flags are spelled TRUE, False and false on purpose of the parser's tolerance for case.
    /// </summary>
    private readonly AchievementBook book = AchievementBook.Read(XDocument.Parse($"""
        <Root>
          <Achievement id="{Plain}" title="t" star="0" completed="false" targetCount="3" isShow="TRUE">
            {Target(1, 10)}{Target(2, 20)}{Target(3, 50)}
          </Achievement>
          <Achievement id="{Daily}" title="t" star="0" completed="False" targetCount="1" isShow="True" toDayDone="False">
            {Target(1, 2, """subTotalScore="5" subCurrentScore="0" """)}
          </Achievement>
        </Root>
        """))!;

    [Fact]
    public void ATargetCompletesOnceAndItsScoreStopsAtTheGoal()
    {
        var record = book.Find(Plain)!;

        // The score goes 9, then 9 + 1 = 10, which completes the target and returns true once.
        // Neither the extra 1 nor the lower replacement 3 moves it afterwards.
        Assert.False(record.Advance(9, replacesScore: true));
        Assert.True(record.Advance(1, replacesScore: false));
        Assert.False(record.Advance(1, replacesScore: false));
        Assert.False(record.Advance(3, replacesScore: true));

        Assert.Equal(10, Reread(Plain).Current!.currentScore);
        Assert.True(Reread(Plain).CanCollect);
    }

    [Fact]
    public void EachCollectionYieldsItsProfileEntryAndTheLastCompletesTheAchievement()
    {
        var record = book.Find(Plain)!;
        // Each round completes the current target and collects it. An entry reads id, stars and
        // completed flag, so the third is 4_3_1.
        var entries = Enumerable.Range(0, 3).Select(_ => record.Advance(99, replacesScore: true) ? record.Collect() : "").ToList();

        Assert.Equal(["4_1_0", "4_2_0", "4_3_1"], entries);
        Assert.True(Reread(Plain).completed);
        Assert.False(record.CanCollect || record.TakesProgress);
    }

    /// <summary>
    /// With a sub-goal of 5, the days 5 and 4 first raise the score to 1 and then reset it to 0.
    /// After 5 and 5 the goal of 2 is met, so empty days no longer take anything away. Twelve
    /// events in one day still count as one day.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12 }, 1)]
    [InlineData(new[] { 5, 4 }, 0)]
    [InlineData(new[] { 5, 4, 1 }, 0)]
    [InlineData(new[] { 5, 5 }, 2)]
    [InlineData(new[] { 5, 5, 0, 0 }, 2)]
    public void ADayCountsOnceAndADayShortOfTheSubGoalBreaksAnUnfinishedRun(int[] eventsPerDay, int score)
    {
        foreach (var events in eventsPerDay)
        {
            for (var i = 0; i < events; i++)
            {
                book.Find(Daily)!.Advance(1, replacesScore: false);
            }

            book.BeginDay();
        }

        Assert.Equal(score, Reread(Daily).Current!.currentScore);
    }

    /// <summary>
    /// Unknown ids, malformed entries and numbers too large for an int are skipped. Stars are
    /// clamped to the 3 targets and to 0, so 7 gives 3 and -2 gives 0. Of several entries for one
    /// id the later wins, even if it is lower.
    /// </summary>
    [Theory]
    [InlineData("4_1_0;4_2_0;6_1_0", 2, false)]
    [InlineData("4;;4_x_0;_;4_1_0;4_99999999999_1", 1, false)]
    [InlineData("4_7_1", 3, true)]
    [InlineData("4_-2_0", 0, false)]
    [InlineData("4_2_0;4_1_0", 1, false)]
    public void StarsFromTheCloudAreCheckedAndClamped(string text, int stars, bool isCompleted)
    {
        book.Restore(text);

        var record = Reread(Plain);
        Assert.Equal((stars, isCompleted), (record.star, record.completed));
        Assert.Equal(stars, record.target.Count(target => target.rewardCollected));
        // Restored stars also fill up the scores of the targets they stand for.
        Assert.All(record.target.Take(stars), target => Assert.Equal(target.totalScore, target.currentScore));
    }

    private static string Target(int id, int goal, string more = "") =>
        $"""<target id="{id}" desc="d" totalScore="{goal}" currentScore="0" rewardType="Gems" rewardValue="20" {more}/>""";

    private Achievements Reread(int id) => AchievementBook.Read(XDocument.Parse(book.Document.ToString()))!.Find(id)!;
}
