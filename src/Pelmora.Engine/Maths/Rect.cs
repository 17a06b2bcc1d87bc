/*
 * Holds two corners as given, without ordering them, and derives everything else from them.
 */
namespace Pelmora.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap, though
    /// Contains counts the edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give a result whose Min exceeds its Max on some axis.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle round this one once it has been transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var (across, up) = (Vector2.Abs(new(matrix.M11, matrix.M12)), Vector2.Abs(new(matrix.M21, matrix.M22)));
        // Absolute axes add up each side's reach: a 4 by 2 rectangle turned a quarter gets extents
        // (1, 2), so 2 by 4.
        var extents = ((across * Width) + (up * Height)) / 2;
        return new Rect(center - extents, center + extents);
    }
}
