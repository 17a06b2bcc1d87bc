namespace KvGame;

/// <summary>The kinds of a collection identifier. Only dolls have specials.</summary>
public static class CollectionKind
{
    public const int Series = 0;
    public const int Special = 1;
}
