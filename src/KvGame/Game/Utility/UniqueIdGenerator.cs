namespace KvGame;

/// <summary>Hands out the ids of owned dolls, parts and toys: "doll-0", "doll-1" and so on.</summary>
public static class UniqueIdGenerator
{
    public static string? GenerateUniqueId(string key)
    {
        if (DataManager.Instance is not { IsDataLoaded: true, Data: var data })
            return null;

        // A save that has lost its counters must not have its first doll overwritten by the next one.
        string id;
        do
            id = $"{key}-{data.UniqueId.UpdateIdCounter(key)}";
        while (data.Dolls.Contains(id) || data.DollParts.Contains(id) || data.Toys.Contains(id));
        return id;
    }
}
