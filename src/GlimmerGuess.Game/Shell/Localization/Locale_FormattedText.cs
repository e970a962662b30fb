namespace GlimmerGuess.Game.Shell;

/// <summary>Shows a text of the string table with one placeholder filled, and keeps it so when the language changes.</summary>
public sealed class Locale_FormattedText : LocalizedText
{
    public string key { get; set; } = "";

    public string value { get; set; } = "";

    public void setText() => OnLocaleChanged();

    protected override void Start() => OnLocaleChanged();

    protected override void OnLocaleChanged()
    {
        if (key.Length == 0)
        {
            thisText.setTextWithID(txtID);
        }
        else
        {
            thisText.setFormattedTextWithID(txtID, new TextFormation(key, value));
        }
    }
}
