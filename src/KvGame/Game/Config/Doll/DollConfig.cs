namespace KvGame;

/// <summary>A kind of doll: its parts, and how it is assembled and customised.</summary>
public sealed class DollConfig
{
    public string Name { get; init; } = "";
    public CharacterIdentifier CharacterId { get; init; } = new();
    public int StarRating { get; init; } = 5;
    public AssetReference<Node> DollReference { get; init; } = AssetReference<Node>.Empty;
    public IReadOnlyList<DollPartIdentifier> DollPartIds { get; init; } = [];
    public DollAssemblyConfig Assembly { get; init; } = new();
    public DollCustomizationConfig Customization { get; init; } = new();
}
