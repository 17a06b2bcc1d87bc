namespace KvGame;

/// <summary>A kind of doll part, and who may wear it.</summary>
public sealed class DollPartConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> DollPartReference { get; init; } = AssetReference<Node>.Empty;
    public DollPartUsageScope UsageScope { get; init; }
    public CharacterIdentifier UsageScopeSpecificCharacterId { get; init; } = new();
}
