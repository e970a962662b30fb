/*
 * Keeps the state of one tab: the remembered game in Prefs, the banner on show and a single
 * pending page turn. The timer runs in a loop: StartAdvance schedules Advance, which turns the
 * grid, and Arrive starts the next wait. A manual Turn stops the timer and joins the same loop
 * through Arrive. Calls that use Grid follow the screen's current orientation.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>One tab of a More Games screen: its panel in each orientation, its selected game and the paging of its grids.</summary>
public sealed class MoreGamesSection(string name, MoreGamesScreen screen)
{
    public const string Parent = "Parent";
    public const string Child = "Child";
    public const string LastTabKey = "MoreGames_LastSelectedTab";

    private const string LastGameKey = "MoreGames_LastSelectedGame";
    private const float TurnSeconds = 0.3f;
    private const float PortraitAdvanceSeconds = 0.4f;

    private DelayedCall? advance;
    private Picture? banner;

    public static string LastSelectedName => Prefs.GetString(LastTabKey, Parent);

    public string Name => name;

    /// <summary>
    /// Read from Prefs on each call under a key such as MoreGames_LastSelectedGameParent, so the
    /// tabs keep separate choices while screens with the same tab share one.
    /// </summary>
    public string SelectedGameId => Prefs.GetString(LastGameKey + name);

    public Node PortraitPanel { get; } = screen.PortraightMainContent.Get(name + "MainContent");

    public Node LandscapePanel { get; } = screen.LandScapemainContent.Get(name + "MainContent");

    public GameGrid PortraitGrid => field ??= PortraitPanel.Get<GameGrid>("Viewport");

    public GameGrid LandscapeGrid => field ??= LandscapePanel.Get<GameGrid>("Viewport");

    public GameGrid Grid => screen.IsLandscape ? LandscapeGrid : PortraitGrid;

    /// <summary>Only some layouts have arrows.</summary>
    public Node? Navigation => LandscapePanel.Find("BottomPart/Navigation");

    private Node Frame { get; } = screen.Node.Get(name + "SelectedGameImage");

    private Node[] Panels => [PortraitPanel, LandscapePanel];

    public void Present(bool isSelected)
    {
        PortraitPanel.Active = LandscapePanel.Active = isSelected;
        foreach (var tab in screen.InBothLayouts(name + "SelectionTab"))
        {
            tab.Get<Image>().Sprite = isSelected ? PromoParts.SelectedTab : Skins.Glass;
            tab.Get<Text>("Label").Color = isSelected ? Palette.White : Palette.Mist;
        }
    }

    public void PutFrameOn(Node slot)
    {
        // The section has one frame, which moves into the chosen slot and takes its size plus 5; a
        // slot of 150 by 150 gives 155 by 155.
        slot.Add(Frame).Placement = Place.Sized(slot.Size.X + 5, slot.Size.Y + 5);
        Frame.Active = true;
    }

    /// <summary>Shows and remembers a game. One that the downloaded catalogue lacks changes nothing.</summary>
    public void Select(string gameId)
    {
        var catalogue = SpotAdController.instance;
        if (catalogue.SpotAdDataList.FirstOrDefault(row => row.GameId == gameId) is not { } game)
        {
            return;
        }

        // Choosing a game restarts the wait, so the page does not turn away right after the tap.
        StartAdvance();
        Prefs.SetString(LastGameKey + name, gameId);
        // Disposed when the method ends, after the panels have taken the new banner; disposing it
        // sooner would leave them showing a released picture.
        using var replaced = banner;
        banner = catalogue.LoadSpotAdBanner(game.BannerName);
        // A panel without a TopParent is skipped.
        foreach (var showcase in Panels.Select(panel => panel.Find("TopParent")).OfType<Node>())
        {
            showcase.Get<Image>("Banner/Picture").Sprite = banner;
            showcase.Get<Text>("GameName").Value = game.GameName;
        }
    }

    public void ShowDots(bool isShown) => PortraitGrid.Dots.Active = LandscapeGrid.Dots.Active = isShown;

    public void StartAdvance()
    {
        // Cancelling first keeps one pending turn per section; otherwise each call would add
        // another.
        StopAdvance();
        advance = screen.After(screen.SwipAnimationSpeed, Advance);
    }

    public void StopAdvance() => advance?.Cancel();

    /// <summary>Goes a page on or back, if there is one.</summary>
    public void Turn(int step)
    {
        // Counts from the target, so a second press during a turn from page 0 to 1 aims for 2.
        // With three pages, a step to 3 or -1 does nothing.
        var page = Grid.TargetPage + step;
        if (page >= 0 && page < Grid.PageCount)
        {
            StopAdvance();
            Grid.TurnTo(page, TurnSeconds, Arrive);
        }
    }

    /// <summary>Puts the grid of the orientation that has just come into view on its page.</summary>
    public void Resync()
    {
        Grid.TurnTo(Grid.TargetPage, 0.01f, RefreshArrows);
        StartAdvance();
    }

    public void RefreshArrows()
    {
        if (screen.IsLandscape && Navigation is { } arrows)
        {
            // Pages count from 0: with three pages, Next greys on page 2 and Previous on page 0.
            // An empty grid greys both.
            arrows.Get("Next").Greyed = LandscapeGrid.Page + 1 >= LandscapeGrid.PageCount;
            arrows.Get("Previous").Greyed = LandscapeGrid.Page <= 0;
        }
    }

    private void Advance()
    {
        // Guards the remainder against division by zero. An empty grid also ends the loop until
        // StartAdvance is called again. With three pages, page 2 is followed by 0.
        if (Grid.PageCount > 0)
        {
            Grid.TurnTo((Grid.TargetPage + 1) % Grid.PageCount, screen.IsLandscape ? TurnSeconds : PortraitAdvanceSeconds, Arrive);
        }
    }

    private void Arrive()
    {
        RefreshArrows();
        StartAdvance();
    }
}
