/*
 * Runs a screen with a general and a kids tab, each a MoreGamesSection that owns its panels,
 * selection and page timer. Start settles the page interval and the tab, then calls OnFirstShown;
 * a subclass's FillSections hands its lists to Fill, which fills one grid and restores the
 * selection. Orientation changes go through UseLayout, and GenerateDta fills the landscape grids
 * once, shortly after that layout first shows. Taps, swipes and the wheel act on Selected, which
 * follows SelectedSectionName, so that name must be set before TabSelection or Fill runs.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>What the More Games screens share: two tabs of paged icons, laid out once for each orientation.</summary>
public abstract class MoreGamesScreen : ScreenBehaviour, IDraggable
{
    public const string KidsTabOpenedKey = "isChildTabOpen";

    protected const float ActionDelay = 0.3f;

    private const float DefaultPageSeconds = 6;
    private const float ShortestSwipe = 75;

    /// <summary>
    /// True while the next icon press may be the automatic one from Fill. The first accepted press
    /// clears it, so later taps are heard.
    /// </summary>
    private bool notAllowTapSound = true;
    private bool isLandscapeFilled;

    /// <summary>Set by the opener for a player who has solved the last level.</summary>
    public bool IsAllLevelComplete { get; set; }

    /// <summary>The seconds between two automatic page turns.</summary>
    public float SwipAnimationSpeed { get; private set; } = DefaultPageSeconds;

    /// <summary>The layout in use, which follows the window a moment late.</summary>
    public bool IsLandscape { get; private set; }

    public string SelectedSectionName { get; private set; } = "";

    public Node PortraightMainContent => field ??= Get(nameof(PortraightMainContent));

    public Node LandScapemainContent => field ??= Get(nameof(LandScapemainContent));

    /// <summary>
    /// Built on first use, because the section's constructor looks up its panels and frame under
    /// this screen and those nodes must exist by then.
    /// </summary>
    public MoreGamesSection General => field ??= new(MoreGamesSection.Parent, this);

    public MoreGamesSection Kids => field ??= new(MoreGamesSection.Child, this);

    public MoreGamesSection Selected => Section(SelectedSectionName);

    protected static SpotAdController Catalogue => SpotAdController.instance;

    /// <summary>True for the layouts with arrows, which fill only the orientation they start in.</summary>
    protected bool HasArrows => General.Navigation is not null;

    protected virtual bool HasKidsTab => true;

    protected virtual bool SilencesAutomaticSelection => true;

    private MoreGamesSection[] Sections => [General, Kids];

    public IEnumerable<Node> InBothLayouts(string part) => [PortraightMainContent.Get(part), LandScapemainContent.Get(part)];

    public void OnParentButtonClick() => PressTab(General);

    public void OnChildButtonClick()
    {
        if (PressTab(Kids))
        {
            Prefs.SetFlag(KidsTabOpenedKey);
            RefreshBadges();
        }
    }

    public void OnIconButonClick(Node slot)
    {
        // Fill comes through here as well as the player, so its automatic selection passes the
        // same gate; a refused press saves no choice.
        if (InputController.TryPress(notAllowTapSound && SilencesAutomaticSelection ? PressSound.None : PressSound.Close, gate: 0.2f))
        {
            notAllowTapSound = false;
            Selected.PutFrameOn(slot);
            Selected.Select(slot.Name);
        }
    }

    public void OnBannerClick() => PressForStore(() => Catalogue.RedirectToStore(Selected.SelectedGameId));

    public void OnRightSwapClick() => Press(() => Selected.Turn(1), PressSound.Close, gate: 0.5f, ActionDelay);

    public void OnLeftSwapClick() => Press(() => Selected.Turn(-1), PressSound.Close, gate: 0.5f, ActionDelay);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close, delay: ActionDelay);

    public void GameSelectionImageSet(Node slot, string section) => Section(section).PutFrameOn(slot);

    public void AdjestPaggingLandScapeOriChg() => Array.ForEach(Sections, section => section.Resync());

    bool IDraggable.BeginDrag(Drag drag) => true;

    void IDraggable.Drag(Drag drag)
    {
        // Pages do not follow the pointer; they turn when the swipe ends.
    }

    void IDraggable.EndDrag(Drag drag)
    {
        var travel = drag.Position.X - drag.Start.X;
        // A swipe of exactly 75 is still too short, and it must end over the grid. Moving left
        // from 500 to 380 gives a travel of -120, hence step 1, the next page.
        if (Math.Abs(travel) > ShortestSwipe && Selected.Grid.Node.WorldRect.Contains(drag.Position))
        {
            Selected.Turn(-Math.Sign(travel));
        }
    }

    bool IDraggable.Wheel(float notches)
    {
        // Notches that come during a turn are dropped, so one spin of the wheel does not race
        // through several pages.
        if (Selected.Grid.Page == Selected.Grid.TargetPage)
        {
            Selected.Turn(-Math.Sign(notches));
        }

        return true;
    }

    /// <summary>Runs once the tab is chosen, to fill the portrait grids.</summary>
    protected abstract void OnFirstShown();

    /// <summary>Fills both sections' grids of one orientation through <see cref="Fill"/>.</summary>
    protected abstract void FillSections(bool isLandscape);

    /// <summary>Moves the selection frame onto the grid that has just come into view.</summary>
    protected virtual void GameIconSelection()
    {
    }

    protected virtual void GeneratePage(MoreGamesSection section, GameGrid grid)
    {
        // The portrait grid's page count decides for both orientations, whichever grid was just
        // filled, since ShowDots sets both rows of dots at once.
        var hasDots = section.PortraitGrid.PageCount != 1;
        section.ShowDots(hasDots);
        if (hasDots)
        {
            grid.CreateDots();
        }
    }

    /// <summary>
    /// The connection is checked when the delayed step runs, not at the moment of the press.
    /// </summary>
    protected void PressForStore(Action open) => Press(() => StorePage.IfOnline(open), PressSound.Close, delay: ActionDelay);

    protected void FillPortrait()
    {
        // Of the four combinations only one skips the fill: a layout with arrows in a landscape
        // window.
        if (!HasArrows || !OrientationDetector.IsLandscape)
        {
            FillSections(isLandscape: false);
        }
    }

    protected void Fill(MoreGamesSection section, bool isLandscape, IReadOnlyList<SpotAdDetails> games, Func<string, Picture?> loadIcon)
    {
        var grid = isLandscape ? section.LandscapeGrid : section.PortraitGrid;
        var slots = grid.Fill(games, loadIcon);
        GeneratePage(section, grid);
        section.RefreshArrows();
        var last = LastOrFirstGame(section, games);
        // The remembered game may be missing from this list; then no slot matches and the frame
        // stays where it was. The section out of view gets its frame only, while the selected one
        // also goes through a full press to show the banner and name.
        if (slots.Find(slot => slot.Name == last) is { } chosen)
        {
            section.PutFrameOn(chosen);
            if (section == Selected)
            {
                OnIconButonClick(chosen);
            }
        }
    }

    protected override void OnEnable()
    {
        Listen(OrientationDetector.OnOrientationChanged, OnOrientationChanged);
        // A layout with arrows goes to landscape at once here, without the 0.1 second wait that
        // OnOrientationChanged adds.
        if (HasArrows && OrientationDetector.IsLandscape)
        {
            Landscape();
        }
        else
        {
            OnOrientationChanged(OrientationDetector.Instance.currentOrientation);
        }

        RefreshBadges();
        notAllowTapSound = true;
    }

    protected override void Start()
    {
        var speed = RemoteConfig.Values.spotad_swipeanimation_speed;
        // Text that does not parse, and values such as NaN or infinity, fall back to 6 seconds.
        // This must precede TabSelection, which starts the first page timer with it.
        SwipAnimationSpeed = float.TryParse(speed, EnUs.Culture, out var seconds) && float.IsFinite(seconds) ? seconds : DefaultPageSeconds;

        // With its tabs hidden, a screen that opened on the kids section would stay empty for good.
        SelectedSectionName = HasKidsTab ? Section(MoreGamesSection.LastSelectedName).Name : General.Name;
        TabSelection();
        // Comes after the tab is chosen because Fill compares its section with Selected to decide
        // whether to press the icon.
        OnFirstShown();
    }

    /// <summary>
    /// A saved id wins even if the list lacks it. With nothing saved the first game is taken, and
    /// an empty list then gives an empty id.
    /// </summary>
    private static string LastOrFirstGame(MoreGamesSection section, IReadOnlyList<SpotAdDetails> games) =>
        section.SelectedGameId is "" && games is [var first, ..] ? first.GameId : section.SelectedGameId;

    /// <summary>
    /// Any name other than Parent means the kids section, including the empty name that
    /// SelectedSectionName holds before Start.
    /// </summary>
    private MoreGamesSection Section(string name) => name == MoreGamesSection.Parent ? General : Kids;

    private bool PressTab(MoreGamesSection section)
    {
        // TabSelection reads SelectedSectionName, so it relies on the delay to run after the
        // assignment below. A refused press leaves the name and the saved tab alone.
        if (!Press(TabSelection, delay: 0.1f))
        {
            return false;
        }

        SelectedSectionName = section.Name;
        Prefs.SetString(MoreGamesSection.LastTabKey, section.Name);
        After(ActionDelay, GameIconSelection);
        return true;
    }

    private void TabSelection()
    {
        foreach (var section in Sections)
        {
            section.StopAdvance();
            section.Present(section == Selected);
        }

        // Select restarts the timer only for a game in the catalogue, so this call keeps the pages
        // turning when the id is empty or unknown.
        Selected.StartAdvance();
        Selected.Select(LastOrFirstGame(Selected, Selected == General ? Catalogue.ParentGameList : Catalogue.ChildGameList));
        Selected.RefreshArrows();
    }

    private void RefreshBadges()
    {
        foreach (var badge in InBothLayouts("Badge"))
        {
            badge.Active = !Prefs.GetFlag(KidsTabOpenedKey);
        }
    }

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        if (orientation == ScreenOrientation.Landscape)
        {
            notAllowTapSound = true;
            // Rescheduling folds quick changes of the window into one switch to landscape.
            Reschedule(0.1f, Landscape);
            return;
        }

        // Without this, a switch to landscape still waiting from a moment ago would undo the
        // portrait layout.
        Cancel(Landscape);
        UseLayout(isLandscape: false);
        AdjestPaggingLandScapeOriChg();
    }

    private void Landscape()
    {
        UseLayout(isLandscape: true);
        After(0.1f, GenerateDta);
    }

    private void UseLayout(bool isLandscape)
    {
        // IsLandscape decides which grid a section's Grid returns, so it has to change before any
        // Resync.
        IsLandscape = LandScapemainContent.Active = isLandscape;
        PortraightMainContent.Active = !isLandscape;
        After(ActionDelay, GameIconSelection);
    }

    private void GenerateDta()
    {
        // The flag is set before filling and is not reset here, so later turns to landscape only
        // put the pages back in place.
        if (!isLandscapeFilled)
        {
            isLandscapeFilled = true;
            FillSections(isLandscape: true);
        }

        AdjestPaggingLandScapeOriChg();
    }
}
