using System.Xml.Linq;

namespace GlimmerGuess.Game.Meta;

/// <summary>One goal of an achievement, worth a star and a reward.</summary>
public sealed class Ach_Target
{
    private readonly XElement element;

    internal Ach_Target(XElement element)
    {
        this.element = element;
        id = (int)element.Required("id");
        desc = element.Required("desc").Value;
        targetCompleted = element.Flag("targetCompleted");
        rewardCollected = element.Flag("rewardCollected");
        totalScore = (float)element.Required("totalScore");
        currentScore = (float)element.Required("currentScore");
        subTotalScore = (float?)element.Attribute("subTotalScore") ?? 0;
        subCurrentScore = (float?)element.Attribute("subCurrentScore") ?? 0;

        var typeName = element.Attribute("rewardType")?.Value;
        var type = Enum.GetValues<GameDataType>().FirstOrDefault(kind => kind.ToString() == typeName, GameDataType.Coin);
        completionRewards = [new RewardData(type, (int)element.Required("rewardValue"))];
    }

    /// <summary>The position among its achievement's targets, from 1.</summary>
    public int id { get; }

    /// <summary>The text id of the description, whose placeholder takes the goal.</summary>
    public string desc { get; }

    public IReadOnlyList<RewardData> completionRewards { get; }

    public float totalScore { get; }

    /// <summary>What must be reached within a day for that day to count; 0 when the target has no such goal.</summary>
    public float subTotalScore { get; }

    public float currentScore { get; internal set; }

    public float subCurrentScore { get; internal set; }

    public bool targetCompleted { get; internal set; }

    public bool rewardCollected { get; internal set; }

    public bool HasDailyGoal => subTotalScore != 0;

    internal void WriteBack()
    {
        element.SetFlag("targetCompleted", targetCompleted);
        element.SetFlag("rewardCollected", rewardCollected);
        element.SetAttributeValue("currentScore", currentScore);
        element.Attribute("subCurrentScore")?.SetValue(subCurrentScore);
    }
}
