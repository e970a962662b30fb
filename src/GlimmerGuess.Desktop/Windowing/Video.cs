using SDL;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>The connection to the desktop, which a window needs.</summary>
public sealed unsafe class Video : IDisposable
{
    public const string Title = "Glimmer Guess";

    /// <summary>Room for the title bar and a little air.</summary>
    private const float FrameHeight = 56;

    private Video()
    {
        SDL_SetAppMetadata(Title, typeof(Video).Assembly.GetName().Version?.ToString(), "glimmer-guess");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }

        // Left alone, SDL would show even a picture from the processor through OpenGL. Elsewhere it has no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    /// <summary>How many window units make a point on the main display, before any window exists.</summary>
    internal static float ContentScale => SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var scale ? scale : 1;

    public static Video Open()
    {
        var video = new Video();

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
        {
            video.Dispose();
            throw NoDisplay();
        }

        return video;
    }

    /// <summary>For measuring: windows work, but appear nowhere.</summary>
    public static Video OpenUnseen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        return new Video();
    }

    /// <summary>Shrinks a size, keeping its shape, until a window of it fits the main display.</summary>
    public Vector2 FitToDesktop(Vector2 points)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return points;
        }

        var room = ((new Vector2(usable.w, usable.h) / ContentScale) - new Vector2(0, FrameHeight)) / points;
        return points * Math.Min(1, Math.Min(room.X, room.Y));
    }

    public static bool Browse(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose() => SDL_Quit();

    private static StartupException NoDisplay() => new("There is no display to open the game's window on.");
}
