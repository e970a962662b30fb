namespace GlimmerGuess.Game.Meta;

/// <summary>An amount of coins, or of one power.</summary>
public sealed record RewardData(GameDataType RewardType, int Value)
{
    public bool IsCoins => RewardType == GameDataType.Coin;

    public static RewardData Coins(int amount) => new(GameDataType.Coin, amount);
}
