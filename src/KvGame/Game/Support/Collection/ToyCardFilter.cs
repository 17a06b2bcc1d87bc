namespace KvGame;

/// <summary>Which toy cards a list shows.</summary>
public enum ToyCardFilter
{
    None,
    All,
}
