using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A sprite in three dimensions, seen from its front (-z) only. Boxes and cards are built of these.</summary>
public sealed class Quad : Drawable
{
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

    internal override void Draw(Brush brush, Color color)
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

        var bake = brush.RoughBakeOf(Sprite, across.Length() * brush.WorldToPixels.M11 * 1.2f);
        var shade = 1 - (Shading * (1 - (MathF.Round(Facing(camera) * 32) / 32)));
        var matrix = brush.WorldToPixels.ToSkia().PreConcat(spriteToWorld).PreConcat(bake.ToSprite.ToSkia());
        brush.DrawImage(bake, matrix, color * new Color(shade, shade * shade, shade), smoothEdges: true);
    }

    /// <summary>1 when the quad faces the camera, 0 edge-on, negative from behind.</summary>
    private float Facing(Camera camera)
    {
        var m = Node.WorldMatrix;
        var away = Vector3.Cross(new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23));
        var sight = camera.FieldOfView is null ? Vector3.UnitZ : Vector3.Normalize(m.Translation - camera.Node.Position);
        return away == Vector3.Zero ? 0 : Vector3.Dot(Vector3.Normalize(away), sight);
    }
}
