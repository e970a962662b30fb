/*
 * Holds the values of the current run as plain properties with no logic of their own. UserProfile
 * creates one instance and forwards its own properties of the same names here, so a change through
 * either is seen by both. Its OnEnable overwrites the difficulty, the game type and both opponent
 * name lists, so values set before that do not last.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>The state of play that screens hand to each other during one run; nothing of it is saved.</summary>
public sealed class ProfileSession
{
    // The level being played
    public GameType gameType { get; set; }
    public GameModes gameMode { get; set; }
    public int currentSessionLevelNo { get; set; } = 1;
    public int countOfVideoPowerUsed { get; set; }
    public bool IsSpeakPowerFreeForSession { get; set; }
    public int CurrentDifficulty { get; set; }
    public int TestMulipliar { get; set; }
    /// <summary>
    /// Both retry lists can be replaced as a whole, so read them through the property rather than
    /// holding on to a list.
    /// </summary>
    public List<RetryCountData> HardToEasy_Retry_Count_List { get; set; } = [];
    public List<RetryCountData> EasyToHard_Continue_Count_List { get; set; } = [];
    public bool isDynamicDifficultyApplyInLevel { get; set; }

    // Menus, shops and prompts
    public Origin origin { get; set; } = Origin.none;
    public bool IsGdprDone { get; set; } = true;
    public bool isCustomizationDone { get; set; }
    public bool isNativePopupOpens { get; set; }
    public bool isFirstLaunch { get; set; }
    public bool returnToMainMenu { get; set; }
    public double DpEnableTime { get; set; }
    public bool singleCallForDailyPuzzle { get; set; } = true;
    public int RateUsCountOnLevelComplete { get; set; }

    // The match being played
    public int multiplayer_betCoinValue { get; set; } = 50;
    public int currentRoundNo { get; set; } = 1;
    public int PreUserRank { get; set; }
    public bool AIEmojiDiplayFlag { get; set; } = true;
    public bool isRobotModeMatchTied { get; set; } = true;
    public List<string> AIPlayerNameList_M { get; set; } = [];
    public List<string> AIPlayerNameList_F { get; set; } = [];
    public OtherPlayerData otherPlayerProfileData { get; set; } = new();
    /// <summary>
    /// Has no setter, so the object stays the same for the whole run and a new match has to
    /// overwrite its contents.
    /// </summary>
    public OtherPlayerData MePlayerProfileData { get; } = new();
    /// <summary>
    /// This list and the three below cannot be replaced either; what one match adds stays until
    /// someone clears it.
    /// </summary>
    public List<CsvFileParameter> MultiplayerCurrentLevelData { get; } = [];
    public List<int> MultiplayerLevelNoPlayList { get; } = [];
    public List<SendMultiplayerLevelData> SendMultiplayerLevelDataList { get; } = [];
    public List<byte[]> MultiPlayerCsvFileParameterbytesList { get; } = [];
}
