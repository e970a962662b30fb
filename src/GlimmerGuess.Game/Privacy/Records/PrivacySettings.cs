using System.Globalization;

namespace GlimmerGuess.Game.Privacy;

/// <summary>What the consent and erasure screens present, and where the player is taken to be.</summary>
public sealed class PrivacySettings
{
    public string PolicyVersion { get; set; } = "1.0.0";

    /// <summary>The name under which erasure requests are filed.</summary>
    public string GameName { get; set; } = "HexaPellisandPuzzles";

    /// <summary>Replaces the privacy page that ships with the game.</summary>
    public Uri? PolicyAddress { get; set; }

    /// <summary>Replaces the terms page that ships with the game.</summary>
    public Uri? TermsAddress { get; set; }

    /// <summary>The currency of the player's market, which decides the region flags.</summary>
    public string CurrencyCode { get; set; } = SystemCurrency();

    /// <summary>For development: an erasure falls due five minutes after its request.</summary>
    public bool QuickErasure { get; set; }

    private static string SystemCurrency() =>
        CultureInfo.InstalledUICulture is { IsNeutralCulture: false, Name: { Length: > 0 } name }
            ? new RegionInfo(name).ISOCurrencySymbol
            : "";
}
