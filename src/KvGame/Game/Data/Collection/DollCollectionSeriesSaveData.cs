/*
 * Holds a record for each doll of one series and turns the collectible ones into identifiers built
 * from the series' Id and the doll's own.
 */
namespace KvGame;

/// <summary>The places of one doll series.</summary>
public sealed class DollCollectionSeriesSaveData : CollectionSeriesSaveData
{
    public List<DollCollectionItemSaveData> Dolls { get; private set; } = [];

    public bool IsHasCollectible() => Dolls.Exists(doll => doll.IsCollectible);

    public List<DollCollectionIdentifier> GetCollectibleDollCollectionIds() =>
        Dolls.FindAll(doll => doll.IsCollectible)
            .ConvertAll(doll => new DollCollectionIdentifier(CollectionKind.Series, Id, doll.Id));

    /// <summary>
    /// A series the configuration lacks counts as having zero dolls.
    /// </summary>
    public override void UpdateConfigData() =>
        Dolls.GrowTo(Game.Config.Collection.Doll.Series.At(Id)?.Dolls.Count ?? 0, id => new(id));

    protected override void Reset() => Dolls = [];
}
