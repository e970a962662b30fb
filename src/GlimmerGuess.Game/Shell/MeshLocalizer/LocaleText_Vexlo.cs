/*
 * Turns a text id into the text its node shows. The id setters look the string up through the
 * manager and fill its placeholders, then SetLocaleString sizes the font for the language and the
 * entry, and WrapText breaks the lines. TxtID and TextWrapWidth remember the last request, so that
 * enabling the node or a change of language can repeat it.
 */
using System.Globalization;
using System.Text;

namespace GlimmerGuess.Game.Shell;

/// <summary>A placeholder of the older localizer, and what replaces it.</summary>
public sealed record TextFormation_Vexlo(string Key, string Value);

/// <summary>Sets its node's text through the older localizer, sizes it for the language and breaks it to a width.</summary>
public sealed class LocaleText_Vexlo : Component
{
    public string TxtID { get; set; } = "";

    /// <summary>0 means no wrapping.</summary>
    public float TextWrapWidth { get; set; }

    /// <summary>The designed font size; taken from the text while it is 0.</summary>
    public float textFontSize { get; set; }

    private static LocaleManager_Vexlo? Manager => LocaleManager_Vexlo.instance;

    private Text Mesh => Get<Text>();

    public string? GetLocaleString(string id) => Manager?.GetLocaleString(id);

    public void SetLocaleTextID(string id, float wrapWidth) => SetLocaleFormattedTextID(id, [], wrapWidth);

    public void SetLocaleFormattedTextID(string id, string key, string value, float wrapWidth) =>
        SetLocaleFormattedTextID(id, [new(key, value)], wrapWidth);

    public void SetLocaleFormattedTextID_DefaultWrap(string id, string key, string value) =>
        SetLocaleFormattedTextID(id, key, value, TextWrapWidth);

    /// <summary>
    /// The text is emptied before the lookup, so an id without a string leaves the node blank
    /// instead of showing the previous text; font size and wrap width then stay as they were.
    /// </summary>
    public void SetLocaleFormattedTextID(string id, IReadOnlyList<TextFormation_Vexlo> formations, float wrapWidth)
    {
        (TxtID, Mesh.Value) = (id, "");
        if (GetLocaleString(id) is { } text)
        {
            SetLocaleFormattedString(text, formations, id, wrapWidth);
        }
    }

    public void SetLocaleFormattedString(string text, IReadOnlyList<TextFormation_Vexlo> formations, string id, float wrapWidth) =>
        SetLocaleString(
            formations.Aggregate(text, (filled, next) => new TextFormation(next.Key, next.Value).ApplyTo(filled)), id, wrapWidth);

    public void SetLocaleStringWithWrap(string text) => SetLocaleString(text, "", TextWrapWidth);

    public void SetLocaleString(string text, string id, float wrapWidth)
    {
        // Has to come before the size is written below, or a scaled size would be taken for the
        // designed one.
        TakeDesignedSize();
        TxtID = id.Length > 0 ? id : TxtID;
        Mesh.Value = text;
        // Starts from the designed size, so repeated calls do not compound: 33 at a scale of 90
        // gives 29.7, cut to 29, and an entry's factor of 1.1 then makes 31.9, rounded to 32.
        Mesh.FontSize = (int)(textFontSize * (Manager?.currentLocaleScale ?? 100) / 100);
        if (Manager?.Entry(id) is { } entry)
        {
            if (!float.TryParse(entry.Attribute("ScaleFactor")?.Value, CultureInfo.InvariantCulture, out var factor))
            {
                Log.Error($"The text \"{id}\" has no usable scale factor");
                return;
            }

            Mesh.FontSize = MathF.Round(factor * Mesh.FontSize);
        }

        WrapText(wrapWidth, overwrite: true);
    }

    public void WrapText(float wrapWidth, bool overwrite)
    {
        TextWrapWidth = overwrite ? wrapWidth : TextWrapWidth;
        WrapText();
    }

    public void WrapText()
    {
        if (TextWrapWidth == 0)
        {
            return;
        }

        var (result, line) = (new StringBuilder(), "");
        // The words are split off once, before the mesh is reused to measure each trial line. A
        // word that makes the line too wide starts the next one; the first word gets no break
        // before it, however wide it is.
        foreach (var word in Mesh.Value.Split(' '))
        {
            Mesh.Value = line += word + " ";
            if (Mesh.PreferredSize.X > TextWrapWidth)
            {
                line = word + " ";
                result.Append(result.Length > 0 ? "\n" : "");
            }

            result.Append(word).Append(' ');
        }

        Mesh.Value = result.ToString();
    }

    protected override void Awake() => TakeDesignedSize();

    protected override void OnEnable()
    {
        Listen(LocaleManager_Vexlo.OnLocaleChangedEvent, _ => SetLocaleTextID(TxtID, TextWrapWidth));
        if (Manager is not null)
        {
            SetLocaleTextID(TxtID, TextWrapWidth);
        }
    }

    private void TakeDesignedSize() => textFontSize = textFontSize == 0 ? Mesh.FontSize : textFontSize;
}
