namespace KvGame;

/// <summary>Which dolls may wear a part.</summary>
public enum DollPartUsageScope
{
    OnlyOwnerDoll,
    SpecificCharacter,
    All,
}
