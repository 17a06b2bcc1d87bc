/*
 * Holds one toy's kind, collection place and sold flag; unlike the doll records, it declares no
 * list or map that Clone must copy separately.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>An owned toy. A sold one keeps its record.</summary>
public sealed class ToySaveData(ToyIdentifier toyId, ToyCollectionIdentifier collectionId) : OwnedItemSaveData
{
    public ToyIdentifier toyId = toyId;
    public ToyCollectionIdentifier collectionId = collectionId;
    [JsonPropertyOrder(4)] public bool isSold;

    public ToySaveData() : this(new(), new()) { }

    public ToySaveData Clone() => (ToySaveData)MemberwiseClone();
}
