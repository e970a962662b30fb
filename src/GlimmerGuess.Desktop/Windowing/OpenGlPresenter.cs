using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    : IPresenter
{
    private const int StencilBits = 8;

    /// <summary>Room for the busiest screen; the default would keep the pictures of hundreds of past levels.</summary>
    private const long TextureBudget = 24 << 20;

    /// <summary>
    /// Compiled programs kept. With no graphics card each is a large piece of the process's own memory, and the default of 256
    /// held 15 MB more at the peak than this, which holds what a screen and the one under it draw with.
    /// </summary>
    private const int ProgramCacheSize = 16;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers every name with a stub, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = ProgramCacheSize }) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            gpu.SetResourceCacheLimit(TextureBudget);
            return new OpenGlPresenter(window, context, functions, gpu);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            DropSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, backBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
