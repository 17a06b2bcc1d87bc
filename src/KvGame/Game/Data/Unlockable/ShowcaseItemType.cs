namespace KvGame;

/// <summary>What a showcase slot holds. The numbers are written into the save.</summary>
public enum ShowcaseItemType
{
    Unknow = 0,
    Doll = 1,
    Toy = 2,
}
