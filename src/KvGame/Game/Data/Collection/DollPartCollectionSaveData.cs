/*
 * Finds a doll part's record by its series and then by its place, and passes unlocking, display
 * and unique ids on to that record. A lookup that finds nothing gives null, and the setters then
 * do nothing and report nothing. UpdateConfigData has to run before the places of a newly
 * configured series can be found.
 */
namespace KvGame;

/// <summary>The doll-part collection.</summary>
public sealed class DollPartCollectionSaveData : ConfiguredSaveData
{
    public List<DollPartCollectionSeriesSaveData> Series { get; private set; } = [];

    /// <summary>
    /// An identifier of a kind other than Series gives null, even if its numbers would match a
    /// place.
    /// </summary>
    public DollPartCollectionItemSaveData? GetDollPartCollectionItemSaveData(DollPartCollectionIdentifier dollPartCollectionId) =>
        dollPartCollectionId.KindId == CollectionKind.Series
            ? Series.At(dollPartCollectionId.SeriesId)?.DollParts.At(dollPartCollectionId.Id)
            : null;

    public DollPartCollectionSeriesSaveData? GetDollPartCollectionSeriesSaveData(DollPartSeriesIdentifier dollPartSeriesId) =>
        Series.At(dollPartSeriesId.Id);

    public void SetDollPartUniqueId(DollPartCollectionIdentifier dollPartCollectionId, string? dollPartUniqueId) =>
        GetDollPartCollectionItemSaveData(dollPartCollectionId)?.SetDollPartUniqueId(dollPartUniqueId);

    public void SetUnlocked(DollPartCollectionIdentifier dollPartCollectionId) =>
        GetDollPartCollectionItemSaveData(dollPartCollectionId)?.SetUnlocked();

    public void SetDisplayed(DollPartCollectionIdentifier dollPartCollectionId) =>
        GetDollPartCollectionItemSaveData(dollPartCollectionId)?.SetDisplayed();

    public override void UpdateConfigData() =>
        CollectionSeriesSaveData.Reconcile(Series, Game.Config.Collection.DollPart.Series.Count);

    protected override void Reset() => Series = [];
}
