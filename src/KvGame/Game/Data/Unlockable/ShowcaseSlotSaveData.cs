namespace KvGame;

/// <summary>The doll or toy that stands on a slot.</summary>
public sealed record ShowcaseSlotSaveData(ShowcaseItemType ItemType, string UniqueId = "");
