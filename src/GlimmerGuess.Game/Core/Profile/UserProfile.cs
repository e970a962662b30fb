namespace GlimmerGuess.Game.Core;

/// <summary>Holds the player's profile for the whole run, with the state of play that screens hand to each other.</summary>
public sealed class UserProfile : Component
{
    public const string AppVersion = "1.1.7.0";
    public const string CurrentDifficultyKey = "CurrentDifficulty";
    public const int AchHelpDisplayMaxCount = 2;

    // The fills at which the gift bar reaches its three chests.
    public const float GiftBarLevel_1 = 0.34f;
    public const float GiftBarLevel_2 = 0.67f;
    public const float GiftBarLevel_3 = 1;

    /// <summary>Raised for coins only, with the new balance.</summary>
    public static readonly Notification<GameDataType, int> OnGameDataUpdatedEvent = new();

    public static readonly Notification AvatarUnlocked = new();

    public static readonly Notification<string> NickNameChanged = new();

    private const int UnknownPowerCount = 3;

    private UserProfileData? record;

    public static UserProfile Instance => Instances<UserProfile>.Required;

    /// <summary>Loaded on first use, as a caller may run before this component wakes.</summary>
    public UserProfileData _UserProfileData
    {
        get => GetUserDataFromXML();
        set => record = value;
    }

    /// <summary>Setting it saves nothing; follow with <see cref="UserProfileData.UpdateLastUnlockedLevel"/>.</summary>
    public int LastUnlockLevel
    {
        get => _UserProfileData._LastUnlockLevel;
        set => _UserProfileData._LastUnlockLevel = value;
    }

    /// <summary>Setting it saves nothing.</summary>
    public int LastDailyChallangeLevelUnlocked
    {
        get => _UserProfileData._DailyChallangeLevel;
        set => _UserProfileData._DailyChallangeLevel = value;
    }

    public CustomiseData_Scriptable customiseData => CustomiseData_Scriptable.Packaged;

    public string PlatForm => "Google";

    public string RateUsURL => Device.Settings<AppSettings>().StoreLink + Device.Settings<AppSettings>().PackageId;

    // Shared parts of the main scene, found by name.
    public Node MainCanvas => field ??= Stage.Root.Get(nameof(MainCanvas));
    public Node Game_BG => field ??= Stage.Root.Get(nameof(Game_BG));
    public Node LoadingContent => field ??= Stage.Root.Get(nameof(LoadingContent));
    public Node OffScreenCapture => field ??= Stage.Root.Get(nameof(OffScreenCapture));

    // Pictures
    public Picture defaultPhoto => field ??= Assets.Picture("Avatars/profile");
    public Picture OtherPlayerDefaultImage => defaultPhoto;
    public Picture OtherPlayerDP { get => field ?? OtherPlayerDefaultImage; set; }
    public Picture playerDisplayImage { get => field ?? defaultPhoto; set; }
    public Picture playerAvatarImage { get => field ?? defaultPhoto; set; }
    public Picture? themeImage { get; set; }

    public IReadOnlyList<Picture> LeagueStarList =>
        field ??= [.. Enumerable.Range(1, LeagueLadder.Count).Select(league => Assets.Picture("Icons/league_star_" + league.ToText()))];

    // The level being played
    public GameType gameType { get; set; }
    public GameModes gameMode { get; set; }
    public int currentSessionLevelNo { get; set; } = 1;
    public int countOfVideoPowerUsed { get; set; }
    public bool IsSpeakPowerFreeForSession { get; set; }
    public int CurrentDifficulty { get; set; }
    public int TestMulipliar { get; set; }
    public List<RetryCountData> HardToEasy_Retry_Count_List { get; set; } = [];
    public List<RetryCountData> EasyToHard_Continue_Count_List { get; set; } = [];
    public bool isDynamicDifficultyApplyInLevel { get; set; }
    public int defaultDailyChallangeLevel => 10;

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
    public List<string> AIPlayerNameList_M { get; private set; } = [];
    public List<string> AIPlayerNameList_F { get; private set; } = [];
    public OtherPlayerData otherPlayerProfileData { get; set; } = new();
    public OtherPlayerData MePlayerProfileData { get; } = new();
    public List<CsvFileParameter> MultiplayerCurrentLevelData { get; } = [];
    public List<int> MultiplayerLevelNoPlayList { get; } = [];
    public List<SendMultiplayerLevelData> SendMultiplayerLevelDataList { get; } = [];
    public List<byte[]> MultiPlayerCsvFileParameterbytesList { get; } = [];

    public static string ListToStringConvert(IEnumerable<string> items, char separator) => string.Join(separator, items);

    public static List<string> StringToListConvert(string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    public UserProfileData GetUserDataFromXML() => record ??= ProfileFile.LoadOrCreate();

    public string GetPersistentPath() => Device.DataFolder;

    public int GetTotalCoin() => _UserProfileData._TotalCoins;

    /// <summary>Changes the balance by a signed amount, and tells the coin displays.</summary>
    public void UpdateTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false) =>
        SetTotalCoin(countsToUpdate, coinType, coinsFromAdmin);

