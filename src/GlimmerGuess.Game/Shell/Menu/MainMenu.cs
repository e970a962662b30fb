/*
 * Connects the menu's buttons to game modes, popups and other screens, and refreshes what the menu
 * shows. Card, popups, daily button, badge, tips and movement belong to sibling components fetched
 * with Get, so the node that MainMenuLayout builds must carry them. Awake registers the instance
 * and subscribes to restored levels, OnEnable renews coins, bet and level card at a showing, and
 * Start puts the menu on the stack before it asks for consent. Handlers ending in Pressed go
 * through Press, while OnClassicButton, OnExpertButton and OnMultiplayerButton act at once for
 * callers that have done their own gating.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The hub screen, which sits at the bottom of the screen stack for the whole run.</summary>
[ShownOnce]
public sealed class MainMenu : ScreenBehaviour, IOwnBackStep, INamedScreen
{
    public const string ScreenName = "MainMenu";

    static string INamedScreen.ScreenName => ScreenName;

    private const string BetKey = "multiplayer_betCoinValue";
    private const int DefaultBet = 50;
    private const float ModeGate = 1;

    public static MainMenu? Instance => Instances<MainMenu>.Current;

    /// <summary>The automatic popups that this run has dealt with.</summary>
    public HashSet<string> PopUpShowInSessionList => Popups.Handled;

    /// <summary>
    /// Created at the first use and kept in the property's own field, so the menu parts share one
    /// view of this node.
    /// </summary>
    internal MenuView View => field ??= new MenuView(Node);

    private static UserProfile Profile => UserProfile.Instance;

    private MenuPopupChain Popups => Get<MenuPopupChain>();

    private MenuLevelCard Card => Get<MenuLevelCard>();

    private MenuChoreography Choreography => Get<MenuChoreography>();

    private MenuDailyButton Daily => Get<MenuDailyButton>();

    private MenuAchievementBadge Badge => Get<MenuAchievementBadge>();

    public void CheckForOtherPopups() => Popups.Choose();

    /// <summary>The menu never leaves the bottom of the stack: the back step only hides it.</summary>
    public bool TakeBackStep(StackManager stack) => true;

    public void CallRateUsFromOtherScreens() => Popups.CallRateUsFromOtherScreens();

    public void CallBrightnessPopup() => Popups.CallBrightnessPopup();

    public void OnNotificationStatus() => Badge.Recount();

    public void StartTimer() => Daily.StartTimer();

    public IEnumerator<Wait> SetCurrentLevelDataForMainMenu() => Card.Refresh();

    public void OrientationChange(ScreenOrientation orientation) => Choreography.LayOut(orientation);

    public void ChangeOptions_Temp() => Card.ShowNextDesign();

    public void OnDisplayHelpTips() => Get<MenuTips>().PointAtClassic();

    /// <summary>Opens the erasure notice shortly, if an erasure is pending. The test itself carries out one that is due.</summary>
    public void CheckForDelete()
    {
        if (GDPRController.Instance.IsDeleteRequestInProcess())
        {
            After(0.5f, () => Screens.Open<PersonalizeDeleteNotice>());
        }
    }

    /// <summary>Follows a change of level that came from outside the level screen.</summary>
    public void UpdateLevelNoOnFBSync()
    {
        // The saved board goes before the card is refreshed, because it belongs to the level that
        // the change has just replaced.
        SavedLevel.Drop();
        if (Profile.LastUnlockLevel >= RemoteConfig.Values.multiplayer_UnlockAfterLevels)
        {
            // The flag is only set here and not cleared, so a synced level below the threshold
            // leaves online play unlocked.
            Prefs.SetFlag(OnlineAccess.UnlockedKey);
        }

        Run(SetCurrentLevelDataForMainMenu());
    }

    public void OnGameLaunchClassicMode()
    {
        // This path calls OnClassicButton without Press, so it blocks input itself for the same 1
        // second that the button passes as its gate.
        InputController.Instance.DisableInputForDelay(ModeGate);
        OnClassicButton();
    }

    public void OnMultiplayerButtonPressedFromLevelDownloading()
    {
        // The order matters: stepping back can uncover the mode selection, which is then closed if
        // it is on top, and only after that does the match start.
        StepBack();
        Screens.CloseIfOnTop(GameModeSelection.ScreenName);

        OnMultiplayerButton();
    }

    public void OnClassicButtonPressed() => Press(OnClassicButton, gate: ModeGate);

    public void OnExpertButtonPressed() => Press(OnExpertButton, gate: ModeGate);

    public void OnMultiplayerButtonPressed() => Press(OnMultiplayerButton);

    /// <summary>
    /// The top of the stack is tested when the delayed action runs, not at the click, so a screen
    /// that opens during the half second keeps the shop from opening.
    /// </summary>
    public void OnAddCoinButtonPressed() => Press(() => OpenFromMenu<CoinShopPopup>(), delay: 0.5f);

    public void OnAchievementButtonPressed() => Press(() => OpenFromMenu<AchievementScreen>());

    public void OnSettingButtonPressed() => Press(() => OpenFromMenu<SettingsPopup>());

    public void OnEditProfileButtonPressed() => Press(() => OpenFromMenu<EditProfilePopup>());

    public void OnMoreAppsButtonPressed() =>
        Press(() => OpenFromMenu(SpotAdController.IsAvailable ? MoreGamesMainMenu.ScreenName : MoreGamesMainMenu1.ScreenName));

    public void OnDailyChallengeButtonPressed() => Press(Daily.Open);

    public void OnLeaderboardButtonClick() => Press(TournamentController.OpenLeaderboard);

    public void OnFacebookButtonPressed() => Press(MenuLoginButton.LogIn);

    public void OnAchievementHelpBG()
    {
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
        View.AchievementHelp.Active = false;
    }

    public void OnSpotShopButtonPressed()
    {
        // The pointing hand goes only when the press is accepted. It is searched for by name from
        // the stage root, and the first shown match is destroyed; with no match nothing happens.
        // The shop opens without a tab of origin, and setTab is skipped when OpenFromMenu answers
        // null.
        if (Press(() => OpenFromMenu<CustomizeShopPopup>()?.setTab(Origin.none)))
        {
            Stage.Root.SelfAndDescendants().FirstOrDefault(node => node.IsShown && node.Name == TipLayouts.HandName)?.Destroy();
        }
    }

    public void OnRateUsButtonPressed()
    {
        if (RateUsPress.Accept(this))
        {
            After(Constants.MethodInvokeDelay, EnableDisableRateUS);
        }
    }

    public void OnClassicButton() => MenuModes.Start(GameModes.ClassicMode, View.MultipliarToggle);

    public void OnExpertButton() => MenuModes.Start(GameModes.ExpertMode, View.MultipliarToggle);

    public void OnMultiplayerButton() => MenuModes.StartMatch();

    public void EnableDisableRateUS() => View.btnRateUs.Active = false;

    public void ReplaceSoundPopupCalling() => Screens.Open<ReplaceSounds>();

    public IEnumerator<Wait> ResolutionSet()
    {
        // The canvas is reached through the stack manager, so the coroutine waits until one
        // exists.
        yield return Wait.Until(() => Instances<StackManager>.Current is not null);
        StackManager.Instance.UICanvas.Get<CanvasScaler>().ReferenceSize = OrientationChangedTrigger.PortraitReference;
    }

    /// <summary>The menu's delayed steps go on under other screens, so they open one only while the menu is still on top.</summary>
    internal static Node? OpenFromMenu(string screen) => Screens.Top == ScreenName ? Screens.Open(screen) : null;

    /// <inheritdoc cref="OpenFromMenu(string)"/>
    internal static T? OpenFromMenu<T>()
        where T : Component, INamedScreen => Screens.Top == ScreenName ? Screens.Open<T>() : null;

    protected override void Awake()
    {
        // Not only while shown: a level restored from the cloud must drop the saved board whatever is on top.
        Instances<MainMenu>.Register(this);
        DataBaseManager.LevelRestored.Subscribe(UpdateLevelNoOnFBSync);
    }

    protected override void OnEnable()
    {
        After(0.1f, CheckForDelete);
        Profile.gameType = GameType.NormalMode;
        Profile.multiplayer_betCoinValue = Prefs.GetInt(BetKey, DefaultBet);
        // The event reports later changes only, so the next line also writes the present total;
        // without it the label would wait for the first change.
        Listen(UserProfile.OnGameDataUpdatedEvent, (_, coins) => View.coinText.SetNumber(coins));
        View.coinText.SetNumber(Profile.GetTotalCoin());
        Run(SetCurrentLevelDataForMainMenu());
        View.SpotAdPort.Get<SpotAdMainScreen>().IconChange();
        UIAudioController.Instance.EnableBGSoundForMainMenu();
    }

    protected override void Start()
    {
        View.MultipliarToggle.Active = Constants.DifficultyTesting;
        // The menu must be on the stack first: a consent screen then lies above it, and
        // OpenFromMenu can find the menu's name on top.
        StackManager.Instance.PushScreen(Node);
        AskForConsent();
        if (Profile.singleCallForDailyPuzzle)
        {
            Profile.Daily_Puzzle_timer();
            // Clearing the flag keeps the daily timer call from running again until something sets
            // the flag anew.
            Profile.singleCallForDailyPuzzle = false;
        }

        // The |= keeps a first launch already noted, and adds the case where the stored terms
        // value is 0.
        Profile.isFirstLaunch |= Prefs.GetInt(SDKInitializer.TermsAcceptedKey) == 0;
        Run(DelayCallIAC());
    }

    /// <summary>
    /// Tells MenuChoreography.OnEnable to lay the menu out at the next showing, as the orientation
    /// may have changed meanwhile. The null test covers a shutdown in which the profile is already
    /// gone.
    /// </summary>
    protected override void OnDisable() => Instances<UserProfile>.Current?.returnToMainMenu = true;

    private static void AskForConsent()
    {
        // A missing terms key opens the first consent popup. Otherwise only a stored ads choice of
        // 0 opens the offer: a missing key reads as -1 and opens nothing, so a player without that
        // entry is not asked here.
        if (!Prefs.HasKey(SDKInitializer.TermsAcceptedKey))
        {
            Screens.Open<NewGdprPopup>();
        }
        else if (Prefs.GetInt(SDKInitializer.AdsChoiceMadeKey, fallback: -1) == 0)
        {
            Screens.Open<PersonalizeOfferAccept>();
        }
    }

    private static IEnumerator<Wait> DelayCallIAC()
    {
        yield return Wait.Until(() =>
            Instances<SessionManager>.Current is not null && Instances<InAppUpdateController>.Current is not null);
        // The flag is read after the wait, so terms accepted while the two services were still
        // starting count as well.
        if (Prefs.GetFlag(SDKInitializer.TermsAcceptedKey))
        {
            Instances<InAppUpdateController>.Required.InappUpdateFlowProcess();
        }
    }
}
