namespace KvGame;

/// <summary>A cell for something that the player owns, known by its unique id and marked new, series or special.</summary>
public abstract class OwnedItemContainer<TItem>(string itemName) : ItemContainer<string, TItem>("", itemName)
    where TItem : Component
{
    public required Node NewIcon { get; init; }

    public required Node TypeSeriesIcon { get; init; }

    public required Node TypeSpecialIcon { get; init; }

    public bool IsNew { get; private set; }

    public bool IsSpecial { get; private set; }

    public void SetNew(bool isNew)
    {
        IsNew = isNew;
        NewIcon.SetActive(isNew);
    }

    public void SetSpecialType(bool isSpecial)
    {
        IsSpecial = isSpecial;
        TypeSpecialIcon.SetActive(isSpecial);
        TypeSeriesIcon.SetActive(!isSpecial);
    }
}
