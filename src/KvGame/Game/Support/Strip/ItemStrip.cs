namespace KvGame;

/// <summary>A scrolling tray of live items in a row. Its content is scaled so that it measures in world units.</summary>
public abstract class ItemStrip<TItem> : KvBaseObject where TItem : KvItem
{
    /// <summary>Where an item goes when it leaves the strip.</summary>
    public Node? defaultTransformParent;

    private const float Slack = 0.01f;

    private readonly List<TItem> items = [];

    /// <summary>Where each item comes to rest in the content, which it may still be sliding towards.</summary>
    private readonly Dictionary<TItem, Vector3> places = [];

    public required ScrollView ScrollView { get; init; }

    public required Graphic ScrollViewRaycastImage { get; init; }

    public float Spacing { get; init; } = 0.1f;

    public float AnimateDuration { get; init; } = 0.5f;

    public float AnimateDelay { get; init; } = 0.1f;

    public float ScrollAnimateDuration { get; init; } = 0.5f;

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

        places.Remove(item);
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
            places[item] = new Vector3(cursor - box.Min.X, HeightOf(item, box), 0);
            MoveTo(item, places[item], animate);
            cursor += box.Size.X + Spacing;
        }
    }

    /// <summary>Brings an item's place to the middle of the strip, as far as the row allows, even on a locked strip.</summary>
    public void ScrollToItem(TItem item, bool playAnimate)
    {
        if (!places.TryGetValue(item, out var place))
            return;

        var (viewWidth, unit) = (ScrollView.Viewport.Size.X, ScrollContent.LocalScale.X);
        var range = (ScrollContent.Size.X * unit) - viewWidth;
        var target = range > 0 ? Math.Clamp(((place.X * unit) - (viewWidth / 2)) / range, 0, 1) : 0;
        Tween.Kill(Node);
        if (playAnimate)
            Tween.Value(this, () => ScrollPosition.X, ScrollTo, target, ScrollAnimateDuration).WithId(Node);
        else
            ScrollTo(target);
    }

    /// <summary>Whether an item lies in the strip and has come to its place there.</summary>
    public bool IsAtRest(TItem item) =>
        places.TryGetValue(item, out var place) && Vector3.Distance(item.Node.LocalPosition, place) < Slack;

    /// <summary>Whether the strip's window shows the whole width of an item that lies in it.</summary>
    public bool IsInSight(TItem item)
    {
        var (box, window) = (item.GetBounds(includeChildren: true), ScrollView.Viewport.WorldRect);
        return items.Contains(item) && item.Node.IsActive
            && box.Min.X >= window.Min.X - Slack && box.Max.X <= window.Max.X + Slack;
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

    private void ScrollTo(float share) => ScrollView.NormalizedPosition = new Vector2(share, 0);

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
