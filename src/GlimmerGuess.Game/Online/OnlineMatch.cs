namespace GlimmerGuess.Game.Online;

/// <summary>What every part of a match asks about the match that is being found or played.</summary>
internal static class OnlineMatch
{
    public static IRoomClient Rooms => Service.Get<IRoomClient>();

    public static bool IsAgainstPlayer => PlayMode.IsMatch && !Constants.isAIPlayer;

    public static int Rounds => RemoteConfig.Values.Multiplayer_NoOfRound;

    /// <summary>Counts from 0. The profile holds the rounds still to play, the current one included.</summary>
    public static int RoundIndex
    {
        get => Rounds - UserProfile.Instance.currentRoundNo;
        set => UserProfile.Instance.currentRoundNo = Rounds - value;
    }

    /// <summary>Whole seconds of the clock that solve times are taken on.</summary>
    public static int Seconds => (int)(Constants.isAIPlayer ? Time.Game : Rooms.SharedClock);

    public static LeagueLadder Leagues => new(RemoteConfig.Values.multiplayer_Rank_Value_For_LeagueList);
}
