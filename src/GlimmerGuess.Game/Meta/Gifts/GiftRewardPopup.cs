/*
 * Pays out a chest while its opening animation plays. OnEnable starts GiftRewardAnim, which calls
 * GiftSelection to grant the rewards, lifts them out of the box and then shows the buttons. The
 * coin entry is remembered in coinAmount and coinSlot for the coin flight and the video bonus.
 * Moving on hangs on OnDisable rather than on a button, so closing the popup is what loads the
 * next level, except after a match.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>Opens a chest and pays it, offers its coins once more for a video, and then leads on to the next level.</summary>
public sealed class GiftRewardPopup : RewardScreen, INamedScreen
{
    public const string ScreenName = "GiftBarRewardPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// Covers the opening: the controls appear after 0.5 + 1.5 + 2 + 0.4 = 4.4 seconds, and input
    /// returns at 5. OnDisable lifts the block early if the popup goes sooner.
    /// </summary>
    private const float OpeningGate = 5;

    /// <summary>
    /// Taken once in OnEnable, so that the sprite, the payout, the emptying of the bar and the way
    /// out agree for as long as the popup is open.
    /// </summary>
    private bool isMatch;

    /// <summary>The last entry that was paid as coins, which is what the video doubles.</summary>
    private int coinAmount;
    /// <summary>
    /// Stays null when the chest held no coins; the coin flight then starts from the chest.
    /// </summary>
    private Node? coinSlot;

    private Node Chest => Get("Chest");

    public void OnShareButtonPressed() => Press(Share);

    public void OnVideoDoubleButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.GiftBarRewardPopup));

    protected override void OnEnable()
    {
        isMatch = PlayMode.IsMatch;
        Chest.Get<Image>().Sprite = isMatch ? Chests.Red : Chests.Blue;
        this.ListenForVideo(AdPlacement.GiftBarRewardPopup, () => AfterVideo(PayAgain));
        UIAudioController.Instance.DisableBGSoundForUI(fade: true);
        InputController.Instance.DisableInputForDelay(OpeningGate);
        Run(GiftRewardAnim());
    }

    protected override void OnDisable()
    {
        InputController.Instance.EnableInput();

        // After a match there is no level screen, and the result screen below stays.
        if (!isMatch)
        {
            GoToNextLevel();
        }
    }

    private static void GoToNextLevel()
    {
        if (LevelDownloadHandler.instance.IsDownloadingPopupRequired())
        {
            // A level that still needs the download popup is left to the result screen's own
            // next-level path.
            LevelCompletedPopup.Instance?.OnNextLevelButtonPressed();
        }
        else if (Gameplay.Instance is { } level)
        {
            level.Completion.Reopen();
            StepBack();
            level.LoadNextLevel();
        }
    }

    private static void Share()
    {
        if (LocalizationExtention.GetTextFromID("txtShare_RewardShare") is { Length: > 0 } message)
        {
            NativeShareController.Instance.Share(message);
        }
    }

    private IEnumerator<Wait> GiftRewardAnim()
    {
        yield return Wait.Seconds(0.5f);
        // Grants the prizes before the box even rattles, so closing the popup during the rest of
        // the animation costs the player nothing.
        var slots = GiftSelection();
        Sounds.Whoosh.Play();
        Chest.Get<Animator>().Play(GiftLayouts.Rattle(1.5f));
        yield return Wait.Seconds(1.5f);

        Sounds.ChestOpen.Play();
        Chest.Get<Image>().Sprite = isMatch ? Chests.RedOpen : Chests.BlueOpen;
        Chest.PunchScale(0.18f, 0.5f);
        PrizeStage.Burst(Node);
        foreach (var (index, slot) in slots.Index())
        {
            // Starts are staggered by 0.45, the length of one rise: three prizes start at 0.25,
            // 0.7 and 1.15, and the last lands at 1.6, inside the 2 second wait below.
            GiftLayouts.Rise(slot, index, slots.Count, delay: 0.25f + (0.45f * index));
        }

        yield return Wait.Seconds(2);
        Sounds.Reward.Play();
        yield return Wait.Seconds(0.4f);
        ShowControls();
        yield return Wait.Seconds(0.75f);
        Coins.FlyIn(coinSlot ?? Chest);
    }

    private List<Node> GiftSelection()
    {
        List<Node> slots = [];
        foreach (var reward in ChestContents.Payout(isMatch, UserProfile.Instance.LastUnlockLevel, RemoteConfig.Values))
        {
            Wallet.Grant(reward);
            // Added at scale 0, because GiftLayouts.Rise later grows it to full size.
            slots.Add(Get("powers").Add(PrizeStage.Prize("Prize", reward, 150).Scaled(0)));
            if (reward.IsCoins)
            {
                (coinAmount, coinSlot) = (reward.Value, slots[^1]);
                Coins.Withhold(reward.Value);
            }
        }

        // A match has a bar of its own.
        if (!isMatch)
        {
            // Clears the fill as soon as it is paid, so the level complete screen, which checks
            // for a full bar, cannot open a chest for it again. The Emptied notification also
            // redraws that bar.
            GiftBar.Empty();
        }

        return slots;
    }

    private void ShowControls()
    {
        // Exactly one of the two is shown: while videos are switched on, the close button is the
        // way past the offer.
        VideoButton.Active = VideoOffer.IsSwitchedOn;
        Get("nextContinueButton").Active = !VideoOffer.IsSwitchedOn;
        Array.ForEach([PrizeStage.Headline, PrizeStage.Actions, CoinCounter.PartName, "btnclose"], name => Get(name).PopIn());
    }

    private void PayAgain()
    {
        FirebaseController.analytics.LogWatchvideoGiftbarRewardEvent(isMatch);
        // The offer goes before the coins are paid, so it stands for one video. Paying the same
        // amount again makes the double: 50 at the opening and 50 here.
        VideoButton.Active = false;
        Wallet.Earn(coinAmount);
        ThanksForWatchingPopup.Open(coinAmount, nameof(GiftRewardPopup));
    }
}
