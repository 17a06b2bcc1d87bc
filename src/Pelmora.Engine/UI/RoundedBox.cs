using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>A filled rectangle with round corners and an outline, crisp at any size.</summary>
public sealed class RoundedBox : Graphic
{
    private LookSlot<PanelLook> slot;

    public Color Fill { get; set; } = Color.White;

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Anything above half the shorter side makes a pill.</summary>
    public float Radius { get; set; }

    /// <remarks>Only a bitmap of the look as it is now knows which of its pixels are opaque.</remarks>
    internal override SKRectI OpaquePixels(Brush brush) =>
        Look() is var (look, toWorld) && slot.Sprite is { } sprite && slot.IsBakedAs(look)
            ? brush.OpaquePixelsOf(sprite, toWorld, slot.Bake)
            : SKRectI.Empty;

    internal override void Draw(Brush brush, Color color)
    {
        if (Look() is not var (look, toWorld))
            return;

        // An outline takes many times as long as its bitmap; so does a small fill, unless a GPU draws it.
        if (OutlineWidth > 0 || brush.BakesFill(look.Size, toWorld))
            brush.DrawLook(look, toWorld, color, ref slot);
        else
            brush.DrawShapes(look, toWorld, color);
    }

    /// <summary>How it looks now, and where: its top left corner at the origin. Nothing, if it has no area.</summary>
    private (PanelLook Look, Matrix3x2 ToWorld)? Look()
    {
        var area = Rect.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        var look = new PanelLook(area.Size, radius, Fill, Outline, OutlineWidth);
        return (look, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * Node.WorldMatrix.Flat());
    }
}
