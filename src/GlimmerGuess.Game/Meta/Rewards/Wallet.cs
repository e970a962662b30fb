namespace GlimmerGuess.Game.Meta;

/// <summary>Paying the player, and charging them.</summary>
public static class Wallet
{
    public static int Balance => UserProfile.Instance.GetTotalCoin();

    public static void Earn(int coins) => Grant(RewardData.Coins(coins));

    public static void Grant(RewardData reward)
    {
        if (reward.Value <= 0)
        {
            return;
        }

        if (reward.IsCoins)
        {
            UserProfile.Instance.UpdateTotalCoin(reward.Value, CoinType.freeCoins);
        }
        else
        {
            UserProfile.Instance.UpdatePowerCount(reward.RewardType, reward.Value);
        }
    }

    /// <summary>Takes the price if the balance covers it, and otherwise opens the coin shop. A location reports the spending.</summary>
    public static bool SpendOrOpenShop(int price, string? location = null)
    {
        if (!CoversOrOpenShop(price))
        {
            return false;
        }

        Spend(price, location);
        return true;
    }

    public static bool CoversOrOpenShop(int price)
    {
        if (IsRefused(price))
        {
            return false;
        }

        if (Balance >= price)
        {
            return true;
        }

        CoinShopPopup.Open();
        return false;
    }

    public static void Spend(int price, string? location)
    {
        if (IsRefused(price))
        {
            return;
        }

        if (location is not null)
        {
            UserProfile.Instance.OnSpentCoinUpdate(location, price);
        }

        UserProfile.Instance.UpdateTotalCoin(-price, CoinType.spentCoins);
    }

    /// <summary>A price below zero would pay the player for buying, so it is refused, with a line, as an overspend is.</summary>
    private static bool IsRefused(int price)
    {
        if (price >= 0)
        {
            return false;
        }

        Log.Error($"A price of {price} coins is refused.");
        return true;
    }
}
