using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>How a <see cref="Label"/> looks, from the left of its box and the top of its first line.</summary>
/// <remarks>The block is compared as itself: a label sets a new one only when its text or its box changes.</remarks>
internal readonly record struct LabelLook(TextBlock Block, Color Fill, Color Outline, float OutlineWidth) : ILook
{
    public Rect Extent
    {
        get
        {
            var bounds = Block.Blob!.Bounds;
            return new Rect(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom)).Grow((OutlineWidth / 2) + 1);
        }
    }

    public void Draw(SKCanvas canvas, Brush brush, Color color)
    {
        if (OutlineWidth > 0)
            canvas.DrawText(Block.Blob, 0, 0, brush.Stroke(Outline * color, OutlineWidth));
        canvas.DrawText(Block.Blob, 0, 0, brush.Fill(Fill * color));
    }
}
