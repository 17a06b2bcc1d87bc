using System.Text.Json.Serialization;

namespace KvGame;

/// <summary>What an owned doll and an owned toy have in common: a place in a showcase and the inventory's flags.</summary>
public abstract class OwnedItemSaveData
{
    [JsonPropertyOrder(1)] public ShowcaseIdentifier parentShowcaseId = new();
    [JsonPropertyOrder(1)] public int parentShowcaseSlotId = -1;
    [JsonPropertyOrder(1)] public int showcaseSlotEarnValue;
    [JsonPropertyOrder(3)] public bool isDisplayed;
    [JsonPropertyOrder(3)] public bool isFavorite;
}
