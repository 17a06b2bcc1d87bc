namespace Pelmora.Engine.UI;

/// <summary>Cells of any size in a column from the top or a row from the left; the group grows to hold them.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsRow { get; init; }

    public float Spacing { get; init; }

    protected override void Arrange(List<RectNode> cells)
    {
        var padding = IsRow ? Padding.X : Padding.Y;
        var cursor = padding;
        foreach (var cell in cells)
        {
            var length = IsRow ? cell.Size.X : cell.Size.Y;
            var middle = cursor + (length / 2);
            Place(cell, IsRow ? Anchor.Left : Anchor.Top, IsRow ? new(middle, 0) : new(0, -middle));
            cursor += length + Spacing;
        }

        var total = cursor + padding - (cells.Count > 0 ? Spacing : 0);
        Rect.Size = IsRow ? Rect.Size with { X = total } : Rect.Size with { Y = total };
    }
}
