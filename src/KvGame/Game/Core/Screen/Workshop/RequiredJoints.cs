namespace KvGame;

/// <summary>The joints that a step or an outfit wants filled. One that is listed twice counts twice.</summary>
internal sealed class RequiredJoints(
    IReadOnlyList<DollAssemblyJointsConfig> entries, Func<DollPartIdentifier, DollPart?> findPart)
{
    public bool NamesAnyPart { get; } = entries.Any(entry => findPart(entry.DollPartId) is not null);

    public IReadOnlyList<DollPartJoint> Joints { get; } =
    [
        .. from entry in entries
           let part = findPart(entry.DollPartId)
           where part is not null
           from jointId in entry.DollPartJointIds
           select part.PartJoints[jointId],
    ];
}
