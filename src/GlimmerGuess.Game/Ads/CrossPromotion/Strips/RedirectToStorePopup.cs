namespace GlimmerGuess.Game.Ads;

/// <summary>Asks before the player leaves for another game's store page.</summary>
public sealed class RedirectToStorePopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "RedirectHouseAdPopup";
    public const string SettingsScreenName = "RedirectionWarningScreen";

    static string INamedScreen.ScreenName => ScreenName;

    private const float Delay = 0.3f;

    public string GameId { get; set; } = "";

    /// <summary>Opens the popup, or the connection popup while offline.</summary>
    public static void Open(string gameId, string screen = ScreenName) =>
        StorePage.IfOnline(() => Screens.Open(screen)?.Find<RedirectToStorePopup>()?.GameId = gameId);

    public void OnYesButtonClick() => Accept(GoToStore);

    public void OnLaterButtonClick() => Accept(CloseSelf);

    protected override void OnEnable() => After(0.02f, ShowBanner);

    // The gate is not asked, so a second press replaces the first instead of acting twice.
    private void Accept(Action action)
    {
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        UIAudioController.Instance.OnButtonTap();
        Reschedule(Delay, action);
    }

    private void GoToStore() => StorePage.IfOnline(() => SpotAdController.instance.RedirectToStore(GameId));

    private void ShowBanner()
    {
        var catalogue = SpotAdController.instance;
        if (catalogue.ParentGameList.FirstOrDefault(game => game.GameId.Equals(GameId, StringComparison.OrdinalIgnoreCase)) is { } shown)
        {
            Get<Image>("bannerImage/Picture").Sprite = catalogue.LoadSpotAdBanner(shown.BannerName);
        }
    }
}
