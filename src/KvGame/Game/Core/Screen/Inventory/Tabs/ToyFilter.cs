namespace KvGame;

/// <summary>Which toys the inventory lists. They are filtered just as dolls are, so the two filters convert.</summary>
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
