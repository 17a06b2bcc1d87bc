using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>A filled rectangle with round corners and an outline, crisp at any size.</summary>
public sealed class RoundedBox : Graphic
{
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

        var shape = new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        brush.Enter(Node);
        if (Fill.A > 0)
            brush.Canvas.DrawRoundRect(shape, radius, radius, brush.Fill(Fill * color));
        if (OutlineWidth > 0)
            brush.Canvas.DrawRoundRect(shape, radius, radius, brush.Stroke(Outline * color, OutlineWidth));
    }
}
