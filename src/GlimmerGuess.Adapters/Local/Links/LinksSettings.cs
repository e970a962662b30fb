using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Where links lead.</summary>
public sealed class LinksSettings
{
    /// <summary>The web address that stands for "market://" in store links. Without one, a store link is only shown.</summary>
    [WebAddress]
    public Uri? StoreAddress { get; set; }
}
