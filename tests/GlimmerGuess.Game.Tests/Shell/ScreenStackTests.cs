/*
 * Checks the stack of screens, the gate that closes input, and the catalog that builds screens by
 * name. The first tests open and close screens through the driver and compare the stack, written
 * as names from bottom to top. Several later ones use reflection over the game's assembly to keep
 * names, types, the catalog and the rule lists in step, so a new or renamed screen is caught
 * without a test of its own. Each test has its own game, started at the menu and disposed after
 * it.
 */
using System.Reflection;

namespace GlimmerGuess.Game.Tests.Shell;

public sealed class ScreenStackTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    // The names travel beyond the code: screen views, banner rules and the driver all go by them.
    private static readonly string[] NamedScreens =
    [
        "AchievementCollectVideo", "AchievementScreen", "AlreadyClaimedRewardPopup", "BrightnessPopup", "ChestBoxInfoPopup",
        "ClassicModeHelpPopup", "CoinShopPopup", "ComboPowerHelpPopup", "CommonPopup", "Congratulation_Leaderboard",
        "ConnectionLostPopup", "CustomizeShopPopup", "DailyChallenge", "DailyChallengeDisable", "DailyChallengeEnable",
        "DailyRewardPopup", "DisconnectingFromFacebookPopup", "EditProfilePopup", "EpisodeScreen", "ExpertModeHelpPopup",
        "ExpertModeLockedPopup", "FbCoinsCollectPopup", "FreeMicHelpPopup", "GDPRConnectionError", "GDPRPopup", "Gameplay",
        "GiftBarRewardPopup", "GiftRescuePopup", "HelpTipsPopup", "InappUpdatePopup", "LeaderBoard", "LeaderBoardTournamentOver",
        "LeagueInfoPopup", "LevelCompletedPopup", "LevelDownloadingPopup", "LevelFailedPopup", "LifeRefillPopup", "LikeTheGame",
        "LoginToFacebookPopup", "LoveOurGame", "ModeSelection", "MoreGamesMainMenu", "MoreGamesOfflineFinal", "P_facebookSync",
        "PausePopup", "PermissionPopup", "PersonalizeDataDeleteInfo", "PersonalizeDataDeleteRequest", "PersonalizeDeleteNotice",
        "PersonalizeOfferAccept", "PersonalizeOfferLegal", "PersonalizeOfferOff", "PersonalizeOfferOffConfiration",
        "PersonalizeOfferOn", "PersonalizeOfferTemsPolicyConfirmation", "PersonalizeOfferTermsAndPolicy", "PowerShopPopup",
        "PowersHelpPopup", "PrivacyOptionsFormError", "PurchaseSuccessfulPopup", "QuitGamePopup", "RateUsPopup", "RateUsStarPopup",
        "RedirectHouseAdPopup", "RedirectionWarningScreen", "ReplaceSound", "RescueTimePopup", "ReviewRewardPopup", "RoundScreenPopup",
        "SelectLanguage", "SettingsPopup", "ShareHelpPopup", "SpeakerVideoHelp", "SupportPopup", "ThanksForLife",
        "ThanksForWatchingPopup", "UnlockMultiplayer", "UpdateAvailablePopup", "WatchMoreVideosPopup", "WinnerScreen", "levelUpScreen",
        "opponentFindScreen", "opponentNotFound",
    ];

    /// <summary>
    /// GameWindowStack lists the top screen first, so it is reversed to read from the bottom, as in
    /// "MainMenu QuitGamePopup".
    /// </summary>
    private static string Stack => string.Join(' ', StackManager.Instance.GameWindowStack.Reverse().Select(screen => screen.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_hides_and_mutes_what_lies_under_it_unless_it_is_see_through()
    {
        var settings = game.Open(SettingsPopup.ScreenName);
        game.Open(CommonPopup.ScreenName);
        // The settings cover the menu, which goes to opacity 0 but keeps receiving input; the
        // see-through popup leaves the settings visible and only mutes them.
        Assert.Equal((0f, true), (MainMenu.Instance!.Node.Opacity, MainMenu.Instance.Node.ReceivesInput));
        Assert.Equal((1f, false), (settings.Opacity, settings.ReceivesInput));

        game.Back().UntilReady();
        Assert.True(settings.ReceivesInput);
        game.Back();
        Assert.True(settings.IsDestroyed);
        Assert.Equal(1, MainMenu.Instance.Node.Opacity);
        Assert.Null(Screens.Open("NoSuchScreen"));
        Assert.Equal("MainMenu", Stack);
    }

    [Fact]
    public void The_back_key_asks_to_quit_on_the_menu_and_is_dropped_while_the_gate_is_closed()
    {
        game.Back();
        Assert.Equal("MainMenu QuitGamePopup", Stack);
        // The first press closes the popup and shuts the gate, so the second is dropped. Had it
        // counted, the quit popup would be back on the stack.
        game.Back().Back();
        Assert.Equal("MainMenu", Stack);

        game.UntilReady().Back().Wait(0.5).Tap("btnYes");
        Assert.True(game.TryUntil(() => !game.IsRunning, 1));
    }

    [Fact]
    public void The_newest_closing_of_the_gate_wins_and_runs_on_real_time()
    {
        // With game time stopped, only real time can open the gate again.
        Time.Scale = 0;
        InputController.Instance.DisableInputForDelay(2);
        game.Wait(0.1);
        InputController.Instance.DisableInputForDelay(0.5f);
        // About 0.65 seconds in, the gate is open although the first closing asked for two: the
        // later 0.5 replaced it.
        game.Wait(0.55);
        Assert.True(InputController.canInput);

        InputController.Instance.DisableInputForDelay(1);
        // An untimed closing cancels the pending one-second opening, so the gate is still shut
        // after two.
        InputController.Instance.DisableInput();
        game.Wait(2);
        Assert.False(InputController.canInput);
    }

    [Fact]
    public void A_window_shown_again_survives_its_hide_shrink()
    {
        var window = StackManager.Instance.UICanvas.Add(Popup.Bare(new CommonPopup()).Hidden());
        StackManager.Instance.prespawedScreens.Add(new(window, isScreen: false));
        Screens.Open(window.Name);
        StackManager.Instance.OnBackButtonPressed(true);
        // Reopened while the closing shrink is still running; when that ends it must not hide or
        // destroy the window. The second closing below is left to finish, and then the window is
        // destroyed.
        Screens.Open(window.Name);
        game.Wait(1);
        Assert.True(window.IsShown);

        StackManager.Instance.OnBackButtonPressed(true);
        game.Wait(1);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void The_walk_back_to_the_menu_ends_at_a_screen_that_refuses()
    {
        game.Open(SettingsPopup.ScreenName);
        game.Open(ConnectionLostPopup.ScreenName);
        game.Wait(0.5).Press("btnClassicModes").Wait(0.5);
        Assert.Equal("MainMenu", Stack);
        Assert.True(MainMenu.Instance!.Node.IsShown);

        // Stubborn answers false to the back press, so the walk closes the popup above and stops
        // at the settings instead of reaching the menu.
        game.Open(SettingsPopup.ScreenName).Add(new Stubborn());
        game.Open(ConnectionLostPopup.ScreenName);
        game.Wait(0.5).Press("btnClassicModes").Wait(0.5);
        Assert.Equal("MainMenu SettingsPopup", Stack);
    }

    [Fact]
    public void Every_screen_the_game_opens_by_name_is_built_under_that_name()
    {
        // An unlisted name gives null, which also differs from the name and so counts as missing.
        var missing = NamedScreens.Where(name => ScreenCatalog.Create(name)?.Name != name);
        Assert.Empty(missing);
        Assert.Equal(MainMenu.ScreenName, MainMenu.Instance!.Node.Name);
    }

    [Fact]
    public void A_message_shows_the_title_and_text_it_is_given_in_front()
    {
        CommonPopup.ShowMessage("txtQuitTitle", "txtQuitMessage", doSetAsLastSibling: true);
        var popup = StackManager.Instance.PeekScreen()!;
        Assert.Equal(CommonPopup.ScreenName, popup.Name);
        Assert.Equal(
            (LocalizationExtention.GetTextFromID("txtQuitTitle"), LocalizationExtention.GetTextFromID("txtQuitMessage")),
            (popup.Get("Title").Get<Text>().Value, popup.Get("Message").Get<Text>().Value));
        // Being the last child is what puts the popup in front of its siblings.
        Assert.Same(popup, popup.Parent!.Children[^1]);
    }

    [Fact]
    public void The_window_size_alert_shows_on_the_canvas_without_joining_the_stack()
    {
        var alert = CommonPopupLayouts.LoadResolutionPauseScreen()!;
        Assert.Equal(CommonPopupLayouts.ResolutionAlertName, alert.Name);
        Assert.Same(StackManager.Instance.UICanvas, alert.Parent);
        Assert.Equal("MainMenu", Stack);
    }

    /// <summary>
    /// Looks for public string constants called ScreenName, which is how a screen class declares
    /// its name, and takes away those the catalog lists.
    /// </summary>
    [Fact]
    public void Every_screen_that_declares_a_name_is_listed_in_a_module()
    {
        // The menu is the one screen built with the canvas rather than opened by name.
        var unlisted = typeof(MainScene).Assembly.GetTypes()
            .Select(type => type.GetField("ScreenName", BindingFlags.Public | BindingFlags.Static))
            .Where(field => field is { IsLiteral: true, FieldType.Name: nameof(String) })
            .Select(field => (string)field!.GetRawConstantValue()!)
            .Except(ScreenCatalog.Names.Append(MainMenu.ScreenName))
            .Order(StringComparer.Ordinal);
        Assert.Empty(unlisted);
    }

    [Fact]
    public void Every_screen_opened_by_its_type_is_listed_under_its_name_and_built_with_that_type()
    {
        // A subclass that takes its name from its base is built under that one name as either kind.
        var named = typeof(MainScene).Assembly.GetTypes()
            .Where(type => type is { IsInterface: false } && type.IsAssignableTo(typeof(INamedScreen)))
            .Where(type => type.BaseType?.IsAssignableTo(typeof(INamedScreen)) != true)
            .ToList();

        // The menu is built with the canvas and shown again under the same name.
        var disagreeing = named.Except([typeof(MainMenu)]).Select(type => Disagreement.MakeGenericMethod(type).Invoke(null, null)).OfType<string>();

        // Guards against a filter that finds nothing, since an empty list would pass the next
        // check.
        Assert.Contains(typeof(CommonPopup), named);
        Assert.Empty(disagreeing);
        Assert.Same(Screens.Open<SettingsPopup>(), SettingsPopup.Instance);
    }

    [Fact]
    public void Every_class_that_declares_a_screen_name_can_be_opened_by_its_type()
    {
        // A type counts only if it declares the constant itself, so a subclass is not reported for
        // the name of its base.
        var untyped = typeof(MainScene).Assembly.GetTypes()
            .Where(type => type.GetField("ScreenName", BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly) is { IsLiteral: true })
            .Where(type => !type.IsAssignableTo(typeof(INamedScreen)))
            .Select(type => type.Name);
        Assert.Empty(untyped);
    }

    [Fact]
    public void The_names_that_the_visibility_and_banner_rules_list_are_screens_the_game_has_but_for_a_known_few()
    {
        // These rules are kept as lists of names; these few name no screen of this game, and a rename joins them here.
        string[] unknown =
        [
            "CustomizationHelp", "FunModeHelp", "HelpMultiplayer", "HelpPopup", "HelpTapToSelect", "HintHelp", "NightModeHelp",
            "PowerPurchasePopup", "customizeHelp",
        ];
        var screens = ScreenCatalog.Names.Append(MainMenu.ScreenName).ToHashSet();

        // The lists are static fields that are not public, read by reflection. Each such field of
        // the two types must hold a sequence of strings, or the cast fails.
        var listed = new[] { typeof(StackVisibility), typeof(BannerScreens) }
            .SelectMany(type => type.GetFields(BindingFlags.NonPublic | BindingFlags.Static))
            .SelectMany(field => (IEnumerable<string>)field.GetValue(null)!)
            .ToHashSet();

        // Equality works both ways: a listed name that matches no screen fails, and so does one of
        // the known few once it becomes a screen or leaves the lists. Ordinal order puts
        // customizeHelp last, after the capitals.
        Assert.Equal(unknown, listed.Except(screens).Order(StringComparer.Ordinal));
        Assert.True(listed.Count > 60, $"only {listed.Count} names read");
    }

    /// <summary>
    /// Reads the method bodies of StackManager and its nested types for strings equal to a screen
    /// name and for members of screen or layout classes. Each hit is reported as the method and the
    /// name, so a failure tells where the stack has come to know a screen.
    /// </summary>
    [Fact]
    public void The_stack_names_no_screen()
    {
        const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        var names = ScreenCatalog.Names.Append(MainMenu.ScreenName).ToHashSet();
        // Layout classes are recognised by the ending of their name, so a new one has to keep that
        // ending to be covered.
        var screens = typeof(MainScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenBehaviour)) || type.Name.EndsWith("Layouts", StringComparison.Ordinal))
            .ToHashSet();

        // Nested types are included because the bodies of lambdas can live there.
        var named = typeof(StackManager).GetNestedTypes(declared).Append(typeof(StackManager))
            .SelectMany(type => type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            .SelectMany(method => CompiledCode.Strings(method).Where(names.Contains)
                .Concat(CompiledCode.Members(method).Select(member => member as Type ?? member.DeclaringType!).Where(screens.Contains)
                    .Select(type => type.Name))
                .Select(name => $"{method.Name}: {name}"))
            .ToList();

        Assert.Empty(named);
    }

    [Fact]
    public void Opening_an_unlisted_screen_changes_nothing_and_says_so_in_one_line()
    {
        List<string> log = [];
        // The stack is read after this driver has started, so the comparison below covers the two
        // failed openings and nothing else.
        using var logged = GameDriver.AtMenu(new() { Log = log.Add });
        var stack = Stack;
        Assert.Null(Screens.Open("NoSuchPopup"));
        Assert.Null(Screens.ShowOutsideStack("NoSuchToast"));
        Assert.Equal(stack, Stack);
        // Assert.Single fails on a second matching line as well as on none.
        Assert.Single(log, line => line.Contains("NoSuchPopup", StringComparison.Ordinal));
        Assert.Single(log, line => line.Contains("NoSuchToast", StringComparison.Ordinal));
    }

    /// <summary>
    /// T.ScreenName can be read only through a type parameter, so the generic method is fetched by
    /// name and closed over each found type with MakeGenericMethod.
    /// </summary>
    private static MethodInfo Disagreement => typeof(ScreenStackTests).GetMethod(nameof(DisagreementOf), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Null when the layout listed under the type's name is built with that type.</summary>
    private static string? DisagreementOf<T>()
        where T : Component, INamedScreen =>
        ScreenCatalog.Create(T.ScreenName)?.Find<T>() is null ? $"{typeof(T).Name} as {T.ScreenName}" : null;

    /// <summary>
    /// Refuses the back press; added to an open screen, it stops the walk to the menu there.
    /// </summary>
    private sealed class Stubborn : Component, IBackHandler
    {
        public bool OnBackButton() => false;
    }
}
