using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>A place in the collection with a card, which is collectible from being unlocked until it is revealed.</summary>
public abstract class CardItemSaveData(int id) : CollectionItemSaveData(id)
{
    [JsonPropertyOrder(2)] public bool IsCollected { get; private set; }

    public bool IsCollectible => IsUnlocked && !IsCollected;

    public void SetCollected() => IsCollected = true;
}
