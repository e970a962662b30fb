/*
 * Sets the reward and look of the level's coin video from its difficulty, then pays the coins once
 * the video has been watched. SetUp prepares the button for a level, OnPressed offers the video,
 * and OnWatched pays and hides the button. IsPaid records the outcome, and every change to it lays
 * the level out again.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The once-a-level video for coins. Harder levels pay more.</summary>
public sealed class CoinVideo() : LevelVideo(AdPlacement.CoinRewardGamePlay)
{
    public int lvl_CoinReward { get; private set; } = 50;

    public bool IsPaid { get; private set; }

    /// <summary>Credits the coins of a video and thanks the player.</summary>
    public static void Pay(int coins, string location)
    {
        Wallet.Earn(coins);
        ThanksForWatchingPopup.Open(coins);
        FirebaseController.analytics.LogWatchVideoOtherLocationEvent(location);
    }

    public void SetUp(LevelDifficulty difficulty, bool disable)
    {
        var config = RemoteConfig.Values;
        var (range, tone, coins) = difficulty switch
        {
            LevelDifficulty.EASY => (config.coinreward_range_easylevel, Tone.Green, Icons.Coin),
            LevelDifficulty.MEDIUM => (config.coinreward_range_mediumlevel, Tone.Blue, Icons.Coins),
            _ => (config.coinreward_range_hardlevel, Tone.Orange, Icons.Chest(1, isOpen: true)),
        };
        // The range is two numbers joined by an underscore: "40_60" draws from 40 to 60. Further
        // parts are ignored, and with fewer than two the earlier reward stands. An unreadable
        // lower number also falls back to that reward.
        if (range.Split('_') is [var least, var limit, ..])
        {
            lvl_CoinReward = Dice.Range(least.TryParseInt(lvl_CoinReward), limit.TryParseInt());
        }

        var button = View.rewardVideoButton;
        button.Active = !disable && VideoOffer.IsSwitchedOn;
        button.Get<Image>("img_BG").Sprite = Skins.Chunky(tone, 30, 6);
        button.Get<Image>("img_Coins").Sprite = coins;
        button.Get<Text>("txt_Coins").Style = Typography.On(tone, 34).OneLine();
        button.Get<Text>("txt_Coins").Value = $"+{lvl_CoinReward}";
        // Comes last because it rearranges the level, by which time the button's visibility is
        // settled.
        SetPaid(false);
    }

    public void OnPressed()
    {
        // The click is logged when the press is accepted, whether or not a video then starts.
        if (TryPress(() => Offer()))
        {
            FirebaseController.analytics.LogAbTestRewardedVideoEvent("coinreward_watchvideo_gameplay_click");
        }
    }

    protected override void OnWatched() => After(0.4f, () =>
    {
        Pay(lvl_CoinReward, "gameplay_coinreward");
        View.rewardVideoButton.Active = false;
        SetPaid(true);
    });

    private void SetPaid(bool isPaid)
    {
        IsPaid = isPaid;
        Level.Arrangement.Arrange();
    }
}
