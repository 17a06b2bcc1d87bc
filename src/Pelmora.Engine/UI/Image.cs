/*
 * Draws a sprite through the brush, as large as fits the rectangle without distortion; with no
 * sprite it draws and hides nothing. Drawing, foreseeing and the opacity queries all place the
 * sprite with ToWorld, so they agree on where it lies. Draw passes the slot by reference, and the
 * opacity queries consult that same slot.
 */
using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>A sprite fitted into the middle of a rectangle, keeping its shape.</summary>
public sealed class Image : Graphic
{
    private BakeSlot slot;

    public Sprite? Sprite { get; set; }

    internal override void ExpectArtwork(Lookahead lookahead)
    {
        if (Sprite is not null)
            lookahead.Expect(Sprite);
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Vector2.Zero;

    internal override bool Hides(in Rect area) => Sprite is not null && slot.Hides(Sprite, ToWorld(Sprite), area);

    internal override SKRectI OpaquePixels(Brush brush) =>
        Sprite is null ? SKRectI.Empty : brush.OpaquePixelsOf(Sprite, ToWorld(Sprite), slot);

    internal override void Draw(Brush brush, Color color)
    {
        if (Sprite is not null)
            brush.DrawSprite(Sprite, ToWorld(Sprite), color, ref slot);
    }

    internal override void Foresee(Brush brush)
    {
        if (Sprite is not null)
            brush.Foresee(Sprite, ToWorld(Sprite));
    }

    private Matrix3x2 ToWorld(Sprite sprite)
    {
        var ratio = Rect.Size / sprite.Size;
        // The smaller ratio fits both ways: a 50 by 50 sprite in a 200 by 100 rectangle has ratios
        // 4 and 2, so it is drawn at 2.
        var scale = Math.Min(ratio.X, ratio.Y);
        return Matrix3x2.CreateTranslation(-sprite.ViewBox.Center) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(Rect.Rect.Center) * Node.WorldMatrix.Flat();
    }
}
