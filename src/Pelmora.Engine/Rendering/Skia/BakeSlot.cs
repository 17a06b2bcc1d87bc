namespace Pelmora.Engine.Rendering;

/// <summary>What one drawable remembers of its last frames, to tell a size that has settled from one in mid-tween.</summary>
internal struct BakeSlot
{
    private const int FramesToSettle = 4;

    private float scale;
    private int steadyFrames;

    public Bake? Bake { get; set; }

    /// <summary>Whether the last bitmap, of the sprite that is shown now, covers all of an area opaquely.</summary>
    public readonly bool Hides(Sprite? sprite, in Matrix3x2 spriteToWorld, in Rect area) =>
        Bake is { IsOpaque: true } bake
        && bake.Sprite == sprite
        && Matrix3x2.Invert(spriteToWorld, out var toSprite)
        && area.Transform(toSprite) is var needed
        && bake.Sprite.ViewBox.Grow(0.01f).Intersect(needed) == needed;

    public bool IsSteadyAt(float newScale)
    {
        if (scale == 0)
            steadyFrames = FramesToSettle;
        else
            steadyFrames = MathF.Abs(newScale - scale) < 1e-5f ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        scale = newScale;
        return steadyFrames == FramesToSettle;
    }
}
