namespace KvGame;

/// <summary>Which doll cards a list shows.</summary>
public enum DollCardFilter
{
    None,
    All,
}
