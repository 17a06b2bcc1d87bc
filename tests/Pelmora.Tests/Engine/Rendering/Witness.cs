using SkiaSharp;

namespace Pelmora.Tests.Engine.Rendering;

/// <summary>Draws nothing, but counts its draws and remembers what it was told to leave undrawn.</summary>
internal sealed class Witness : Drawable
{
    public int Draws { get; set; }

    /// <summary>What it was told to leave undrawn, the last time it drew.</summary>
    public SKRectI Hole { get; private set; }

    internal override void Draw(Brush brush, Color color) => (Draws, Hole) = (Draws + 1, brush.Hole);
}
