/*
 * Maps one sprite's picture into the world and answers, through its overrides, where it shows,
 * what it hides and which points hit it. The geometry goes through SpriteToWorld, worked out from
 * the node's matrix on each call, so nothing has to be told when the node moves. Draw passes the
 * bake slot by reference, and Hides and OpaquePixels consult the same slot.
 */
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Shows a sprite in the world, its pivot on the node.</summary>
public sealed class SpriteRenderer : Drawable
{
    private BakeSlot slot;

    public Sprite? Sprite { get; set; }

    public HitShape HitShape { get; set; }

    /// <summary>The box round the sprite in the world, also while it is not shown.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Sprite is null)
                return new Bounds(Node.Position, Vector3.Zero);
            var area = Sprite.ViewBox.Transform(SpriteToWorld);
            return new Bounds(area.Center.WithZ(Node.Position.Z), area.Size.WithZ());
        }
    }

    internal override void ExpectArtwork(Lookahead lookahead)
    {
        if (Sprite is not null)
            lookahead.Expect(Sprite);
    }

    /// <summary>
    /// Scaling comes first, then the node's matrix: the picture's point (50, 100) becomes (0.5, -1)
    /// on the node.
    /// </summary>
    private Matrix3x2 SpriteToWorld => Sprite.ToWorldUnits * Node.WorldMatrix.Flat();

    internal override bool MayShowIn(in Rect area) =>
        Sprite is not null && Sprite.ViewBox.Transform(SpriteToWorld).Overlaps(area);

    internal override bool Hides(in Rect area) => Sprite is not null && slot.Hides(Sprite, SpriteToWorld, area);

    internal override SKRectI OpaquePixels(Brush brush) =>
        Sprite is null ? SKRectI.Empty : brush.OpaquePixelsOf(Sprite, SpriteToWorld, slot);

    internal override void Draw(Brush brush, Color color) => brush.DrawSprite(Sprite!, SpriteToWorld, color, ref slot);

    internal override void Foresee(Brush brush) => brush.Foresee(Sprite!, SpriteToWorld);

    /// <summary>
    /// The silhouette is consulted last, only for a point already inside the view box.
    /// </summary>
    internal override bool Catches(Vector2 point) =>
        HitShape != HitShape.None
        && Untransform(SpriteToWorld, point) is { } local
        && Sprite!.ViewBox.Contains(local)
        && (HitShape == HitShape.Bounds || Sprite.Silhouette.Contains(local));
}
