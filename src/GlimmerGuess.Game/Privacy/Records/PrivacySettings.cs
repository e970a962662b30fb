using System.Globalization;
using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Game.Privacy;

/// <summary>What the consent and erasure screens present, and where the player is taken to be.</summary>
public sealed class PrivacySettings
{
    [Matches(@"\d{1,9}(\.\d{1,9}){0,3}", "a version such as 1.0.0")]
    public string PolicyVersion { get; set; } = "1.0.0";

    /// <summary>The name under which erasure requests are filed.</summary>
    [Matches("[A-Za-z0-9_-]{1,64}", "1 to 64 letters, digits, hyphens and underscores")]
    public string GameName { get; set; } = "HexaPellisandPuzzles";

    /// <summary>Replaces the privacy page that ships with the game.</summary>
    [WebAddress]
    public Uri? PolicyAddress { get; set; }

    /// <summary>Replaces the terms page that ships with the game.</summary>
    [WebAddress]
    public Uri? TermsAddress { get; set; }

    /// <summary>The currency of the player's market, which decides the region flags.</summary>
    [Matches("([A-Za-z]{3})?", "a three-letter currency code")]
    public string CurrencyCode { get; set; } = SystemCurrency();

    /// <summary>For development: an erasure falls due five minutes after its request.</summary>
    public bool QuickErasure { get; set; }

    private static string SystemCurrency() =>
        CultureInfo.InstalledUICulture is { IsNeutralCulture: false, Name: { Length: > 0 } name }
            ? new RegionInfo(name).ISOCurrencySymbol
            : "";
}
