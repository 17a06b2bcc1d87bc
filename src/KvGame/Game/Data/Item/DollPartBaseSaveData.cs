/*
 * Keeps doll parts by unique id and can list those of one doll or those attached to nothing.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Every doll part the player owns. The two listings hand out the stored records, for reading only.</summary>
public sealed class DollPartBaseSaveData : UniqueRecordsSaveData<DollPartSaveData>
{
    [JsonInclude] private Dictionary<string, DollPartSaveData> DollParts { get => Records; set => Records = value; }

    public bool SaveDollPartSaveData(string? uniqueId, DollPartSaveData? dollPartSaveData) => Store(uniqueId, dollPartSaveData);
    public DollPartSaveData? LoadDollPartSaveData(string? uniqueId) => Find(uniqueId)?.Clone();
    public List<string> GetDollPartUniqueIds() => [.. DollParts.Keys];

    /// <summary>
    /// A null owner is compared as the empty string, which is what DollPartSaveData stores for no
    /// owner, so null lists the ownerless parts.
    /// </summary>
    public Dictionary<string, DollPartSaveData> GetDollPartsByOwnerDollUniqueId(string? ownerDollUniqueId) =>
        DollParts.Where(part => part.Value.ownerDollUniqueId == (ownerDollUniqueId ?? "")).ToDictionary();

    public Dictionary<string, DollPartSaveData> GetAvailableDollParts() =>
        DollParts.Where(part => part.Value.IsLoose).ToDictionary();
}
