namespace GlimmerGuess.Game.Online;

/// <summary>Celebrates a league reached for the first time, and pays its coins, which a video can pay again.</summary>
public sealed class levelUpScreen : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "levelUpScreen";

    static string INamedScreen.ScreenName => ScreenName;

    private static int Reward => RemoteConfig.Values.multiplayer_LevelUP_CoinValue;

    private CoinCounter Coins => Get<CoinCounter>(CoinCounter.PartName);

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
        this.ListenForVideo(AdPlacement.Other, OnVideoWatched);
    }

    // The coins are credited at once, so that closing the screen early loses none; the pill holds them back until they land.
    protected override void Start()
    {
        Wallet.Earn(Reward);
        Coins.Withhold(Reward);
        Sounds.LevelUp.Play();
        Get("LeagImg").ScaleTo(1, 0.6f, Ease.OutBack).Delay(0.3f);
        After(1.8f, () => Coins.FlyIn(Get("Prize/Icon")));
        After(2.8f, () => Get("particle_level_up").Active = true);
    }

    private void OnVideoWatched()
    {
        InputController.Instance.DisableInputForDelay(2);
        FirebaseController.analytics.LogWatchvideoLevelUpEvent();
        After(0.5f, () =>
        {
            Wallet.Earn(Reward);
            ThanksForWatchingPopup.Open(Reward);
        });
    }
}
