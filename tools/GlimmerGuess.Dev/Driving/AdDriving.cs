using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Sits through the sample ads, or closes them, as a player does.</summary>
public static class AdDriving
{
    public static bool ShowsAd(this GameDriver game) => game.Stage.Root.Children.Any(node => node.Name == SampleAdScreen.Name);

    public static GameDriver UntilVideoReady(this GameDriver game) =>
        game.Until(() => GoogleAdMobController.Instance.isRewardedAdAvailable());

    /// <summary>Waits for the video that was asked for, watches it to its end, and lets the game hear of the reward.</summary>
    public static GameDriver WatchVideo(this GameDriver game) => game.Until(game.ShowsAd).Until(() => !game.ShowsAd()).Wait(0.1);

    /// <summary>Waits for a full-screen ad and closes it at once, which forfeits a video's reward.</summary>
    public static GameDriver CloseAd(this GameDriver game) => game.Until(game.ShowsAd).Tap(SampleAdLayouts.CloseButton).Wait(0.1);
}
