/*
 * Runs the offer shown between a solved level and its result screen. Enter reveals the chest and
 * then one offer, video or coins, followed by the button that declines. A successful rescue and a
 * refusal both end in Finish, which records the outcome, adds the level's coins and opens the
 * result. The flag isButtonClicked is shared by these paths and keeps the back button from making
 * a second choice.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Over a solved classic level, lets the player rescue its gift for a video or coins. Every choice leads to the result.</summary>
public sealed class GiftRescuePopup : RewardScreen, IBackHandler, INamedScreen
{
    public const string ScreenName = "GiftRescuePopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const string Location = "rescue_gift";

    private bool isButtonClicked;

    /// <summary>The level screen's correct-answer banner, set by the opener.</summary>
    public Node? Correct { get; set; }

    private static bool IsClassic => UserProfile.Instance.gameMode == GameModes.ClassicMode;

    public void OnGetItFreeButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.GiftRescuePopUp));

    /// <summary>
    /// An accepted press raises the flag at once, so Back is blocked until the action runs.
    /// OnPlayOnButton then overwrites it with the result of the payment, so a player who could not
    /// pay can go back again.
    /// </summary>
    public void OnPlayOnButtonPressed() => isButtonClicked |= Press(OnPlayOnButton);

    public void OnContinueButtonPressed() => Press(OnContinueButton);

    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        OnContinueButton();
        return false;
    }

    protected override void OnEnable() => this.ListenForVideo(AdPlacement.GiftRescuePopUp, () => AfterVideo(OnRescuedByVideo, gate: 1));

    protected override void Start() => Run(Enter());

    /// <summary>The stack fades the level screen out, banner and all, so it is a copy that stays in view.</summary>
    private void KeepBannerInView()
    {
        if (Correct?.Clone() is { } banner)
        {
            banner.Find<CustomAnchorSetter>()?.RemoveSelf();
            banner.Placement = Place.Sized(Correct.Size.X, Correct.Size.Y);
            Get(PrizeStage.Showcase).Add(banner).MoveTo(new(0, -190), 0.3f).Delay(0.2f);
        }
    }

    private IEnumerator<Wait> Enter()
    {
        Get<Text>("btnCoins/Face/Label").SetNumber(RemoteConfig.Values.rescue_gift_coin);
        KeepBannerInView();
        Get("gift_transform").ScaleTo(1, 0.5f);
        Get(PrizeStage.Halo).PopIn(0.5f);
        yield return Wait.Seconds(0.5f);

        // Read once, so the offer shown and the pause after it agree even if a video becomes ready
        // meanwhile. Without a video the coin button takes its place.
        var hasVideo = VideoOffer.IsReady;
        (hasVideo ? VideoButton : Get("btnCoins")).PopIn();
        yield return Wait.Seconds(hasVideo ? 0.5f : 0.2f);
        Get("btnContinue").PopIn();
        VideoButton.Get<Animator>().Play(Motions.Pulse());
    }

    private void OnPlayOnButton()
    {
        isButtonClicked = Wallet.SpendOrOpenShop(RemoteConfig.Values.rescue_gift_coin, Location);
        if (isButtonClicked && IsClassic)
        {
            // The timer is stopped and reset before Finish opens the result. There may be no
            // timer, hence the null checks.
            TimerController.Instance?.StopTimer();
            TimerController.Instance?.ResetAllData();
            Finish(isRescued: true);
        }
    }

    private void OnContinueButton()
    {
        Finish(isRescued: false);
        UIAudioController.Instance.EnableBGSoundForLevelComplete();
    }

    private void OnRescuedByVideo()
    {
        if (IsClassic)
        {
            Finish(isRescued: true);
            UIAudioController.Instance.EnableBGSoundForLevelComplete();
            FirebaseController.analytics.LogWatchVideoOtherLocationEvent(Location);
            FirebaseController.analytics.LogWatchvideoGiftRescueScreenEvent();
        }
    }

    /// <summary>
    /// Notes the choice before the result screen opens. The level's coins are added whether or not
    /// the gift was rescued. StepBack must precede Open, or it would act on the result screen
    /// instead of this popup.
    /// </summary>
    private void Finish(bool isRescued)
    {
        isButtonClicked = true;
        Gameplay.Instance?.Completion.NoteGift(isRescued);
        UserProfile.Instance.UpdateTotalCoinInBackEnd(RemoteConfig.Values.LevelComplete_Coins_Classic, CoinType.freeCoins);
        StepBack();
        Screens.Open<LevelCompletedPopup>();
    }
}
