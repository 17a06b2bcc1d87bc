/*
 * Keeps dolls by unique id on top of the shared record store; loading gives a clone, so an edit
 * counts only once it is saved back.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Every doll the player owns.</summary>
public sealed class DollBaseSaveData : OwnedItemsSaveData<DollSaveData>
{
    [JsonInclude] private Dictionary<string, DollSaveData> Dolls { get => Records; set => Records = value; }

    public bool SaveDollSaveData(string? uniqueId, DollSaveData? dollSaveData) => Store(uniqueId, dollSaveData);
    public DollSaveData? LoadDollSaveData(string? uniqueId) => Find(uniqueId)?.Clone();
    public List<string> GetDollUniqueIds() => [.. Dolls.Keys];
}
