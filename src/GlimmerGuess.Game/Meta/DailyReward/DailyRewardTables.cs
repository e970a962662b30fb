namespace GlimmerGuess.Game.Meta;

/// <summary>What the calendar and the card pick pay.</summary>
public static class DailyRewardTables
{
    public const int Days = 7;

    private static readonly RewardData Hint = new(GameDataType.HintPower, 1);
    private static readonly RewardData Swap = new(GameDataType.SwapImagePower, 1);
    private static readonly RewardData Delete = new(GameDataType.DeletePower, 1);

    /// <summary>The rewards of a calendar day, coins first.</summary>
    public static RewardData[] ForDay(int day) => day switch
    {
        1 => [RewardData.Coins(30)],
        2 => [RewardData.Coins(50)],
        3 => [RewardData.Coins(75)],
        4 => [RewardData.Coins(75), Hint],
        5 => [RewardData.Coins(100), Swap],
        6 => [RewardData.Coins(125), Delete],
        7 => [RewardData.Coins(125), Hint, Swap],
        _ => [],
    };

    /// <summary>The reward of a card, for a roll from 1 to 100.</summary>
    public static RewardData getGameDataTypeFromRandomNumber(int roll) => roll switch
    {
        <= 10 => RewardData.Coins(75),
        <= 25 => RewardData.Coins(50),
        <= 50 => RewardData.Coins(25),
        <= 80 => Hint,
        <= 90 => Swap,
        _ => Delete,
    };
}
