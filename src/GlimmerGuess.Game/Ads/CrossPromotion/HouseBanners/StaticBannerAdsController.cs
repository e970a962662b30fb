/*
 * Chooses a game with a picture for the wanted shape, shows it and schedules the next change.
 * ShowAds starts this: SelectGameFromList picks, ChangeBannerAd draws and schedules Rotate, and
 * Rotate picks again and cross-fades until DisableBannerAd cancels it. The place and the button's
 * look go out as notifications, which BannerAdsPosition and PlayButtonPosition answer from inside
 * the panel. These two subscribe when enabled, so the panel is activated before either
 * notification is raised.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>A banner that needs no network: it rotates through packaged pictures of the maker's games.</summary>
public sealed class StaticBannerAdsController : ScreenBehaviour
{
    public const string ShowSquareKey = "isShowSquareAds";
    public const float DailyScale = 0.75f;

    /// <summary>The banner is to take a place, in a shape and at a scale.</summary>
    public static readonly Notification<BannerSpot, BannerAdType, Vector2> OnBannerPositionChange = new();

    public static readonly Notification<BannerAdDetails, BannerAdType> OnButtonPositionChange = new();

    private const float LabelHeight = 25;

    /// <summary>
    /// While one of these is on top, FitPanel leaves the panel's scale as it is.
    /// </summary>
    private static readonly string[] screensForHide = ["PersonalizeDataDeleteRequest", "PersonalizeDataDeleteInfo"];

    /// <summary>
    /// While one of these is on top, TemporaryEnableAds does not bring the content back.
    /// </summary>
    private static readonly string[] screensWithoutBanner =
        [CoinShopPopup.ScreenName, "MoreGames", MoreGamesMainMenu.ScreenName, CustomizeShopPopup.ScreenName];

    /// <summary>
    /// Points at the next game to try, not at the one on show.
    /// </summary>
    private int currentIndex;
    /// <summary>
    /// Outlives DisableBannerAd, so the next ShowAds resumes with the same game unless
    /// IsRefreshOnLoad is set or the game lacks a picture for the new shape.
    /// </summary>
    private BannerAdDetails? newAds;
    private bool isSquareCalled;
    private float fittedRatio;

    public static StaticBannerAdsController? Instance => Instances<StaticBannerAdsController>.Current;

    public static bool IsOverDailyPuzzle => PlayMode.IsDaily && Gameplay.Instance is not null;

    public IReadOnlyList<BannerAdDetails> _lstBannerAdsData { get; set; } = [];

    /// <summary>In seconds; 0 or less keeps the first game.</summary>
    public float RefreshInterval { get; set; } = 4;

    public bool IsRefreshOnLoad { get; set; }

    public BannerAdDetails? currentDisplayedBannerAd { get; private set; }

    public BannerAdType currentAdType { get; private set; }

    public bool isCurrentlyShowAds { get; private set; }

    private static float Ratio => Screen.Width / Screen.Height;

    private Node AdViewPanel => Get(nameof(AdViewPanel));

    private Image BannerAdsObject => Get<Image>(nameof(BannerAdsObject));

    private Image BannerAdsObjectDummy => Get<Image>(nameof(BannerAdsObjectDummy));

    private Node btnPlay => Get(nameof(btnPlay));

    public void ShowAds(BannerAdType shape, MyVerticalAlignment row, MyHorizontalAlignment column, Vector2 position, Vector2 scale)
    {
        // A repeated call for the shape already on show is ignored, even when it asks for another
        // place or scale.
        if (RemoveAds.IsOn || (isCurrentlyShowAds && currentAdType == shape))
        {
            return;
        }

        Relabel();
        if (IsRefreshOnLoad || newAds?.ArtFor(shape) is null)
        {
            newAds = SelectGameFromList(shape);
        }

        (currentAdType, isCurrentlyShowAds) = (shape, true);
        // The flag is set before this call because ChangeBannerAd clears it again, through
        // DisableBannerAd, when there is no picture; hence the test that follows.
        ChangeBannerAd(isFromShowAds: true);
        if (isCurrentlyShowAds)
        {
            OnBannerPositionChange.Raise(new BannerSpot(row, column, position), shape, scale);
        }

        FitPanel();
    }

    public void ShowMainScreenAds() => ShowAds(
        isSquareCalled ? BannerAdType.SquareBanner : BannerAdType.VerticalBanner,
        MyVerticalAlignment.BOTTOM,
        isSquareCalled ? MyHorizontalAlignment.RIGHT : MyHorizontalAlignment.LEFT,
        new Vector2(10),
        Vector2.One);

    public void DisableBannerAd()
    {
        Cancel(Rotate);
        isCurrentlyShowAds = AdViewPanel.Active = false;
    }

    public void TemporaryEnableAds()
    {
        if (!screensWithoutBanner.Contains(Screens.Top))
        {
            Get("MainContent").Scale = 1;
        }

        if (IsOverDailyPuzzle)
        {
            AdViewPanel.Scale = DailyScale;
        }
    }

    /// <summary>
    /// Hides by scale alone: the panel stays active, isCurrentlyShowAds is unchanged and the
    /// rotation goes on.
    /// </summary>
    public void TemporaryDisableAds() => Get("MainContent").Scale = 0;

    public void OnScreenSizeChanged()
    {
        if (Ratio != fittedRatio)
        {
            FitPanel();
        }
    }

    public void OnBannerAdClicked()
    {
        // The game is captured at the press, so a rotation during the 0.3 delay does not change
        // which store page opens.
        if (currentDisplayedBannerAd is { } game)
        {
            Press(() => StorePage.Open(game.AndroidUrl), delay: 0.3f);
        }
    }

    protected override void Awake() => Instances<StaticBannerAdsController>.Register(this);

    protected override void OnEnable()
    {
        _lstBannerAdsData = [.. _lstBannerAdsData.Where(game => game.IsEnableForAd).OrderBy(game => game.setPriority)];
        Listen(LocaleManager.OnLocaleChangedEvent, _ => Relabel());
        Listen(Screen.Resized, OnScreenSizeChanged);
        // Alternates from one enabling to the next: a stored 0 gives the vertical banner at the
        // left this time and the square one at the right the next time.
        isSquareCalled = Prefs.GetInt(ShowSquareKey) != 0;
        Prefs.SetFlag(ShowSquareKey, !isSquareCalled);
    }

    protected override void OnDisable() => DisableBannerAd();

    private void Relabel() => btnPlay.Get<Text>("Text").Value = PlayNowLabels.For(LocaleManager.Instance.currentLocale?.languageLocale);

    /// <summary>
    /// Goes round the list from currentIndex and tries each game at most once. With three games,
    /// index 2 and no picture for game 2, it returns game 0 and leaves the index at 1. An empty
    /// list gives null without reaching the modulo.
    /// </summary>
    private BannerAdDetails? SelectGameFromList(BannerAdType shape)
    {
        var count = _lstBannerAdsData.Count;
        for (var tries = 0; tries < count; tries++)
        {
            var game = _lstBannerAdsData[currentIndex % count];
            currentIndex = (currentIndex + 1) % count;
            if (game.ArtFor(shape) is not null)
            {
                return game;
            }
        }

        return null;
    }

    private void Rotate()
    {
        newAds = SelectGameFromList(currentAdType);
        ChangeBannerAd(isFromShowAds: false);
    }

    private void ChangeBannerAd(bool isFromShowAds)
    {
        if (newAds?.ArtFor(currentAdType) is not { } art)
        {
            DisableBannerAd();
            return;
        }

        AdViewPanel.Active = true;
        // Stops an unfinished cross-fade, which could leave the overlay half visible and the
        // button shrunk; the lines below set both afresh.
        BannerAdsObjectDummy.Node.KillTweens();
        btnPlay.KillTweens();
        BannerAdsObjectDummy.Alpha = 0;
        if (isFromShowAds)
        {
            ShowArt(art);
            btnPlay.Scale = 1;
            StyleButton(newAds);
        }
        else
        {
            CrossFade(newAds, art);
        }

        currentDisplayedBannerAd = newAds;
        if (RefreshInterval > 0)
        {
            Reschedule(RefreshInterval, Rotate);
        }
    }

    /// <summary>
    /// The overlay fades in over the old picture, which is then replaced beneath it so that hiding
    /// the overlay shows no jump. The button is restyled once it has shrunk to 0 and grows back
    /// last: 0.6 + 0.3 + 0.4 = 1.3 seconds in all, well within the default interval of 4.
    /// </summary>
    private void CrossFade(BannerAdDetails game, Picture art)
    {
        BannerAdsObjectDummy.Sprite = art;
        btnPlay.ScaleTo(0, 0.3f).Then(() => StyleButton(game));
        BannerAdsObjectDummy.FadeTo(1, 0.6f).Then(() =>
        {
            ShowArt(art);
            BannerAdsObjectDummy.Alpha = 0;
            btnPlay.ScaleTo(1, 0.4f, Ease.OutBack).Delay(0.3f);
        });
    }

    private void ShowArt(Picture art)
    {
        BannerAdsObject.Sprite = art;
        BannerAdsObject.SetNativeSize();
        // A 300 by 250 picture gives a panel of 300 by 275.
        AdViewPanel.SizeDelta = new(art.Width, art.Height + LabelHeight);
    }

    private void StyleButton(BannerAdDetails game)
    {
        if (!OnButtonPositionChange.HasListeners)
        {
            Log.Info("OnButtonPositionChange is Null");
        }

        OnButtonPositionChange.Raise(game, currentAdType);
    }

    private void FitPanel()
    {
        if (!screensForHide.Contains(Screens.Top))
        {
            fittedRatio = Ratio;
            // Narrower screens shrink the panel: a ratio of 4:3 gives 1.333 * 0.8 / 1.3, about
            // 0.82, while 1.6 and above keep full size.
            AdViewPanel.Scale = IsOverDailyPuzzle ? DailyScale : Ratio < 1.6f ? Math.Min(Ratio * 0.8f / 1.3f, 1) : 1;
        }
    }
}
