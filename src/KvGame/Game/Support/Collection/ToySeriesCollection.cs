/*
 * Adapts the album page of SeriesCollection to toys, giving the base its save records, cell setup
 * and heading calls. SetToySeriesId builds the cells from the save, and the inherited load then
 * fetches the logo, the first toy's box and the cards. The identifier is made anew from
 * SeriesIndex at each use, so the index is the only state behind it.
 */
namespace KvGame;

/// <summary>The album's page of one toy series.</summary>
public sealed class ToySeriesCollection : SeriesCollection<ToyCardContainer>
{
    public required ToyCardContainerInventory Inventory { get; init; }

    public ToySeriesIdentifier ToySeriesId => new(SeriesIndex);

    public IReadOnlyList<ToyCardContainer> ToyCardContainers => Containers;

    public override ContainerInventory<ToyCardContainer> CardList => Inventory;

    protected override bool HasSeries => ToySeriesId.IsValid();

    public void SetToySeriesId(ToySeriesIdentifier seriesId) => SetSeries(seriesId.Id);

    public ToyCardContainer? FindToyCardContainer(ToyCollectionIdentifier toyCollectionId) =>
        Containers.FirstOrDefault(cell => cell.Id == toyCollectionId);

    /// <summary>
    /// None empties the list without removing the cells; any other value lists them all.
    /// </summary>
    public void SetFilterToyCardContainers(ToyCardFilter toyCardFilter) => SetCardsListed(toyCardFilter != ToyCardFilter.None);

    public void PrepareToyCollectionIds() => PrepareItems();

    public void ResetToyCollectionIds() => ResetItems();

    public void PrepareToyCardContainers() => PrepareContainers();

    public void ResetToyCardContainers() => ResetContainers();

    /// <summary>
    /// Missing save data becomes an empty sequence, which gives a page without cells.
    /// </summary>
    protected override IEnumerable<CardItemSaveData> FindRecords() =>
        Game.Data.Collection.Toy.GetToyCollectionSeriesSaveData(ToySeriesId)?.Toys ?? [];

    protected override void Fill(ToyCardContainer cell, int itemIndex)
    {
        // Must come first, since the name lookup below goes from cell.Id to a toy id and from
        // there to the name. The node name uses the index directly: item 4 becomes
        // toycard-container_special4.
        cell.SetToyCollectionId(new(CollectionKind.Series, SeriesIndex, itemIndex));
        cell.Node.Name = $"toycard-container_special{itemIndex}";
        cell.SetToyName(Game.Config.Toy.GetToyName(Game.Config.Collection.Toy.GetToyId(cell.Id)));
    }

    protected override IEnumerable<Routine> LoadHeading(ToyCardContainer? first)
    {
        yield return Manager.ToyLogos.Request(ToySeriesId);
        if (first is not null)
            yield return Manager.ToyBoxes.Request(first.Id);
    }

    protected override (KvBaseObject?, Sprite?) FindHeading(ToyCardContainer? first) =>
        (first is null ? null : Manager.GetToyBox(first.Id), Manager.GetToySeriesLogo(ToySeriesId));

    /// <summary>
    /// Releases the box and logo under the keys that LoadHeading requested them with.
    /// </summary>
    protected override void UnloadHeading(ToyCardContainer first)
    {
        Manager.UnloadToyBox(first.Id);
        Manager.UnloadToySeriesLogo(ToySeriesId);
    }
}
