namespace KvGame;

/// <summary>Which boxed dolls the inventory lists.</summary>
public enum DollBoxFilter
{
    None,
    All,
}
