namespace Pelmora.Engine.UI;

/// <summary>Rows of equal cells from the top, centred; the group grows as tall as they need.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>As many as fit when not set.</summary>
    public int? Columns { get; init; }

    protected override void Arrange(List<RectNode> cells)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns ?? Math.Max(1, (int)((Rect.Size.X - (2 * Padding.X) + Spacing.X) / pitch.X));
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            cells[i].SizeDelta = CellSize;
            var x = (column - ((columns - 1) / 2f)) * pitch.X;
            Place(cells[i], Anchor.Top, new(x, -Padding.Y - (CellSize.Y / 2) - (row * pitch.Y)));
        }

        var rows = (cells.Count + columns - 1) / columns;
        Rect.Size = Rect.Size with { Y = (2 * Padding.Y) + Math.Max(0, (rows * pitch.Y) - Spacing.Y) };
    }
}
