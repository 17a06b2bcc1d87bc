using SkiaSharp;

namespace Pelmora.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <returns>A canvas over the whole window, or null while the window has no pixels to draw on.</returns>
    SKCanvas? BeginFrame();

    void Present();
}
