/*
 * Plays the level complete screen as one timed sequence, which Start launches after filling in the
 * texts. Intro locks the orientation, fills the gift bar in numbered levels, reports through
 * GiftBarSettled, shows the coins and then pops the buttons. The nodes are found by the names that
 * LevelCompletedLayout gives them, and most wait there at scale zero.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The course of the level complete screen: the gift bar, then the coins, and last the buttons.</summary>
public sealed class CompletionShow : Component
{
    private const float PopSeconds = 0.4f;

    /// <summary>The gift bar has taken its step; in the daily challenge, the show has begun.</summary>
    public Action? GiftBarSettled { get; set; }

    public bool isGiftBarAnim => GiftbarParent.IsFilled;

    private LevelCompletedPopup Popup => Get<LevelCompletedPopup>();

    private GiftBarWidget GiftbarParent => Get<GiftBarWidget>(GiftBarWidget.PartName);

    private Node rewardParent => Get(nameof(rewardParent));

    private CoinCounter btnCoinPurchase => Get<CoinCounter>(CoinCounter.PartName);

    private Node CurrentVideoButton => Get(VideoLook.ButtonName);

    private Node noThanksBtn => Get(nameof(noThanksBtn));

    private Node continueBtn => Get(nameof(continueBtn));

    private Node nextContinueButton => Get(nameof(nextContinueButton));

    /// <summary>
    /// Continue takes the place of the video offer and its refusal, so the player keeps a way on.
    /// </summary>
    public void WithdrawVideo()
    {
        CurrentVideoButton.Active = noThanksBtn.Active = false;
        continueBtn.Active = true;
    }

    protected override void Start()
    {
        // Comes before Intro starts, as ShowCoins later flies these same coins into the counter.
        btnCoinPurchase.Withhold(Popup.levelCompleteCoins);
        Get<Text>("coinText_Normal").SetNumber(Popup.levelCompleteCoins, "+");
        Get<Text>("LevelText").setFormattedTextWithID("txtCompleteLevel", TextFormation.Of(Popup.LevelNo));
        Run(Intro());
    }

    private static void Pop(Node node) => node.ScaleTo(1, PopSeconds, Ease.OutBack);

    private IEnumerator<Wait> Intro()
    {
        var isDaily = PlayMode.IsDaily;
        yield return Wait.Seconds(0.4f);
        OrientationDetector.Instance.LockOrientation(true);
        UIAudioController.Instance.EnableBGSoundForLevelComplete();
        var reviews = NativeReview_Manager.Instance;
        if ((reviews.IsFirstReviewAvailable() && Popup.LevelNo == RemoteConfig.Values.first_review_lv_no) || reviews.IsSecondRateUsFlow())
        {
            // Gives the review request 0.7 s more to succeed. If it has not by then, LaunchReview
            // does nothing and does not try again.
            After(0.7f, LaunchReview);
        }

        if (isDaily)
        {
            // A daily puzzle shows either the video with its refusal or the plain continue button.
            // Numbered levels skip this and use nextContinueButton.
            CurrentVideoButton.Active = noThanksBtn.Active = VideoOffer.IsSwitchedOn;
            continueBtn.Active = !VideoOffer.IsSwitchedOn;
        }
        else
        {
            UserProfile.Instance.currentSessionLevelNo++;
            yield return Wait.For(GiftbarParent.Fill());
        }

        GiftBarSettled?.Invoke();
        yield return Wait.For(ShowCoins());
        // Pop changes the scale and not Active, so a hidden video button stays hidden.
        Pop(CurrentVideoButton);
        yield return Wait.Seconds(0.75f);
        Pop(isDaily ? noThanksBtn : nextContinueButton);
        yield return Wait.Seconds(2.5f);
        // The lock must be released here, at the very end. A daily puzzle with coins gets here
        // after about 5.15 s: 0.4 + 0.5 + 1 + 0.75 + 2.5.
        OrientationDetector.Instance.UnlockOrientation(true);
    }

    private static void LaunchReview()
    {
        if (NativeReview_Manager.Instance.isRequestSuccess)
        {
            NativeReview_Manager.Instance.LaunchReviewFlow();
        }
    }

    private IEnumerator<Wait> ShowCoins()
    {
        Pop(rewardParent);
        Sounds.Reward.Play();
        yield return Wait.Seconds(0.5f);
        btnCoinPurchase.FlyIn(rewardParent.Get("img_CoinIcon"), Sounds.Coin);
        // Leaves a second for the flight, or no time when no coins were earned.
        yield return Wait.Seconds(Popup.levelCompleteCoins > 0 ? 1 : 0);
    }
}
