using System.Diagnostics;
using GlimmerGuess.Adapters.Rooms;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Dev.Driving;

/// <summary>
/// Runs the real game with no window, frame by frame. Every call makes its game the current one, so a test may use the game's
/// static members in between. A handler's exception fails the call in which it happened.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private static readonly TimeSpan WorkLimit = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder scratch = new();
    private readonly List<Exception> failures = [];
    private readonly List<GameDriver> together;
    private readonly DriverOptions options;
    private readonly bool loadsScene;

    // Games started together share one frame in real time, so a frame hands each of them the same seconds, once.
    private readonly Pace pace;

    /// <summary>The seconds driven so far. Unlike the stage's clocks, they go on across a restart.</summary>
    private double elapsed;

    private GameDriver(DriverOptions given, bool loadsScene, List<GameDriver> together, Pace? pace = null)
    {
        this.pace = pace ?? new();
        options = given with
        {
            DataFolder = given.DataFolder ?? scratch["data"],
            ServicesFolder = given.ServicesFolder ?? scratch["services"],
            Server = given.RealTime ? null : given.Server ?? new InProcessServer(),
        };
        (this.loadsScene, this.together) = (loadsScene, together);
        Clock = new VirtualClock(options.Now, options.TimeZone);
        together.Add(this);
        try
        {
            Launch(options.Keys, options.Size, options.Offline);
        }
        catch
        {
            failures.Clear();
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame, with the time that the game spent in it.</summary>
    public event Action<TimeSpan>? Stepped;

    public GameHost Host { get; private set; } = null!;

    /// <summary>The rooms shared by the games driven together in virtual time.</summary>
    public InProcessServer? Server => options.Server;

    public VirtualClock Clock { get; }

    /// <summary>This game's stage; reading it also makes this game the current one.</summary>
    public Stage Stage
    {
        get
        {
            Host.Stage.MakeCurrent();
            return Host.Stage;
        }
    }

    public string DataFolder => Host.DataFolder;

    public string ServicesFolder => Host.ServicesFolder;

    /// <summary>The names of the clips that have started, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public bool IsOnline { get => Host.Device.IsOnline; set => Host.Device.IsOnline = value; }

    /// <summary>False once the game has quit or was killed.</summary>
    public bool IsRunning { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>The name of the screen on top of the stack; empty while there is none.</summary>
    public string Top => ScreenAccess.Top(Stage);

    /// <summary>Starts the game as a player would. No frame has run yet.</summary>
    public static GameDriver Start(DriverOptions? options = null) => new(options ?? new(), loadsScene: true, []);

    /// <summary>A game whose player has given consent, at the main menu and ready for a tap.</summary>
    public static GameDriver AtMenu(DriverOptions? options = null) => Start(ScreenAccess.WithConsent(options ?? new())).UntilMenu();

    /// <summary>A stage with all services and an empty scene, for testing a component or a rule by itself.</summary>
    public static GameDriver Bare(DriverOptions? options = null) => new(options ?? new(), loadsScene: false, []);

    /// <summary>Brings a second player to the menu, on the same services and server. From now on both games run each frame.</summary>
    public GameDriver StartRival(DriverOptions? rival = null)
    {
        rival ??= new() { Seed = options.Seed + together.Count };
        rival = ScreenAccess.WithConsent(rival) with { ServicesFolder = ServicesFolder, Server = options.Server, Now = Clock.Now };
        var game = new GameDriver(rival, loadsScene, together, pace);
        return loadsScene ? game.UntilMenu() : game;
    }

    /// <summary>A service, by its interface or by the class of its local adapter.</summary>
    public T Service<T>()
        where T : class => Stage.Services.Get<T>();

    /// <summary>Runs one frame, of this game and of those started with it.</summary>
    public GameDriver Frame()
    {
        var seconds = options.RealTime ? pace.SleepUntilNextFrame() : FrameSeconds;
        for (var i = 0; i < together.Count; i++)
        {
            together[i].Pass(seconds);
        }

        return Check();
    }

    public GameDriver Wait(double seconds)
    {
        for (var end = elapsed + seconds - (FrameSeconds / 100); elapsed < end;)
        {
            Frame();
        }

        return Check();
    }

    /// <summary>Runs frames until a condition holds, and says whether it did within the limit.</summary>
    public bool TryUntil(Func<bool> condition, double limit)
    {
        for (var end = Check().elapsed + limit; !condition(); Frame())
        {
            if (elapsed >= end)
            {
                return false;
            }
        }

        return true;
    }

    public GameDriver Until(Func<bool> condition, double limit = 30) => TryUntil(condition, limit)
        ? this
        : throw new DriverException($"The condition did not hold within {limit} s; \"{Top}\" is on top.");

    public GameDriver Until(string screen, double limit = 30) => TryUntil(() => Top == screen, limit)
        ? this
        : throw new DriverException($"\"{screen}\" was not on top within {limit} s; \"{Top}\" is.");

    /// <summary>Runs until the input gate is open, as the game ignores taps and the back key while it is shut.</summary>
    public GameDriver UntilReady(double limit = 30) => Until(() => InputController.canInput, limit);

    public GameDriver UntilMenu() => ScreenAccess.ReachMenu(this);

    /// <summary>Minimises the game: it is paused and runs no frames, while its clocks go on.</summary>
    public GameDriver Minimise() => SetMinimised(true, Stage.EnterBackground);

    public GameDriver Restore() => SetMinimised(false, Stage.LeaveBackground).Frame();

    public GameDriver Away(double seconds)
    {
        Minimise();
        if (options.RealTime || together.Count > 1)
        {
            Wait(seconds);
        }
        else
        {
            Pass(seconds);
        }

        return Restore();
    }

    /// <summary>Closes the game as the window's button does, which lets it save.</summary>
    public void Quit()
    {
        if (IsRunning)
        {
            Stage.Quit();
            Kill();
        }
    }

    /// <summary>Ends the game with no chance to save.</summary>
    public void Kill()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Host.Dispose();
        }
    }

    /// <summary>Quits, unless the game has ended already, and starts it again on the same folders some time later.</summary>
    public GameDriver Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch([], Host.Stage.Display.WindowSize, !IsOnline);
        return this;
    }

    /// <summary>Fails if a handler has thrown since the last check.</summary>
    public GameDriver Check()
    {
        Host.Stage.MakeCurrent();
        if (failures.Count == 0)
        {
            return this;
        }

        var first = failures[0];
        failures.Clear();
        throw new DriverException($"A handler failed: {first.Message}", first);
    }

    /// <summary>Drops the failures that follow a first one, which the caller has dealt with.</summary>
    public void ForgetFailures() => failures.Clear();

    public void Dispose()
    {
        Kill();
        together.Remove(this);
        scratch.Dispose();
        if (failures.Count > 0)
        {
            Check();
        }
    }

    private void Launch(Dictionary<string, object> keys, Vector2 size, bool offline)
    {
        var settings = new Dictionary<string, string?>(options.Settings, StringComparer.OrdinalIgnoreCase)
        {
            [HostSettings.DataKey] = options.DataFolder,
            [HostSettings.ServicesKey] = options.ServicesFolder,
            [HostSettings.SizeKey] = $"{(int)size.X}x{(int)size.Y}",
            [HostSettings.OfflineKey] = offline.ToString(),
        };
        Host = new GameHost(new HostOptions(options.ReadsMachineSettings ? LayeredSettings.Load(settings) : LayeredSettings.From(settings))
        {
            Server = options.Server,
            HoldsAnswers = options is { RealTime: false, WaitsForWork: true },
            Stage = new StageOptions
            {
                WallClock = options.RealTime ? TimeProvider.System : Clock,
                Seed = options.Seed,
                Log = new LineLog(options.Log is null ? LogLevel.None : LogLevel.Debug, line => options.Log?.Invoke(line)),
            },
        });
        (IsRunning, IsMinimised) = (true, false);
        Stage.HandlerFailed += failures.Add;
        Stage.Mixer.ClipStarted += clip => Sounds.Add(clip.Name);
        foreach (var (key, value) in keys)
        {
            this.Set(key, value);
        }

        options.Prepare?.Invoke(Host);
        if (loadsScene)
        {
            Host.Start();
        }

        Check();
    }

    private void Pass(double seconds)
    {
        elapsed += seconds;
        Clock.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        if (IsMinimised || !IsRunning)
        {
            Host.Stage.Clock.PassRealTime(seconds);
            return;
        }

        if (Host.Options.HoldsAnswers && !Host.Dispatcher.Settle(WorkLimit))
        {
            throw new DriverException($"A service's work did not end within {WorkLimit.TotalSeconds} s.");
        }

        var start = Stopwatch.GetTimestamp();
        Stage.Step(seconds);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
        if (Host.Device.WantsToRestart)
        {
            Restart();
        }
        else if (Host.Device.WantsToQuit)
        {
            Quit();
        }

        Check();
    }

    private GameDriver SetMinimised(bool isMinimised, Action tellGame)
    {
        if (IsMinimised != isMinimised)
        {
            IsMinimised = isMinimised;
            tellGame();
        }

        return Check();
    }

    private sealed class Pace
    {
        private long lastFrame = Stopwatch.GetTimestamp();

        public double SleepUntilNextFrame()
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds)));
            var before = lastFrame;
            lastFrame = Stopwatch.GetTimestamp();
            return Stopwatch.GetElapsedTime(before, lastFrame).TotalSeconds;
        }
    }
}
