/*
 * Turns string table ids into shown text, either directly on a Text or through the component
 * beside it. The Text methods go through LookUp, which also stores the id in a LocaleText_uGUI on
 * the same node, so a later change of language shows the new text and not the former one. The
 * setTextWithkey methods instead hand id, key and value to a Locale_FormattedText, which does the
 * filling itself.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Fills texts from the string table. For an id that the table lacks, a text keeps what it shows.</summary>
public static class LocalizationExtention
{
    /// <summary>A table's way of saying that a text is meant to be empty.</summary>
    private const string Blank = "@";

    public static string GetTextFromID(string id) => Instances<LocaleManager>.Current?.GetTextFromID(id) ?? "";

    /// <summary>The id's text with its "###" replaced.</summary>
    public static string GetTextFromID(string id, object value) => TextFormation.Of(value).ApplyTo(GetTextFromID(id));

    public static void setTextWithID(this Text text, string id)
    {
        if (LookUp(text, id) is { } found)
        {
            text.Value = found == Blank ? "" : found;
        }
    }

    public static void setFormattedTextWithID(this Text text, string id, TextFormation formation, TextFormation? formation2 = null)
    {
        if (LookUp(text, id) is { } found)
        {
            var filled = formation.ApplyTo(found);
            // The second formation works on the result of the first, so it also replaces its key
            // inside a value just inserted.
            text.Value = formation2?.ApplyTo(filled) ?? filled;
        }
    }

    public static void setText(this Text text, string plain) => text.Value = plain;

    public static string? GetTextID(this Text text) => text.Node.Find<LocaleText_uGUI>()?.txtID;

    /// <summary>
    /// Without a Locale_FormattedText on the node nothing happens. On an inactive node the three
    /// values are only stored, and a component not yet started shows them in its Start.
    /// </summary>
    public static void setTextWithkey(this Text text, string id, string value, string key)
    {
        if (text.Node.Find<Locale_FormattedText>() is { } formatted)
        {
            (formatted.txtID, formatted.value, formatted.key) = (id, value, key);
            if (text.Node.Active)
            {
                formatted.setText();
            }
        }
    }

    public static void setTextWithkey(this Locale_FormattedText formatted, string id, string value, string key)
    {
        (formatted.txtID, formatted.value, formatted.key) = (id, value, key);
        formatted.setText();
    }

    private static string? LookUp(Text text, string id)
    {
        if (GetTextFromID(id) is not { Length: > 0 } found)
        {
            return null;
        }

        text.Node.Find<LocaleText_uGUI>()?.txtID = id;
        return found;
    }
}
