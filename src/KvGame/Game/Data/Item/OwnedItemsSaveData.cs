namespace KvGame;

/// <summary>Owned dolls or toys. Flags are set on the stored record; the rest is changed on a copy and stored back.</summary>
public abstract class OwnedItemsSaveData<TItem> : UniqueRecordsSaveData<TItem> where TItem : OwnedItemSaveData
{
    public bool SetDisplayed(string? uniqueId) => Change(uniqueId, item => item.isDisplayed = true);
    public bool IsDisplayed(string? uniqueId) => Find(uniqueId) is { isDisplayed: true };
    public bool SetFavorite(string? uniqueId, bool isFavorite) => Change(uniqueId, item => item.isFavorite = isFavorite);
    public bool IsFavorite(string? uniqueId) => Find(uniqueId) is { isFavorite: true };
}
