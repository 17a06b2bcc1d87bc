/*
 * Keeps series and special dolls in separate lists, where an id serves as the position.
 * GetDollCollectionItemSaveData turns an identifier into its entry, and the inherited flag methods
 * reach the same lookup through Find. UpdateConfigData extends the lists to the sizes in the
 * config.
 */
namespace KvGame;

/// <summary>The doll collection: every series, and the special dolls.</summary>
public sealed class DollCollectionSaveData : CardCollectionSaveData<DollCollectionIdentifier>
{
    public List<DollCollectionSeriesSaveData> Series { get; private set; } = [];
    public List<DollCollectionItemSaveData> Specials { get; private set; } = [];

    /// <summary>
    /// A Series identifier with series 2 and id 5 reads entry 5 of series 2; a Special one with id
    /// 5 reads Specials at 5 and ignores the series id. Any other kind gives null.
    /// </summary>
    public DollCollectionItemSaveData? GetDollCollectionItemSaveData(DollCollectionIdentifier dollCollectionId) =>
        dollCollectionId.KindId switch
        {
            CollectionKind.Series => Series.At(dollCollectionId.SeriesId)?.Dolls.At(dollCollectionId.Id),
            CollectionKind.Special => Specials.At(dollCollectionId.Id),
            _ => null,
        };

    public DollCollectionSeriesSaveData? GetDollCollectionSeriesSaveData(DollSeriesIdentifier dollSeriesId) =>
        Series.At(dollSeriesId.Id);

    /// <summary>
    /// The entry keeps its first non-blank id, so later calls leave it as it is.
    /// </summary>
    public void SetDollUniqueId(DollCollectionIdentifier dollCollectionId, string? dollUniqueId) =>
        GetDollCollectionItemSaveData(dollCollectionId)?.SetDollUniqueId(dollUniqueId);

    /// <summary>
    /// Null means there is no such place; an empty string means no doll has been recorded for it.
    /// </summary>
    public string? GetDollUniqueId(DollCollectionIdentifier dollCollectionId) =>
        GetDollCollectionItemSaveData(dollCollectionId)?.DollUniqueId;

    public bool IsHasCollectible() => IsHasCollectibleSeriesDoll() || IsHasCollectibleSpecialDoll();
    public bool IsHasCollectibleSeriesDoll() => Series.Exists(series => series.IsHasCollectible());
    public bool IsHasCollectibleSpecialDoll() => Specials.Exists(doll => doll.IsCollectible);
    public int GetCollectedSpecialDollCount() => Specials.Count(doll => doll.IsCollected);

    public List<DollCollectionIdentifier> GetCollectibleDollCollectionIds() =>
        [.. GetCollectibleSeriesDollCollectionIds(), .. GetCollectibleSpecialDollCollectionIds()];

    public List<DollCollectionIdentifier> GetCollectibleSeriesDollCollectionIds() =>
        [.. Series.SelectMany(series => series.GetCollectibleDollCollectionIds())];

    /// <summary>
    /// The -1 fills the series id, which the lookup does not read for specials.
    /// </summary>
    public List<DollCollectionIdentifier> GetCollectibleSpecialDollCollectionIds() =>
        Specials.FindAll(doll => doll.IsCollectible)
            .ConvertAll(doll => new DollCollectionIdentifier(CollectionKind.Special, -1, doll.Id));

    public override void UpdateConfigData()
    {
        var config = Game.Config.Collection.Doll;
        // Only as many series as the config lists are updated: with 3 configured and 4 saved, the
        // fourth is passed over.
        CollectionSeriesSaveData.Reconcile(Series, config.Series.Count);
        Specials.GrowTo(config.Specials.Count, id => new(id));
    }

    protected override void Reset() => (Series, Specials) = ([], []);

    protected override CardItemSaveData? Find(DollCollectionIdentifier collectionId) =>
        GetDollCollectionItemSaveData(collectionId);
}
