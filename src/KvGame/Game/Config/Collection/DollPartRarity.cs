namespace KvGame;

/// <summary>How rare a collectible doll part is.</summary>
public enum DollPartRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
