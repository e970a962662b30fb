namespace GlimmerGuess.Game.Tests.Meta;

/// <summary>Short ways to set up and watch the economy of a driven game.</summary>
internal static class MetaGame
{
    /// <summary>A game at the menu whose stores have loaded and whose remote values will not change again.</summary>
    public static GameDriver Start(int coins = 100, DriverOptions? options = null)
    {
        var game = GameDriver.AtMenu(options).Wait(2.5);
        UserProfile.Instance.UpdateTotalCoin(coins - Wallet.Balance, CoinType.freeCoins);
        return game;
    }

    public static int Stock(GameDataType power) => UserProfile.Instance.GetPowerCount(power);

    public static Achievements Achievement(int id) => UserDataManager.instance.achDetails.Single(record => record.id == id.ToText());

    /// <summary>Opens a screen and lets it grow into view.</summary>
    public static GameDriver Show(this GameDriver game, string screen)
    {
        game.Open(screen);
        return game.Wait(0.6);
    }

    /// <summary>Presses a button and waits for its action.</summary>
    public static GameDriver Act(this GameDriver game, string button) => game.Press(button).Wait(0.6);

    /// <summary>Reports a watched video as the ad listener does, and waits for its reward.</summary>
    public static GameDriver FinishVideo(this GameDriver game, AdPlacement placement)
    {
        RewardedAdListener.OnAdVideoCompleted.Raise(placement);
        return game.Wait(0.7);
    }
}
