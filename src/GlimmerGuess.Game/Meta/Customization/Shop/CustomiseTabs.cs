/*
 * Switches the shop between its pages and keeps the tab buttons in step with the page on show. A
 * press or the shop's opening leads to SwitchTo, which slides the old page out, stores the new tab
 * as last opened and seen, tells PagesFitter which kind to fit, and slides the new page in. The
 * cells of a page are built through the buildCell callback when it is first shown, and stay for
 * later visits.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The customization shop's tabs: which is current, their badges, and the slide between their pages.</summary>
public sealed class CustomiseTabs(Func<CustomiseKind, CustomiseItem, Node> buildCell) : Component
{
    public const string LastTabKey = "LastOpenedCustomiseTab";

    private const string AvatarsEnabledKey = "is_multiplayer_enabled_New";
    private const float timeForChangeTab = 0.2f;
    private const float ScrollDelay = 1;

    /// <summary>
    /// Null until the first switch, which SwitchTo treats as a tab number of 0.
    /// </summary>
    private CustomiseKind? current;

    public bool WasOpened { get; private set; }

    public static string PageName(CustomiseKind kind) => kind.TabName + "Page";

    public void OnTabPressed(CustomiseKind kind)
    {
        if (InputController.TryPress())
        {
            SwitchTo(kind);
        }
    }

    /// <summary>Shows the tab on which the shop opens, if any, and lets the pages scroll once it has settled.</summary>
    public void OpenFirst(CustomiseKind? kind)
    {
        // Set even when no tab is given, so that the popup's Start does not choose a tab over the
        // caller's choice.
        WasOpened = true;
        if (kind is not null)
        {
            SwitchTo(kind);
        }

        SetScrolling(false);
        After(ScrollDelay, () => SetScrolling(true));
    }

    protected override void OnEnable()
    {
        Get(CustomiseKind.Avatar.TabName).Active = Prefs.GetInt(AvatarsEnabledKey, 1) != 0;
        StyleTabs();
    }

    private void SwitchTo(CustomiseKind kind)
    {
        if (kind == current)
        {
            return;
        }

        // The new page enters from the side on which its tab lies. From tab 1 to tab 3 it starts
        // at +width while the old page leaves to -width; from 3 to 1 the signs swap. The first
        // page enters from the right.
        var entry = Node.Size.X * (kind.Tab > (current?.Tab ?? 0) ? 1 : -1);
        if (current is not null)
        {
            var leaving = Get(PageName(current));
            leaving.MoveXTo(-entry, timeForChangeTab, Ease.Linear).Then(() => leaving.Active = false);
        }

        current = kind;
        Prefs.SetInt(LastTabKey, kind.Tab);
        Prefs.SetFlag(kind.SeenKey);
        StyleTabs();

        Get("Pages").Get<PagesFitter>().Kind = kind;
        var page = Get(PageName(kind));
        // Going back to a page that is still sliding out would otherwise leave the old slide
        // running, which moves the page away and then hides it.
        page.KillTweens();
        page.Position = page.Position with { X = entry };
        page.Active = true;
        page.MoveXTo(0, timeForChangeTab, Ease.Linear);
        MakeCellsOnce(kind, page.Get("Content"));
    }

    private void MakeCellsOnce(CustomiseKind kind, Node grid)
    {
        if (grid.Children.Count > 0)
        {
            return;
        }

        foreach (var item in kind.Items)
        {
            var cell = grid.Add(buildCell(kind, item));
            if (kind.IsSelected(item))
            {
                // The selected item is moved to the front while the cells are built; a later
                // selection does not reorder them.
                cell.SiblingIndex = 0;
            }
        }
    }

    private void StyleTabs()
    {
        foreach (var kind in CustomiseKind.All)
        {
            var tab = Get(kind.TabName);
            tab.Get("BlueLine").Active = kind == current;
            tab.Get("Disable").Active = kind != current;
            tab.Get<Text>("Label").Style = CustomiseLayouts.TabStyle(kind == current);
            tab.Get("badge").Active = !Prefs.GetFlag(kind.SeenKey);
        }
    }

    private void SetScrolling(bool isOn)
    {
        foreach (var view in Node.Descendants<ScrollView>())
        {
            view.Enabled = isOn;
        }
    }
}
