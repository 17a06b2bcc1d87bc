namespace KvGame;

/// <summary>One assembly step: a main part at the assembly point, and the parts to snap onto it.</summary>
public sealed class DollAssemblyStepConfig
{
    public Sprite? Icon { get; init; }
    public DollAssemblyMethod Method { get; init; }
    public DollPartIdentifier MainDollPartId { get; init; } = new();
    public float MainDollPartScale { get; init; } = 1;
    public Vector2 MainDollPartOffset { get; init; }
    public bool AutoPlaceMainPart { get; init; }
    public IReadOnlyList<DollPartIdentifier> SubDollPartIds { get; init; } = [];
    public IReadOnlyList<DollAssemblyJointsConfig> RequiredJoints { get; init; } = [];
    public int MinRequiredJoints { get; init; } = 1;
}
