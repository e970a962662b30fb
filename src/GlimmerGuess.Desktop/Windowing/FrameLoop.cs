/*
 * Drives one game in one window: Run calls Turn until the device wants to quit, then lets the
 * stage quit. Each Turn measures the time since the last, handles the waiting SDL events, runs a
 * frame unless minimised, and sleeps for what is left of the interval. Events set flags that the
 * same Turn then reads: isMinimised selects the slow pace, and isExposed forces a picture even
 * when the scene is unchanged. The loop disposes its input, speaker and signal handlers, but
 * leaves the host and the window to its caller.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using GlimmerGuess.Desktop.Composition;
using SDL;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Runs a game in its window: events, a step, a picture if anything changed, and sleep for the rest of the frame.</summary>
public sealed unsafe class FrameLoop : IDisposable
{
    private static readonly TimeSpan MinimisedInterval = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// The pace while nothing is drawn, about 16.7 ms a turn.
    /// </summary>
    private static readonly TimeSpan StillInterval = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Waking a little early lets the display's own beat set the pace, where there is one.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(1);

    private readonly GameHost host;
    private readonly Stage stage;
    private readonly Action<SkiaSharp.SKCanvas> render;
    private readonly GameWindow window;
    private readonly WindowInput input;
    private readonly Speaker speaker;
    private readonly PosixSignalRegistration[] signals;
    private long lastTurn = Stopwatch.GetTimestamp();
    private bool isMinimised;
    private bool isExposed;
    private bool keepsScreenAwake;

    public FrameLoop(GameHost host, GameWindow window)
    {
        (this.host, stage, render, this.window) = (host, host.Stage, host.Stage.Render, window);
        input = new WindowInput(stage, window);
        speaker = new Speaker(stage.Mixer);
        // The handlers refer to this loop's host, so they are kept for Dispose to remove before
        // another loop takes over the window.
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        stage.Display.WindowSize = window.Size;
        Log.Info($"Drawing {(window.IsAccelerated ? "with OpenGL" : "on the processor")} at {window.Size.X}x{window.Size.Y}.");
    }

    /// <summary>Runs until the window is closed or the game quits, and lets the game save.</summary>
    public void Run()
    {
        // Finding the sound device can be slow, so the first picture comes first.
        Turn();
        speaker.Open();
        while (!host.Device.WantsToQuit)
        {
            Turn();
        }

        stage.Quit();
    }

    public void Turn()
    {
        var previous = lastTurn;
        lastTurn = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(previous, lastTurn).TotalSeconds;
        // The flag is tested before the events are read, so the turn that restores the window
        // still counts its gap as time away and steps the game by zero seconds, not by the whole
        // gap.
        if (isMinimised)
        {
            stage.Clock.PassRealTime(seconds);
            seconds = 0;
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        KeepScreenAwake(stage.Display.StaysAwake && !isMinimised);
        // Work already done in this turn is taken off: 5 ms of work in a 16 ms interval leaves 11
        // ms of sleep. After an overrun the rest is negative and must not reach the unsigned cast
        // below.
        var rest = (isMinimised ? MinimisedInterval : RunFrame(seconds)) - Stopwatch.GetElapsedTime(lastTurn);
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <summary>A minimised game is paused and runs no frames.</summary>
    public void SetMinimised(bool value)
    {
        // Several events lead to the same state, such as minimised and hidden, so only a real
        // change may pass; this keeps entering and leaving the background paired.
        if (isMinimised == value)
        {
            return;
        }

        isMinimised = value;
        speaker.SetPaused(value);
        if (value)
        {
            stage.EnterBackground();
        }
        else
        {
            stage.LeaveBackground();
        }
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        speaker.Dispose();
        input.Dispose();
    }

    private void KeepScreenAwake(bool value)
    {
        if (keepsScreenAwake != value)
        {
            keepsScreenAwake = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end a game that hangs.
        context.Cancel = !host.Device.WantsToQuit;
        // Comes after Cancel is set, because Cancel depends on whether a quit was wanted before
        // this signal.
        host.Device.Quit();
    });

    /// <returns>How long the frame should last.</returns>
    private TimeSpan RunFrame(double seconds)
    {
        stage.Step(seconds);
        input.Follow(sceneChanged: stage.NeedsRedraw);
        // After a step that changed nothing, the last picture still stands unless the window was
        // exposed or resized.
        if (!stage.NeedsRedraw && !isExposed)
        {
            return StillInterval;
        }

        isExposed = false;
        window.Draw(render);
        // At 60 Hz the accelerated interval is about 15.7 ms, and presenting can wait for the
        // display. Drawing on the processor keeps the full 16.7 ms, so that the sleep sets the
        // pace.
        return window.RefreshInterval - (window.IsAccelerated ? Lead : TimeSpan.Zero);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.Device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                stage.Display.WindowSize = window.Size;
                // A new size or scale needs a new picture even if the stage reports no change.
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            default:
                input.Handle(happened);
                break;
        }
    }
}
