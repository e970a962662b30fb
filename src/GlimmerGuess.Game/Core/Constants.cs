using System.Globalization;

namespace GlimmerGuess.Game.Core;

/// <summary>Game-wide figures, switches and shared waits.</summary>
public sealed class Constants : Component
{
    /// <summary>Seconds between a button's press and its action.</summary>
    public const float MethodInvokeDelay = 0.2f;

    public const int TotalInGameLevels = 100;
    public const int TotalLevelsInPlayAssets = 2000;
    public const int TotalAssetsForGoogle = 19;
    public const string _EventName = "Halloween2022";

    public static readonly Wait mOneSecond = Wait.Seconds(1);
    public static readonly Wait mPointOneSecond = Wait.Seconds(0.1f);
    public static readonly Wait mPointTwoSecond = Wait.Seconds(0.2f);
    public static readonly Wait mPointThreeSecond = Wait.Seconds(0.3f);
    public static readonly Wait mPointFiveSecond = Wait.Seconds(0.5f);

    private static readonly PerGame<Switches> State = new(() => new Switches());

    /// <summary>Level pictures come from the level creator's server.</summary>
    public static ref bool isCreator => ref State.Value.Creator;

    /// <summary>The level creator keeps the packaged levels.</summary>
    public static ref bool IsCreatorWithResourceLevel => ref State.Value.CreatorWithResourceLevel;

    /// <summary>The level table comes from the level creator's server.</summary>
    public static ref bool isLevelCreator => ref State.Value.LevelCreator;

    public static ref bool DifficultyTesting => ref State.Value.DifficultyTesting;

    public static ref bool DifficultyTextEnable => ref State.Value.DifficultyText;

    /// <summary>The opponent of the running match is the computer.</summary>
    public static ref bool isAIPlayer => ref State.Value.AIPlayer;

    public static ref bool isGamePause => ref State.Value.GamePause;

    /// <summary>Leaving a level returns to the episode screen instead of the main menu.</summary>
    public static ref bool IsEpisodeAvailable => ref State.Value.Episodes;

    public static ref bool IsFacebookAvailable => ref State.Value.SocialLogin;

    /// <summary>Daily rewards and challenges trust the device's clock.</summary>
    public static ref bool IsDailyRewardLocalTime => ref State.Value.DailyRewardLocalTime;

    /// <summary>Set after a rescue video; the level screen adds the rescue seconds once and clears it.</summary>
    public static ref bool isRetryTimeAdd => ref State.Value.RetryTimeAdd;

    public static ref bool isSpecialEvent => ref State.Value.SpecialEvent;

    public static ref string EventName => ref State.Value.EventName;

    public static ref int RateUsBtnCnt => ref State.Value.RateUsButtonCount;

    /// <summary>Parses an en-US number, and throws for any other text.</summary>
    public static float FloatParseHandle(string str) => float.Parse(str, NumberStyles.Float | NumberStyles.AllowThousands, EnUs.Culture);

    protected override void Awake() => Instances<Constants>.Claim(this);

    protected override void OnEnable()
    {
        if (Prefs.GetFlag(InstalledVersion.RateUsDoneKey))
        {
            RateUsBtnCnt = 10;
        }
    }

    private sealed class Switches
    {
        public bool Creator;
        public bool CreatorWithResourceLevel;
        public bool LevelCreator;
        public bool DifficultyTesting;
        public bool DifficultyText;
        public bool AIPlayer;
        public bool GamePause;
        public bool Episodes;
        public bool SocialLogin = true;
        public bool DailyRewardLocalTime = true;
        public bool RetryTimeAdd;
        public bool SpecialEvent;
        public string EventName = "";
        public int RateUsButtonCount = 5;
    }
}
