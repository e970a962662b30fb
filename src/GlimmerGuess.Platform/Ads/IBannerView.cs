namespace GlimmerGuess.Platform;

/// <summary>The place of a banner. Once loaded, it refreshes by itself.</summary>
public interface IBannerView
{
    /// <summary>Raised with the response id at the first load and at every refresh.</summary>
    event Action<string>? Loaded;

    event Action<AdError>? FailedToLoad;

    /// <summary>A tap on the banner has covered the game with the advertiser's page.</summary>
    event Action? Opened;

    event Action? Closed;

    bool IsVisible { get; set; }

    void Load(AdRequest request);

    void Destroy();
}
