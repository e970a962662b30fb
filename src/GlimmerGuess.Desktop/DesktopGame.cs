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

        // The loading scene is built, and its pictures are decoded, while the graphics driver starts.
        var starting = Task.Run(host.Start);
        using var window = new GameWindow(wanted.Size == HostSettings.DefaultSize ? video.FitToDesktop(size) : size, wanted.SoftwareDrawing);
        starting.GetAwaiter().GetResult();
        using var loop = new FrameLoop(host, window);
        run(loop);
    }
}
