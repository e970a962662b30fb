/*
 * Lists the built-in games and overrides how a filled grid shows its paging: arrows and dots go
 * away together when all the games fit on one page.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The built-in list with a wide landscape grid and arrows, for the Windows store build.</summary>
[ShownOnce]
public sealed class MoreGamesMainMenuOfflineWindows : BuiltInGamesScreen, INamedScreen
{
    public const string ScreenName = "MoreGamesMainMenuOfflineWindows";

    static string INamedScreen.ScreenName => ScreenName;

    public static MoreGamesMainMenuOfflineWindows? instance => Instances<MoreGamesMainMenuOfflineWindows>.Current;

    /// <summary>
    /// False makes OnIconButonClick use PressSound.Close even for the selection that Fill makes by
    /// itself.
    /// </summary>
    protected override bool SilencesAutomaticSelection => false;

    protected override void Awake() => Instances<MoreGamesMainMenuOfflineWindows>.Register(this);

    protected override void GeneratePage(MoreGamesSection section, GameGrid grid)
    {
        var hasPages = grid.PageCount != 1;
        section.Navigation?.Active = hasPages;
        section.ShowDots(hasPages);
        if (hasPages)
        {
            grid.CreateDots();
        }
    }
}
