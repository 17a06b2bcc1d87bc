namespace Pelmora.Engine.Rendering;

/// <summary>What one drawable remembers of its last frames, to tell a size that has settled from one in mid-tween.</summary>
internal struct BakeSlot
{
    private const int FramesToSettle = 4;

    private float scale;
    private int steadyFrames;

    public Bake? Bake { get; set; }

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
