/*
 * Keeps one block of pixels that Skia draws into and SDL reads from, so a frame is copied only in
 * Present. Begin makes the block anew when the size changes, and has to run before Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result into the window, whatever its pixel format.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* pixelsInMemory;
    private SKSurface? surface;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || pixelsInMemory->w != pixels.Width || pixelsInMemory->h != pixels.Height)
        {
            Dispose();
            pixelsInMemory = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // In little-endian memory this is the same byte order as XRGB8888, so neither library
            // has to convert.
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, pixelsInMemory->pixels, pixelsInMemory->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixelsInMemory, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes first, because it points into memory that the SDL surface owns.
        surface?.Dispose();
        SDL_DestroySurface(pixelsInMemory);
    }
}
