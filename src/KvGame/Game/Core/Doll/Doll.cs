/*
 * Keeps one doll's identity and the root of its part tree, and takes its renderer and part list
 * from that root. AttachRootPart and DetachRootPart change the state, RootPart and the node tree
 * together, then have the part update its parent doll. Both return false and change nothing while
 * the doll is locked.
 */
namespace KvGame;

/// <summary>One owned doll: the holder of a tree of parts, which hand it their touches. It draws nothing itself.</summary>
public sealed class Doll : ShowcaseItem
{
    public event Action<Doll>? OnAttachedEvent;

    public event Action<Doll>? OnDetachedEvent;

    public enum State
    {
        Idle,
        Assembled,
    }

    public required DollIdentifier DollId { get; init; }

    public required DollType Type { get; init; }

    public DollCollectionIdentifier CollectionId { get; private set; } = new();

    public State CurrentState { get; private set; }

    public DollPart? RootPart { get; private set; }

    public override ShowcaseItemType ItemType => ShowcaseItemType.Doll;

    public override float DefaultScale => Game.Config.Doll.DefaultScale;

    protected override TouchSoundsConfig SharedSounds => Game.Config.Doll;

    protected override ItemRenderer? Renderer => RootPart?.PartRenderer;

    /// <summary>
    /// The first valid id stays; later calls change nothing.
    /// </summary>
    public void SetCollectionId(DollCollectionIdentifier id)
    {
        if (!CollectionId.IsValid())
            CollectionId = id;
    }

    /// <summary>
    /// Sets the state alone and leaves RootPart as it is, so the caller must keep the two in
    /// agreement.
    /// </summary>
    public void SetState(State newState) => CurrentState = newState;

    public bool AttachRootPart(DollPart targetPart)
    {
        if (IsLocked || RootPart is not null || !targetPart.IsAvailable(ignoreRequiredJoints: true))
            return false;

        (CurrentState, RootPart) = (State.Assembled, targetPart);
        Node.AddChild(targetPart).Node.ResetPose();
        targetPart.UpdateParentDoll();
        return true;
    }

    public bool DetachRootPart()
    {
        if (IsLocked || RootPart is not { } part)
            return false;

        (CurrentState, RootPart) = (State.Idle, null);
        // The part moves to the doll's own parent, so it ends up beside the doll instead of under
        // it.
        part.Node.SetParent(Node.Parent);
        part.Node.LocalScale = Vector3.One;
        part.UpdateParentDoll();
        return true;
    }

    public List<DollPart> GetSubParts() => RootPart is null ? [] : [RootPart, .. RootPart.GetSubParts()];

    /// <summary>The base point, unless the drawn doll ends above it: a doll never hovers.</summary>
    public override Vector3 GetBasePointOffset()
    {
        // The lowest drawn point is turned into the doll's own units. At a world scale of 0.5, a
        // point 1 below the node becomes -1 / 0.5 = -2; a base point at -3 then loses to -2, as
        // the higher one wins.
        var bottom = (GetBounds(includeChildren: true).Min - Node.Position).Over(Node.WorldScale).Y;
        return new Vector3(0, Math.Max(BasePoint.LocalPosition.Y, bottom), 0);
    }

    protected override void OnAttached() => OnAttachedEvent?.Invoke(this);

    protected override void OnDetached() => OnDetachedEvent?.Invoke(this);
}
