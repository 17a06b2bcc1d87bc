namespace KvGame;

/// <summary>A doll or a toy: an item that can stand on a slot of a showcase.</summary>
public abstract class ShowcaseItem : KvItem
{
    public required Node BasePoint { get; init; }

    public float PreviewScale { get; init; } = 1;

    public float ShowcaseScale { get; init; } = 1;

    public abstract ShowcaseItemType ItemType { get; }

    /// <summary>The scale of all items of its kind in cells, strips and the showcase editor.</summary>
    public abstract float DefaultScale { get; }

    public Showcase? ParentShowcase => ParentShowcaseSlot?.ParentShowcase;

    public ShowcaseSlot? ParentShowcaseSlot { get; private set; }

    /// <summary>From the item's origin to the point that it stands on, in its own units.</summary>
    public virtual Vector3 GetBasePointOffset() => BasePoint.LocalPosition;

    public void UpdateParentShowcase()
    {
        var before = ParentShowcase;
        ParentShowcaseSlot = Node.Parent?.Get<ShowcaseSlot>();
        AnnounceHolder(before, ParentShowcase);
    }
}
