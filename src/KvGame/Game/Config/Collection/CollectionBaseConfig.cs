namespace KvGame;

/// <summary>The series that dolls, parts and toys are collected in.</summary>
public sealed class CollectionBaseConfig
{
    public DollCollectionConfig Doll { get; init; } = new();
    public DollPartCollectionConfig DollPart { get; init; } = new();
    public ToyCollectionConfig Toy { get; init; } = new();
}
