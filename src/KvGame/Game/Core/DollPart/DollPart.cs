/*
 * Holds a part's state and decides how it takes touches, drags and locks; the links to other parts
 * come from its joints. The state follows from the parent links, so UpdateState has to run after
 * either of them changes. Locking and unlocking walk down through the joints and the parts
 * attached to them. OnInit prepares the renderer before it sets the first state, because setting a
 * state also updates the renderer.
 */
namespace KvGame;

/// <summary>A piece of a doll. Its joints hold other parts, which makes a doll a tree.</summary>
public sealed partial class DollPart : KvItem, IFocusable
{
    /// <summary>Set while a workshop holds the part: it cannot be dragged, and the parts on it keep their touches.</summary>
    public bool assemblyMode;

    public event Action<DollPart>? OnAttachedEvent;

    public event Action<DollPart>? OnDetachedEvent;

    public enum State
    {
        Idle,
        Connected,
    }

    public required DollPartIdentifier DollPartId { get; init; }

    public required DollPartType Type { get; init; }

    public required DollPartRenderer PartRenderer { get; init; }

    public Vector2 AttachmentOffset { get; init; }

    /// <summary>Whether the part keeps <see cref="AttachmentRotationZ"/> in the world, however its joint is turned.</summary>
    public bool AttachemntRotationOverride { get; init; }

    public float AttachmentRotationZ { get; init; }

    public DollPartCollectionIdentifier CollectionId { get; private set; } = new();

    public State CurrentState { get; private set; }

    public bool IsFocused => PartRenderer.IsFocused;

    protected override TouchSoundsConfig SharedSounds => Game.Config.DollPart;

    protected override ItemRenderer Renderer => PartRenderer;

    public void SetCollectionId(DollPartCollectionIdentifier id)
    {
        // The first valid id stays for good; until then a later call can still replace it.
        if (!CollectionId.IsValid())
            CollectionId = id;
    }

    public void SetState(State newState)
    {
        CurrentState = newState;
        // Comes after the assignment, since the renderer reads CurrentState to decide whether the
        // part sorts alone.
        PartRenderer.UpdateRenderer();
    }

    /// <summary>
    /// A doll's root part counts as Connected too, though no joint holds it.
    /// </summary>
    public void UpdateState() => SetState(ParentDoll is null && ParentPart is null ? State.Idle : State.Connected);

    /// <summary>
    /// Only X is mirrored: an offset of (2, 3) becomes (-2, 3, 0) on a flipping joint.
    /// </summary>
    public Vector3 GetAttachmentOffset(bool flipX) =>
        new(flipX ? -AttachmentOffset.X : AttachmentOffset.X, AttachmentOffset.Y, 0);

    public Quaternion GetAttachmentRotation(bool flipX) =>
        AttachemntRotationOverride
            ? Euler.Rotation(0, 0, flipX ? -AttachmentRotationZ : AttachmentRotationZ)
            : Quaternion.Identity;

    public void Focus() => PartRenderer.Focus();

    public void Unfocus() => PartRenderer.Unfocus();

    public override void Lock()
    {
        base.Lock();
        LockJoint();
    }

    public override void Unlock()
    {
        // Must come first, because UnlockJoint returns at once while the part is still locked.
        base.Unlock();
        UnlockJoint();
    }

    /// <summary>
    /// Locks the joints of the whole subtree, but leaves the lock of the parts below as it is.
    /// </summary>
    public void LockJoint()
    {
        foreach (var joint in PartJoints)
        {
            joint.Lock();
            joint.AttachedPart?.LockJoint();
        }
    }

    /// <summary>Stops at a locked part, which keeps its own joints and those below it locked.</summary>
    public void UnlockJoint()
    {
        if (IsLocked)
            return;
        foreach (var joint in PartJoints)
        {
            joint.Unlock();
            joint.AttachedPart?.UnlockJoint();
        }
    }

    protected override void OnInit()
    {
        PreparePartRenderer();
        PreparePartJoints();
        SetState(State.Idle);
    }

    protected override bool IsAllowDrag() => CurrentState == State.Idle && !IsLocked && !assemblyMode;

    protected override bool IsAllowRedirectTouchToRoot() =>
        GetRootDoll() is not null || (!IsRootPart() && !GetRootPart().assemblyMode);

    /// <summary>
    /// ParentDoll is set only on the root part, so a part further down gets that root part here,
    /// not the doll.
    /// </summary>
    protected override KvTouchable GetRootTouchable() => (KvTouchable?)ParentDoll ?? GetRootPart();

    protected override void OnAttached() => OnAttachedEvent?.Invoke(this);

    protected override void OnDetached() => OnDetachedEvent?.Invoke(this);

    private void PreparePartRenderer()
    {
        PartRenderer.Init();
        PartRenderer.SetTargetPart(this);
    }

    private void PreparePartJoints()
    {
        foreach (var joint in PartJoints)
        {
            joint.Init();
            joint.SetParentPart(this);
        }
    }
}
