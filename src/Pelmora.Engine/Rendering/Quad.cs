using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A sprite in three dimensions, seen from its front (-z) only. Boxes and cards are built of these.</summary>
public sealed class Quad : Drawable
{
    // The rows between which the largest rectangle inside the quad is looked for, at each of a few ever finer passes.
    private const int RowsTried = 8;

    // The bitmap that the hole was reckoned from, to be drawn in the same frame even if a sharper one is ready by then.
    private (Bake Bake, long Frame)? picked;

    public Quad() => Material = Material.Unlit;

    public required Sprite Sprite { get; set; }

    /// <summary>How much darker the quad gets as it turns away, which is what makes a box look solid.</summary>
    public float Shading { get; set; } = 0.22f;

    internal override void ExpectArtwork(Lookahead lookahead) => lookahead.Expect(Sprite);

    internal override float Depth => Node.ToWorld(Sprite.LocalBounds.Center.WithZ()).Z;

    /// <summary>Whichever camera is drawn later, so the quad has perspective only while that one is in front.</summary>
    private Camera Viewer =>
        World.PerspectiveCamera is { IsActiveAndEnabled: true } camera && camera.Depth > World.MainCamera.Depth
            ? camera
            : World.MainCamera;

    internal override bool MayShowIn(in Rect area) => Facing(Viewer) > 0;

    /// <remarks>
    /// Inside the bitmap's opaque core as it is projected, less half a pixel of the bitmap, where filtering takes in the
    /// pixels beyond; and a pixel of the surface kept in hand, as a blown-up bitmap is sampled at every other pixel.
    /// </remarks>
    internal override SKRectI OpaquePixels(Brush brush)
    {
        if (Facing(Viewer) <= 0)
            return SKRectI.Empty;
        var (toPixels, scale) = SpriteToPixels(brush);
        var bake = brush.RoughBakeOf(Sprite, scale);
        picked = (bake, brush.Frame);
        if (!bake.IsReady || bake.OpaqueCore.IsEmpty)
            return SKRectI.Empty;

        var matrix = toPixels.PreConcat(bake.ToSprite.ToSkia());
        var core = SKRect.Inflate(bake.OpaqueCore, -0.5f, -0.5f);
        Span<SKPoint> corners =
            [new(core.Left, core.Top), new(core.Right, core.Top), new(core.Right, core.Bottom), new(core.Left, core.Bottom)];
        foreach (ref var corner in corners)
        {
            // Behind the eye, a point has no place on the surface.
            if ((matrix.Persp0 * corner.X) + (matrix.Persp1 * corner.Y) + matrix.Persp2 <= 1e-6f)
                return SKRectI.Empty;
            corner = matrix.MapPoint(corner);
        }
        var area = LargestRectangleIn(corners);
        var inside = new SKRectI(
            (int)MathF.Ceiling(area.Left) + 1, (int)MathF.Ceiling(area.Top) + 1,
            (int)MathF.Floor(area.Right) - 1, (int)MathF.Floor(area.Bottom) - 1);
        return inside.IsEmpty ? SKRectI.Empty : inside;
    }

    internal override void Draw(Brush brush, Color color)
    {
        var (toPixels, scale) = SpriteToPixels(brush);
        var bake = picked is ({ Sprite: var sprite } earlier, var frame) && frame == brush.Frame && sprite == Sprite
            ? earlier
            : brush.RoughBakeOf(Sprite, scale);
        picked = null;
        var shade = 1 - (Shading * (1 - (MathF.Round(Facing(Viewer) * 32) / 32)));
        var matrix = toPixels.PreConcat(bake.ToSprite.ToSkia());
        brush.DrawImage(bake, matrix, color * new Color(shade, shade * shade, shade), smoothEdges: true);
    }

    /// <summary>The largest upright rectangle inside a convex quadrilateral, or near enough.</summary>
    /// <remarks>
    /// Within a convex shape, a rectangle between two rows is held in on either side by the shape at one of those rows:
    /// it is enough to look for the pair of rows, ever more finely about the best pair so far.
    /// </remarks>
    private static SKRect LargestRectangleIn(ReadOnlySpan<SKPoint> corners)
    {
        Span<Side> sides = stackalloc Side[corners.Length];
        var (top, bottom) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            sides[i] = new Side(corners[i], corners[(i + 1) % corners.Length]);
            (top, bottom) = (Math.Min(top, corners[i].Y), Math.Max(bottom, corners[i].Y));
        }

