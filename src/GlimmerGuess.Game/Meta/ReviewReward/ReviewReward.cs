namespace GlimmerGuess.Game.Meta;

/// <summary>The gift that goes with a review prompt.</summary>
public sealed record ReviewReward(int CoinValue, int HintCount, int DeleteCount, int SwapCount)
{
    /// <summary>Those of its parts that hold anything.</summary>
    public IReadOnlyList<RewardData> Rewards =>
    [
        .. new RewardData[]
        {
            RewardData.Coins(CoinValue),
            new(GameDataType.HintPower, HintCount),
            new(GameDataType.DeletePower, DeleteCount),
            new(GameDataType.SwapImagePower, SwapCount),
        }.Where(reward => reward.Value > 0),
    ];

    /// <summary>Reads a list such as "coin_75,hint_1". Other names are ignored, and of two equal ones the later counts.</summary>
    public static ReviewReward Parse(string text)
    {
        int Amount(string name) => RewardString.Parse(text).LastOrDefault(entry => entry.Name == name).Value;
        return new(Amount("coin"), Amount("hint"), Amount("delete"), Amount("swap"));
    }

    public ReviewReward Doubled() => new(2 * CoinValue, 2 * HintCount, 2 * DeleteCount, 2 * SwapCount);
}
