namespace KvGame;

/// <summary>The flags of a collection with cards, addressed by identifier. One that names nothing changes nothing.</summary>
public abstract class CardCollectionSaveData<TId> : ConfiguredSaveData
{
    public void SetUnlocked(TId collectionId) => Find(collectionId)?.SetUnlocked();
    public void SetDisplayed(TId collectionId) => Find(collectionId)?.SetDisplayed();
    public void SetCollected(TId collectionId) => Find(collectionId)?.SetCollected();
    public bool IsUnlocked(TId collectionId) => Find(collectionId) is { IsUnlocked: true };
    public bool IsDisplayed(TId collectionId) => Find(collectionId) is { IsDisplayed: true };
    public bool IsCollected(TId collectionId) => Find(collectionId) is { IsCollected: true };

    protected abstract CardItemSaveData? Find(TId collectionId);
}
