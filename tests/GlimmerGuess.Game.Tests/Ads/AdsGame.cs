using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Ads;

/// <summary>Starts games against a scripted ad network, and looks at what they asked of it.</summary>
internal static class AdsGame
{
    public static GoogleAdMobController Controller => GoogleAdMobController.Instance;

    /// <summary>A game at the menu whose first banner and video have been answered.</summary>
    public static GameDriver Start(Action<AdScript>? script = null, DriverOptions? options = null) =>
        GameDriver.AtMenu(Scripted(script, options)).Wait(6);

    public static DriverOptions Scripted(Action<AdScript>? script, DriverOptions? options = null) =>
        (options ?? new()) with { Prepare = host => script?.Invoke(host.Services.Get<SampleAds>().Script) };

    public static AdScript Network(this GameDriver game) => game.Service<SampleAds>().Script;

    public static int Logged(this GameDriver game, string name) =>
        game.Service<FileAnalytics>().Events.Count(logged => logged.Name == name);

    public static GameDriver LoadInterstitial(this GameDriver game)
    {
        InterstitalAdListener.Instance.CheckAndLoadInterstitalAds();
        return game.Wait(1);
    }
}
