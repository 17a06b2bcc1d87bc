namespace KvGame;

/// <summary>Names a doll or a toy of the player's, loaded or not, for rules that treat the two alike.</summary>
public readonly record struct OwnedItem(ShowcaseItemType Type, string UniqueId)
{
    public ShowcaseItem? Loaded => IsDoll ? DollManager.Instance.GetDoll(UniqueId) : ToyManager.Instance.GetToy(UniqueId);

    /// <summary>A copy of its record.</summary>
    public OwnedItemSaveData? Record => Type switch
    {
        ShowcaseItemType.Doll => Game.Data.Dolls.LoadDollSaveData(UniqueId),
        ShowcaseItemType.Toy => Game.Data.Toys.LoadToySaveData(UniqueId),
        _ => null,
    };

    public bool HasRecord => Record is not null;

    public int? StarRating => Record switch
    {
        DollSaveData doll => Game.Config.Doll.GetDollConfig(doll.dollId)?.StarRating,
        ToySaveData toy => Game.Config.Toy.GetToyConfig(toy.toyId)?.StarRating,
        _ => null,
    };

    private bool IsDoll => Type == ShowcaseItemType.Doll;

    public static OwnedItem Of(ShowcaseItem item) => new(item.ItemType, item.UniqueId);

    /// <summary>Ends when the item is whole, also when somebody else had begun to load it.</summary>
    public IEnumerator LoadAsync()
    {
        yield return IsDoll ? DollManager.Instance.Dolls.Request(UniqueId) : ToyManager.Instance.Toys.Request(UniqueId);
    }

    public void Unload()
    {
        if (IsDoll)
            DollManager.Instance.UnloadDoll(UniqueId);
        else
            ToyManager.Instance.UnloadToy(UniqueId);
    }

    public void ChangeRecord(Action<OwnedItemSaveData> change)
    {
        if (Record is not { } record)
            return;
        change(record);
        if (record is DollSaveData doll)
            Game.Data.Dolls.SaveDollSaveData(UniqueId, doll);
        else
            Game.Data.Toys.SaveToySaveData(UniqueId, (ToySaveData)record);
    }
}
