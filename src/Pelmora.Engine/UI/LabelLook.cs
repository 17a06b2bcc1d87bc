using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>How a <see cref="Label"/> looks, from the left of its box and the top of its first line.</summary>
/// <remarks>Labels of one text and style look alike, whichever of them set the block.</remarks>
internal readonly struct LabelLook(TextBlock block, Color fill, Color outline, float outlineWidth) : ILook, IEquatable<LabelLook>
{
    private (TextStyle, Color, Color, float) Key => (block.Style, fill, outline, outlineWidth);

    public Rect Extent
    {
        get
        {
            var bounds = block.Blob!.Bounds;
            return new Rect(new Vector2(bounds.Left, bounds.Top), new Vector2(bounds.Right, bounds.Bottom)).Grow((outlineWidth / 2) + 1);
        }
    }

    public void Draw(SKCanvas canvas, Brush brush, Color color)
    {
        if (outlineWidth > 0)
            canvas.DrawText(block.Blob, 0, 0, brush.Stroke(outline * color, outlineWidth));
        canvas.DrawText(block.Blob, 0, 0, brush.Fill(fill * color));
    }

    public bool Equals(LabelLook other) => Key == other.Key;

    public override bool Equals(object? obj) => obj is LabelLook other && Equals(other);

    public override int GetHashCode() => Key.GetHashCode();
}
