/*
 * Holds an item's id and two flags that its methods can set but not clear; the id is written ahead
 * of properties without an order.
 */
using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>One place in the collection.</summary>
public abstract class CollectionItemSaveData(int id)
{
    [JsonPropertyOrder(-1)] public int Id { get; private set; } = id;
    [JsonPropertyOrder(1)] public bool IsUnlocked { get; private set; }
    [JsonPropertyOrder(1)] public bool IsDisplayed { get; private set; }

    public void SetUnlocked() => IsUnlocked = true;
    public void SetDisplayed() => IsDisplayed = true;
}
