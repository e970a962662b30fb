namespace GlimmerGuess.Game.Shell;

/// <summary>Shows a plain text of the string table, afresh at every showing and every change of language.</summary>
public sealed class LocaleText_uGUI : LocalizedText
{
    private const string Hindi = "Hindi";

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLocaleChanged();
    }

    protected override void OnLocaleChanged()
    {
        var remembered = Node.Find<ManageFontType>();
        if (Instances<LocaleManager>.Current?.currentLocale?.languageName != Hindi)
        {
            thisText.Font = remembered?.originalFont ?? thisText.Font;
        }
        else if (remembered is null)
        {
            Node.Add(new ManageFontType(thisText.Font));
        }

        thisText.setTextWithID(txtID);
    }
}

/// <summary>Remembers the font that a text had before the language was Hindi.</summary>
public sealed class ManageFontType(string font) : Component
{
    public string originalFont { get; } = font;
}
