namespace Pelmora.Engine.UI;

/// <summary>Arranges its node's active rectangles, late in any frame in which they changed.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectNode> cells = [];
    private bool isStale;

    /// <summary>The room round all the cells: left and right, top and bottom.</summary>
    public Vector2 Padding { get; init; }

    protected RectNode Rect => (RectNode)Node;

    /// <summary>Arranges the cells now, for code that cannot wait for the end of the frame.</summary>
    public void Settle()
    {
        if (!isStale || IsDestroyed)
            return;
        foreach (var child in Node.ChildList)
        {
            if (child is RectNode { IsActiveSelf: true } cell)
                cells.Add(cell);
        }
        Arrange(cells);
        cells.Clear();
        isStale = false;
    }

    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        World.Lifecycle.LayoutLater(this);
    }

    /// <summary>Puts a cell's centre at an offset from one point of the group.</summary>
    protected static void Place(RectNode cell, Vector2 anchor, Vector2 center) =>
        (cell.AnchorMin, cell.AnchorMax, cell.AnchoredPosition) = (anchor, anchor, center - cell.Rect.Center);

    protected abstract void Arrange(List<RectNode> cells);

    protected override void OnEnable() => Invalidate();
}
