namespace KvGame;

/// <summary>A strip whose dolls or toys stand on one line, and which tells which way it is being scrolled.</summary>
public abstract class ShowcaseItemStrip<TStrip, TItem> : ItemStrip<TItem>
    where TStrip : ShowcaseItemStrip<TStrip, TItem>
    where TItem : ShowcaseItem
{
    private Vector2 previousScrollViewPosition;

    /// <summary>The row moves left, towards its end.</summary>
    public event Action<TStrip, Vector2>? OnScrollToLeft;

    public event Action<TStrip, Vector2>? OnScrollToRight;

    public float StandOffsetY { get; init; } = -1;

    protected override void OnEnabled()
    {
        previousScrollViewPosition = ScrollPosition;
        ScrollView.Scrolled += OnScrolled;
    }

    protected override void OnDisabled() => ScrollView.Scrolled -= OnScrolled;

    protected override float ScaleOf(TItem item) => item.DefaultScale;

    protected override float HeightOf(TItem item, Bounds box) =>
        StandOffsetY - (item.GetBasePointOffset().Y * item.Node.LocalScale.Y);

    private void OnScrolled(Vector2 position)
    {
        var change = position.X - previousScrollViewPosition.X;
        previousScrollViewPosition = position;
        if (change != 0)
            (change > 0 ? OnScrollToLeft : OnScrollToRight)?.Invoke((TStrip)this, position);
    }
}
