using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>What one drawable remembers of its last frames, to tell a size that has settled from one in mid-tween.</summary>
internal struct BakeSlot
{
    private const int FramesToSettle = 4;

    private float scale;
    private int steadyFrames;
    private Color tint;
    private int tintFrames;

    public Bake? Bake { get; set; }

    /// <summary>Whether the last bitmap, of the sprite that is shown now, covers all of an area opaquely.</summary>
    public readonly bool Hides(Sprite? sprite, in Matrix3x2 spriteToWorld, in Rect area) =>
        Bake is { IsOpaque: true } bake
        && bake.Sprite == sprite
        && Matrix3x2.Invert(spriteToWorld, out var toSprite)
        && area.Transform(toSprite) is var needed
        && bake.Sprite.ViewBox.Grow(0.01f).Intersect(needed) == needed;

    /// <summary>The pixels that the last bitmap, of the sprite that is shown now, is sure to cover opaquely, if any.</summary>
    /// <remarks>Drawn pixel for pixel it may sit half a pixel off, or be a bitmap of a near size: a pixel is kept in hand.</remarks>
    public readonly SKRectI OpaquePixels(Sprite sprite, in Matrix3x2 spriteToPixels)
    {
        if (Bake is not { IsReady: true } bake || bake.Sprite != sprite || bake.OpaqueCore.IsEmpty)
            return SKRectI.Empty;
        var matrix = bake.ToSprite * spriteToPixels;
        if (matrix.M12 != 0 || matrix.M21 != 0)
            return SKRectI.Empty;
        var area = matrix.ToSkia().MapRect(bake.OpaqueCore);
        var inside = new SKRectI(
            (int)MathF.Ceiling(area.Left) + 1, (int)MathF.Ceiling(area.Top) + 1,
            (int)MathF.Floor(area.Right) - 1, (int)MathF.Floor(area.Bottom) - 1);
        return inside.IsEmpty ? SKRectI.Empty : inside;
    }

    public bool IsSteadyAt(float newScale)
    {
        if (scale == 0)
            steadyFrames = FramesToSettle;
        else
            steadyFrames = MathF.Abs(newScale - scale) < 1e-5f ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        scale = newScale;
        return steadyFrames == FramesToSettle;
    }

    /// <summary>Whether the colour has been the same for a few frames, as a room that stays dimmed.</summary>
    /// <param name="left">The colour that had held until now, if this one differs.</param>
    public bool IsSteadyIn(Color color, out Color? left)
    {
        left = color != tint && tintFrames == FramesToSettle ? tint : null;
        tintFrames = color == tint ? Math.Min(tintFrames + 1, FramesToSettle) : 0;
        tint = color;
        return tintFrames == FramesToSettle;
    }
}
