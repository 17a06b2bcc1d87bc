/*
 * Answers for a whole piece of furniture by asking its slots: which are free, which suit an item,
 * and what stands in them. Attaching and detaching go to the slot with the given id, which makes
 * the final decision. Locking reaches the slots and the items in them, and the showcase's own lock
 * overrules any attempt to unlock the slots alone. Initialisation must run first, since it tells
 * each slot which showcase it belongs to.
 */
namespace KvGame;

/// <summary>A piece of gallery furniture with slots for dolls and toys.</summary>
public sealed class Showcase : KvBaseObject, ILockable, ISizeable
{
    public required ShowcaseIdentifier ShowcaseId { get; init; }

    public required SpriteRenderer BaseSpriteRenderer { get; init; }

    /// <summary>A slot's position in this list is its id.</summary>
    public required IReadOnlyList<ShowcaseSlot> ShowcaseSlots { get; init; }

    public float ShowcaseHeight { get; init; } = 9.96f;

    public float ShowcaseBaseHeight { get; init; } = 0.9f;

    public float ShowcaseEditOffsetY { get; init; }

    public bool IsLocked { get; private set; }

    public void Lock()
    {
        IsLocked = true;
        LockSlot();
    }

    public void Unlock()
    {
        // The flag has to be cleared first, because UnlockSlot does nothing while it is set.
        IsLocked = false;
        UnlockSlot();
    }

    /// <summary>
    /// Leaves IsLocked alone, so when called by itself it can be undone with UnlockSlot.
    /// </summary>
    public void LockSlot()
    {
        foreach (var slot in ShowcaseSlots)
        {
            slot.Lock();
            slot.AttachedItem?.Lock();
        }
    }

    public void UnlockSlot()
    {
        if (IsLocked)
            return;
        foreach (var slot in ShowcaseSlots)
        {
            slot.Unlock();
            slot.AttachedItem?.Unlock();
        }
    }

    public bool IsAvailable() => !IsLocked;

    /// <summary>
    /// The base picture alone counts, so includeChildren makes no difference here or in the size
    /// and offset taken from it.
    /// </summary>
    public Bounds GetBounds(bool includeChildren) => BaseSpriteRenderer.Bounds;

    /// <summary>
    /// With the picture's centre at (1, 5) and the node at (1, 2), the offset is (0, 3).
    /// </summary>
    public Vector2 GetBoundsOffset(bool includeChildren) => (GetBounds(includeChildren).Center - Node.Position).XY();

    public Vector2 GetSize(bool includeChildren) => GetBounds(includeChildren).Size.XY();

    public List<ShowcaseItem> GetSubItems() => [.. ShowcaseSlots.Select(slot => slot.AttachedItem).OfType<ShowcaseItem>()];

    public List<Doll> GetSubDolls() => [.. GetSubItems().OfType<Doll>()];

    public List<Toy> GetSubToys() => [.. GetSubItems().OfType<Toy>()];

    /// <summary>Counts the slots of exactly this type: one for both kinds is not a doll slot.</summary>
    public int GetCapacity(ShowcaseSlotType slotType) => ShowcaseSlots.Count(slot => slot.Type == slotType);

    public bool IsSlotOfThis(ShowcaseSlot checkSlot) => ShowcaseSlots.Contains(checkSlot);

    public ShowcaseSlot? GetSlotById(int slotId) => ShowcaseSlots.At(slotId);

    public List<ShowcaseSlot> GetAttachableSlots(object? checkItem) =>
        [.. ShowcaseSlots.Where(slot => slot.IsAttachable(checkItem))];

    public List<ShowcaseSlot> GetAvailableSlots() => [.. ShowcaseSlots.Where(slot => slot.IsAvailable())];

    /// <summary>
    /// Goes by the kind of item only, so occupied and locked slots are included, unlike in
    /// GetAttachableSlots.
    /// </summary>
    public List<ShowcaseSlot> GetCompatibleSlots(object? checkItem) =>
        [.. ShowcaseSlots.Where(slot => slot.IsCompatible(checkItem))];

    /// <summary>
    /// False if the id finds no slot, or if the slot is locked, taken or of the wrong kind.
    /// </summary>
    public bool AttachItem(object? targetItem, int targetSlotId) => GetSlotById(targetSlotId)?.AttachItem(targetItem) ?? false;

    public bool DeattachItem(int targetSlotId) => GetSlotById(targetSlotId)?.DeattachItem() ?? false;

    public void PrepareShowcaseSlots()
    {
        foreach (var slot in ShowcaseSlots)
        {
            slot.Init();
            // A slot keeps the first showcase it is given, so preparing again does not change its
            // owner.
            slot.SetParentShowcase(this);
        }
    }

    protected override void OnInit() => PrepareShowcaseSlots();
}
