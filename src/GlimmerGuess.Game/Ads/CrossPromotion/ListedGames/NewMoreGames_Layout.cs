/*
 * Arranges one tab's banner and icons, and stores the tab's last selected game and the fact that
 * it was opened. When enabled, it hides icons whose game is not enabled, has the screen mark the
 * remembered game, refreshes both tab titles and lays itself out; a change of orientation repeats
 * only the layout. ChangeLayout works in two steps: it sets placements and grid values at once,
 * and 0.1 seconds later corrects the icons from the sizes and positions that the grid has
 * produced.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>One tab of <see cref="NewMoreGamesScreen"/>: a banner over its icons, arranged for the orientation.</summary>
public sealed class NewMoreGames_Layout : Component
{
    public const string OwnAppName = "Glimmer Guess";

    private const string KidsOpenedKey = "more_Games_KidsLayoutOpend";
    private const string GamesOpenedKey = "more_Games_GamesLayoutOpend";
    private const int FullRow = 5;
    private const int RowDivisor = 9;

    private static readonly Color SelectedName = new(1, 0.87f, 0.149f);
    private static readonly Vector2 SmallCell = new(100);

    public bool IsRequiredToShowAllLevelComplete { get; set; }

    private static bool IsExtraTall => OrientationDetector.Instance.isExtraTallResolutionDetected;

    private NewMoreGamesScreen mainScript => field ??= Node.FindAbove<NewMoreGamesScreen>()!;

    private bool IsKids => Node.Name == NewMoreGamesScreen.KidsTab;

    private string LastGameKey => IsKids ? "Kids_lastSelectedAppName" : "Parent_lastSelectedAppName";

    private Node iconArea => Get("Icon_Area");

    private GridLayout IconGrid => iconArea.Get<GridLayout>();

    private Node gamebanner => Get(nameof(gamebanner));

    private Node MainContent => Node.Parent!;

    private Node Content_MoreGames => MainContent.Parent!;

    public void UpdateSelectedLayout(MoreAppsDetails? current, MoreAppsDetails chosen)
    {
        Prefs.SetString(LastGameKey, chosen.appName);
        // The old mark is cleared before the new one is set, because both can be the same game,
        // which would otherwise end up unmarked.
        DeSelectLayout(current);
        Mark(chosen, isSelected: true);
        gamebanner.Get<Image>("Picture").Sprite = chosen.Banner;
    }

    public void DeSelectLayout(MoreAppsDetails? current) => Mark(current, isSelected: false);

    protected override void OnEnable()
    {
        foreach (var icon in iconArea.Children)
        {
            icon.Active = mainScript.GetMoreAppsData(icon.Name);
        }

        Listen(OrientationDetector.OnOrientationChanged, _ => Reschedule(0.2f, ChangeLayout));
        mainScript.MarkAsSelected(Prefs.GetString(LastGameKey, IsKids ? SiblingGame.ZedCubs.Name : OwnAppName));
        // Set before the titles are refreshed, so that this tab's badge goes out on this very
        // showing. The other tab keeps its badge while its own key still reads 0.
        Prefs.SetFlag(IsKids ? KidsOpenedKey : GamesOpenedKey);
        ShowTitle(NewMoreGamesScreen.KidsTab, KidsOpenedKey);
        ShowTitle(NewMoreGamesScreen.GamesTab, GamesOpenedKey);
        ChangeLayout();
    }

    // The opener sets the all-levels-done flag only after the first showing.
    protected override void Start() => ChangeLayout();

    /// <summary>
    /// With the pivot on the upper edge, "below" is the distance from the parent's top to the
    /// part's top. A tab without the part passes null, and nothing happens.
    /// </summary>
    private static void Hang(Node? part, float width, float height, float below) =>
        part?.Placement = Place.Top(0, -below, width, height) with { Pivot = new(0.5f, 1) };

    private void ShowTitle(string tab, string openedKey)
    {
        var title = mainScript.Node.Get("Title_" + tab);
        var isCurrent = tab == Node.Name;
        title.Get<Image>().Sprite = isCurrent ? PromoParts.SelectedTab : Skins.Glass;
        title.Get<Text>("Label").Color = isCurrent ? Palette.White : Palette.Mist;
        title.Get("img_badge").Active = Prefs.GetInt(openedKey) == 0;
    }

    private void Mark(MoreAppsDetails? game, bool isSelected)
    {
        // The game may be null or, just after a change of tab, belong to the other tab. There is
        // then no icon for it here and nothing is changed.
        if (game is not null && iconArea.Find(game.appName) is { } icon)
        {
            icon.Get("img_border").Active = isSelected;
            icon.Get<Text>("txt_name").Color = isSelected ? SelectedName : Palette.White;
        }
    }

    private void ChangeLayout()
    {
        var isLandscape = OrientationDetector.IsLandscape;
        Node.Find("LevelCompleteBanner")?.Active = IsRequiredToShowAllLevelComplete;
        MainContent.OffsetMin = MainContent.OffsetMin with { Y = isLandscape ? 30 : 90 };
        // CentreSecondRow leaves the grid switched off, so it has to be on again before the icons
        // can be laid out afresh.
        IconGrid.Enabled = true;
        iconArea.Get<SizeFitter>().Enabled = isLandscape;
        // Drops a correction still pending from an earlier run, which could otherwise apply one
        // orientation's adjustment to the other's arrangement.
        CancelCalls();
        if (isLandscape)
        {
            ArrangeLandscape();
            After(0.1f, PivotRow);
        }
        else
        {
            ArrangePortrait();
            After(0.1f, CentreSecondRow);
        }
    }

    private void ArrangeLandscape()
    {
        (Content_MoreGames.Placement, Content_MoreGames.Scale) = (Place.Fill(100, 0, 100, 0), 1);
        Hang(Node.Find("Kids_message_banner"), 490, 75, 0);
        if (IsKids || IsRequiredToShowAllLevelComplete)
        {
            // The banner starts lower to leave room for what is above it: on the kids tab 75
            // units, exactly the height of the message hung above.
            Hang(gamebanner, 490, 297, IsKids ? 75 : 100);
        }
        else
        {
            Hang(gamebanner, IsExtraTall ? 515 : 600, IsExtraTall ? 320 : 370, 0);
        }

        iconArea.Placement = Place.Bottom(0, 0, 0, 200) with { Pivot = new(0.5f, 0) };
        (IconGrid.Columns, IconGrid.Spacing) = (iconArea.Children.Count, new(25, 0));
        if (!IsKids && IsRequiredToShowAllLevelComplete)
        {
            IconGrid.CellSize = SmallCell;
        }
    }

    private void ArrangePortrait()
    {
        Content_MoreGames.Placement = Place.Sized(640, 1136);
        // The content is designed 640 units wide. On an extra tall screen it is scaled to fill the
        // parent's width, so a parent 800 wide gives 1.25.
        Content_MoreGames.Scale = IsExtraTall ? Content_MoreGames.Parent!.Size.X / 640 : 1;
        Hang(Node.Find("Kids_message_banner"), 588, 100, 0);
        Hang(gamebanner, 576, 356, IsKids ? 100 : IsRequiredToShowAllLevelComplete ? 95 : 60);
        iconArea.Placement = Place.BottomBand(383);
        (IconGrid.Columns, IconGrid.CellSize, IconGrid.Spacing) = (0, SmallCell, new(20, 55));
    }

    /// <summary>
    /// A row wider than the tab is anchored at its left end, so that it begins with the first icon;
    /// a narrower row is centred.
    /// </summary>
    private void PivotRow() => iconArea.Pivot = iconArea.AnchorMin = iconArea.AnchorMax = new(iconArea.Size.X > Node.Size.X ? 0 : 0.5f, 0);

    private void CentreSecondRow()
    {
        // The grid must be off before icons are moved by hand, or it could put them back.
        IconGrid.Enabled = false;
        var icons = iconArea.Children.Where(icon => icon.Active).ToList();
        // The index of the first icon at another height equals the number of icons in the first
        // row. It is -1 when there is one row or no icon.
        var perRow = icons.FindIndex(icon => icon.Position.Y != icons[0].Position.Y);
        // A single row and a first row of five stay as the grid left them. Nine or more would make
        // the divisor below zero or negative.
        if (perRow is < 0 or FullRow or >= RowDivisor)
        {
            return;
        }

        var gap = IconGrid.Spacing.X;
        // With a gap of 20 and four icons in the first row, start is 20 + (60 + 200) / 5 = 72. The
        // later icons then stand at 92, 212 and 332, a step of 120, which is one cell plus one
        // gap.
        var start = gap + (((gap * (perRow - 1)) + (50 * perRow)) / (RowDivisor - perRow));
        foreach (var (index, icon) in icons.Skip(perRow).Index())
        {
            icon.Position = icon.Position with { X = start + gap + (index * ((2 * gap) + 80)) };
        }
    }
}
