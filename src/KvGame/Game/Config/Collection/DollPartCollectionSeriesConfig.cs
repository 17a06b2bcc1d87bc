/*
 * Holds a series' name, box reference and part list as init-only data; unset values are empty, not
 * null.
 */
namespace KvGame;

/// <summary>A series of doll parts.</summary>
public sealed class DollPartCollectionSeriesConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> BoxReference { get; init; } = AssetReference<Node>.Empty;
    public IReadOnlyList<DollPartCollectionItemConfig> DollParts { get; init; } = [];
}
