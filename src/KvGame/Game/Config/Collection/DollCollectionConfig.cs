/*
 * Finds a doll's data and looks from its collection id. The kind picks the list, either the
 * specials or one series, and the index picks the doll in it; an id that matches nothing yields an
 * empty result or a default asset.
 */
namespace KvGame;

/// <summary>Doll series and special dolls. Looks fall back from the item to its series to a default.</summary>
public sealed class DollCollectionConfig
{
    public IReadOnlyList<DollCollectionSeriesConfig> Series { get; init; } = [];
    public IReadOnlyList<DollCollectionItemConfig> Specials { get; init; } = [];
    public AssetReference<Node> DefaultBoxReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Node> DefaultCardReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Sprite> DefaultSeriesLogoReference { get; init; } = AssetReference<Sprite>.Empty;

    public DollCollectionItemConfig? GetDollCollectionItemConfig(DollCollectionIdentifier dollCollectionId) =>
        (dollCollectionId.KindId == CollectionKind.Special ? Specials : SeriesOf(dollCollectionId)?.Dolls)
        ?.At(dollCollectionId.Id);

    public DollIdentifier GetDollId(DollCollectionIdentifier dollCollectionId) =>
        GetDollCollectionItemConfig(dollCollectionId)?.DollId ?? new();

    /// <summary>
    /// Within a series the box depends on the position: with SecretDollId 4, doll 4 gets the secret
    /// box and doll 3 the common one, unless the doll has a valid box of its own. Specials have no
    /// series and go from their own box straight to the default.
    /// </summary>
    public AssetReference<Node> GetDollBoxReference(DollCollectionIdentifier dollCollectionId) =>
        GetDollCollectionItemConfig(dollCollectionId)?.BoxReference.IfValid()
        ?? SeriesOf(dollCollectionId)?.GetBoxReference(dollCollectionId.Id).IfValid()
        ?? DefaultBoxReference;

    public AssetReference<Node> GetDollCardReference(DollCollectionIdentifier dollCollectionId) =>
        GetDollCollectionItemConfig(dollCollectionId)?.CardReference.IfValid() ?? DefaultCardReference;

    public AssetReference<Sprite> GetDollSeriesLogoReference(DollSeriesIdentifier dollSeriesId) =>
        Series.At(dollSeriesId.Id)?.LogoReference.IfValid() ?? DefaultSeriesLogoReference;

    /// <summary>
    /// The index check matters because SecretDollId is 0 unless set: in a series with no dolls, id
    /// 0 would otherwise count as secret.
    /// </summary>
    public bool IsSecretDoll(DollCollectionIdentifier dollCollectionId) =>
        SeriesOf(dollCollectionId) is { } series
        && series.Dolls.HasIndex(dollCollectionId.Id)
        && series.IsSecretDoll(dollCollectionId.Id);

    private DollCollectionSeriesConfig? SeriesOf(DollCollectionIdentifier id) =>
        id.KindId == CollectionKind.Series ? Series.At(id.SeriesId) : null;
}
