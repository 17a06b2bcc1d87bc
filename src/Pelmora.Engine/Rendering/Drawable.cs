using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Anything that takes a place in the picture: to be seen there, to be pressed there, or both.</summary>
public abstract class Drawable : Sorted
{
    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>What the nearest <see cref="ClipMask"/> above does to it. UI is always clipped.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Announces the sprites that it would show now.</summary>
    internal virtual void ExpectArtwork(Lookahead lookahead) { }

    /// <summary>False only when the drawable is sure to lie outside an area of the world.</summary>
    internal virtual bool MayShowIn(in Rect area) => true;

    /// <summary>True only when the drawable is sure to cover, opaquely, all of an area of the world.</summary>
    internal virtual bool Hides(in Rect area) => false;

    /// <summary>The pixels that it is sure to cover opaquely in this frame, if drawn in a colour that is opaque.</summary>
    internal virtual SKRectI OpaquePixels(Brush brush) => SKRectI.Empty;

    internal virtual void Draw(Brush brush, Color color) { }

    /// <summary>Has what it would draw now made ready on other threads, as it is about to come into sight.</summary>
    internal virtual void Foresee(Brush brush) { }

    /// <summary>Whether it takes a press at a point of the world, as the main camera sees it.</summary>
    internal virtual bool Catches(Vector2 point) => false;

    private protected static Vector2? Untransform(in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;
}
