namespace KvGame;

// The scene's hierarchy is the truth about the tree: the parent links are only ever read from it.
public sealed partial class DollPart
{
    /// <summary>A joint's position in this list is its id.</summary>
    public IReadOnlyList<DollPartJoint> PartJoints { get; init; } = [];

    /// <summary>Joints that must all hold a part before this one can be attached anywhere.</summary>
    public IReadOnlyList<DollPartJoint> RequiredJoints { get; init; } = [];

    /// <summary>Set only on a doll's root part.</summary>
    public Doll? ParentDoll { get; private set; }

    public DollPart? ParentPart => ParentJoint?.ParentPart;

    public DollPartJoint? ParentJoint { get; private set; }

    public bool IsRootPart() => ParentPart is null;

    public DollPart GetRootPart() => ParentPart?.GetRootPart() ?? this;

    public bool IsRootDoll() => ParentDoll is not null;

    public Doll? GetRootDoll() => GetRootPart().ParentDoll;

    /// <summary>True for this part itself, too.</summary>
    public bool IsSubPartOfThis(DollPart? checkPart) =>
        checkPart is not null && (checkPart == this || IsSubPartOfThis(checkPart.ParentPart));

    /// <summary>Every part below this one, depth first in joint order.</summary>
    public List<DollPart> GetSubParts() =>
        [.. PartJoints.Select(joint => joint.AttachedPart).OfType<DollPart>()
            .SelectMany(part => part.GetSubParts().Prepend(part))];

    public bool IsJointOfThis(DollPartJoint checkJoint) => PartJoints.Contains(checkJoint);

    public DollPartJoint? GetJointById(int jointId) => PartJoints.At(jointId);

    public bool IsAvailable(bool ignoreRequiredJoints) =>
        CurrentState == State.Idle && !IsLocked && (ignoreRequiredJoints || RequiredJoints.All(joint => joint.IsConnected));

    public List<DollPartJoint> GetAttachableJoints(DollPart checkPart, bool ignoreRequiredJoints) =>
        [.. PartJoints.Where(joint => joint.IsAttachable(checkPart, ignoreRequiredJoints))];

    public List<DollPartJoint> GetAvailableJoints(bool ignoreRequiredJoints) =>
        [.. PartJoints.Where(joint => joint.IsAvailable(ignoreRequiredJoints))];

    public List<DollPartJoint> GetCompatibleJoints(DollPart checkPart) =>
        [.. PartJoints.Where(joint => joint.IsCompatible(checkPart))];

    public bool AttachPart(DollPart targetPart, int targetJointId, bool ignoreRequiredJoints) =>
        GetJointById(targetJointId)?.AttachPart(targetPart, ignoreRequiredJoints) ?? false;

    public bool DeattachPart(int targetJointId) => GetJointById(targetJointId)?.DeattachPart() ?? false;

    public bool AttachToParent(DollPart targetParentPart, int targetParentJointId, bool ignoreRequiredJoints) =>
        targetParentPart.AttachPart(this, targetParentJointId, ignoreRequiredJoints);

    public bool DetachFromParent() => ParentJoint?.DeattachPart() ?? false;

    public void UpdateParentPart()
    {
        if (ParentDoll is not null)
            return;
        var before = ParentPart;
        ParentJoint = Node.Parent?.Get<DollPartJoint>();
        UpdateState();
        AnnounceHolder(before, ParentPart);
    }

    public void UpdateParentDoll()
    {
        if (ParentPart is not null)
            return;
        var before = ParentDoll;
        ParentDoll = Node.Parent?.Get<Doll>();
        UpdateState();
        AnnounceHolder(before, ParentDoll, isSilent: true);
    }
}
