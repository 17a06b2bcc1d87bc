namespace KvGame;

/// <summary>What the player has found, and which of it is still waiting to be revealed.</summary>
public sealed class CollectionBaseSaveData : ConfiguredSaveData
{
    public DollCollectionSaveData Doll { get; private set; } = new();
    public DollPartCollectionSaveData DollPart { get; private set; } = new();
    public ToyCollectionSaveData Toy { get; private set; } = new();

    public bool IsHasCollectible() => Doll.IsHasCollectible() || Toy.IsHasCollectible();

    public override void UpdateConfigData()
    {
        Doll.UpdateConfigData();
        DollPart.UpdateConfigData();
        Toy.UpdateConfigData();
    }

    protected override void Reset() => (Doll, DollPart, Toy) = (new(), new(), new());
}
