/*
 * Answers for the whole toy collection by asking each series: counts are summed, and collectible
 * identifiers are joined in series order, then in toy order. Find gives the base class the same
 * lookup that callers use, so both get null for a toy that has no record.
 */
namespace KvGame;

/// <summary>The toy collection.</summary>
public sealed class ToyCollectionSaveData : CardCollectionSaveData<ToyCollectionIdentifier>
{
    public List<ToyCollectionSeriesSaveData> Series { get; private set; } = [];

    /// <summary>
    /// An identifier of a kind other than Series gives null, whatever its other numbers are.
    /// </summary>
    public ToyCollectionItemSaveData? GetToyCollectionItemSaveData(ToyCollectionIdentifier toyCollectionId) =>
        toyCollectionId.KindId == CollectionKind.Series ? Series.At(toyCollectionId.SeriesId)?.Toys.At(toyCollectionId.Id) : null;

    public ToyCollectionSeriesSaveData? GetToyCollectionSeriesSaveData(ToySeriesIdentifier toySeriesId) =>
        Series.At(toySeriesId.Id);

    public bool IsHasCollectible() => IsHasCollectibleSeriesToy();
    public bool IsHasCollectibleSeriesToy() => Series.Exists(series => series.IsHasCollectible());
    public int GetUnlockedToyCount() => Series.Sum(series => series.GetUnlockedToyCount());
    public int GetCollectedToyCount() => Series.Sum(series => series.GetCollectedToyCount());
    public List<ToyCollectionIdentifier> GetCollectibleToyCollectionIds() => GetCollectibleSeriesToyCollectionIds();

    public List<ToyCollectionIdentifier> GetCollectibleSeriesToyCollectionIds() =>
        [.. Series.SelectMany(series => series.GetCollectibleToyCollectionIds())];

    public override void UpdateConfigData() =>
        CollectionSeriesSaveData.Reconcile(Series, Game.Config.Collection.Toy.Series.Count);

    /// <summary>
    /// Replaces the list instead of emptying it, so a reference taken earlier no longer shows the
    /// collection's records.
    /// </summary>
    protected override void Reset() => Series = [];

    protected override CardItemSaveData? Find(ToyCollectionIdentifier collectionId) => GetToyCollectionItemSaveData(collectionId);
}
