namespace KvGame;

/// <summary>Some joints of one part.</summary>
public sealed class DollAssemblyJointsConfig
{
    public DollPartIdentifier DollPartId { get; init; } = new();
    public IReadOnlyList<int> DollPartJointIds { get; init; } = [];
}
