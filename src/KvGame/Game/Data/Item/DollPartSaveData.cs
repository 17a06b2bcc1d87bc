/*
 * Describes one doll part by its kind, its owner and its links up to a parent and down to its
 * child parts.
 */
namespace KvGame;

/// <summary>An owned doll part and its place in a doll's tree.</summary>
public sealed class DollPartSaveData(
    DollPartIdentifier dollPartId, DollPartCollectionIdentifier collectionId, string? ownerDollUniqueId)
{
    public DollPartIdentifier dollPartId = dollPartId;
    public DollPartCollectionIdentifier collectionId = collectionId;
    public string ownerDollUniqueId = ownerDollUniqueId ?? "";

    /// <summary>Set only on a doll's root part.</summary>
    public string parentDollUniqueId = "";

    public string parentPartUniqueId = "";
    public int parentJointId = -1;
    public Dictionary<int, string> jointIdToChildPartUniqueIdMap = [];

    public DollPartSaveData() : this(new(), new(), "") { }

    /// <summary>
    /// Looks at the parent links alone: a part with an owner still counts as loose.
    /// </summary>
    public bool IsLoose => string.IsNullOrWhiteSpace(parentDollUniqueId) && string.IsNullOrWhiteSpace(parentPartUniqueId);

    public DollPartSaveData Clone()
    {
        var copy = (DollPartSaveData)MemberwiseClone();
        // MemberwiseClone copies only the reference, so without this the clone and the stored
        // record would share one map.
        copy.jointIdToChildPartUniqueIdMap = new(jointIdToChildPartUniqueIdMap);
        return copy;
    }
}
