namespace GlimmerGuess.Game.Ads;

/// <summary>The screen of the maker's other games, which also greets a player who has solved the last level.</summary>
[ShownOnce]
public sealed class MoreGamesMainMenu : DownloadedGamesScreen, INamedScreen
{
    public const string ScreenName = "MoreGamesMainMenu";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>Asks the visible icon of a game (first) to take the selection frame of a section (second).</summary>
    public static readonly Notification<string, string> GameSelection = new();

    private const string ListedTabPath = "SafeArea/MainContent/Main-Content/Other_Games";

    public static MoreGamesMainMenu? instance => Instances<MoreGamesMainMenu>.Current;

    public static void OpenForAllLevelsDone(int? sortingOrder = null)
    {
        var screen = Screens.Open<MoreGamesMainMenu>()?.Node;
        screen?.SortingOrder = sortingOrder;
        if (screen?.Find(ListedTabPath)?.Find<NewMoreGames_Layout>() is { } listed)
        {
            listed.IsRequiredToShowAllLevelComplete = true;
        }
        else
        {
            screen?.Get<MoreGamesMainMenu>().IsAllLevelComplete = true;
        }
    }

    protected override void Awake() => Instances<MoreGamesMainMenu>.Register(this);

    protected override void GameIconSelection()
    {
        GameSelection.Raise(General.SelectedGameId, SelectedSectionName);
        GameSelection.Raise(Kids.SelectedGameId, SelectedSectionName);
    }
}
