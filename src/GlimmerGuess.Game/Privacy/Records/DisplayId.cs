/*
 * Turns "region:id" into reversed id, hyphen and random suffix, then swaps the characters by
 * table; Decode runs the same steps backwards. The suffix is drawn once and kept in Prefs, so an
 * id looks the same at each showing. Decoding needs no stored suffix, only its length.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Disguises an identity id for the settings screen, in a way that support can undo.</summary>
public static class DisplayId
{
    public const string SuffixKey = "EncryptedUIDExtra";

    private const string NotDrawn = "NA";
    private const int SuffixLength = 5;
    private const string Symbols = "abcdefghijklmnopqrstuvwxyz0123456789";
    /// <summary>
    /// Holds the same 36 characters as Symbols in another order, so each swap can be undone. Other
    /// characters, such as the hyphen and capitals, pass through unchanged.
    /// </summary>
    private const string Substitutes = "q7m2xk9dwz4bh0tf6rc1yn8ejv5paug3islo";

    // The id's region is dropped, and only the length of the suffix remembers it.
    private const string LongSuffixRegion = CloudSettings.LiveRegion;
    private const string OtherRegion = CloudSettings.TestRegion;

    public static string Encode(string identityId)
    {
        // An id without a colon has no region to drop and is returned as it is.
        if (identityId.Split(':') is not [var region, _, ..] parts)
        {
            return identityId;
        }

        var suffix = Suffix();
        // With the long-suffix region and suffix "xyz12", the id part "ab-1" gives "1-ba-xyz12";
        // another region gives "1-ba-xyz1".
        var plain = $"{Reversed(string.Concat(parts[1..]))}-{(region == LongSuffixRegion ? suffix : suffix[..^1])}";
        return Substitute(plain, Symbols, Substitutes);
    }

    public static string Decode(string displayId)
    {
        var plain = Substitute(displayId, Substitutes, Symbols);
        // The last hyphen is the separator, since the id may hold hyphens but a drawn suffix has
        // none.
        var cut = plain.LastIndexOf('-');
        if (displayId.Contains(':') || cut < 0)
        {
            return displayId;
        }

        return $"{(plain.Length - cut - 1 == SuffixLength ? LongSuffixRegion : OtherRegion)}:{Reversed(plain[..cut])}";
    }

    private static string Suffix()
    {
        var suffix = Prefs.GetString(SuffixKey, NotDrawn);
        // The fallback's length differs from SuffixLength, so a missing suffix is drawn here, as
        // is one of the wrong length.
        if (suffix.Length != SuffixLength)
        {
            suffix = string.Concat(Enumerable.Range(0, SuffixLength).Select(_ => Symbols[Dice.Range(0, Symbols.Length)]));
            Prefs.SetString(SuffixKey, suffix);
        }

        return suffix;
    }

    private static string Reversed(string text) => string.Concat(text.Reverse());

    private static string Substitute(string text, string from, string to) =>
        string.Concat(text.Select(symbol => from.IndexOf(symbol) is >= 0 and var index ? to[index] : symbol));
}
