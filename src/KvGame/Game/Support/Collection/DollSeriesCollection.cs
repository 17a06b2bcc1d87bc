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

    public void SetFilterDollCardContainers(DollCardFilter dollCardFilter) =>
        SetCardsListed(dollCardFilter != DollCardFilter.None);

    protected override IEnumerable<CardItemSaveData> FindRecords() =>
        Game.Data.Collection.Doll.GetDollCollectionSeriesSaveData(DollSeriesId)?.Dolls ?? [];

    protected override void Fill(DollCardContainer cell, int itemIndex)
    {
        cell.SetDollCollectionId(new(CollectionKind.Series, SeriesIndex, itemIndex));
        cell.Node.Name = cell.BaseName;
        cell.OnViewButtonClicked += clicked => OnDollCardContainerClicked?.Invoke(this, clicked);
    }

    protected override IEnumerable<IEnumerator> LoadHeading(DollCardContainer? first)
    {
        yield return Manager.LoadDollSeriesLogoAsync(DollSeriesId);
        if (first is not null)
            yield return Manager.LoadDollBoxAsync(first.Id);
    }

    protected override (KvBaseObject?, Sprite?) FindHeading(DollCardContainer? first) =>
        (first is null ? null : Manager.GetDollBox(first.Id), Manager.GetDollSeriesLogo(DollSeriesId));

    protected override void UnloadHeading(DollCardContainer first)
    {
        Manager.UnloadDollBox(first.Id);
        Manager.UnloadDollSeriesLogo(DollSeriesId);
    }
}
