namespace Pelmora.Content.Cast;

/// <summary>The dolls of one vending machine, or the specials of the shop.</summary>
public sealed record DollSeriesEntry(string Name, IReadOnlyList<DollEntry> Dolls)
{
    /// <summary>The name of its file, and of its folder under art/vending.</summary>
    public string Key { get; init; } = "";
}
