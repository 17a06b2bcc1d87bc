namespace KvGame;

/// <summary>Which dolls the inventory lists.</summary>
public enum DollFilter
{
    None,
    All,
    Favorite,

    /// <summary>Those that stand in no showcase.</summary>
    Unused,
    Used,
    Series,
    Special,
}
