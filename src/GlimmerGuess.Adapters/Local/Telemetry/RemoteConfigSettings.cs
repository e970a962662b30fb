namespace GlimmerGuess.Adapters.Local;

/// <summary>Where the remote configuration comes from.</summary>
public sealed class RemoteConfigSettings
{
    /// <summary>The address of the JSON document. Without one, the file in the services folder is read.</summary>
    public Uri? Url
    {
        get;
        set => field = value is null or { IsAbsoluteUri: true, Scheme: "http" or "https" }
            ? value
            : throw new ArgumentException("RemoteConfig:Url must be an http or https address.");
    }
}
