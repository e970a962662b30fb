using GlimmerGuess.Desktop.Composition;
using GlimmerGuess.Desktop.Windowing;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Desktop;

/// <summary>The game in its window.</summary>
public static class DesktopGame
{
    /// <summary>Starts the game and hands its loop to <paramref name="run"/>. A refusal comes before any window appears.</summary>
    public static void Play(Video video, LayeredSettings settings, LogLevel logLevel, Action<FrameLoop> run)
    {
        var wanted = settings.Get<HostSettings>();
        var size = wanted.ReadSize();
        using var host = new GameHost(new HostOptions(settings)
        {
            Stage = new StageOptions { Log = new LineLog(logLevel, Console.Error.WriteLine) },
            Browse = Video.Browse,
            Microphone = new Microphone(),
        });
        var windowSize = wanted.Size == HostSettings.DefaultSize ? video.FitToDesktop(size) : size;
        using var window = OpenWhileStarting(host, () => new GameWindow(windowSize, wanted.SoftwareDrawing));
        PlayIn(window, host, run);
    }

    /// <summary>A game that asks for a restart is followed by a new one in the same window.</summary>
    private static void PlayIn(GameWindow window, GameHost host, Action<FrameLoop> run)
    {
        using (var loop = new FrameLoop(host, window))
        {
            run(loop);
        }

        if (host.Device.WantsToRestart)
        {
            host.Dispose();
            using var next = new GameHost(host.Options);
            next.Start();
            PlayIn(window, next, run);
        }
    }

    /// <summary>Builds the loading scene, and decodes its pictures, while the graphics driver starts.</summary>
    private static GameWindow OpenWhileStarting(GameHost host, Func<GameWindow> open)
    {
        var starting = Task.Run(host.Start);
        try
        {
            return open();
        }
        finally
        {
            starting.GetAwaiter().GetResult();
        }
    }
}
