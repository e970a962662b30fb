/*
 * Runs one button that gives either the combo power or coins. SetUp works out whether a combo is
 * on offer and ShowFace draws the matching side. A press plays a video, or skips it while the
 * combo is free, and both ways meet in OnWatched, which leads to Reward. The number of combos used
 * is kept in the user profile and starts again when a session changes without a fresh launch.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The video among the power buttons: the combo power a few times a session, and otherwise coins.</summary>
public sealed class PowerVideo() : LevelVideo(AdPlacement.GameplayFreeCoins)
{
    /// <summary>1 while the combo help is under way, which makes the next combo free; 2 once it is done.</summary>
    public const string HelpLevelKey = "ComboPowerHelpLevel";

    public const string HandDoneKey = "ComboHandDone";

    public bool isVideoPowersAvailable { get; private set; } = true;

    public bool isVideoPowerDoneForLevel { get; private set; }

    private static bool IsFree => Prefs.GetInt(HelpLevelKey) == 1;

    private bool OffersCombo => isVideoPowersAvailable && !isVideoPowerDoneForLevel;

    public void SetUp(bool isDone)
    {
        var (profile, config) = (UserProfile.Instance, RemoteConfig.Values);
        isVideoPowerDoneForLevel = isDone;
        // With a limit of 3, the combo is offered at 0, 1 or 2 uses and stops at 3. The setting 0
        // turns it off, and players below the starting level get coins instead.
        isVideoPowersAvailable = profile.countOfVideoPowerUsed < config.rewardvideo_power_counts
            && config.abtest_watchvideo_gameplay_reward != 0
            && profile.LastUnlockLevel >= config.combopower_startlevel;
        // Only ever hides the button; a button that is already hidden is not brought back here.
        View.btn_RewardedVideo.Active &= VideoOffer.IsSwitchedOn;
        View.btn_RewardedVideo.Get<Text>("videocoin_value").Value = $"+{config.gameplay_video_coins_value}";
        ShowFace();
    }

    /// <summary>Marks the combo as free, or as costing a video.</summary>
    public void ShowPriceTag()
    {
        View.btn_RewardedVideo.Get("img_PowerCoinPurchase").Active = IsFree;
        View.btn_RewardedVideo.Get("img_CoinsStack_sliced").Active = !IsFree;
    }

    public void OnPressed()
    {
        if (TryPress(OnButton))
        {
            FirebaseController.analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_gameplay_click");
        }
    }

    protected override void OnEnable()
    {
        // The base call listens for the video's outcome; without it a watched video would never
        // reach OnWatched.
        base.OnEnable();
        Listen(SessionManager.OnSessionChangedEvent, OnSessionChanged);
    }

    protected override void OnWatched()
    {
        // Two seconds without input cover the half second before the reward and the start of what
        // follows.
        InputController.Instance.DisableInputForDelay(2);
        Level.Difficulty.NotePowerUsed();
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent("free_coin_purchasescreen");
        After(0.5f, Reward);
    }

    private void OnButton()
    {
        View.comboHandObject.Active = false;
        if (!IsFree)
        {
            // Nothing is paid here; the reward waits until the video reports that it was watched.
            Offer();
            return;
        }

        Prefs.SetFlag(HandDoneKey);
        Screens.CloseIfOnTop(ComboPowerHelpPopup.ScreenName);
        // Storing 2 ends the free state before the reward is given, so the next press costs a
        // video.
        Prefs.SetInt(HelpLevelKey, 2);
        OnWatched();
    }

    private void Reward()
    {
        // Combo or coins is decided at payout, not at the press. A free combo goes through here
        // too and counts towards the limit.
        if (OffersCombo)
        {
            UserProfile.Instance.countOfVideoPowerUsed++;
            InputController.Instance.DisableInputForDelay(3);
            Level.OnRewardeVideoPowerClaimed();
            (isVideoPowersAvailable, isVideoPowerDoneForLevel) = (false, true);
            ShowFace();
        }
        else
        {
            CoinVideo.Pay(RemoteConfig.Values.gameplay_video_coins_value, "gameplay_coin");
        }

        FirebaseController.analytics.LogAbTestRewardedVideoEvent("abtest_watchvideo_gameplay_completed");
    }

    private void OnSessionChanged(SessionInfo session)
    {
        if (!session.isFreshLaunchSession)
        {
            UserProfile.Instance.countOfVideoPowerUsed = 0;
            // The count is back at 0, so the combo can be offered again, but not in a level that
            // has already given it.
            SetUp(isVideoPowerDoneForLevel);
        }
    }

    private void ShowFace()
    {
        View.btn_RewardedVideo.Get("rewardedPower").Active = OffersCombo;
        View.btn_RewardedVideo.Get("freeCoins").Active = !OffersCombo;
    }
}
