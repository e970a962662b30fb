/*
 * Holds the selected tab and game of a two-tab screen and opens the store for that game. Enabling
 * the screen restores the last tab from Prefs; the tab's layout, once enabled, calls back
 * MarkAsSelected with the game it remembers. After that an icon tap moves the selection, and a
 * banner tap opens the selected game's page.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>A More Games screen whose games are listed in its layout, on two tabs.</summary>
public sealed class NewMoreGamesScreen : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "NewMoreGamesScreen";
    public const string KidsTab = "Kids_Games";
    public const string GamesTab = "Other_Games";
    public const string LastTabKey = "MoreGames_LastSelected";

    static string INamedScreen.ScreenName => ScreenName;

    private const float Delay = 0.3f;

    public IReadOnlyList<MoreAppsDetails> lst_MoreappsData { get; init; } = [];

    public MoreAppsDetails? currentSelectedData { get; private set; }

    public NewMoreGames_Layout KidsLayout => Get<NewMoreGames_Layout>(KidsTab);

    public NewMoreGames_Layout GamesLayout => Get<NewMoreGames_Layout>(GamesTab);

    public NewMoreGames_Layout selectedLayout { get => field ?? GamesLayout; private set; }

    public bool GetMoreAppsData(string name) => Named(name) is { enabled_google: true };

    public void OnLayoutChangePressed(string tab)
    {
        if (InputController.TryPress() && tab != selectedLayout.Node.Name)
        {
            // The old mark goes at once, but the tabs are swapped only after the delay. Until the
            // new layout marks its own game, currentSelectedData still holds the old tab's.
            selectedLayout.DeSelectLayout(currentSelectedData);
            selectedLayout = Layout(tab);
            After(Delay, Activate);
        }
    }

    public void OnGameIconClick(Node icon)
    {
        // Icon taps do nothing until a layout has marked a first game.
        if (InputController.TryPress() && currentSelectedData is not null)
        {
            MarkAsSelected(icon.Name);
        }
    }

    public void OnGameBannerClick() => Press(OpenStore, delay: Delay);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close, gate: 2.5f, Delay);

    public void MarkAsSelected(string appName)
    {
        if (Named(appName) is { } game)
        {
            selectedLayout.UpdateSelectedLayout(currentSelectedData, game);
            currentSelectedData = game;
        }
    }

    protected override void OnEnable()
    {
        selectedLayout = Layout(Prefs.GetString(LastTabKey, GamesTab));
        Activate();
    }

    private MoreAppsDetails? Named(string name) => lst_MoreappsData.FirstOrDefault(game => game.appName == name);

    /// <summary>
    /// A stored name other than the kids tab's leads to the games tab.
    /// </summary>
    private NewMoreGames_Layout Layout(string tab) => tab == KidsTab ? KidsLayout : GamesLayout;

    /// <summary>
    /// selectedLayout must be set before this runs, because activating the tab makes its layout
    /// call MarkAsSelected, which updates whichever layout is selected.
    /// </summary>
    private void Activate()
    {
        (selectedLayout == KidsLayout ? GamesLayout : KidsLayout).Node.Active = false;
        Prefs.SetString(LastTabKey, selectedLayout.Node.Name);
        selectedLayout.Node.Active = true;
    }

    private void OpenStore()
    {
        if (currentSelectedData is { } game)
        {
            StorePage.Open(game.googleUrl, SiblingGame.OwnCodeAmong([.. SiblingGame.All, SiblingGame.ZedCubs]) ?? "GLIMMR");
        }
    }
}
