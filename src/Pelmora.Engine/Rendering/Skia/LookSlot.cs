namespace Pelmora.Engine.Rendering;

/// <summary>What one drawable remembers of its look, to bake it once it holds still and to draw it as shapes meanwhile.</summary>
/// <remarks>A counter that is rolling up, or a bar that is filling, would otherwise be baked anew in every frame.</remarks>
internal struct LookSlot<TLook>
    where TLook : struct, ILook, IEquatable<TLook>
{
    private const int FramesToSettle = 4;

    private TLook look;
    private int steadyFrames;
    private bool hasLook;

    /// <summary>The look as a picture, made once it is steady.</summary>
    public Sprite? Sprite { get; set; }

    public BakeSlot Bake;

    /// <summary>Whether the bitmap that it holds is of this look.</summary>
    public readonly bool IsBakedAs(in TLook now) => Sprite is not null && now.Equals(look);

    /// <summary>Whether the look has been the same long enough to bake. The first look always has.</summary>
    public bool IsSteadyAt(in TLook now)
    {
        if (!hasLook)
            steadyFrames = FramesToSettle;
        else if (!now.Equals(look))
            (steadyFrames, Sprite) = (0, null);
        else
            steadyFrames = Math.Min(steadyFrames + 1, FramesToSettle);
        (look, hasLook) = (now, true);
        return steadyFrames == FramesToSettle;
    }
}
