using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Core;

/// <summary>Starts games straight in the main scene, so that times count from the waking of its managers.</summary>
internal static class CoreGame
{
    public static GameDriver Start(DriverOptions? options = null, Action<GameHost>? before = null)
    {
        return GameDriver.Bare((options ?? new()) with { Prepare = LoadMainScene });

        void LoadMainScene(GameHost host)
        {
            // Without this key, accepted terms count as those of an old install and are asked for again.
            host.Store.SetInt("GDPRPopupNewFlow", 1);
            before?.Invoke(host);
            host.Stage.Scenes.Load(MainScene.Build());
        }
    }

    public static DriverOptions Consenting(DriverOptions? options = null)
    {
        options ??= new();
        options.Keys[SDKInitializer.TermsAcceptedKey] = 1;
        options.Keys[SDKInitializer.AdsChoiceMadeKey] = 1;
        return options;
    }

    /// <summary>The analytics events that <paramref name="act"/> sends, a line each.</summary>
    public static string[] EventsOf(this GameDriver game, Action act)
    {
        var events = game.Service<FileAnalytics>().Events;
        events.Clear();
        act();
        return [.. events.Select(sent => sent.ToString())];
    }

    /// <summary>Makes every write of a data file fail, as a full disk would.</summary>
    public static void BlockWrites(this GameDriver game, string fileName)
    {
        var path = Path.Join(game.DataFolder, fileName);
        File.Delete(path);
        Directory.CreateDirectory(path);
    }
}
