namespace GlimmerGuess.Game.Ads;

/// <summary>A block headed "Our games" for other screens, light on the dark result screens and blue elsewhere.</summary>
[ShownOnce]
public sealed class MoreGamesSettings : Component
{
    public static MoreGamesSettings? Instance => Instances<MoreGamesSettings>.Current;

    public IReadOnlyList<MoreAppsDetails> lst_MoreappsData { get; init; } = [];

    /// <summary>The popup goes by catalogue id, so the game is looked up there by its package.</summary>
    public void OnGameIconClick(string appName)
    {
        if (InputController.TryPress())
        {
            var package = lst_MoreappsData.FirstOrDefault(game => game.appName == appName)?.googleUrl;
            var row = SpotAdController.instance.SpotAdDataList.FirstOrDefault(game => game.PackageName == package);
            RedirectToStorePopup.Open(row?.GameId ?? "");
        }
    }

    protected override void Awake() => Instances<MoreGamesSettings>.Register(this);

    protected override void OnEnable()
    {
        var ink = Screens.Top is LevelFailedPopup.ScreenName or RescueTimePopup.ScreenName ? Palette.White : Palette.LinkInk;
        Get<Text>("txt_ourgames").Color = Get<Image>("txt_ourgames/img_name_underline").Color = ink;
    }
}
