/*
 * Takes the prize for the final rank from the controller in Awake, then pays it, closes the
 * tournament and starts the PrizeShow in OnEnable. The order matters, since the payment uses the
 * prize that Awake has found. A watched video later pays the difference up to the triple and has
 * the show replace its totals.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Pays a player who finished among the best three, and offers a video that triples the coins and hints.</summary>
public sealed class Congratulation_Leaderboard : RewardScreen, INamedScreen
{
    public const string ScreenName = "Congratulation_Leaderboard";

    static string INamedScreen.ScreenName => ScreenName;

    private const float OpeningGate = 5;
    private const int VideoMultiple = 3;

    /// <summary>
    /// Holds no items until Awake finds a rank, so without a result nothing is granted.
    /// </summary>
    private RewardType prize = new(1);

    private static TournamentController Tournament => Instances<TournamentController>.Required;

    private PrizeShow Show => Get<PrizeShow>();

    public void OnShareButtonPressed() => Press(Share);

    public void OnVideoButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.GiftBarRewardPopup));

    protected override void Awake()
    {
        if (Tournament.RankingList is [var result, ..])
        {
            prize = Tournament.RewardOf(result.Rank);
        }
    }

    protected override void OnEnable()
    {
        UIAudioController.Instance.DisableBGSoundForUI(fade: true);
        InputController.Instance.DisableInputForDelay(OpeningGate);
        this.ListenForVideo(AdPlacement.GiftBarRewardPopup, OnVideoWatched);

        // Paid before it is claimed, so that quitting during the show loses nothing; and only while the result is still open.
        if (Tournament.IsRankinglistFill)
        {
            AddRewards(prize);
            // Clears IsRankinglistFill, so enabling the screen again does not pay twice. It leaves
            // the tournament's id and ModeScore, which the claim and the show below still need.
            Tournament.ResetTournamentdata();
            Tournament.ClaimRewardUpdate();
        }

        // Only coins and hints are tripled, so a prize of swaps or deletes alone offers no video.
        VideoButton.Active = VideoOffer.IsSwitchedOn && prize.CoinValue + prize.HintCount > 0;
        Run(Show.Play(prize, Tournament.ModeScore));
    }

    private static void Share()
    {
        if (LocalizationExtention.GetTextFromID("txtRewardFbMsgGift") is { Length: > 0 } message)
        {
            NativeShareController.Instance.Share(message, isLeaderboard: true);
        }
    }

    private void AddRewards(RewardType reward)
    {
        Coins.Withhold(reward.CoinValue);
        foreach (var item in reward.Items)
        {
            Wallet.Grant(item);
        }
    }

    private void OnVideoWatched()
    {
        // The single prize is already paid, so only two more shares are added: 250 coins and 5
        // hints bring 500 and 10 more, for totals of 750 and 15.
        AddRewards(new(prize.Rank, prize.CoinValue * (VideoMultiple - 1), prize.HintCount * (VideoMultiple - 1)));
        VideoButton.Active = false;
        AfterVideo(() => Show.ShowTotals(prize.CoinValue * VideoMultiple, prize.HintCount * VideoMultiple));
    }
}
