namespace GlimmerGuess.Game.Online;

/// <summary>Whether this player may play online: during the demo matches, once unlocked, or when it is open to everyone.</summary>
public static class OnlineAccess
{
    public const string DemoMatchesKey = "multiplayer_demogame";
    public const string UnlockedKey = "is_multiplayer_Unlocked";
    public const string EnabledKey = RemoteConfigData.MultiplayerEnabledKey;

    public static bool IsUnlocked => Prefs.GetFlag(UnlockedKey) || RemoteConfig.Values.Multiplayer_Unlocked != 0;

    public static bool IsOpen => IsUnlocked || Prefs.GetInt(DemoMatchesKey) < RemoteConfig.Values.Multiplayer_playdemogames;

    // Each check answers false after opening the popup that says what is missing.
    public static bool CheckConnection() => Require<ConnectionLostPopup>(Device.IsOnline);

    public static bool CheckOpen() => Require<UnlockMultiplayer>(IsOpen);

    public static bool CheckLives() => Require<LifeRefillPopup>(LifeController.instance.livesCount > 0);

    private static bool Require<TPopup>(bool holds)
        where TPopup : Component, INamedScreen
    {
        if (!holds)
        {
            Screens.Open<TPopup>();
        }

        return holds;
    }
}
