/*
 * Lists the available locales as toggle rows and switches the game to the one pressed. Start
 * builds the rows through SelectLanguageLayout.Row, and a press on one reaches OnLanguageSelected,
 * which changes the locale but sets no toggle: the toggles follow the locale changed event. A row
 * is tied to its locale by name, so the name must stay the locale's languageName.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The language picker. It stays open after a pick, which lasts until the game is closed.</summary>
public sealed class SelectLanguage : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "SelectLanguage";

    static string INamedScreen.ScreenName => ScreenName;

    private const string PickedKey = "systemLanguageOnLaunch";

    private Node scrollContent => field ??= Get(nameof(scrollContent));

    private Node languagePanel => field ??= scrollContent.Get("Content");

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close, delay: 0.5f);

    public void OnLanguageSelected(Node row)
    {
        if (InputController.TryPress())
        {
            Prefs.SetFlag(PickedKey);
            LocaleManager.Instance.ChangeLocale(row.Name);
        }
    }

    public void SetCurrentLanguage() => LocaleManager.Instance.ChangeLocale(LocaleManager.Instance.GetCurrentLocale());

    protected override void OnEnable()
    {
        Listen(LocaleManager.OnLocaleChangedEvent, OnLocaleChanged);
        OnLocaleChanged(LocaleManager.Instance.currentLocale);
    }

    protected override void Start()
    {
        CreateLanguageList();
        // OnEnable marks nothing while the list is unbuilt, so the marking is repeated once the
        // rows exist.
        OnLocaleChanged(LocaleManager.Instance.currentLocale);
        After(0.13f, () => scrollContent.Active = true);
    }

    private void CreateLanguageList()
    {
        var available = LocaleManager.Instance.locales.Where(locale => locale.isAvailable);
        languagePanel.Add(available.Select(locale => SelectLanguageLayout.Row(locale, OnLanguageSelected)));
        // English goes first whatever its place among the locales; without an English row nothing
        // moves.
        languagePanel.Find(LocaleManager.English)?.SiblingIndex = 0;
    }

    private void OnLocaleChanged(Locale? locale)
    {
        foreach (var row in languagePanel.Children)
        {
            row.Get<Toggle>("Toggle").IsOn = row.Name == locale?.languageName;
        }
    }
}
