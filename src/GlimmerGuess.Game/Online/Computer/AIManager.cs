/*
 * Plays the opponent's side of a match when no second person sits there. InitAIData takes the
 * seat: it fixes the band from the player's win record, rolls a level and writes a made-up
 * profile. AIResetForSeedMode then starts a round by scheduling onAIPlayer, which books the round
 * as solved once the drawn delay has run out. The level is rolled again for each answer time,
 * while the band stays as InitAIData left it.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The computer opponent. It poses as a player, and "solves" each round after a delay that its level sets.</summary>
public sealed class AIManager : Component
{
    public static AIManager Instance => Instances<AIManager>.Required;

    protected override void Awake() => Instances<AIManager>.Claim(this);

    public const string NameIndexKey = "AIPlayerNameIndex";

    private const float LongestAbsence = 30;

    /// <summary>
    /// Set only in InitAIData and read by each later roll. Until then NoBand leaves the level to
    /// the streak, the draw and the word.
    /// </summary>
    private int ignoreAILevelNo = ComputerSkill.NoBand;
    private int wordStartTime;
    private bool PauseCalled;

    public AILevel aiLevel { get; private set; }

    /// <summary>The difficulty of the round's word; null before the first round.</summary>
    public LevelDifficulty? LvlDifficulty { get; set; }

    private static ComputerSkill Skill => new(RemoteConfig.Values);

    private static bool IsPlaying => PlayMode.IsMatch && Constants.isAIPlayer;

    /// <summary>Takes the opponent's seat under the next name, with a picture and a league.</summary>
    public void InitAIData()
    {
        var profile = UserProfile.Instance;
        // An answer still pending from earlier play would otherwise be credited to the new
        // opponent.
        CancelInvokeOnAIPlayer();
        ignoreAILevelNo = Skill.Band(profile._UserProfileData._TotalMultiplayerWon, profile._UserProfileData._TotalMultiplayerLost);
        // Needs the band from the line above, and must precede the profile, which stores the level
        // and derives the league from it.
        InitAILevel();
        bool isFemale = Dice.Value < 0.5f;
        profile.otherPlayerProfileData = new OtherPlayerData
        {
            aiLevel = (int)aiLevel,
            userId = Dice.Range(0, 999_999).ToText(),
            nikName = NextName(isFemale ? profile.AIPlayerNameList_F : profile.AIPlayerNameList_M),
            UserLeauge = getAIPlayerLeauge(),
            PlayerDP = Dice.Pick(MatchArt.Avatars),
            ShapeAndColor = "0_9",
        };
    }

    public void InitAILevel()
    {
        bool isBeginner = Prefs.GetInt(MatchKeys.FirstMatch) != MatchKeys.FirstMatchCompleted
            || Prefs.GetInt(MatchKeys.PlayedCount) < MatchKeys.BeginnerMatches;
        int streak = UserProfile.Instance._UserProfileData._WinStrike;
        // The draw covers easy to hard. Extream needs a streak of three or more, or an upward step
        // for an easy word.
        aiLevel = isBeginner ? AILevel.Easy : Skill.Level((AILevel)Dice.Range(0, 3), streak, ignoreAILevelNo, LvlDifficulty);
    }

    /// <summary>Rolls this round's level, and draws how long the answer takes.</summary>
    public float GetAiResponseTime()
    {
        InitAILevel();
        var (min, max) = Skill.AnswerSeconds(aiLevel);
        int lead = GamePlayContoller.Instance is { } match ? match.PlayerCount - match.OtherPlayerCount : 0;
        // With a lead of 3, a draw of 20 seconds becomes 13 and one of 10 becomes 5; a lead of 2
        // changes nothing.
        float seconds = ComputerSkill.CatchUp(Dice.Range((float)min, max), lead);
        wordStartTime = (int)seconds;
        return seconds;
    }

    public void AIResetForSeedMode() => Reschedule(GetAiResponseTime(), onAIPlayer);

    public void CancelInvokeOnAIPlayer() => Cancel(onAIPlayer);

    public int getAIPlayerLeauge() => ComputerSkill.League(aiLevel, UserProfile.Instance.GetUserLeague());

    protected override void OnApplicationPause(bool isPaused) => CallFromPause(isPaused);

    private static string NextName(List<string> names)
    {
        // Both name lists share this index. After the last of 50 names it is stored as 50, which
        // is out of range, so the next call starts again at 0. The list must not be empty.
        int index = Prefs.GetInt(NameIndexKey) is var stored && stored >= 0 && stored < names.Count ? stored : 0;
        Prefs.SetInt(NameIndexKey, index + 1);
        return names[index];
    }

    private void onAIPlayer()
    {
        // The match may have ended while the answer was pending, and past the last round there is
        // no slot to write to.
        if (IsPlaying && Gameplay.Instance is { } level && OnlineMatch.RoundIndex < OnlineMatch.Rounds)
        {
            GameController.Instance.otherWordCompleteTime[OnlineMatch.RoundIndex] = wordStartTime;
            level.MultiplayerManage(isMePlayer: false, OnlineMatch.RoundIndex, isGotIT: true);
        }
    }

    // The computer stands still in the background, so a long absence would otherwise be free thinking time.
    private void CallFromPause(bool isPaused)
    {
        // Only a resume that follows a recorded pause counts as a return.
        bool hasReturned = PauseCalled && !isPaused;
        PauseCalled = isPaused;
        if (hasReturned && IsPlaying && IpAddressManager.Instance.RemainingTime > LongestAbsence)
        {
            GamePlayContoller.Instance?.OnGameComplete(isPlayerWon: false, delay: 0.5f);
        }
    }
}
