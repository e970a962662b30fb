/*
 * Gives the rest of the game one entry point to the level's heads-up layer. Most calls are passed
 * straight to the part that does the work: the countdown, the coin video, the power video or the
 * highlights. What is handled here is the small buttons, which act only while the level takes
 * input, and the events that change the offers during a level. Awake registers the instance that
 * other code reaches through Instance.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level screen's heads-up layer: its clock, its video offers and its small buttons.</summary>
public sealed class GamePlayUI : LevelPart
{
    /// <summary>
    /// Null until an instance has registered itself in Awake, so callers have to allow for that.
    /// </summary>
    public static GamePlayUI? Instance => Instances<GamePlayUI>.Current;

    /// <summary>1: in landscape, the board's powers stand on the left.</summary>
    public int powerPosition => 1;

    public TimerWatch ExpertModeTimer => View.ExpertModeTimer;

    public LevelCountdown Countdown => Get<LevelCountdown>();

    public CoinVideo CoinVideo => Get<CoinVideo>();

    public PowerVideo PowerVideo => Get<PowerVideo>();

    public void SetTimerOfCurrentLevel() => Countdown.SetTimerOfCurrentLevel();

    public void ResetTimer() => Countdown.ResetTimer();

    public void OnTimeCompletes() => Countdown.OnTimeCompletes();

    public void OnAddMoreTimeToTimer() => Countdown.OnAddMoreTimeToTimer();

    public void OnExtraTimeVideoButtonPressed() => Countdown.OnExtraTimeVideoButtonPressed();

    public void DisableTimerAlert() => ExpertModeTimer.DisbaleAlertVideo();

    public void SetCoinRewardButton(LevelDifficulty levelDifficulty, bool disable) => CoinVideo.SetUp(levelDifficulty, disable);

    public void OnCoinRewardVideoButtonPressed() => CoinVideo.OnPressed();

    public void ResetWatchVideoPowers(bool isVideoWatchedForDailyChallange) => PowerVideo.SetUp(isVideoWatchedForDailyChallange);

    public void OnWatchVideoButtonPressed() => PowerVideo.OnPressed();

    public void PausePowerHighlights(bool isPause) => Get<PowerHighlights>().Pause(isPause);

    /// <summary>
    /// The &amp;= can hide the button but never show it, so one already hidden after its coins were
    /// paid stays hidden when new settings arrive.
    /// </summary>
    public void CheckForVideoButton() => View.rewardVideoButton.Active &= VideoOffer.IsSwitchedOn;

    public void OnSpotShopButtonPressed() => PressInPlay(() =>
    {
        // Opening the shop counts as having found the theme button, so its tip is marked done even
        // if it was never shown.
        Level.DisableChooseTheme();
        CustomizeShopPopup.Open();
    });

    public void OnInfoButtonClicked()
    {
        if (Level.TakesInput)
        {
            // Calls Press directly because PressInPlay has no way to pass a sound, gate or delay.
            Press(Level.OnPowersUnlockHelp, PressSound.Close, gate: 0.75f, delay: 0.5f);
        }
    }

    public void OnCoinShopPurchaseButtonClicked() => PressInPlay(CoinShopPopup.Open);

    protected override void Awake() => Instances<GamePlayUI>.Register(this);

    protected override void OnEnable()
    {
        Listen(RemoteConfig.Merged, CheckForVideoButton);
        Listen(FirebaseController.OnFirebaseInitializedEvent, FirebaseController.analytics.TutorialStart);
        // A free speak power lasts for one session, so any session change ends it, a fresh launch
        // included.
        Listen(SessionManager.OnSessionChangedEvent, _ => UserProfile.Instance.IsSpeakPowerFreeForSession = false);
    }

    private void PressInPlay(Action action)
    {
        if (Level.TakesInput)
        {
            Press(action);
        }
    }
}
