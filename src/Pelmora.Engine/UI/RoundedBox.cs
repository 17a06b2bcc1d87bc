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

    internal override void Draw(Brush brush, Color color)
    {
        var area = Rect.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        var look = new PanelLook(area.Size, radius, Fill, Outline, OutlineWidth);
        var toWorld = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * Node.WorldMatrix.Flat();

        // An outline takes many times as long as its bitmap; so does a small fill, unless a GPU draws it.
        if (OutlineWidth > 0 || brush.BakesFill(area.Size, toWorld))
            brush.DrawLook(look, toWorld, color, ref slot);
        else
            brush.DrawShapes(look, toWorld, color);
    }
}
