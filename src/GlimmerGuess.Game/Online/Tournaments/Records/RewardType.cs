namespace GlimmerGuess.Game.Online;

/// <summary>What one rank of a tournament wins.</summary>
public sealed record RewardType(int Rank, int CoinValue = 0, int HintCount = 0, int SwapImageCount = 0, int DeletePowerCount = 0)
{
    /// <summary>The kinds that it holds any of, coins first.</summary>
    public IEnumerable<RewardData> Items => new RewardData[]
    {
        new(GameDataType.Coin, CoinValue),
        new(GameDataType.HintPower, HintCount),
        new(GameDataType.SwapImagePower, SwapImageCount),
        new(GameDataType.DeletePower, DeletePowerCount),
    }.Where(item => item.Value > 0);

    /// <summary>Adds an item such as "Coin-250". One that is malformed or of no known kind changes nothing.</summary>
    public RewardType With(string item)
    {
        if (item.Split('-') is not [var name, var number, ..] || !int.TryParse(number, EnUs.Culture, out var amount))
        {
            return this;
        }

        return Names("Coin") ? this with { CoinValue = amount }
            : Names("Hint") ? this with { HintCount = amount }
            : Names("SwapImage") ? this with { SwapImageCount = amount }
            : Names("Delete") ? this with { DeletePowerCount = amount }
            : this;

        bool Names(string kind) => name.Contains(kind, StringComparison.OrdinalIgnoreCase);
    }
}
