namespace KvGame;

/// <summary>A place on a part that holds at most one other part of its type.</summary>
public sealed class DollPartJoint : KvBaseObject, ILockable
{
    public enum State
    {
        Idle,
        Connected,
    }

    /// <summary>Its position among its part's joints. Saves hold this number.</summary>
    public required int Id { get; init; }

    public required DollPartType Type { get; init; }

    /// <summary>Joints that must all hold a part before this one takes any.</summary>
    public IReadOnlyList<DollPartJoint> RequiredJoints { get; init; } = [];

    /// <summary>Joints that must all be empty for this one to take a part.</summary>
    public IReadOnlyList<DollPartJoint> RelatedJoints { get; init; } = [];

    public bool FlipXAttachedPart { get; init; }

    public bool IsLocked { get; private set; }

    public State CurrentState { get; private set; }

    public bool IsConnected => CurrentState == State.Connected;

    public DollPart? ParentPart { get; private set; }

    public DollPart? AttachedPart { get; private set; }

    /// <summary>The local scale of a part on this joint.</summary>
    public Vector3 AttachedScale => new(FlipXAttachedPart ? -1 : 1, 1, 1);

    public void SetParentPart(DollPart dollPart) => ParentPart ??= dollPart;

    public void SetState(State newState) => CurrentState = newState;

    public void Lock() => IsLocked = true;

    public void Unlock() => IsLocked = false;

    public bool IsAvailable(bool ignoreRequiredJoints) =>
        !IsConnected
        && !IsLocked
        && !RelatedJoints.Any(joint => joint.IsConnected)
        && (ignoreRequiredJoints || RequiredJoints.All(joint => joint.IsConnected));

    public bool IsCompatible(DollPart checkPart) => Type == checkPart.Type;

    public bool IsAttachable(DollPart targetPart, bool ignoreRequiredJoints) =>
        IsAvailable(ignoreRequiredJoints) && IsCompatible(targetPart);

    public bool AttachPart(DollPart targetPart, bool ignoreRequiredJoints)
    {
        if (!IsAttachable(targetPart, ignoreRequiredJoints) || !targetPart.IsAvailable(ignoreRequiredJoints))
            return false;
        if (ParentPart is null || targetPart.IsSubPartOfThis(ParentPart))
            return false;

        (CurrentState, AttachedPart) = (State.Connected, targetPart);
        var node = Node.AddChild(targetPart.Node);
        node.LocalPosition = targetPart.GetAttachmentOffset(FlipXAttachedPart);
        node.Rotation = GetSimulateAttachedPartRotation(targetPart);
        node.LocalScale = AttachedScale;
        targetPart.UpdateParentPart();
        return true;
    }

    /// <summary>Leaves the part, with all that hangs on it, where it is but beside the tree's root.</summary>
    public bool DeattachPart()
    {
        if (IsLocked || AttachedPart is not { } part)
            return false;

        (CurrentState, AttachedPart) = (State.Idle, null);
        part.Node.SetParent(part.GetRootPart().Node.Parent);
        (part.Node.LocalRotation, part.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        part.UpdateParentPart();
        return true;
    }

    public Vector3 GetSimulateAttachedPartPosition(DollPart targetPart) =>
        Node.Position + Vector3.Transform(targetPart.GetAttachmentOffset(FlipXAttachedPart), Node.Rotation);

    public Quaternion GetSimulateAttachedPartRotation(DollPart targetPart) =>
        targetPart.AttachemntRotationOverride ? targetPart.GetAttachmentRotation(FlipXAttachedPart) : Node.Rotation;

    /// <summary>Takes away the marker that shows the joint while its template is being drawn up.</summary>
    public void DestroySampleSpriteRenderer() => Node.Get<SpriteRenderer>()?.DestroyNow();

    protected override void OnInit() => DestroySampleSpriteRenderer();
}
