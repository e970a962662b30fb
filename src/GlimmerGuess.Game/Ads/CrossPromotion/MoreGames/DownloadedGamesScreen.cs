/*
 * Fills both sections from the catalogue's downloaded lists, shortly after the first showing, and
 * then makes room for the all-levels-done banner if it is due.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>A More Games screen that shows the downloaded lists, with the selected game's banner.</summary>
public abstract class DownloadedGamesScreen : MoreGamesScreen
{
    protected override void OnFirstShown() => After(0.1f, () =>
    {
        FillPortrait();
        if (IsAllLevelComplete)
        {
            ShowAllLevelsDone();
        }
    });

    protected override void FillSections(bool isLandscape)
    {
        Fill(General, isLandscape, Catalogue.ParentGameList, Catalogue.LoadSpotAdIcon);
        Fill(Kids, isLandscape, Catalogue.ChildGameList, Catalogue.LoadSpotAdIcon);
    }

    private void ShowAllLevelsDone()
    {
        foreach (var banner in InBothLayouts("MoreLevelsComming"))
        {
            banner.Active = true;
        }

        // The banner covers the place of this heading. The kids panel needs no other change in
        // portrait, since it is built with the lowered places.
        Kids.PortraitPanel.Get("Heading").Active = false;
        var (portrait, landscape) = (General.PortraitPanel, General.LandscapePanel);
        portrait.Placement = MoreGamesLayout.PortraitPanel;
        portrait.Get("TopParent").Placement = MoreGamesLayout.LoweredBanner;
        // The lowered banner ends at 456 and the grid starts at 500, so a name 34 high fits
        // between them.
        portrait.Get("GameName").Placement = MoreGamesLayout.NameBelow(MoreGamesLayout.LoweredNameHeight);
        portrait.Get("BottomPart").Placement = MoreGamesLayout.LoweredGrid;
        landscape.Get("TopParent").Position = new(0, -80);
        landscape.Get("BottomPart").Position = Vector2.Zero;
    }
}
