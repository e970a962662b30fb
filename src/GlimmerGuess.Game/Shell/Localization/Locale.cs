/*
 * Describes one language of the list that LocaleData reads from JSON, with defaults for what an
 * entry omits.
 */
namespace GlimmerGuess.Game.Shell;

public enum LanguageType
{
    RTL,
    LTR,
}

/// <summary>One language of the packaged list.</summary>
public sealed record Locale(
    string languageName,
    string languageTitle,
    string languageLocale,
    LanguageType languageType = LanguageType.LTR,
    float languageScaleFactor = 1,
    string? languageFlag = null,
    bool isAvailable = true,
    int languageLineSpacing = 100)
{
    /// <summary>
    /// Looked up at each read; null when no flag is named.
    /// </summary>
    public Picture? Flag => languageFlag is null ? null : Assets.FindPicture(languageFlag);
}
