/*
 * Adapts the album page of SeriesCollection to dolls: it supplies the save records, the setup of
 * each cell and the manager calls for logo and box, while the base decides when they run.
 * SetDollSeriesId starts a page by building one cell for each saved doll record. A press on a
 * cell's view button passes through the handlers here and leaves as OnDollCardContainerClicked,
 * with the page added as sender.
 */
namespace KvGame;

/// <summary>The album's page of one doll series.</summary>
public sealed class DollSeriesCollection : SeriesCollection<DollCardContainer>
{
    public event Action<DollSeriesCollection, DollCardContainer>? OnDollCardContainerClicked;

    public required DollCardContainerInventory Inventory { get; init; }

    public DollSeriesIdentifier DollSeriesId => new(SeriesIndex);

    public IReadOnlyList<DollCardContainer> DollCardContainers => Containers;

    public override ContainerInventory<DollCardContainer> CardList => Inventory;

    protected override bool HasSeries => DollSeriesId.IsValid();

    public void SetDollSeriesId(DollSeriesIdentifier seriesId) => SetSeries(seriesId.Id);

    public DollCardContainer? FindDollCardContainer(DollCollectionIdentifier dollCollectionId) =>
        Containers.FirstOrDefault(cell => cell.Id == dollCollectionId);

    /// <summary>
    /// None empties the list, and any other value lists every cell; the cells stay prepared either
    /// way. SetSeiresInfo lists them again whatever was chosen here.
    /// </summary>
    public void SetFilterDollCardContainers(DollCardFilter dollCardFilter) =>
        SetCardsListed(dollCardFilter != DollCardFilter.None);

    public void PrepareDollCollectionIds() => PrepareItems();

    public void ResetDollCollectionIds() => ResetItems();

    public void PrepareDollCardContainers() => PrepareContainers();

    public void ResetDollCardContainers() => ResetContainers();

    public void OnDollCardContainerViewButtonClicked(DollCardContainer dollCardContainer) =>
        HandleDollCardContainerViewButtonClicked(dollCardContainer);

    public void HandleDollCardContainerViewButtonClicked(DollCardContainer targetContainer) =>
        OnDollCardContainerClicked?.Invoke(this, targetContainer);

    /// <summary>
    /// A series without save data gives an empty sequence, so its page is built with no cells.
    /// </summary>
    protected override IEnumerable<CardItemSaveData> FindRecords() =>
        Game.Data.Collection.Doll.GetDollCollectionSeriesSaveData(DollSeriesId)?.Dolls ?? [];

    protected override void Fill(DollCardContainer cell, int itemIndex)
    {
        // The id has to be set before the name, because BaseName is built from it.
        cell.SetDollCollectionId(new(CollectionKind.Series, SeriesIndex, itemIndex));
        cell.Node.Name = cell.BaseName;
        cell.OnViewButtonClicked += OnDollCardContainerViewButtonClicked;
    }

    /// <summary>
    /// The box is requested under the first cell's id, so a page without cells asks for the logo
    /// alone. FindHeading and UnloadHeading must use the same two keys.
    /// </summary>
    protected override IEnumerable<Routine> LoadHeading(DollCardContainer? first)
    {
        yield return Manager.DollLogos.Request(DollSeriesId);
        if (first is not null)
            yield return Manager.DollBoxes.Request(first.Id);
    }

    protected override (KvBaseObject?, Sprite?) FindHeading(DollCardContainer? first) =>
        (first is null ? null : Manager.GetDollBox(first.Id), Manager.GetDollSeriesLogo(DollSeriesId));

    protected override void UnloadHeading(DollCardContainer first)
    {
        Manager.UnloadDollBox(first.Id);
        Manager.UnloadDollSeriesLogo(DollSeriesId);
    }
}
