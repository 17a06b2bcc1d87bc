namespace Pelmora.Engine.UI;

/// <summary>A node with a rectangle, held by anchors that are shares of its parent's rectangle, from the bottom left.</summary>
public sealed class RectNode(string name, float width = 0, float height = 0) : Node(name)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(width, height);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is the node's origin.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>From the lower anchor to the rectangle's bottom left corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - (sizeDelta * pivot); set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the rectangle's top right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta += value - Size; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; } = new(new Vector2(width, height) / -2, new Vector2(width, height) / 2);

    public Rect WorldRect => Rect.Transform(WorldMatrix.Flat());

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The rectangle in its parent's space, were it not turned.</summary>
    internal Rect RestingRect => Rect.Transform(Matrix3x2.CreateScale(LocalScale.XY()) with { Translation = LocalPosition.XY() });

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * (anchorMin + ((anchorMax - anchorMin) * pivot)));

    private protected override void OnParentChanged() => Refit();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + (sizeDelta * pivot);
        Refit();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    private void Refit()
    {
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z);
        var size = (ParentRect.Size * (anchorMax - anchorMin)) + sizeDelta;
        var rect = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (rect == Rect)
            return;

        Rect = rect;
        Get<LayoutGroup>()?.Invalidate();
        Parent?.Get<LayoutGroup>()?.Invalidate();
        foreach (var child in ChildList)
            (child as RectNode)?.Refit();
    }
}
