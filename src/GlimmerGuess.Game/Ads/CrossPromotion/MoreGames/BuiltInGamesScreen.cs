/*
 * Fills the general section from the local list with packaged icons, and adds the kids section
 * only when its icons are downloaded and its list has games. There is no banner step: a tap on a
 * slot goes to the store at once.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>A More Games screen that needs no download: it shows the built-in list, and a tap on a game leads to the store.</summary>
public abstract class BuiltInGamesScreen : MoreGamesScreen
{
    protected override bool HasKidsTab => Catalogue is { IsKidsIconDownloaded: true, ChildGameList.Count: > 0 };

    public void OnBannerClick(Node tapped) => PressForStore(() =>
    {
        // GameGrid names each slot's node after the game's id, so the name alone identifies the
        // game.
        if (Catalogue.SpotAdDataList_Local.Any(game => game.GameId == tapped.Name))
        {
            Catalogue.RedirectToStore_Offlie(tapped.Name);
        }
        else
        {
            Catalogue.RedirectToStore(tapped.Name);
        }
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        // Tabs and plain title occupy the same place, so exactly one is shown.
        foreach (var (tabs, title) in InBothLayouts("TopPanel").Zip(InBothLayouts("OurGames")))
        {
            (tabs.Active, title.Active) = (HasKidsTab, !HasKidsTab);
        }

        Prefs.SetFlag(SpotAdController.MoreGamesOpenKey);
    }

    protected override void OnFirstShown() => FillPortrait();

    protected override void FillSections(bool isLandscape)
    {
        Fill(General, isLandscape, Catalogue.SpotAdDataList_Local, Catalogue.LoadPackagedIcon);
        if (HasKidsTab)
        {
            Fill(Kids, isLandscape, Catalogue.ChildGameList, Catalogue.LoadSpotAdIcon);
        }
    }
}
