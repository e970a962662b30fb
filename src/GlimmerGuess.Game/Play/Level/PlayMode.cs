namespace GlimmerGuess.Game.Play;

/// <summary>The current way of play.</summary>
public static class PlayMode
{
    public static bool IsMatch => UserProfile.Instance.gameType == GameType.MultiplayerMode;

    public static bool IsClassic => Is(GameModes.ClassicMode);

    public static bool IsExpert => Is(GameModes.ExpertMode);

    public static bool IsDaily => Is(GameModes.DailyChallangeMode);

    /// <summary>Classic and expert play share the player's numbered levels.</summary>
    public static bool IsNumbered => IsClassic || IsExpert;

    private static bool Is(GameModes mode) => !IsMatch && UserProfile.Instance.gameMode == mode;
}
