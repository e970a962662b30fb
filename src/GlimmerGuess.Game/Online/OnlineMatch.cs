namespace GlimmerGuess.Game.Online;

/// <summary>What every part of a match asks about the match that is being found or played.</summary>
internal static class OnlineMatch
{
    public static IRoomClient Rooms => Service.Get<IRoomClient>();

    public static RemoteConfigData Config => RemoteConfig.Values;

    public static bool IsOn => UserProfile.Instance.gameType == GameType.MultiplayerMode;

    public static bool IsAgainstPlayer => IsOn && !Constants.isAIPlayer;

    public static int Rounds => Config.Multiplayer_NoOfRound;

    /// <summary>Counts from 0. The profile holds the rounds still to play, the current one included.</summary>
    public static int RoundIndex
    {
        get => Rounds - UserProfile.Instance.currentRoundNo;
        set => UserProfile.Instance.currentRoundNo = Rounds - value;
    }

    /// <summary>Whole seconds of the clock that solve times are taken on.</summary>
    public static int Seconds => (int)(Constants.isAIPlayer ? Time.Game : Rooms.SharedClock);

    public static LeagueLadder Leagues => new(Config.multiplayer_Rank_Value_For_LeagueList);
}