    /// <inheritdoc cref="UpdateTotalCoin"/>
    public void SetTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false)
    {
        UpdateTotalCoinInBackEnd(countsToUpdate, coinType, coinsFromAdmin);
        setTotalCoinsFromDataBase();
    }

    /// <summary>Changes the balance unannounced, for a screen that counts the coins up itself.</summary>
    public void UpdateTotalCoinInBackEnd(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false) =>
        _UserProfileData.setTotalCoinsInDatabase(countsToUpdate, coinType, coinsFromAdmin);

    /// <summary>Announces the current balance.</summary>
    public void setTotalCoinsFromDataBase() => OnGameDataUpdatedEvent.Raise(GameDataType.Coin, GetTotalCoin());

    public void OnSpentCoinUpdate(string location, int valueSpent) =>
        FirebaseController.analytics.LogVirtualCurrencySpent(VirtualCurrency.Coin, location, valueSpent);

    public int GetPowerCount(GameDataType powerId) => powerId switch
    {
        GameDataType.HintPower => _UserProfileData._RevealLetterCount,
        GameDataType.SwapImagePower => _UserProfileData._SwapImageCount,
        GameDataType.DeletePower => _UserProfileData._SkipLevelCount,
        GameDataType.SpeakPower => _UserProfileData._SpeakPowerCount,
        _ => UnknownPowerCount,
    };

    public void UpdatePowerCount(GameDataType powerId, int updateCount) => SetPowerCount(powerId, GetPowerCount(powerId) + updateCount);

    public void SetPowerCount(GameDataType powerId, int count)
    {
        Action<int>? setStock = powerId switch
        {
            GameDataType.HintPower => _UserProfileData.SetRevealLetterCountInDatabase,
            GameDataType.SwapImagePower => _UserProfileData.SetSwapImageCountInDatabase,
            GameDataType.DeletePower => _UserProfileData.SetSkipLevelCountInDatabase,
            GameDataType.SpeakPower => _UserProfileData.SetSpeakPowerCountInDatabase,
            _ => null,
        };
        setStock?.Invoke(count);
    }

    /// <summary>The chosen avatar, else the social picture, else the placeholder.</summary>
    public Picture GetProfilePicture() => playerAvatarImage != defaultPhoto ? playerAvatarImage : playerDisplayImage;

    public Picture getPlayerProfileForRed() => GetProfilePicture() == defaultPhoto ? OtherPlayerDefaultImage : GetProfilePicture();

    public void UpdateTotalAdsSeen(bool reset, AdPlacement mPlacement = AdPlacement.Other) => UsageCounters.UpdateVideos(reset, mPlacement);

    public void UpdateTotalAdBannerClicked(bool reset) =>
        UsageCounters.UpdateClicks(reset, UsageCounters.BannerClicksKey, UserProperty.Banner_Ad_Clicker);

    public void UpdateTotalInterestitialAdsClicked(bool reset) =>
        UsageCounters.UpdateClicks(reset, UsageCounters.InterstitialClicksKey, UserProperty.Interstitial_Ad_Clicker);

    public void UpdateTotalPlayedDays(bool reset) =>
        Prefs.SetInt(UsageCounters.PlayedDaysKey, reset ? 0 : Prefs.GetInt(UsageCounters.PlayedDaysKey) + 1);

    public int GetTotalAdsSeen() => Prefs.GetInt(UsageCounters.AdsSeenKey);

    public int GetTotalAdBannerClicked() => Prefs.GetInt(UsageCounters.BannerClicksKey);

    public int GetShopOpenCount() => Prefs.GetInt(UsageCounters.ShopOpenedKey);

    public int GetTotalPlayedDays() => Math.Max(Prefs.GetInt(UsageCounters.PlayedDaysKey), 1);

    public void WriteRemoteConfigInJson(string? DataToWrite) => RemoteConfigCache.Write(DataToWrite);

    public RemoteConfigData ReadRemoteConfigDataFromJson() => RemoteConfigCache.Read();

    public void ShuffleGenericList<T>(List<T> list) => Dice.Shuffle(list);

    public bool isInternetAvailable() => Device.IsOnline;

    /// <summary>A desktop does not tell its brightness, so this is the figure for "unknown".</summary>
    public int GetDeviceBrightness() => 100;

    public void CallingFacebookCoinCollectPopup() => DataBaseManager.Instance.FacebookLoginPopUp();

    public void NativeShareDone() => isNativePopupOpens = false;

    public void ReleaseAllMemeory()
    {
        Stage.Assets.UnloadUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void Awake()
    {
        Instances<UserProfile>.Claim(this);
        GetUserDataFromXML();
        this.SetCustomiseDefaultDataOnLaunch();
        Stage.Input.MultiTouchEnabled = false;
    }

    protected override void OnEnable()
    {
        CurrentDifficulty = Prefs.GetInt(CurrentDifficultyKey);
        gameType = GameType.NormalMode;
        AIPlayerNameList_M = OpponentNames.ShuffledMale();
        AIPlayerNameList_F = OpponentNames.ShuffledFemale();
        InstalledVersion.Record();
        this.ThemeImageContainer();
        After(2, this.RetryCountList);
        Listen(ServerConstants.DifficultyTablesRead, this.RetryCountList);
    }
}
