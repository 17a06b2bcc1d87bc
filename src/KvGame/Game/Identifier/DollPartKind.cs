namespace KvGame;

/// <summary>The kinds of a <see cref="DollPartIdentifier"/>.</summary>
public static class DollPartKind
{
    public const int Main = 0;
    public const int Accessory = 1;
}
