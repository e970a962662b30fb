namespace GlimmerGuess.Game.Shell;

/// <summary>The base of the components that keep the text on their node in the current language.</summary>
public abstract class LocalizedText : Component
{
    /// <summary>When left empty, it is found from the English text that the node shows.</summary>
    public string txtID { get; set; } = "";

    protected Text thisText => Get<Text>();

    protected abstract void OnLocaleChanged();

    protected override void OnEnable()
    {
        Listen(LocaleManager.OnLocaleChangedEvent, _ => OnLocaleChanged());
        if (txtID.Length == 0)
        {
            txtID = Instances<LocaleManager>.Current?.GetIDFromText(thisText.Value) ?? "";
        }
    }
}
