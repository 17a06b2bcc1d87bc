/*
 * Resolves a toy's collection id to its item, toy, box or card, and a series id to its logo. Item
 * lookups go through SeriesOf, which picks the series, and then use the id as a position in its
 * toys. The box can fall back twice, while the card and the logo go straight to their default.
 */
namespace KvGame;

/// <summary>Toy series. Looks fall back from the item to its series to a default.</summary>
public sealed class ToyCollectionConfig
{
    public IReadOnlyList<ToyCollectionSeriesConfig> Series { get; init; } = [];
    public AssetReference<Node> DefaultBoxReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Node> DefaultCardReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Sprite> DefaultSeriesLogoReference { get; init; } = AssetReference<Sprite>.Empty;

    public ToyCollectionItemConfig? GetToyCollectionItemConfig(ToyCollectionIdentifier toyCollectionId) =>
        SeriesOf(toyCollectionId)?.Toys.At(toyCollectionId.Id);

    public ToyIdentifier GetToyId(ToyCollectionIdentifier toyCollectionId) =>
        GetToyCollectionItemConfig(toyCollectionId)?.ToyId ?? new();

    public AssetReference<Node> GetToyBoxReference(ToyCollectionIdentifier toyCollectionId) =>
        GetToyCollectionItemConfig(toyCollectionId)?.BoxReference.IfValid()
        ?? SeriesOf(toyCollectionId)?.BoxReference.IfValid()
        ?? DefaultBoxReference;

    public AssetReference<Node> GetToyCardReference(ToyCollectionIdentifier toyCollectionId) =>
        GetToyCollectionItemConfig(toyCollectionId)?.CardReference.IfValid() ?? DefaultCardReference;

    public AssetReference<Sprite> GetToySeriesLogoReference(ToySeriesIdentifier toySeriesId) =>
        Series.At(toySeriesId.Id)?.LogoReference.IfValid() ?? DefaultSeriesLogoReference;

    /// <summary>
    /// The position is checked first, because a SecretToyId of 5 in a series of three toys would
    /// otherwise match an id of 5.
    /// </summary>
    public bool IsSecretToy(ToyCollectionIdentifier toyCollectionId) =>
        SeriesOf(toyCollectionId) is { } series
        && series.Toys.HasIndex(toyCollectionId.Id)
        && series.IsSecretToy(toyCollectionId.Id);

    /// <summary>
    /// A kind other than Series gives null whatever its SeriesId, so callers end at their empty or
    /// default result.
    /// </summary>
    private ToyCollectionSeriesConfig? SeriesOf(ToyCollectionIdentifier id) =>
        id.KindId == CollectionKind.Series ? Series.At(id.SeriesId) : null;
}
