namespace KvGame;

/// <summary>A doll's place in the collection, and the first doll that stood for it.</summary>
public sealed class DollCollectionItemSaveData(int id) : CardItemSaveData(id)
{
    public string DollUniqueId { get; private set; } = "";

    public void SetDollUniqueId(string? dollUniqueId)
    {
        if (string.IsNullOrWhiteSpace(DollUniqueId))
            DollUniqueId = dollUniqueId ?? "";
    }
}
