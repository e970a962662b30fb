namespace Brackenloft.Controllers;

/// <summary>The screen stack: opens screens by name, and closes the top one with its back step.</summary>
public sealed class StackManager(Node canvas) : Component
{
    /// <summary>Raised after every push (screen, null) and pop (null, screen).</summary>
    public static readonly Notification<Node?, Node?> GameWindowStackChangedEvent = new();

    /// <summary>Raised when the named screen is shown (true) or removed (false).</summary>
    public static readonly Notification<bool, string> OnScreenStatusChangedEvent = new();

    private const string CurrentScreenKey = "CurrentScreen";
    private const float DespawnGateMargin = 0.5f;

    public static StackManager Instance => Instances<StackManager>.Required;

    public Stack<Node> GameWindowStack { get; } = new();

    public List<PrespawedScreen> prespawedScreens { get; } = [];

    public Node UICanvas { get; } = canvas;

    public Node? loadingScreen { get; set; }

    /// <summary>True when the last hide transition took over the removal of its screen.</summary>
    public bool doesContainsWindowTransition { get; internal set; }

    /// <summary>The level screen, while one is open.</summary>
    public ILevelScreen? LevelScreen =>
        UICanvas.Children.Select(screen => screen.Find<ILevelScreen>()).LastOrDefault(level => level is not null);

    public Node? SpawnUIScreen(string name, bool requireLoading, bool setUIParent) =>
        SpawnUIScreen(name, requireLoading, loadTime: 0, setUIParent, SetPositionOnZero: true);

    /// <summary>Shows the named screen and pushes it; null, with nothing changed, for an unknown name.</summary>
    public Node? SpawnUIScreen(string name, bool requireLoading, float loadTime, bool setUIParent, bool SetPositionOnZero)
    {
        var entry = prespawedScreens.SingleOrDefault(candidate => candidate.screenName == name);
        if ((entry?.screenObject ?? GetUIScreen(name)) is not { } screen)
        {
            return null;
        }

        if (entry is null)
        {
            Attach(screen, setUIParent, SetPositionOnZero);
        }
        else if (requireLoading)
        {
            InputController.Instance.DisableInputForDelay(loadTime);
        }

        screen.Active = true;
        screen.OnWindowSpawned();
        OnScreenStatusChangedEvent.Raise(true, name);
        if (entry is { isScreen: true } && !GameWindowStack.Contains(screen))
        {
            PeekScreen()?.Active = false;
        }

        PushScreen(screen);
        ManageUIInput(isSpawning: true);
        return screen;
    }

    public void PushScreen(Node screen)
    {
        if (!GameWindowStack.Contains(screen))
        {
            FirebaseController.LogCrashlyticsCustomKeys(CurrentScreenKey, screen.Name);
            GameWindowStack.Push(screen);
            GameWindowStackChangedEvent.Raise(screen, null);
        }
    }

    /// <summary>Takes the top screen off the stack without hiding or destroying it.</summary>
    public Node? PopScreeen()
    {
        if (GameWindowStack.TryPop(out var screen))
        {
            GameWindowStackChangedEvent.Raise(null, screen);
        }

        return screen;
    }

    public Node? PeekScreen() => GameWindowStack.TryPeek(out var screen) ? screen : null;

    public string PeekScreenName() => PeekScreen()?.Name ?? "";

    public PrespawedScreen? GetPrespawnedScreenData(Node? screen) =>
        prespawedScreens.Find(entry => entry.screenObject == screen && entry.screenName is not null);

    /// <summary>The back step on the top screen. Buttons call it with true, the back key with false.</summary>
    public void OnBackButtonPressed(bool ignoreInput)
    {
        if (!ignoreInput && !InputController.canInput)
        {
            return;
        }

        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        if (PeekScreen() is not { } top)
        {
            return;
        }

        var entry = GetPrespawnedScreenData(top);
        doesContainsWindowTransition = false;
        var remove = entry is { isScreen: true } ? LeaveFullScreen(top) : LeavePopup(top);
        ManageUIInput(isSpawning: false);
        if (remove && !doesContainsWindowTransition)
        {
            Remove(top, entry);
        }
    }

    public bool doAllowPerformBackForPopups(Node screen) => screen.Find<IBackHandler>()?.OnBackButton() ?? true;

    /// <summary>The back step of a screen that takes it its own way; any other is popped with its hide transition.</summary>
    public bool HandleGamePlayFlow(Node screen, bool doRemoveScreen)
    {
        if (screen.Find<IOwnBackStep>() is { } own)
        {
            return own.TakeBackStep(this) && doRemoveScreen;
        }

        PopWithTransition(screen);
        return doRemoveScreen;
    }

