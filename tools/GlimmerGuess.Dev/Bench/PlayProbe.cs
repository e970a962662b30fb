using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using GlimmerGuess.Desktop;
using GlimmerGuess.Desktop.Windowing;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The processes that <see cref="PlayBenchmark"/> measures. With no display, their windows are unseen ones.</summary>
internal sealed class PlayProbe : IDevCommand
{
    public const string CommandName = "bench-probe";
    public const string Bare = "bare";
    public const string Start = "start";
    public const string Frames = "frames";
    public const string Memory = "memory";
    public const double FrameBudget = 16;

    private const double Megabyte = 1 << 20;

    private static readonly Vector2 Size = new(540, 960);

    private static readonly string[] Popups =
        [SettingsPopup.ScreenName, CoinShopPopup.ScreenName, CustomizeShopPopup.ScreenName, AchievementScreen.ScreenName];

    private static double PeakMemory => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public Command Create()
    {
        var kind = new Argument<string>("KIND");
        var small = new Option<bool>(BenchSize.Option);
        var command = new Command(CommandName) { kind, small };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            BenchSize.IsSmall = parsed.GetValue(small);
            using var video = OpenVideo();
            Print(parsed.GetValue(kind) switch
            {
                Bare => ShowBare(),
                Start => StartGame(video),
                Frames => TimeFrames(),
                _ => WatchMemory(),
            });
        });
        return command;
    }

    private static Video OpenVideo()
    {
        try
        {
            return Video.Open();
        }
        catch (StartupException)
        {
            return Video.OpenUnseen();
        }
    }

    private static void Print(params double[] values) =>
        Console.WriteLine(string.Join(' ', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    /// <summary>The least that shows a board: a window, and a few seconds of the bare board in it.</summary>
    private static double[] ShowBare()
    {
        using var window = new GameWindow(Size, softwareDrawing: false);
        using var board = new BareBoard();
        window.Draw(board.Draw);
        Print(0);
        for (var frame = 0; frame < 60; frame++)
        {
            window.Draw(board.Draw);
        }

        return [PeakMemory];
    }

    private static double[] StartGame(Video video)
    {
        using var folder = new TemporaryFolder();
        var settings = new Dictionary<string, string?>
        {
            [HostSettings.DataKey] = folder["data"],
            [HostSettings.ServicesKey] = folder["services"],
        };
        DesktopGame.Play(video, LayeredSettings.Load(settings), LogLevel.Warning, loop =>
        {
            loop.Turn();
            Print(0);
        });
        return [PeakMemory];
    }

    /// <summary>On the processor, as a virtual display's OpenGL would time its shader compiler instead of the game.</summary>
    private static double[] TimeFrames()
    {
        using var game = GameDriver.AtMenu();
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        List<double> times = [], counted = [];
        game.Stepped += step => times.Add(step.TotalMilliseconds + Timed.Milliseconds(() => game.Stage.Render(surface.Canvas)));
        game.Wait(8);
        foreach (var popup in Popups.Take(BenchSize.Of(Popups.Length, 1)))
        {
            game.Stage.Inbox.Post(() => Screens.Open(popup));
            Count(() => game.Wait(1.5).Back().Wait(1));
        }

        for (var level = 0; level < BenchSize.Of(5, 1); level++)
        {
            game.ToNextBoard();
            Count(() => game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(3));
        }

        counted.Sort();
        return [counted[^1], counted[counted.Count / 2], counted.Count(time => time > FrameBudget), counted.Count];

        void Count(Action play)
        {
            times.Clear();
            play();
            counted.AddRange(times);
        }
    }

    private static double[] WatchMemory()
    {
        const int FramesBetweenPictures = 45;
        using var game = GameDriver.AtMenu();
        using var window = new GameWindow(Size, softwareDrawing: false);
        game.Stepped += _ =>
        {
            if (Time.Frame % FramesBetweenPictures == 0)
            {
                window.Draw(game.Stage.Render);
            }
        };
        return [MemoryAt(BenchSize.Of(20, 2)), MemoryAt(BenchSize.Of(300, 3)), PeakMemory];

        // The middle of the last ten levels, which does not depend on when the collector last ran.
        double MemoryAt(int level)
        {
            var samples = new List<double>();
            while (UserProfile.Instance.LastUnlockLevel <= level)
            {
                game.ToNextBoard().Spell().Until(LevelCompletedPopup.ScreenName);
                samples.Add(Environment.WorkingSet / Megabyte);
            }

            return samples.TakeLast(10).Order().ElementAt(Math.Min(samples.Count, 10) / 2);
        }
    }
}
