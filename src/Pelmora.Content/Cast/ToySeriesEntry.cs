namespace Pelmora.Content.Cast;

/// <summary>The toys of one gacha machine, and the palette of its machine, boxes and cards.</summary>
public sealed record ToySeriesEntry(string Name, IReadOnlyDictionary<string, string> Colors, IReadOnlyList<ToyEntry> Toys)
{
    /// <summary>The name of its file, and of its folder under art/gacha.</summary>
    public string Key { get; init; } = "";
}
