using System.Globalization;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Meta;

/// <summary>One achievement: its targets in order, and the rules by which they advance. Its element follows every change.</summary>
public sealed class Achievements
{
    private const string TodayAttribute = "toDayDone";

    private readonly XElement element;

    internal Achievements(XElement element)
    {
        this.element = element;
        id = element.Required("id").Value;
        title = element.Required("title").Value;
        star = (int)element.Required("star");
        targetCount = (int)element.Required("targetCount");
        completed = element.Flag("completed");
        isShow = element.Flag("isShow");
        toDayDone = element.Flag(TodayAttribute);
        target = [.. element.Elements("target").Select(child => new Ach_Target(child))];
    }

    public string id { get; }

    /// <summary>The text id of the title.</summary>
    public string title { get; }

    public int targetCount { get; }

    public IReadOnlyList<Ach_Target> target { get; }

    /// <summary>The number of collected targets, which is also the position of the current one.</summary>
    public int star { get; private set; }

    public bool completed { get; private set; }

    /// <summary>Whether today's sub-goal is met.</summary>
    public bool toDayDone { get; private set; }

    /// <summary>Whether the screen lists it. Clearing this lasts for the run and does not stop its progress.</summary>
    public bool isShow { get; set; }

    /// <summary>The target being worked on; null once all are collected.</summary>
    public Ach_Target? Current => completed ? null : target.ElementAtOrDefault(star);

    public bool CanCollect => Current is { targetCompleted: true, rewardCollected: false };

    internal bool TakesProgress => Current is not null && element.Flag("isShow");

    /// <summary>Counts an event, and answers whether it completed the current target.</summary>
    internal bool Advance(float value, bool replacesScore)
    {
        var goal = Current!;
        if (goal.HasDailyGoal)
        {
            AdvanceToday(goal, value, replacesScore);
        }
        else if (!replacesScore || goal.currentScore < goal.totalScore)
        {
            goal.currentScore = replacesScore ? value : goal.currentScore + value;
        }

        var wasCompleted = goal.targetCompleted;
        if (goal.currentScore >= goal.totalScore)
        {
            goal.currentScore = goal.totalScore;
            toDayDone = goal.targetCompleted = true;
        }

        WriteBack();
        return goal.targetCompleted && !wasCompleted;
    }

    /// <summary>Earns the current target's star, and answers the entry that records it in the profile.</summary>
    internal string Collect()
    {
        Current!.rewardCollected = true;
        toDayDone = false;
        star++;
        completed = star >= targetCount;
        WriteBack();

        // Collection has always stored this attribute in lower case.
        element.Attribute(TodayAttribute)?.SetValue(toDayDone);
        return string.Create(CultureInfo.InvariantCulture, $"{id}_{star}_{(completed ? 1 : 0)}");
    }

    /// <summary>Takes over a star count that was collected elsewhere.</summary>
    internal void Restore(int stars)
    {
        star = Math.Clamp(stars, 0, targetCount);
        completed |= star == targetCount;
        foreach (var collected in target.Take(star))
        {
            collected.targetCompleted = collected.rewardCollected = true;
            collected.currentScore = collected.totalScore;
        }

        // A lower count than this device had must leave the later targets collectable, or the achievement could never end.
        foreach (var open in target.Skip(star))
        {
            open.rewardCollected &= completed;
        }

        WriteBack();
    }

    /// <summary>A day played without meeting the sub-goal breaks the run of days.</summary>
    internal void BeginDay()
    {
        if (Current is not { HasDailyGoal: true, targetCompleted: false } goal)
        {
            return;
        }

        if (!toDayDone)
        {
            goal.currentScore = goal.subCurrentScore = 0;
        }

        toDayDone = false;
        WriteBack();
    }

    private void AdvanceToday(Ach_Target goal, float value, bool replacesScore)
    {
        if (toDayDone)
        {
            return;
        }

        if (replacesScore)
        {
            goal.subCurrentScore = goal.subCurrentScore < goal.subTotalScore ? value : goal.subCurrentScore;
            goal.currentScore = goal.currentScore < goal.totalScore ? 0 : goal.currentScore;
        }
        else if ((goal.subCurrentScore += value) >= goal.subTotalScore)
        {
            toDayDone = true;
            goal.currentScore += value;
            goal.subCurrentScore = 0;
        }
    }

    private void WriteBack()
    {
        element.SetAttributeValue("star", star);
        element.SetFlag("completed", completed);
        element.Attribute(TodayAttribute)?.SetValue(toDayDone.ToString());
        foreach (var each in target)
        {
            each.WriteBack();
        }
    }
}
