namespace KvGame;

/// <summary>The tray of loose parts. What hangs on a part stays on it for as long as it lies here.</summary>
public sealed class DollPartInventory : ItemStrip<DollPart>
{
    public float InventoryHeight { get; init; } = 2;

    public float DollPartScale { get; init; } = 0.6f;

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

    public void ScrollToDollPart(DollPart dollPart, bool playAnimate) => ScrollToItem(dollPart, playAnimate);

    protected override float ScaleOf(DollPart item) => DollPartScale;

    // A part that is too tall hangs from the top, clear of the work area.
    protected override float HeightOf(DollPart item, Bounds box) => Math.Min(-box.Center.Y, (InventoryHeight / 2) - box.Max.Y);
}
