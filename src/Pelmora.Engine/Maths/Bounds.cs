namespace Pelmora.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public bool IsEmpty => Size.LengthSquared() < 1e-10f;

    /// <summary>The box round all the sprites that show something; an empty one at the origin when none does.</summary>
    public static Bounds Around(IEnumerable<SpriteRenderer> renderers) =>
        renderers.Aggregate(default(Bounds), (box, renderer) => box.Including(renderer.Bounds));

    public Bounds Including(Bounds other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        var (min, max) = (Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
        return new Bounds((min + max) / 2, max - min);
    }
}
