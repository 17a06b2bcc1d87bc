/*
 * Resolves a part's collection id to its entry, its part id or its box; only ids of the Series
 * kind can match.
 */
namespace KvGame;

/// <summary>Doll-part series.</summary>
public sealed class DollPartCollectionConfig
{
    public IReadOnlyList<DollPartCollectionSeriesConfig> Series { get; init; } = [];

    public DollPartCollectionItemConfig? GetDollPartCollectionItemConfig(DollPartCollectionIdentifier dollPartCollectionId) =>
        dollPartCollectionId.KindId == CollectionKind.Series
            ? Series.At(dollPartCollectionId.SeriesId)?.DollParts.At(dollPartCollectionId.Id)
            : null;

    public DollPartIdentifier GetDollPartId(DollPartCollectionIdentifier dollPartCollectionId) =>
        GetDollPartCollectionItemConfig(dollPartCollectionId)?.DollPartId ?? new();

    /// <summary>
    /// The box belongs to the series, but a part that is not found gives null, with no default to
    /// fall back on. The check also ensures that the series exists before it is indexed.
    /// </summary>
    public AssetReference<Node>? GetDollPartBoxReference(DollPartCollectionIdentifier dollPartCollectionId) =>
        GetDollPartCollectionItemConfig(dollPartCollectionId) is null ? null : Series[dollPartCollectionId.SeriesId].BoxReference;
}
