/*
 * Opens a hidden SDL window with a presenter, OpenGL where it is allowed and works and raster
 * otherwise, then sets the icon and shows it. Draw gives the renderer a canvas scaled so that one
 * unit is one point, and Size reports the same points. Pixels, points and SDL's window units can
 * all differ, so the scale properties convert between them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>The game's window. The game measures it in points, which are the same size to the eye on every display.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int ShortestSide = 200;
    private const float UsualRefreshRate = 60;

    private readonly IPresenter presenter;

    public GameWindow(Vector2 points, bool softwareDrawing)
    {
        // At a content scale of 1.5, 400x300 points ask for 600x450.
        var size = Vector2.Round(points * Video.ContentScale);
        IPresenter? accelerated = null;
        if (!softwareDrawing)
        {
            // OpenGL attributes must be set before the window is created, as they take effect at
            // creation.
            OpenGlPresenter.RequestAttributes();
            Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            accelerated = Handle is null ? null : OpenGlPresenter.TryCreate(Handle);
        }

        // Reached when software drawing is wanted or when OpenGL failed at either step. The OpenGL
        // flag belongs to a window's creation, so a plain window replaces the first one.
        if (accelerated is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
        }

        if (Handle is null)
        {
            throw new StartupException($"The game's window cannot be opened: {SDL_GetError()}");
        }

        presenter = accelerated ?? new RasterPresenter(Handle);
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        SetIcon(Path.Combine(AppContext.BaseDirectory, "Content", "Resources", "Brand", "icon.png"));
        // Shown last, so that the player sees neither a discarded window nor one without its icon.
        SDL_ShowWindow(Handle);
    }

    public Vector2 Size => new Vector2(Pixels.Width, Pixels.Height) / PixelsPerPoint;

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // An unknown mode or a rate below 30 counts as 60 Hz, which also avoids dividing by
            // zero. A 144 Hz display gives about 6.9 ms.
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : UsualRefreshRate));
        }
    }

    public bool IsAccelerated => presenter is OpenGlPresenter;

    internal SDL_Window* Handle { get; }

    /// <summary>Events and the text entry area come in window units, which are pixels on some systems and points on others.</summary>
    internal float PointsPerUnit => SDL_GetWindowPixelDensity(Handle) / PixelsPerPoint;

    /// <summary>
    /// SDL reports 0 on failure; falling back to 1 keeps the divisions by this value finite. At a
    /// scale of 1.5, 1920x1080 pixels measure 1280x720 points.
    /// </summary>
    private float PixelsPerPoint => SDL_GetWindowDisplayScale(Handle) is > 0 and var scale ? scale : 1;

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least one pixel each way, so that a presenter is not asked for an empty picture.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Draw(Action<SKCanvas> render)
    {
        var canvas = presenter.Begin(Pixels);
        // A canvas kept from the last picture would still carry its scale, and the scales would
        // multiply.
        canvas.ResetMatrix();
        canvas.Scale(PixelsPerPoint);
        render(canvas);
        presenter.Present();
    }

    public void Dispose()
    {
        // The presenter goes first, because it was made for this window.
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags extra) => SDL_CreateWindow(
        Video.Title,
        (int)size.X,
        (int)size.Y,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN | extra);

    private void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        if (codec is not null)
        {
            // SDL names the format by its packed value and Skia by byte order, so on a
            // little-endian machine the two names mean the same layout.
            using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            // The surface only borrows the bitmap's pixels, so the bitmap must outlive it. SDL
            // keeps its own copy for the icon, and the surface can then be destroyed.
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
