namespace KvGame;

/// <summary>The tray of loose parts. What hangs on a part stays on it for as long as it lies here.</summary>
public sealed class DollPartInventory : ItemStrip<DollPart>
{
    public float InventoryHeight { get; init; } = 2;

    public float DollPartScale { get; init; } = 0.6f;

    public float ScrollAnimateDuration { get; init; } = 0.5f;

    public IReadOnlyList<DollPart> DollParts => Items;

    public bool AddDollPart(DollPart dollPart, int index, bool animate) => AddItem(dollPart, index, animate);

    public bool AddDollPart(DollPart dollPart, bool animate) => AddItem(dollPart, -1, animate);

    public bool RemoveDollPart(DollPart dollPart, bool animate) => RemoveItem(dollPart, animate);

    public void OrganizeDollParts(bool animate) => Organize(animate);

    public override bool AddItem(DollPart item, int index, bool animate)
    {
        if (!item.IsRootPart() || !base.AddItem(item, index, animate))
            return false;
        item.LockJoint();
        item.PartRenderer.SetEasyToGrab(true);
        return true;
    }

    public override bool RemoveItem(DollPart item, bool animate)
    {
        if (!base.RemoveItem(item, animate))
            return false;
        item.UnlockJoint();
        item.PartRenderer.SetEasyToGrab(false);
        return true;
    }

    /// <summary>Brings a part to the middle of the strip, as far as the row allows.</summary>
    public void ScrollToDollPart(DollPart dollPart, bool playAnimate)
    {
        if (!Items.Contains(dollPart))
            return;

        var (viewWidth, unit) = (ScrollView.Viewport.Size.X, ScrollContent.LocalScale.X);
        var range = (ScrollContent.Size.X * unit) - viewWidth;
        var target = range > 0 ? Math.Clamp(((dollPart.Node.LocalPosition.X * unit) - (viewWidth / 2)) / range, 0, 1) : 0;
        Tween.Kill(Node);
        if (playAnimate)
            Tween.Value(this, () => ScrollPosition.X, ScrollTo, target, ScrollAnimateDuration).WithId(Node);
        else
            ScrollTo(target);
    }

    protected override float ScaleOf(DollPart item) => DollPartScale;

    // A part that is too tall hangs from the top, clear of the work area.
    protected override float HeightOf(DollPart item, Bounds box) => Math.Min(-box.Center.Y, (InventoryHeight / 2) - box.Max.Y);

    private void ScrollTo(float share) => ScrollView.NormalizedPosition = new Vector2(share, 0);
}
