namespace KvGame;

/// <summary>Hands out the ids of owned dolls, parts and toys: "doll-0", "doll-1" and so on.</summary>
public static class UniqueIdGenerator
{
    public static string? GenerateUniqueId(string key) =>
        DataManager.Instance.IsDataLoaded ? $"{key}-{Game.Data.UniqueId.UpdateIdCounter(key)}" : null;
}
