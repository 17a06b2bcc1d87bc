namespace KvGame;

/// <summary>A vertical scrolling list of cells. It only borrows them: their owner creates, loads and destroys them.</summary>
public abstract class ContainerInventory<TCell> : KvBaseObject where TCell : Component
{
    /// <summary>Where a cell goes when it leaves the list.</summary>
    public Node? defaultTransformParent;

    private readonly List<TCell> containers = [];
    private Vector2 previousScrollViewPosition;

    /// <summary>Raised when the list has moved up or down.</summary>
    public event Action? OnScrolled;

    public required ScrollView ScrollView { get; init; }

    public float ScrollAnimateDuration { get; init; } = 0.5f;

    public IReadOnlyList<TCell> Containers => containers;

    public Vector2 ScrollPosition => ScrollView.NormalizedPosition;

    public bool IsScrollLocked => !ScrollView.IsEnabled;

    private float Height
    {
        get => ScrollPosition.Y;
        set => ScrollView.NormalizedPosition = ScrollPosition with { Y = value };
    }

    public void AddContainer(TCell cell)
    {
        if (containers.Contains(cell))
            return;
        containers.Add(cell);
        cell.Node.SetParent(ScrollView.Content);
        cell.Node.LocalPosition = cell.Node.LocalPosition with { Z = 0 };
        cell.Node.LocalScale = Vector3.One;
    }

    public void RemoveContainer(TCell cell)
    {
        if (containers.Remove(cell))
            cell.Node.SetParent(defaultTransformParent);
    }

    /// <summary>Lists exactly these cells, in this order.</summary>
    public void SetContainers(IEnumerable<TCell> cells)
    {
        var wanted = cells.ToList();
        if (containers.SequenceEqual(wanted))
            return;
        while (containers is [.., var last])
            RemoveContainer(last);
        wanted.ForEach(AddContainer);
    }

    /// <summary>Moves the cells to their places now, which they would otherwise reach at the end of the frame.</summary>
    public void SettleLayout() => ScrollView.Content.Get<LayoutGroup>()?.Settle();

    public void LockScroll() => ScrollView.IsEnabled = false;

    public void UnlockScroll() => ScrollView.IsEnabled = true;

    /// <summary>Brings a cell as near to the middle as the content allows. It works on a locked list too.</summary>
    public void ScrollToContainer(TCell cell, bool playAnimate)
    {
        if (!containers.Contains(cell))
            return;
        SettleLayout();
        var content = ScrollView.Content;
        var viewHeight = ScrollView.Viewport.Size.Y / content.LocalScale.Y;
        var range = content.Size.Y - viewHeight;
        var offset = MathF.Abs(cell.Node.LocalPosition.Y) - (viewHeight / 2);
        var target = range > 0 ? 1 - Math.Clamp(offset / range, 0, 1) : 1;

        Tween.Kill(Node);
        if (playAnimate)
            Tween.Value(this, () => Height, height => Height = height, target, ScrollAnimateDuration).WithId(Node);
        else
            Height = target;
    }

    protected override void OnEnabled()
    {
        previousScrollViewPosition = ScrollPosition;
        ScrollView.Scrolled += OnScroll;
    }

    protected override void OnDisabled() => ScrollView.Scrolled -= OnScroll;

    private protected abstract void AnnounceScroll(bool isTowardsTop, Vector2 position);

    private void OnScroll(Vector2 position)
    {
        var rise = position.Y - previousScrollViewPosition.Y;
        previousScrollViewPosition = position;
        if (rise == 0)
            return;
        AnnounceScroll(rise > 0, position);
        OnScrolled?.Invoke();
    }
}
