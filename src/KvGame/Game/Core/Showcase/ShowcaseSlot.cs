namespace KvGame;

/// <summary>A place on a shelf for one doll or toy.</summary>
public sealed class ShowcaseSlot : KvBaseObject, ILockable
{
    public enum State
    {
        Idle,
        Occupied,

        /// <summary>Held for an item that the save puts here but that could not be loaded.</summary>
        Kept,
    }

    /// <summary>Its position among its showcase's slots. Saves hold this number.</summary>
    public required int Id { get; init; }

    public required ShowcaseSlotType Type { get; init; }

    public bool IsLocked { get; private set; }

    public State CurrentState { get; private set; }

    public Showcase? ParentShowcase { get; private set; }

    public ShowcaseItem? AttachedItem { get; private set; }

    public Doll? AttachedDoll => AttachedItem as Doll;

    public Toy? AttachedToy => AttachedItem as Toy;

    public void SetParentShowcase(Showcase showcase) => ParentShowcase ??= showcase;

    public void SetState(State newState) => CurrentState = newState;

    public void Lock() => IsLocked = true;

    public void Unlock() => IsLocked = false;

    /// <summary>Holds the place of an item that could not be loaded, which the player could not move out of it.</summary>
    public void Keep()
    {
        if (CurrentState == State.Idle)
            CurrentState = State.Kept;
    }

    public bool IsAvailable() => CurrentState == State.Idle && !IsLocked;

    public bool IsAttachable(object? targetItem) => IsAvailable() && IsCompatible(targetItem);

    public bool IsCompatible(object? checkItem) =>
        (checkItem, Type) is (Doll, not ShowcaseSlotType.Toy) or (Toy, not ShowcaseSlotType.Doll);

    public bool AttachItem(object? targetItem)
    {
        if (targetItem is not ShowcaseItem item || !IsAttachable(item))
            return false;

        // An item stands in one slot only, so one that comes from another slot without a detach leaves it empty.
        if (item.ParentShowcaseSlot is { } earlier && earlier.AttachedItem == item)
            (earlier.CurrentState, earlier.AttachedItem) = (State.Idle, null);
        (CurrentState, AttachedItem) = (State.Occupied, item);
        Node.AddChild(item).Node.ResetPose(item.ShowcaseScale);
        item.Node.LocalPosition = StandingOffset(item);
        item.UpdateParentShowcase();
        return true;
    }

    /// <summary>Leaves the item where it is, but upright, at scale 1 and beside the showcase.</summary>
    public bool DeattachItem()
    {
        if (IsLocked || AttachedItem is not { } item)
            return false;

        (CurrentState, AttachedItem) = (State.Idle, null);
        item.Node.SetParent(ParentShowcase?.Node.Parent);
        (item.Node.LocalRotation, item.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        item.UpdateParentShowcase();
        return true;
    }

    public Vector3 GetSimulateAttachedItemPosition(object? targetItem) =>
        targetItem is ShowcaseItem item ? Node.Position + (StandingOffset(item) * Node.WorldScale) : Vector3.Zero;

    /// <summary>Takes away the marker that shows the slot while its template is being drawn up.</summary>
    public void DestroySampleSpriteRenderer() => Node.Get<SpriteRenderer>()?.DestroyNow();

    protected override void OnInit() => DestroySampleSpriteRenderer();

    private static Vector3 StandingOffset(ShowcaseItem item) => -item.GetBasePointOffset() * item.ShowcaseScale;
}
