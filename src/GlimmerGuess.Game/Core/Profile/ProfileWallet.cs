namespace GlimmerGuess.Game.Core;

/// <summary>The player's coins and powers, kept in the saved record.</summary>
public sealed class ProfileWallet(SavedProfile saved)
{
    private const int UnknownPowerCount = 3;

    public int Coins => saved.Data._TotalCoins;

    /// <summary>
    /// Changes the balance by a signed amount, unannounced. A spend beyond the balance changes nothing and answers false, as
    /// a balance below zero is no count the row or the record takes back.
    /// </summary>
    public bool Change(int amount, CoinType coinType, bool coinsFromAdmin)
    {
        if (amount < 0 && Coins + (long)amount < 0)
        {
            return false;
        }

        saved.Data.setTotalCoinsInDatabase(amount, coinType, coinsFromAdmin);
        return true;
    }

    /// <summary>Tells the coin displays the current balance.</summary>
    public void Announce() => UserProfile.OnGameDataUpdatedEvent.Raise(GameDataType.Coin, Coins);

    public int PowerCount(GameDataType powerId) => powerId switch
    {
        GameDataType.HintPower => saved.Data._RevealLetterCount,
        GameDataType.SwapImagePower => saved.Data._SwapImageCount,
        GameDataType.DeletePower => saved.Data._SkipLevelCount,
        GameDataType.SpeakPower => saved.Data._SpeakPowerCount,
        _ => UnknownPowerCount,
    };

    /// <summary>A count below zero, from a spend beyond the stock, changes nothing and answers false.</summary>
    public bool SetPowerCount(GameDataType powerId, int count)
    {
        if (count < 0)
        {
            return false;
        }

        var data = saved.Data;
        Action<int>? setStock = powerId switch
        {
            GameDataType.HintPower => data.SetRevealLetterCountInDatabase,
            GameDataType.SwapImagePower => data.SetSwapImageCountInDatabase,
            GameDataType.DeletePower => data.SetSkipLevelCountInDatabase,
            GameDataType.SpeakPower => data.SetSpeakPowerCountInDatabase,
            _ => null,
        };
        setStock?.Invoke(count);
        return setStock is not null;
    }
}
