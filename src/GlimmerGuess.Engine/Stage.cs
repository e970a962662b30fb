using System.Globalization;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace GlimmerGuess.Engine;

/// <summary>One running game: its scene tree, clocks, input and sound, and all state that the game reaches statically.</summary>
public sealed class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly Renderer renderer = new();
    private int backgroundHolds;

    /// <summary>Creates a stage with an empty scene and makes it the current one.</summary>
    public Stage(StageOptions options)
    {
        MakeCurrent();
        Log = options.Log;
        Assets = AssetStore.Open(options.ContentFolder);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Clock = new GameClock(options.WallClock);
        Inbox = new Inbox(this);
        Calls = new CallScheduler(this);
        Routines = new RoutineRunner();
        Tweens = new TweenRunner(this);
        Lifecycle = new Lifecycle(this);
        Layout = new LayoutPass(this);
        Input = new InputRouter(this);
        Root = Node.CreateRoot();
        Display = new Display(this, options.WindowSize);
        Scenes = new SceneLoader(this);
    }

    /// <summary>Raised for an exception that a handler let escape; the frame goes on.</summary>
    public event Action<Exception>? HandlerFailed;

    /// <summary>The stage that this flow of control is running.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    /// <summary>False in a service's own work, which has no game's clock or log to use.</summary>
    public static bool IsRunningHere => Ambient.Value is not null;

    public ILogger Log { get; }

    public AssetStore Assets { get; }

    public Random Random { get; }

    public GameClock Clock { get; }

    public Inbox Inbox { get; }

    public TweenRunner Tweens { get; }

    public InputRouter Input { get; }

    public Mixer Mixer { get; } = new();

    public ServiceRegistry Services { get; } = new();

    /// <summary>Covers the screen. Its space is world space: screen pixels from the lower left corner, y up.</summary>
    public Node Root { get; }

    public Display Display { get; }

    public SceneLoader Scenes { get; }

    /// <summary>True when something visible changed since the last <see cref="Render"/>.</summary>
    public bool NeedsRedraw { get; internal set; } = true;

    /// <summary>True while the window is minimised or something covers the whole game. Game time stands still.</summary>
    public bool IsInBackground => backgroundHolds > 0;

    /// <summary>
    /// The culture of the game's text where it names none. It is the thread's only while the stage runs a frame or a change of
    /// state, and the thread has its own back after, so games and their hosts in one process never see each other's.
    /// </summary>
    public CultureInfo? Culture { get; set; }

    internal CallScheduler Calls { get; }

    internal RoutineRunner Routines { get; }

    internal Lifecycle Lifecycle { get; }

    internal LayoutPass Layout { get; }

    internal Dictionary<object, object> Locals { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Points the static members at this stage. Only needed where one thread runs several games.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(double realSeconds)
    {
        var outside = TakeCulture();
        try
        {
            RunFrame(realSeconds);
        }
        finally
        {
            GiveCultureBack(outside);
        }
    }

    /// <summary>Draws the window. The canvas must be scaled so that one unit is one window point.</summary>
    public void Render(SKCanvas canvas)
    {
        MakeCurrent();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(Display.Margin.X, Display.Margin.Y);
        canvas.ClipRect(SKRect.Create(Display.Size.X, Display.Size.Y));
        renderer.Draw(canvas, Root, new Rect(Vector2.Zero, Display.Size));
        canvas.Restore();
        NeedsRedraw = false;
    }

    /// <summary>Draws <paramref name="node"/> and its children off screen: the given world area, or else the node's own.</summary>
    public Picture Capture(Node node, float pixelsPerUnit = 1, Rect? area = null)
    {
        var bounds = area ?? node.WorldRect;
        var pixels = Vector2.Max(Vector2.Round(bounds.Size * pixelsPerUnit), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixelsPerUnit);
        renderer.Draw(surface.Canvas, node, bounds);
        return new Picture(node.Name, surface.Snapshot());
    }

    /// <summary>Takes one hold on the background state; the first raises lost focus and pause.</summary>
    public void EnterBackground()
    {
        MakeCurrent();
        if (++backgroundHolds == 1)
        {
            Input.CancelPresses();
            Mixer.IsSuspended = true;
            Broadcast(component => component.OnApplicationFocus(false));
            Broadcast(component => component.OnApplicationPause(true));
        }
    }

    /// <summary>Releases one hold; the last raises resume and regained focus.</summary>
    public void LeaveBackground()
    {
        MakeCurrent();
        if (backgroundHolds > 0 && --backgroundHolds == 0)
        {
            Mixer.IsSuspended = false;
            NeedsRedraw = true;
            Broadcast(component => component.OnApplicationPause(false));
            Broadcast(component => component.OnApplicationFocus(true));
        }
    }

    /// <summary>Raises pause, so that the game saves, and then quit. No disable hook runs.</summary>
    public void Quit()
    {
        EnterBackground();
        Broadcast(component => component.OnApplicationQuit());
    }

    /// <summary>Runs a handler; an exception is reported instead of ending the frame.</summary>
    public void Guard(Action? handler)
    {
        if (handler is not null)
        {
            Guard(static action => action(), handler);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Dispose() => renderer.Dispose();

    private static void GiveCultureBack(CultureInfo? outside)
    {
        if (outside is not null)
        {
            CultureInfo.CurrentCulture = outside;
        }
    }

    /// <summary>Makes the stage current in its own culture, and answers the culture to give back, if it changed.</summary>
    private CultureInfo? TakeCulture()
    {
        MakeCurrent();
        var outside = CultureInfo.CurrentCulture;

        // By reference: a culture built on the invariant one counts as equal to it.
        if (Culture is null || ReferenceEquals(outside, Culture))
        {
            return null;
        }

        CultureInfo.CurrentCulture = Culture;
        return outside;
    }

    private void RunFrame(double realSeconds)
    {
        Clock.Advance(realSeconds, IsInBackground);
        Scenes.Update();
        Lifecycle.RunStarts();
        Inbox.Deliver();
        Lifecycle.RunUpdates();
        Calls.RunDue();
        Routines.Resume(atFrameEnd: false);
        Tweens.Update();
        Lifecycle.RunStarts();
        Layout.Flush();
        Routines.Resume(atFrameEnd: true);
        Input.EndFrame();
        Mixer.PassTime(realSeconds);
    }

    private void Broadcast(Action<Component> hook)
    {
        var outside = TakeCulture();
        try
        {
            Lifecycle.Broadcast(hook);
        }
        finally
        {
            GiveCultureBack(outside);
        }
    }

    internal void Report(Exception error)
    {
        Log.LogError(error, "A handler failed");
        HandlerFailed?.Invoke(error);
    }
}
