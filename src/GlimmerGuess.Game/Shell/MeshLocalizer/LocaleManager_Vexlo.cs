/*
 * Keeps one XML string table in memory, answers texts by id, and forwards text changes to the
 * LocaleText_Vexlo component of a node. init adds an instance to the stage if there is none; Awake
 * registers it, stores the device's language on the first launch, and loads the stored one.
 * ChangeLocale saves the choice, parses the table and then tells the listeners. The numeric values
 * of Locales tie together the saved preference, the text scales and the step to the next language.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Shell;

/// <summary>The older localizer, for free-standing texts that are sized by language. It shares nothing with the main one.</summary>
public sealed class LocaleManager_Vexlo : Component
{
    public static readonly Notification<Locales> OnLocaleChangedEvent = new();

    private const string LastLanguageKey = "LastSelectedLanguage";
    private const string LaunchedKey = "launchCount";

    /// <summary>In a folder of their own: the names differ from the main tables' only in case, which some file systems ignore.</summary>
    private const string TablePrefix = "Mesh/Locales/Strings-";

    /// <summary>
    /// Indexed by the numeric value of Locales, so both need the same length and order: EN at 0
    /// gives 100, and ZHsi at 12 gives 90.
    /// </summary>
    private static readonly int[] LocaleTextScales =
        [100, 90, 90, 80, 90, 80, 80, 80, 90, 100, 90, 80, 90, 100, 80, 90, 90, 80, 100, 90, 80, 80, 90, 80, 80, 80, 80, 100, 80];

    /// <summary>
    /// Names are sought inside the culture's English name. AR, TH, HE and MS have no row, so a
    /// device in one of those languages starts in EN.
    /// </summary>
    private static readonly (string Name, Locales Locale)[] DeviceLanguages =
    [
        ("Czech", Locales.CS), ("Danish", Locales.DA), ("German", Locales.DE), ("Greek", Locales.EL), ("English", Locales.EN),
        ("Spanish", Locales.ES), ("Finnish", Locales.FI), ("French", Locales.FR), ("Hungarian", Locales.HU), ("Indonesian", Locales.IN),
        ("Italian", Locales.IT), ("Japanese", Locales.JA), ("Korean", Locales.KO), ("Dutch", Locales.NL), ("Norwegian", Locales.NO),
        ("Polish", Locales.PL), ("Portuguese", Locales.PT), ("Romanian", Locales.RO), ("Russian", Locales.RU), ("Slovak", Locales.SK),
        ("Swedish", Locales.SV), ("Turkish", Locales.TR), ("Vietnamese", Locales.VI), ("ChineseSimplified", Locales.ZHsi),
        ("ChineseTraditional", Locales.ZHtr),
    ];

    private XDocument? xDocLocale;

    /// <summary>
    /// These numbers are saved in the preferences, so reordering them would change the language of
    /// existing players. A new member belongs at the end, with a scale of its own.
    /// </summary>
    public enum Locales
    {
        EN, DA, NL, FI, FR, DE, IT, JA, KO, NO, PT, RU, ZHsi, ZHtr, ES, SV, AR, CS, TH, IN, VI, HU, RO, SK, PL, EL, TR, HE, MS,
    }

    public static LocaleManager_Vexlo? instance => Instances<LocaleManager_Vexlo>.Current;

    public static bool isInitialized => instance is not null;

    public Locales currentLocale { get; private set; }

    /// <summary>The current language's text size, in percent.</summary>
    public int currentLocaleScale => LocaleTextScales[(int)currentLocale];

    public int totalLanguage => LocaleTextScales.Length;

    /// <summary>Where the tables come from, by path.</summary>
    internal Func<string, string?> FindTable { get; init; } = Assets.FindText;

    public static void init()
    {
        if (!isInitialized)
        {
            Stage.Current.Root.Add(new Node("LocaleManager") { new LocaleManager_Vexlo() });
        }
    }

    /// <summary>
    /// Breaks the line before the word at the given index: "one two three" with 2 puts "three" on
    /// the second line. An index of 0, or one past the last word, adds no break.
    /// </summary>
    public static string WrapBySpace(string text, int breakBefore) =>
        string.Concat(text.Split(' ').Select((word, index) => index == 0 ? word : (index == breakBefore ? "\n" : " ") + word));

    public void ChangeLocale(Locales locale)
    {
        // Saved and made current before the table is read, so the choice stands even when the
        // table cannot be loaded.
        Prefs.SetInt(LastLanguageKey, (int)locale);
        currentLocale = locale;
        try
        {
            // A failure here skips the event: the error is logged, the former table stays in use,
            // and the listeners are not called.
            xDocLocale = XDocument.Parse(FindTable(TablePrefix + locale.ToString().ToUpperInvariant()) ?? "");
            OnLocaleChangedEvent.Raise(locale);
        }
        catch (XmlException error)
        {
            Log.Error($"The table of {locale} is missing or damaged", error);
        }
    }

    /// <summary>
    /// Wraps at the end: MS is 28, and (28 + 1) % 29 gives 0, which is EN.
    /// </summary>
    public void ChangeToNextLocale() => ChangeLocale((Locales)(((int)currentLocale + 1) % totalLanguage));

    /// <summary>
    /// A regional Chinese culture is exchanged for its parent, whose name tells the script: zh-CN
    /// leads to zh-Hans and so to ZHsi.
    /// </summary>
    public Locales getSystemLanguage()
    {
        // "Chinese (Simplified, China)" is compared as "ChineseSimplifiedChina".
        var language = CultureInfo.CurrentUICulture is { TwoLetterISOLanguageName: "zh", IsNeutralCulture: false } regional
            ? regional.Parent
            : CultureInfo.CurrentUICulture;
        var name = string.Concat(language.EnglishName.Where(char.IsLetter));
        // Without a match the default tuple comes back, and its locale is 0, which is EN.
        return DeviceLanguages.FirstOrDefault(entry => name.Contains(entry.Name, StringComparison.Ordinal)).Locale;
    }

    /// <summary>
    /// Null when no table is loaded, or when the id is empty, unknown or has no text.
    /// </summary>
    public string? GetLocaleString(string id) => Entry(id)?.Value;

    /// <summary>
    /// A node without the text component is passed over silently, here and in the setters below.
    /// </summary>
    public void WrapText(Node node, float width, bool overwrite) => node.Find<LocaleText_Vexlo>()?.WrapText(width, overwrite);

    public void SetLocaleTextID(Node node, string id) => node.Find<LocaleText_Vexlo>()?.SetLocaleTextID(id, 0);

    public void SetLocaleFormattedTextID(Node node, string id, params IReadOnlyList<TextFormation_Vexlo> formations) =>
        node.Find<LocaleText_Vexlo>()?.SetLocaleFormattedTextID(id, formations, 0);

    public void SetLocaleString(Node node, string text) => node.Find<LocaleText_Vexlo>()?.SetLocaleString(text, "", 0);

    public void SetLocaleFormattedString(Node node, string text, params IReadOnlyList<TextFormation_Vexlo> formations) =>
        node.Find<LocaleText_Vexlo>()?.SetLocaleFormattedString(text, formations, "", 0);

    /// <summary>The first entry of the id, unless its text is empty.</summary>
    internal XElement? Entry(string id) =>
        id.Length > 0
        && xDocLocale?.Descendants("string").FirstOrDefault(entry => entry.Attribute("name")?.Value == id) is { Value.Length: > 0 } found
            ? found
            : null;

    protected override void Awake()
    {
        // Registered before ChangeLocale raises its event, so that listeners can already reach the
        // instance.
        Instances<LocaleManager_Vexlo>.Register(this);
        // First launch only; the flag keeps later launches from replacing the saved language with
        // the device's.
        if (Prefs.GetInt(LaunchedKey) == 0)
        {
            Prefs.SetInt(LastLanguageKey, (int)getSystemLanguage());
            Prefs.SetFlag(LaunchedKey);
        }

        var stored = (Locales)Prefs.GetInt(LastLanguageKey);
        // A stored number outside the enum would also lie outside the scale table, so it is
        // replaced by EN.
        ChangeLocale(Enum.IsDefined(stored) ? stored : Locales.EN);
    }
}
