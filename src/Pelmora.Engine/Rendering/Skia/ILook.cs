using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>How something drawn by code looks, in its own units with y down. Equal looks draw the same pixels.</summary>
internal interface ILook
{
    /// <summary>All that the drawing may touch, antialiased edges included.</summary>
    Rect Extent { get; }

    void Draw(SKCanvas canvas, Brush brush, Color color);
}
