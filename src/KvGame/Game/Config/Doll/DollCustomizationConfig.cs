namespace KvGame;

/// <summary>Where a doll stands while it is customised, and the joints whose parts can be exchanged.</summary>
public sealed class DollCustomizationConfig
{
    public float DollScale { get; init; } = 1;
    public Vector2 DollOffset { get; init; }
    public IReadOnlyList<DollAssemblyJointsConfig> RequiredJoints { get; init; } = [];
}
