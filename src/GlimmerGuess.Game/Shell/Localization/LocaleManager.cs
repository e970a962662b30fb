/*
 * Loads a language's strings and answers lookups by id. ChangeLocale empties the table, parses the
 * XML on the calling thread and hands the document to a worker, where Fill builds a new table.
 * Publish then installs that table, if the language is still the current one, and raises
 * OnLocaleChangedEvent. Awake starts this for English once the instance has claimed its place, so
 * texts are empty until the first table arrives.
 */
using System.Xml;
using System.Xml.Linq;

namespace GlimmerGuess.Game.Shell;

/// <summary>Owns the string table of the current language. Every launch starts in English.</summary>
public sealed class LocaleManager : Component
{
    public const string English = "English";

    /// <summary>Raised on the main thread once a language's table is complete.</summary>
    public static readonly Notification<Locale> OnLocaleChangedEvent = new();

    private const string CurrentLanguageKey = "CurrentLanguage";
    private const string DefaultLanguageKey = "DefaultLanguage";
    private const string TablePrefix = "Locales/strings-";
    private const string EnglishCode = "EN";

    private OrderedDictionary<string, string> xDocLocaleDic = [];
    /// <summary>
    /// The document being turned into a table; Publish lets go of it once the table is in place.
    /// </summary>
    private XDocument? xDocLocale;
    /// <summary>
    /// The code of the last accepted language, by which ChangeLocale ignores a repeated request.
    /// </summary>
    private string Prelocale = "";

    public static LocaleManager Instance => Instances<LocaleManager>.Required;

    public IReadOnlyList<Locale> locales { get; internal set; } = [];

    public Locale? currentLocale { get; private set; }

    private IWorkQueue Worker => field ??= Service.Get<IDispatcher>().CreateQueue();

    /// <summary>The id's text; empty for an id that the table lacks.</summary>
    public string GetTextFromID(string id) => xDocLocaleDic.GetValueOrDefault(id, "");

    /// <summary>
    /// The second formation works on the result of the first, so their order matters.
    /// </summary>
    public string GetFormattedTextFromID(string id, TextFormation formation, TextFormation? formation2 = null)
    {
        var text = formation.ApplyTo(GetTextFromID(id));
        return formation2?.ApplyTo(text) ?? text;
    }

    /// <summary>The first id that has exactly this text; empty when none has.</summary>
    public string GetIDFromText(string text) =>
        text.Length == 0 ? "" : xDocLocaleDic.FirstOrDefault(entry => entry.Value == text).Key ?? "";

    /// <summary>
    /// For folder "Art", id "title" and code "EN" the picture sought is "Art/title_EN".
    /// </summary>
    public Picture? GetSpriteFromID(string folder, string id) => Assets.FindPicture($"{folder}/{id}_{currentLocale?.languageLocale}");

    /// <summary>
    /// Names must be unique in the list, as SingleOrDefault throws on a second match.
    /// </summary>
    public Locale? GetLocaleFromName(string languageName) => locales.SingleOrDefault(locale => locale.languageName == languageName);

    /// <summary>
    /// Also writes: it overwrites the stored language with English before looking English up.
    /// </summary>
    public Locale? GetCurrentLocale()
    {
        Prefs.SetString(CurrentLanguageKey, English);
        return GetLocaleFromName(English);
    }

    public void ChangeLocale(string languageName) => ChangeLocale(GetLocaleFromName(languageName));

    public void ChangeLocale(Locale? locale)
    {
        if (locale is not { languageLocale: { Length: > 0 } code } || code == Prelocale)
        {
            return;
        }

        (Prelocale, currentLocale, xDocLocaleDic, xDocLocale) = (code, locale, [], null);
        Prefs.SetString(CurrentLanguageKey, locale.languageName);
        // The old table is already gone here, so lookups return empty text until Publish runs. If
        // parsing fails they stay empty and no event is raised.
        if ((xDocLocale = Parse(code)) is { } document)
        {
            // The worker fills a table of its own, so no lookup ever sees half of one.
            Worker.Run(
                _ => Task.FromResult(Fill(document)),
                result => Publish(locale, document, result),
                error => Log.Error("A string table failed", error));
        }
    }

    public void DefaultLanguageSet()
    {
        // Runs its body only while the flag is unset, and sets it first. If no language has the
        // code, ChangeLocale receives null and does nothing.
        if (Prefs.GetInt(DefaultLanguageKey) == 0)
        {
            Prefs.SetFlag(DefaultLanguageKey);
            ChangeLocale(locales.FirstOrDefault(locale => locale.languageLocale == getSystemLanguage()));
        }
    }

    public string getSystemLanguage() => EnglishCode;

    public void initXDocLocale_English() => xDocLocale = Parse(EnglishCode);

    internal static (OrderedDictionary<string, string> Table, bool IsComplete) Fill(XDocument document)
    {
        var table = new OrderedDictionary<string, string>();
        foreach (var entry in document.Descendants("string"))
        {
            // One entry without a name ends the reading; the entries before it are returned,
            // marked as incomplete.
            if (entry.Attribute("name") is not { } id)
            {
                return (table, false);
            }

            // The first of two entries with the same name wins, and text of nothing but white
            // space becomes empty.
            table.TryAdd(id.Value, string.IsNullOrWhiteSpace(entry.Value) ? "" : entry.Value);
        }

        return (table, true);
    }

    protected override void Awake()
    {
        if (Instances<LocaleManager>.Claim(this))
        {
            locales = LocaleData.Load().LocaleManagerData;
            ChangeLocale(GetCurrentLocale());
            After(0, DefaultLanguageSet);
        }
    }

    private static XDocument? Parse(string code)
    {
        try
        {
            // Table names use capitals, so "en" reads "Locales/strings-EN"; the invariant form
            // keeps the device's culture out of it.
            return XDocument.Parse(Assets.Text(TablePrefix + code.ToUpperInvariant()));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            Log.Error($"The string table of \"{code}\" cannot be read", error);
            return null;
        }
    }

    private void Publish(Locale locale, XDocument document, (OrderedDictionary<string, string> Table, bool IsComplete) result)
    {
        // The language may have changed while the worker ran, and a late table must not replace
        // the newer one.
        if (locale != currentLocale)
        {
            return;
        }

        xDocLocaleDic = result.Table;
        // Cleared only if it is still the document of this result, so one parsed in the meantime
        // is kept.
        xDocLocale = xDocLocale == document ? null : xDocLocale;
        // An incomplete table is already in use for lookups, but listeners are not told of it.
        if (result.IsComplete)
        {
            OnLocaleChangedEvent.Raise(locale);
        }
        else
        {
            Log.Error($"The string table of {locale.languageName} has an entry without a name");
        }
    }
}
