/*
 * Shows the downloaded lists, giving a filled grid arrows and dots from two pages up and shifting
 * the landscape panel's lower part to match.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The downloaded lists with a large landscape grid and arrows, for the Windows store build.</summary>
[ShownOnce]
public sealed class MoreGamesMainMenu_Windows : DownloadedGamesScreen, INamedScreen
{
    public const string ScreenName = "MoreGamesMainMenu_Windows";

    static string INamedScreen.ScreenName => ScreenName;

    public static MoreGamesMainMenu_Windows? instance => Instances<MoreGamesMainMenu_Windows>.Current;

    protected override void Awake() => Instances<MoreGamesMainMenu_Windows>.Register(this);

    protected override void GeneratePage(MoreGamesSection section, GameGrid grid)
    {
        var hasPages = grid.PageCount >= 2;
        section.Navigation?.Active = hasPages;
        if (hasPages)
        {
            grid.CreateDots();
        }

        // Fill can pass the portrait grid too, and that one must not move the landscape panel's
        // BottomPart.
        if (grid == section.LandscapeGrid)
        {
            section.LandscapePanel.Get("BottomPart").Position = new(-20, hasPages ? -10 : -30);
        }
    }
}
