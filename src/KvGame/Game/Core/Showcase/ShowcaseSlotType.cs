namespace KvGame;

/// <summary>Which items a slot takes.</summary>
public enum ShowcaseSlotType
{
    Doll,
    Toy,
    Both,
}
