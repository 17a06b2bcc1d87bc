/*
 * Keeps toys by unique id and adds a sold flag to the flags shared with dolls.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>Every toy the player owns or has sold.</summary>
public sealed class ToyBaseSaveData : OwnedItemsSaveData<ToySaveData>
{
    [JsonInclude] private Dictionary<string, ToySaveData> Toys { get => Records; set => Records = value; }

    public bool SaveToySaveData(string? uniqueId, ToySaveData? toySaveData) => Store(uniqueId, toySaveData);
    public ToySaveData? LoadToySaveData(string? uniqueId) => Find(uniqueId)?.Clone();
    public List<string> GetToyUniqueIds() => [.. Toys.Keys];
    /// <summary>
    /// Marks the stored record; a clone loaded earlier does not show it, so load again before
    /// saving one back.
    /// </summary>
    public bool SetSold(string? uniqueId) => Change(uniqueId, toy => toy.isSold = true);
    public bool IsSold(string? uniqueId) => Find(uniqueId) is { isSold: true };
}
