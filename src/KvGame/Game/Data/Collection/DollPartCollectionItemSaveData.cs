/*
 * Keeps a doll part's place together with a unique id that is not written to the save.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>A doll part's place in the collection.</summary>
public sealed class DollPartCollectionItemSaveData(int id) : CollectionItemSaveData(id)
{
    [JsonIgnore] public string DollPartUniqueId { get; private set; } = "";

    /// <summary>
    /// The first id that is not blank stays: after "a", setting "b" changes nothing.
    /// </summary>
    public void SetDollPartUniqueId(string? dollPartUniqueId)
    {
        if (string.IsNullOrWhiteSpace(DollPartUniqueId))
            DollPartUniqueId = dollPartUniqueId ?? "";
    }
}
