/*
 * Holds the doll parts of one series and sizes the list by the configuration entry at the series'
 * own Id.
 */
namespace KvGame;

/// <summary>The places of one doll-part series.</summary>
public sealed class DollPartCollectionSeriesSaveData : CollectionSeriesSaveData
{
    public List<DollPartCollectionItemSaveData> DollParts { get; private set; } = [];

    /// <summary>
    /// A series the configuration lacks counts as zero parts.
    /// </summary>
    public override void UpdateConfigData() =>
        DollParts.GrowTo(Game.Config.Collection.DollPart.Series.At(Id)?.DollParts.Count ?? 0, id => new(id));

    protected override void Reset() => DollParts = [];
}
