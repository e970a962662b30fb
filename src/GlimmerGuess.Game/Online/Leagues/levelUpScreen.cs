namespace GlimmerGuess.Game.Online;

/// <summary>Celebrates a league reached for the first time, and pays its coins, which a video can pay again.</summary>
public sealed class levelUpScreen : ScreenBehaviour
{
    public const string ScreenName = "levelUpScreen";

    private bool isPaid;

    private static int Reward => OnlineMatch.Config.multiplayer_LevelUP_CoinValue;

    public void onCloseButtonClick()
    {
        if (InputController.TryPress())
        {
            StepBack();
        }
    }

    public void OnFreeVideoButtonPressed() => Press(() => VideoOffer.Show(AdPlacement.Other));

    protected override void OnEnable()
    {
        var league = UserProfile.Instance.GetUserLeague();
        Get<Text>("Prize/Count").SetNumber(Reward, "+");
        Get<Image>("LeagueStar").Sprite = MatchArt.LeagueStar(league);
        Get<Text>("LeagueStar/Number").SetNumber(league);
        Get<Text>("LeagNameText").setTextWithID(LeagueLadder.NameId(league));
        Get<Image>("LeagImg/Float/Picture").Sprite = MatchArt.LeagueCrest(league);
        Listen(RewardedAdListener.OnAdVideoCompleted, OnVideoCompleted);
        Run(Celebrate());
    }

    protected override void OnDisable() => Pay();

    protected override void OnApplicationQuit() => Pay();

    private IEnumerator<Wait> Celebrate()
    {
        Sounds.LevelUp.Play();
        Get("LeagImg").Scaled(0).ScaleTo(1, 0.6f, Ease.OutBack).Delay(0.3f);
        yield return Wait.Seconds(1.3f);
        new Flight(Icons.Coin, 9) { Stagger = 0.04f, Seconds = 0.55f, OnArrival = _ => Sounds.Coin.Play() }
            .Fly(Node, Get("Prize/Icon"), Get("CoinPill/Icon"));
        yield return Constants.mPointFiveSecond;
        var balance = UserProfile.Instance.GetTotalCoin();
        Get<Text>("CoinPill/Count").CountUp(balance, balance + Reward, 0.5f).Then(() =>
        {
            Pay();
            Get("particle_level_up").Active = true;
        });
    }

    private void Pay()
    {
        if (!isPaid)
        {
            isPaid = true;
            UserProfile.Instance.UpdateTotalCoin(Reward, CoinType.freeCoins);
        }
    }

    private void OnVideoCompleted(AdPlacement placement)
    {
        if (placement == AdPlacement.Other)
        {
            InputController.Instance.DisableInputForDelay(2);
            FirebaseController.analytics.LogWatchvideoLevelUpEvent();
            After(0.5f, () =>
            {
                UserProfile.Instance.UpdateTotalCoin(Reward, CoinType.freeCoins);
                Screens.Open<ThanksForWatchingPopup>(ThanksForWatchingPopup.ScreenName)?.coinValue = Reward;
            });
        }
    }
}
