/*
 * Holds all that decides a box's look as values, so looks with equal fields compare equal, and
 * paints the outline over the fill.
 */
using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>How a <see cref="RoundedBox"/> looks, its top left corner at the origin.</summary>
internal readonly record struct PanelLook(Vector2 Size, float Radius, Color Fill, Color Outline, float OutlineWidth) : ILook
{
    /// <summary>
    /// Half of a stroke lies outside the shape, so an outline 4 wide grows it by 3.
    /// </summary>
    public Rect Extent => new Rect(Vector2.Zero, Size).Grow((OutlineWidth / 2) + 1);

    public void Draw(SKCanvas canvas, Brush brush, Color color)
    {
        var shape = new SKRect(0, 0, Size.X, Size.Y);
        if (Fill.A > 0)
            canvas.DrawRoundRect(shape, Radius, Radius, brush.Fill(Fill * color));
        if (OutlineWidth > 0)
            canvas.DrawRoundRect(shape, Radius, Radius, brush.Stroke(Outline * color, OutlineWidth));
    }
}
