using SkiaSharp;

namespace GlimmerGuess.Desktop.Windowing;

/// <summary>A way of getting a drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