        var best = SKRect.Empty;
        Span<float> rows = stackalloc float[2 * (RowsTried + 1)];
        Span<(float Left, float Right)> spans = stackalloc (float, float)[2 * (RowsTried + 1)];
        var (upper, lower, reach) = ((top + bottom) / 2, (top + bottom) / 2, (bottom - top) / 2);
        while (reach > 1)
        {
            // The rows tried for the top of the rectangle, then those for its bottom, about the best so far.
            var step = 2 * reach / RowsTried;
            for (var i = 0; i <= RowsTried; i++)
            {
                rows[i] = Math.Clamp(upper - reach + (i * step), top, bottom);
                rows[RowsTried + 1 + i] = Math.Clamp(lower - reach + (i * step), top, bottom);
            }
            for (var i = 0; i < rows.Length; i++)
                spans[i] = Across(sides, rows[i]);

            for (var i = 0; i <= RowsTried; i++)
            {
                for (var j = RowsTried + 1; j < rows.Length; j++)
                {
                    var (left, right) = (Math.Max(spans[i].Left, spans[j].Left), Math.Min(spans[i].Right, spans[j].Right));
                    if (rows[j] > rows[i] && right > left && (right - left) * (rows[j] - rows[i]) > best.Width * best.Height)
                        best = new SKRect(left, rows[i], right, rows[j]);
                }
            }
            if (best.IsEmpty)
                break;
            (upper, lower, reach) = (best.Top, best.Bottom, step);
        }
        return best;
    }

    /// <summary>Where a row crosses a convex quadrilateral: nowhere if left is not less than right.</summary>
    private static (float Left, float Right) Across(ReadOnlySpan<Side> sides, float y)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var side in sides)
        {
            // A level side's ends are those of the sides next to it.
            if (y >= side.Top && y <= side.Bottom && side.Top < side.Bottom)
                (left, right) = (Math.Min(left, side.XAt(y)), Math.Max(right, side.XAt(y)));
        }
        return (left, right);
    }

    /// <summary>Where the sprite's SVG units land on the surface, and the scale to bake it at.</summary>
    private (SKMatrix ToPixels, float Scale) SpriteToPixels(Brush brush)
    {
        var camera = Viewer;
        var m = Node.WorldMatrix;
        var across = new Vector3(m.M11, m.M12, m.M13) / Sprite.UnitsPerWorldUnit;
        var down = new Vector3(m.M21, m.M22, m.M23) / -Sprite.UnitsPerWorldUnit;
        var origin = m.Translation - camera.Node.Position;

        // Dividing by the distance lands each point where the main camera would have to see it.
        var focal = camera.ScaleAt(1) / World.MainCamera.ScaleAt(1);
        var distance = camera.FieldOfView is null ? Vector3.UnitZ : new Vector3(across.Z, down.Z, origin.Z);
        var spriteToWorld = new SKMatrix(
            across.X * focal, down.X * focal, origin.X * focal,
            across.Y * focal, down.Y * focal, origin.Y * focal,
            distance.X, distance.Y, distance.Z);
        return (brush.WorldToPixels.ToSkia().PreConcat(spriteToWorld), across.Length() * brush.WorldToPixels.M11 * 1.2f);
    }

    /// <summary>1 when the quad faces the camera, 0 edge-on, negative from behind.</summary>
    private float Facing(Camera camera)
    {
        var m = Node.WorldMatrix;
        var away = Vector3.Cross(new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23));
        var sight = camera.FieldOfView is null ? Vector3.UnitZ : Vector3.Normalize(m.Translation - camera.Node.Position);
        return away == Vector3.Zero ? 0 : Vector3.Dot(Vector3.Normalize(away), sight);
    }

    /// <summary>A side of a quadrilateral, as the rows it spans and where it crosses each.</summary>
    private readonly struct Side(SKPoint from, SKPoint to)
    {
        private readonly float slope = (to.X - from.X) / (to.Y - from.Y);

        public float Top { get; } = Math.Min(from.Y, to.Y);

        public float Bottom { get; } = Math.Max(from.Y, to.Y);

        public float XAt(float y) => from.X + (slope * (y - from.Y));
    }
}
