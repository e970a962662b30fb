namespace GlimmerGuess.Game.Play;

/// <summary>The player's stock of powers, and what happens when it is empty.</summary>
public static class PowerStock
{
    public static bool Has(GameDataType power) => UserProfile.Instance.GetPowerCount(power) > 0;

    /// <summary>Spends one if there is one: a power bought with coins is used without ever being in stock.</summary>
    public static void Spend(GameDataType power)
    {
        if (Has(power))
        {
            UserProfile.Instance.UpdatePowerCount(power, -1);
        }
    }

    public static void Offer(GameDataType power)
    {
        if (RemoteConfig.Values.IsPowerPurchase == 1)
        {
            PowerShopPopup.Open(power);
        }
        else
        {
            Gameplay.PowerPurchase.Raise(power);
        }
    }

    /// <summary>Matches report no powers.</summary>
    public static void PowerUseFirebaseEvent(string powerName)
    {
        if (!PlayMode.IsMatch)
        {
            var level = PlayMode.IsDaily ? UserProfile.Instance.LastDailyChallangeLevelUnlocked : UserProfile.Instance.LastUnlockLevel;
            var mode = PlayMode.IsDaily ? "dailychallange" : PlayMode.IsExpert ? "expert" : "classic";
            FirebaseController.analytics.LogPowerUsedEvent(powerName, mode, level);
        }
    }
}
