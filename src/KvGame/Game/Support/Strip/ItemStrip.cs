namespace KvGame;

/// <summary>A scrolling tray of live items in a row. Its content is scaled so that it measures in world units.</summary>
public abstract class ItemStrip<TItem> : KvBaseObject where TItem : KvItem
{
    /// <summary>Where an item goes when it leaves the strip.</summary>
    public Node? defaultTransformParent;

    private readonly List<TItem> items = [];

    public required ScrollView ScrollView { get; init; }

    public required Graphic ScrollViewRaycastImage { get; init; }

    public float Spacing { get; init; } = 0.1f;

    public float AnimateDuration { get; init; } = 0.5f;

    public float AnimateDelay { get; init; } = 0.1f;

    public IReadOnlyList<TItem> Items => items;

    public Vector2 ScrollPosition => ScrollView.NormalizedPosition;

    protected RectNode ScrollContent => ScrollView.Content;

    /// <summary>Appends the item when the index names no place in the row.</summary>
    public virtual bool AddItem(TItem item, int index, bool animate)
    {
        if (items.Contains(item))
            return false;

        items.Insert(items.HasIndex(index) ? index : items.Count, item);
        item.Node.SetParent(ScrollContent);
        item.Node.LocalScale = new Vector3(ScaleOf(item) * item.InventoryScale);
        Organize(animate);
        UpdateContentSize();
        return true;
    }

    public virtual bool RemoveItem(TItem item, bool animate)
    {
        if (!items.Remove(item))
            return false;

        Tween.Kill(item);
        item.Node.SetParent(defaultTransformParent);
        item.Node.Position = item.Node.Position with { Z = defaultTransformParent?.Position.Z ?? 0 };
        item.Node.LocalScale = Vector3.One;
        Organize(animate);
        UpdateContentSize();
        return true;
    }

    public void Organize(bool animate)
    {
        var cursor = Spacing;
        foreach (var item in items)
        {
            var box = Measure(item);
            MoveTo(item, new Vector3(cursor - box.Min.X, HeightOf(item, box), 0), animate);
            cursor += box.Size.X + Spacing;
        }
    }

    public void UpdateContentSize() =>
        ScrollContent.Size = ScrollContent.Size with { X = Spacing + items.Sum(item => Measure(item).Size.X + Spacing) };

    public void EnableRaycastImage() => ScrollViewRaycastImage.IsPointerTarget = true;

    /// <summary>Keeps the strip from scrolling under an item that is being picked up.</summary>
    public void DisableRaycastImage() => ScrollViewRaycastImage.IsPointerTarget = false;

    protected abstract float ScaleOf(TItem item);

    /// <summary>The local y of an item whose drawn box round its origin is given.</summary>
    protected abstract float HeightOf(TItem item, Bounds box);

    private Bounds Measure(TItem item)
    {
        var (box, unit) = (item.GetBounds(includeChildren: true), ScrollContent.WorldScale);
        return new Bounds((box.Center - item.Node.Position).Over(unit), box.Size.Over(unit));
    }

    private void MoveTo(TItem item, Vector3 place, bool animate)
    {
        Tween.Kill(item);
        if (animate)
        {
            item.Node.TweenLocalPosition(place, AnimateDuration).WithDelay(AnimateDelay).WithId(item);
            item.Node.TweenLocalRotation(Vector3.Zero, AnimateDuration).WithDelay(AnimateDelay).WithId(item);
        }
        else
        {
            (item.Node.LocalPosition, item.Node.Rotation) = (place, Quaternion.Identity);
        }
    }
}
