/*
 * Prepares a driven game's stored keys before launch, then finds, opens and awaits its screens by
 * name, running frames until the menu takes input.
 */
namespace GlimmerGuess.Dev.Driving;

/// <summary>What the driver knows of the game's screens.</summary>
internal static class ScreenAccess
{
    private static readonly string[] ConsentKeys = ["GDPRPopup", "GDPRPopupNewFlow", "PersonalizeOfferAcceptSet"];

    /// <summary>The codes of the packaged languages, in the picker's order.</summary>
    public static IReadOnlyList<string> Languages { get; } = LocaleData.Load(AssetStore.Open(Path.Join(AppContext.BaseDirectory, "Content")))
        .LocaleManagerData.ConvertAll(locale => locale.languageLocale);

    public static void SwitchLanguage(GameDriver game, string code)
    {
        // Single throws unless exactly one locale has the code.
        LocaleManager.Instance.ChangeLocale(LocaleManager.Instance.locales.Single(locale => locale.languageLocale == code));
        game.Frame();
    }

    public static DriverOptions WithConsent(DriverOptions options)
    {
        var keys = new Dictionary<string, object>((options.ShowsTips ? options : options.PastTips()).Keys);
        // TryAdd keeps a value the caller has set, so a consent key given as 0 stays 0.
        Array.ForEach(ConsentKeys, key => keys.TryAdd(key, 1));
        return options with { Keys = keys };
    }

    /// <summary>
    /// Falls back to the scene's name while no screen has one.
    /// </summary>
    public static string Top(Stage stage) => Screens.Top is { Length: > 0 } top ? top : stage.Scenes.Current.Name;

    public static Node Open(string screen) => Screens.Open(screen)!;

    /// <summary>
    /// Two waits in turn, each with its own limit of 30 s.
    /// </summary>
    public static GameDriver ReachMenu(GameDriver game) =>
        game.Until(() => game.Top == MainMenu.ScreenName && !game.Stage.Root.Descendants<LoadingScene>().Any()).UntilReady();
}
