using GlimmerGuess.Platform.Settings;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Where the remote configuration comes from.</summary>
public sealed class RemoteConfigSettings
{
    /// <summary>The address of the JSON document. Without one, the file in the services folder is read.</summary>
    [WebAddress]
    public Uri? Url { get; set; }
}
