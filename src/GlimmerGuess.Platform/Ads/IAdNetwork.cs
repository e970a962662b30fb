namespace GlimmerGuess.Platform;

/// <summary>The ad network. Every answer and event arrives later, on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Screen pixels to one of the network's own units.</summary>
    float DeviceScale { get; }

    /// <summary>Starts the network and says whether that worked. Only a launch ad may be loaded before.</summary>
    void Initialize(Action<bool> done);

    /// <summary>Answers with the ad or an error; a network that has nothing to say may give neither.</summary>
    void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?, AdError?> done);

    /// <summary>A hidden banner along the bottom of the screen, whose height the network adapts to the width.</summary>
    IBannerView CreateBanner(int width);

    /// <summary>Shows a developer what the network was asked for.</summary>
    void OpenInspector();
}
