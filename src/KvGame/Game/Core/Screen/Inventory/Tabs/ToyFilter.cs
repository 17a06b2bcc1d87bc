namespace KvGame;

/// <summary>Which toys the inventory lists. Toys are filtered just as dolls are, so one kind of filter converts to the other.</summary>
public enum ToyFilter
{
    None = DollFilter.None,
    All = DollFilter.All,
    Favorite = DollFilter.Favorite,
    Unused = DollFilter.Unused,
    Used = DollFilter.Used,
    Series = DollFilter.Series,
    Special = DollFilter.Special,
}
