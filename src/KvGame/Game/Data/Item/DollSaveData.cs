/*
 * Holds one doll's kind, collection place and part ids on top of the inherited showcase fields and
 * flags.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>An owned doll. It has no root part while it is still boxed.</summary>
public sealed class DollSaveData(DollIdentifier dollId, DollCollectionIdentifier collectionId) : OwnedItemSaveData
{
    public DollIdentifier dollId = dollId;
    public DollCollectionIdentifier collectionId = collectionId;
    [JsonPropertyOrder(2)] public string rootDollPartUniqueId = "";
    [JsonPropertyOrder(2)] public List<string> subDollPartUniqueIds = [];

    public DollSaveData() : this(new(), new()) { }

    public bool IsBoxed => string.IsNullOrWhiteSpace(rootDollPartUniqueId);

    public DollSaveData Clone()
    {
        var copy = (DollSaveData)MemberwiseClone();
        // The shallow copy still shares the list; without a new one, adding an id to the clone
        // would change the stored doll.
        copy.subDollPartUniqueIds = [.. subDollPartUniqueIds];
        return copy;
    }
}
