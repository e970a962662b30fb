/*
 * Swaps an image's picture for the current language's, when enabled and after each language
 * change.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Shows the current language's form of a picture, where there is one.</summary>
public sealed class LocaleImage : Component
{
    public string imageID { get; set; } = "";

    public string loadFolderName { get; set; } = "";

    public bool doOverrideNativeSize { get; set; }

    protected override void OnEnable()
    {
        Listen(LocaleManager.OnLocaleChangedEvent, _ => OnLocaleChanged());
        OnLocaleChanged();
    }

    private void OnLocaleChanged()
    {
        // Without an id, a manager or a picture for this language, the image keeps what it shows,
        // which may be the previous language's picture.
        if (imageID.Length > 0 && Instances<LocaleManager>.Current?.GetSpriteFromID(loadFolderName, imageID) is { } picture)
        {
            var image = Get<Image>();
            image.Sprite = picture;
            if (doOverrideNativeSize)
            {
                image.SetNativeSize();
            }
        }
    }
}
