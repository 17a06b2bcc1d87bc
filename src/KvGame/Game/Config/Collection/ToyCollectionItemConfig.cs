namespace KvGame;

/// <summary>A toy's place in the collection, with its own box and card if it has them.</summary>
public sealed class ToyCollectionItemConfig
{
    public ToyIdentifier ToyId { get; init; } = new();
    public AssetReference<Node> BoxReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Node> CardReference { get; init; } = AssetReference<Node>.Empty;
}
