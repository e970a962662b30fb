/*
 * Gives the rest of the game one component whose members mostly forward elsewhere. Coins and
 * powers pass through the wallet into the saved record, which writes its file and in most cases
 * pushes the cloud row; session values stay in memory, and usage counts go to Prefs. The record,
 * wallet and session holders are built with the object, so they can be used before Awake. Awake
 * claims the shared instance and then loads the record, in that order, and OnEnable fills the
 * session with its starting values.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>
/// The player's profile for the whole run, as the rest of the game reaches it. The work is done by the saved record, the wallet
/// and the session's state of play.
/// </summary>
public sealed class UserProfile : Component
{
    /// <summary>
    /// Also the version a new record starts with. CheckForVersionUpdate compares it with the one in
    /// the record, and a difference renews the record's version and update time.
    /// </summary>
    public const string AppVersion = "1.1.7.0";
    public const string CurrentDifficultyKey = "CurrentDifficulty";
    public const int AchHelpDisplayMaxCount = 2;

    // The fills at which the gift bar reaches its three chests.
    public const float GiftBarLevel_1 = 0.34f;
    public const float GiftBarLevel_2 = 0.67f;
    public const float GiftBarLevel_3 = 1;

    /// <summary>Raised for coins only, with the new balance.</summary>
    public static readonly Notification<GameDataType, int> OnGameDataUpdatedEvent = new();

    /// <summary>
    /// Raised only when an avatar is newly added; unlocking one that is already owned raises
    /// nothing.
    /// </summary>
    public static readonly Notification AvatarUnlocked = new();

    /// <summary>
    /// Carries the name as stored, after it has been cut to the length the row takes. An empty name
    /// is refused and raises nothing.
    /// </summary>
    public static readonly Notification<string> NickNameChanged = new();

    /// <summary>
    /// Property initialisers run before the constructor body, so Saved exists here. The wallet
    /// receives the holder and not the record, and so follows when _UserProfileData is replaced.
    /// </summary>
    public UserProfile() => Wallet = new ProfileWallet(Saved);

    public static UserProfile Instance => Instances<UserProfile>.Required;

    public SavedProfile Saved { get; } = new();

    public ProfileWallet Wallet { get; }

    /// <summary>
    /// The forwarding properties further down read and write this object, so setting one of them
    /// saves nothing.
    /// </summary>
    public ProfileSession Session { get; } = new();

    /// <summary>Loaded on first use, as a caller may run before this component wakes.</summary>
    public UserProfileData _UserProfileData
    {
        get => Saved.Data;
        // Replaces the record in memory, for the wallet too. The file keeps the old one until the
        // new record is saved.
        set => Saved.Data = value;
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

    /// <summary>
    /// The two settings are joined with nothing between them, so the store link has to end exactly
    /// where the package id begins.
    /// </summary>
    public string RateUsURL => Device.Settings<AppSettings>().StoreLink + Device.Settings<AppSettings>().PackageId;

    // Shared parts of the main scene, found by name.
    public Node MainCanvas => field ??= Stage.Root.Get(nameof(MainCanvas));
    /// <summary>
    /// The property's name is also the name of the node searched for, so renaming one means
    /// renaming the other. The first node found is kept and returned from then on.
    /// </summary>
    public Node Game_BG => field ??= Stage.Root.Get(nameof(Game_BG));
    public Node LoadingContent => field ??= Stage.Root.Get(nameof(LoadingContent));
    public Node OffScreenCapture => field ??= Stage.Root.Get(nameof(OffScreenCapture));

    // Pictures
    public Picture defaultPhoto => field ??= Assets.Picture("Avatars/profile");
    public Picture OtherPlayerDefaultImage => defaultPhoto;
    /// <summary>
    /// Reads as the placeholder while nothing is set. The fallback is not stored, so the picture
    /// set later takes effect at once; the next two work the same way.
    /// </summary>
    public Picture OtherPlayerDP { get => field ?? OtherPlayerDefaultImage; set; }
    public Picture playerDisplayImage { get => field ?? defaultPhoto; set; }
    public Picture playerAvatarImage { get => field ?? defaultPhoto; set; }
    public Picture? themeImage { get; set; }

    /// <summary>
    /// Built on first read and then kept. Icon numbers start at 1 and list positions at 0, so the
    /// star of league 3 is at index 2.
    /// </summary>
    public IReadOnlyList<Picture> LeagueStarList =>
        field ??= [.. Enumerable.Range(1, LeagueLadder.Count).Select(league => Assets.Picture("Icons/league_star_" + league.ToText()))];

    // The level being played
    public GameType gameType { get => Session.gameType; set => Session.gameType = value; }
    public GameModes gameMode { get => Session.gameMode; set => Session.gameMode = value; }
    public int currentSessionLevelNo { get => Session.currentSessionLevelNo; set => Session.currentSessionLevelNo = value; }
    public int countOfVideoPowerUsed { get => Session.countOfVideoPowerUsed; set => Session.countOfVideoPowerUsed = value; }
    public bool IsSpeakPowerFreeForSession { get => Session.IsSpeakPowerFreeForSession; set => Session.IsSpeakPowerFreeForSession = value; }
    /// <summary>
    /// Setting it changes the session only. The value stored under CurrentDifficultyKey stays as it
    /// was, and OnEnable reads that one back.
    /// </summary>
    public int CurrentDifficulty { get => Session.CurrentDifficulty; set => Session.CurrentDifficulty = value; }
    public int TestMulipliar { get => Session.TestMulipliar; set => Session.TestMulipliar = value; }
    public List<RetryCountData> HardToEasy_Retry_Count_List { get => Session.HardToEasy_Retry_Count_List; set => Session.HardToEasy_Retry_Count_List = value; }
    public List<RetryCountData> EasyToHard_Continue_Count_List { get => Session.EasyToHard_Continue_Count_List; set => Session.EasyToHard_Continue_Count_List = value; }
    public bool isDynamicDifficultyApplyInLevel { get => Session.isDynamicDifficultyApplyInLevel; set => Session.isDynamicDifficultyApplyInLevel = value; }
    public int defaultDailyChallangeLevel => 10;

    // Menus, shops and prompts
    public Origin origin { get => Session.origin; set => Session.origin = value; }
    public bool IsGdprDone { get => Session.IsGdprDone; set => Session.IsGdprDone = value; }
    public bool isCustomizationDone { get => Session.isCustomizationDone; set => Session.isCustomizationDone = value; }
    public bool isNativePopupOpens { get => Session.isNativePopupOpens; set => Session.isNativePopupOpens = value; }
    public bool isFirstLaunch { get => Session.isFirstLaunch; set => Session.isFirstLaunch = value; }
    public bool returnToMainMenu { get => Session.returnToMainMenu; set => Session.returnToMainMenu = value; }
    public double DpEnableTime { get => Session.DpEnableTime; set => Session.DpEnableTime = value; }
    public bool singleCallForDailyPuzzle { get => Session.singleCallForDailyPuzzle; set => Session.singleCallForDailyPuzzle = value; }
    public int RateUsCountOnLevelComplete { get => Session.RateUsCountOnLevelComplete; set => Session.RateUsCountOnLevelComplete = value; }

    // The match being played
    public int multiplayer_betCoinValue { get => Session.multiplayer_betCoinValue; set => Session.multiplayer_betCoinValue = value; }
    public int currentRoundNo { get => Session.currentRoundNo; set => Session.currentRoundNo = value; }
    public int PreUserRank { get => Session.PreUserRank; set => Session.PreUserRank = value; }
    public bool AIEmojiDiplayFlag { get => Session.AIEmojiDiplayFlag; set => Session.AIEmojiDiplayFlag = value; }
    public bool isRobotModeMatchTied { get => Session.isRobotModeMatchTied; set => Session.isRobotModeMatchTied = value; }
    public List<string> AIPlayerNameList_M => Session.AIPlayerNameList_M;
    public List<string> AIPlayerNameList_F => Session.AIPlayerNameList_F;
    public OtherPlayerData otherPlayerProfileData { get => Session.otherPlayerProfileData; set => Session.otherPlayerProfileData = value; }
    public OtherPlayerData MePlayerProfileData => Session.MePlayerProfileData;
    public List<CsvFileParameter> MultiplayerCurrentLevelData => Session.MultiplayerCurrentLevelData;
    public List<int> MultiplayerLevelNoPlayList => Session.MultiplayerLevelNoPlayList;
    public List<SendMultiplayerLevelData> SendMultiplayerLevelDataList => Session.SendMultiplayerLevelDataList;
    public List<byte[]> MultiPlayerCsvFileParameterbytesList => Session.MultiPlayerCsvFileParameterbytesList;

    /// <summary>
    /// Items are joined as they are, so one that contains the separator comes back from
    /// StringToListConvert as two.
    /// </summary>
    public static string ListToStringConvert(IEnumerable<string> items, char separator) => string.Join(separator, items);

    /// <summary>
    /// Empty pieces are dropped: "a,,b" split at the comma gives two items, and an empty text gives
    /// an empty list. Positions are therefore not kept when an item was empty.
    /// </summary>
    public static List<string> StringToListConvert(string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Returns the record in memory; the file is read only if nothing has loaded it yet.
    /// </summary>
    public UserProfileData GetUserDataFromXML() => Saved.Data;

    public string GetPersistentPath() => Device.DataFolder;

    public int GetTotalCoin() => Wallet.Coins;

    /// <summary>Changes the balance by a signed amount, and tells the coin displays.</summary>
    public void UpdateTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false) =>
        SetTotalCoin(countsToUpdate, coinType, coinsFromAdmin);

    /// <inheritdoc cref="UpdateTotalCoin"/>
    public void SetTotalCoin(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false)
    {
        // The change comes first so that the announcement carries the new balance. The wallet's
        // answer is not passed on: with 100 coins, a change of -150 is refused and 100 is
        // announced again, so a caller that must know compares the balance beforehand.
        UpdateTotalCoinInBackEnd(countsToUpdate, coinType, coinsFromAdmin);
        setTotalCoinsFromDataBase();
    }

    /// <summary>Changes the balance unannounced, for a screen that counts the coins up itself.</summary>
    public void UpdateTotalCoinInBackEnd(int countsToUpdate, CoinType coinType, bool coinsFromAdmin = false) =>
        Wallet.Change(countsToUpdate, coinType, coinsFromAdmin);

    /// <summary>Announces the current balance.</summary>
    public void setTotalCoinsFromDataBase() => Wallet.Announce();

    /// <summary>
    /// Only reports the spend to analytics; the balance is changed by a separate call.
    /// </summary>
    public void OnSpentCoinUpdate(string location, int valueSpent) =>
        FirebaseController.analytics.LogVirtualCurrencySpent(VirtualCurrency.Coin, location, valueSpent);

    /// <summary>
    /// An id that is not one of the four stored powers answers with the wallet's fixed count of 3.
    /// </summary>
    public int GetPowerCount(GameDataType powerId) => Wallet.PowerCount(powerId);

    /// <summary>
    /// Adds a signed change to the current count, held at the record's ceiling. With 5 in stock, -2
    /// stores 3; with 1 in stock, -2 comes to -1, which the wallet refuses, so the stock stays at
    /// 1.
    /// </summary>
    public void UpdatePowerCount(GameDataType powerId, int updateCount) =>
        SetPowerCount(powerId, UserProfileData.Sum(GetPowerCount(powerId), updateCount));

    /// <summary>
    /// Sets the stock outright, and the record then saves and pushes it. A negative count or an id
    /// that is not a stored power changes nothing.
    /// </summary>
    public void SetPowerCount(GameDataType powerId, int count) => Wallet.SetPowerCount(powerId, count);

    /// <summary>The chosen avatar, else the social picture, else the placeholder.</summary>
    public Picture GetProfilePicture() => playerAvatarImage != defaultPhoto ? playerAvatarImage : playerDisplayImage;

    /// <summary>
    /// OtherPlayerDefaultImage is the same picture as defaultPhoto, so both branches give what
    /// GetProfilePicture gives.
    /// </summary>
    public Picture getPlayerProfileForRed() => GetProfilePicture() == defaultPhoto ? OtherPlayerDefaultImage : GetProfilePicture();

    /// <summary>
    /// The placement decides which further count goes up beside the total; on a reset it is
    /// ignored.
    /// </summary>
    public void UpdateTotalAdsSeen(bool reset, AdPlacement mPlacement = AdPlacement.Other) => UsageCounters.UpdateVideos(reset, mPlacement);

    public void UpdateTotalAdBannerClicked(bool reset) =>
        UsageCounters.UpdateClicks(reset, UsageCounters.BannerClicksKey, UserProperty.Banner_Ad_Clicker);

    public void UpdateTotalInterestitialAdsClicked(bool reset) =>
        UsageCounters.UpdateClicks(reset, UsageCounters.InterstitialClicksKey, UserProperty.Interstitial_Ad_Clicker);

    /// <summary>
    /// Adds one on each call without looking at the date, so the caller must call it once per day.
    /// Unlike the ad counts, this sends nothing to analytics.
    /// </summary>
    public void UpdateTotalPlayedDays(bool reset) =>
        Prefs.SetInt(UsageCounters.PlayedDaysKey, reset ? 0 : Prefs.GetInt(UsageCounters.PlayedDaysKey) + 1);

    public int GetTotalAdsSeen() => Prefs.GetInt(UsageCounters.AdsSeenKey);

    public int GetTotalAdBannerClicked() => Prefs.GetInt(UsageCounters.BannerClicksKey);

    public int GetShopOpenCount() => Prefs.GetInt(UsageCounters.ShopOpenedKey);

    /// <summary>
    /// Never below 1, so a player whose first day has not been counted yet already reads as one
    /// day.
    /// </summary>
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
        // Unused assets are let go first, so that the collection below can reclaim what they held.
        Stage.Assets.UnloadUnused();
        // Asked for before the collection is started, as it acts on the next one.
        NativeHeap.GiveBackAfterNextCollection();
        // Not blocking, so the call may return before the collection has finished, and memory need
        // not have dropped by then.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void Awake()
    {
        // Must come before the record is loaded: creating a new record reads the catalogue of free
        // items through Instance.
        Instances<UserProfile>.Claim(this);
        // Called for its effect alone: it loads or creates the record now, unless an earlier
        // caller already has.
        GetUserDataFromXML();
        this.SetCustomiseDefaultDataOnLaunch();
        Stage.Input.MultiTouchEnabled = false;
    }

    protected override void OnEnable()
    {
        // The session starts empty, so the difficulty is brought back from Prefs. This runs at
        // each enabling and replaces what was set in the meantime.
        CurrentDifficulty = Prefs.GetInt(CurrentDifficultyKey);
        gameType = GameType.NormalMode;
        // Set on the session because the properties here have no setter for these lists. A list
        // fetched earlier keeps the old names.
        Session.AIPlayerNameList_M = OpponentNames.ShuffledMale();
        Session.AIPlayerNameList_F = OpponentNames.ShuffledFemale();
        InstalledVersion.Record();
        this.ThemeImageContainer();
        // RetryCountList runs after this delay and again whenever the difficulty tables are read,
        // so it has to bear being run more than once.
        After(2, this.RetryCountList);
        Listen(ServerConstants.DifficultyTablesRead, this.RetryCountList);
    }
}
