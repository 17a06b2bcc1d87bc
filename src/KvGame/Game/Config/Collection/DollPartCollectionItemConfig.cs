namespace KvGame;

/// <summary>A doll part's place in the collection.</summary>
public sealed class DollPartCollectionItemConfig
{
    public DollPartIdentifier DollPartId { get; init; } = new(DollPartKind.Accessory, -1);
    public AssetReference<Sprite> ImageReference { get; init; } = AssetReference<Sprite>.Empty;
    public DollPartRarity Rarity { get; init; }
}