    /// <summary>Pops the top screen. A pre-spawned screen is hidden; a screen that deals with its own pop does so.</summary>
    public void DeSpawnUIScreen()
    {
        if (PopScreeen() is { } screen)
        {
            var entry = GetPrespawnedScreenData(screen);
            if (entry is null && screen.Find<IOwnPop>() is { } own)
            {
                own.OnPopped(this);
            }
            else
            {
                entry?.screenObject.Active = false;
                OnScreenStatusChangedEvent.Raise(false, screen.Name);
            }
        }

        ManageUIInput(isSpawning: false);
    }

    public Node? DespawnLastScreenAndSpawningNewScreen(string name, float despawnDelay)
    {
        InputController.Instance.DisableInputForDelay(despawnDelay + DespawnGateMargin);
        DeSpawnUIScreen();
        return Screens.Open(name);
    }

    /// <inheritdoc cref="DespawnLastScreenAndSpawningNewScreen(string, float)"/>
    public T? DespawnLastScreenAndSpawningNewScreen<T>(float despawnDelay)
        where T : Component, INamedScreen => DespawnLastScreenAndSpawningNewScreen(T.ScreenName, despawnDelay)?.Find<T>();

    public void ManageUIInput(bool isSpawning) => StackVisibility.ApplyInput(GameWindowStack, isSpawning);

    public void QuitGame(float delay) => After(delay, QuitThisGame);

    public Node? GetUIScreen(string name) => ScreenCatalog.Create(name);

    /// <summary>Creates a packaged layout unless a shown node already bears the last name of its path.</summary>
    public Node? CreateUnlessShown(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Stage.Root.SelfAndDescendants().Any(node => node.IsShown && node.Name == name) ? null : Screens.ShowOutsideStack(name);
    }

    public void ShowLoadingScreen(float duration)
    {
        loadingScreen?.Active = true;
        Reschedule(duration, DisableLoadingScreen);
    }

    public void DisableLoadingScreen()
    {
        Cancel(DisableLoadingScreen);
        loadingScreen?.Active = false;
    }

    public void InvokeScreenStatusUpdate(bool shown, string name) => OnScreenStatusChangedEvent.Raise(shown, name);

    public void invokeScreenStatusMethod(bool shown, string name) => InvokeScreenStatusUpdate(shown, name);

    internal void PopWithTransition(Node screen)
    {
        PopScreeen();
        doesContainsWindowTransition = screen.OnWindowDespawned();
    }

    protected override void Awake()
    {
        if (Instances<StackManager>.Claim(this))
        {
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnEnable()
    {
        Listen(GameWindowStackChangedEvent, OnGameWindowStackChanged);
        Listen(InputController.OnBackButtonPressedEvent, OnBackButtonPressed);
    }

    private static void Remove(Node screen, PrespawedScreen? entry)
    {
        if (entry is null)
        {
            screen.Destroy();
        }
        else
        {
            screen.Active = false;
        }
    }

    private static void QuitThisGame() => Device.Current.Quit();

    /// <summary>A screen always fills its parent at full scale; only its position may be kept, for a popup opened in place.</summary>
    private void Attach(Node screen, bool underCanvas, bool resetPosition)
    {
        if (resetPosition)
        {
            screen.ResetRectTransform();
        }
        else
        {
            (screen.Scale, screen.SizeDelta) = (1, Vector2.Zero);
        }

        (underCanvas ? UICanvas : Stage.Scenes.Current).Add(screen);
    }

    private bool LeaveFullScreen(Node screen)
    {
        if (screen.Find<IOwnBackStep>() is { } own)
        {
            return own.TakeBackStep(this);
        }

        PopWithTransition(screen);
        if (PeekScreen() is { } below)
        {
            Screens.Open(below.Name);
        }

        OnScreenStatusChangedEvent.Raise(false, screen.Name);
        return true;
    }

    private bool LeavePopup(Node screen)
    {
        if (!doAllowPerformBackForPopups(screen))
        {
            return false;
        }

        var remove = HandleGamePlayFlow(screen, doRemoveScreen: true);
        OnScreenStatusChangedEvent.Raise(false, screen.Name);
        return remove;
    }

    private void OnGameWindowStackChanged(Node? pushed, Node? popped)
    {
        Log.Debug($"Top screen: {PeekScreenName()}");
        StackVisibility.ApplyOpacity(GameWindowStack, pushed);
    }
}
