/*
 * Supplies the toy side of the paged album: the save data, the page template, the parent node and
 * the arrows. The base class does the loading and paging, and the public methods mostly give its
 * protected searches and Reveal's actions toy names. Toy cards use the plain CardReveal with
 * landing settings from this tab. Unlike the doll tab, this one attaches no click handler to its
 * pages, so it offers no closer look at a card.
 */
namespace KvGame;

/// <summary>The album's tab of toy series.</summary>
public sealed class ToySeriesCollectionController()
    : SeriesCollectionController<ToySeriesCollection, ToyCardContainer>("toy-series-collection")
{
    /// <summary>
    /// Handlers are kept by Reveal, not here. The first subscription creates Reveal, so it must
    /// come after the effect and sound have been set.
    /// </summary>
    public event Action<ToySeriesCollection>? OnCollectibleToyCardDetected
    {
        add => Reveal.OnDetected += value;
        remove => Reveal.OnDetected -= value;
    }

    public event Action<ToySeriesCollection>? OnCollectibleToyCardDisplayed
    {
        add => Reveal.OnDisplayed += value;
        remove => Reveal.OnDisplayed -= value;
    }

    public event Action<ToySeriesCollection>? OnCollectibleToyCardCollectStarted
    {
        add => Reveal.OnCollectStarted += value;
        remove => Reveal.OnCollectStarted -= value;
    }

    public event Action<ToySeriesCollection>? OnCollectibleToyCardCollectCompleted
    {
        add => Reveal.OnCollectCompleted += value;
        remove => Reveal.OnCollectCompleted -= value;
    }

    public required Func<ToySeriesCollection> ToySeriesCollectionTemplate { get; init; }
    public required Func<Node> CollectToyEffect { get; init; }
    public required AudioClip CollectToySound { get; init; }

    /// <summary>
    /// Only landing values are needed here; there is no display scale or display time as in the
    /// doll tab.
    /// </summary>
    public float ToyCardCollectScale { get; init; } = 0.37f;
    public float ToyCardCollectDuration { get; init; } = 0.5f;

    /// <summary>
    /// Waits for first use because CardLanding takes this tab's scale, duration, effect and sound,
    /// which are not yet set while the constructor runs. It hangs on this tab's own node, whereas
    /// the doll tab uses a separate parent.
    /// </summary>
    public override CardReveal<ToySeriesCollection, ToyCardContainer> Reveal =>
        field ??= Node.Add(new CardReveal<ToySeriesCollection, ToyCardContainer>(
            new CardLanding(ToyCardCollectScale, ToyCardCollectDuration, CollectToyEffect, CollectToySound)));

    public IReadOnlyList<ToySeriesCollection> ToySeriesCollections => Pages;

    /// <summary>
    /// A new list in page order on each read; changes to it do not reach the pages.
    /// </summary>
    public List<ToySeriesIdentifier> ToySeriesIds => [.. Pages.Select(page => page.ToySeriesId)];

    protected override IEnumerable<CollectionSeriesSaveData> SavedSeries => Game.Data.Collection.Toy.Series;

    /// <summary>
    /// Starts the sequence for a waiting card, which DisplayCollectibleToyCard,
    /// CollectCollectibleToyCard and ResetDisplayCollectibleToyCard carry on. It does nothing
    /// before SetupCollections.
    /// </summary>
    public void DetectCollectibleToyCard() => DetectCollectibleCard();

    public void DisplayCollectibleToyCard() => Reveal.Display();

    public void CollectCollectibleToyCard() => Reveal.Collect();

    public void ResetDisplayCollectibleToyCard() => Reveal.PutAway();

    /// <summary>
    /// Null when no page has this series, since the index is then -1.
    /// </summary>
    public ToySeriesCollection? FindToySeriesCollection(ToySeriesIdentifier toySeriesId) => Pages.At(FindIndex(toySeriesId.Id));

    public int FindToySeriesCollectionIndex(ToySeriesIdentifier toySeriesId) => FindIndex(toySeriesId.Id);

    /// <summary>
    /// Falls back to 0 when the data names no known toy series, while FindToySeriesCollectionIndex
    /// gives -1 for an unknown one.
    /// </summary>
    public int FindStartToySeriesCollectionIndex(object? data) => FindStartIndex(data);

    public ToySeriesCollection? FindStartToySeriesCollection(object? data) => Pages.At(FindStartIndex(data));

    public List<ToySeriesCollection> FindStartToySeriesCollectionsToLoad(object? data) => FindStartPagesToLoad(data);

    protected override ToySeriesCollection CreatePage() => ToySeriesCollectionTemplate();

    protected override int FindTargetSeries(object? data) =>
        data is ToyCollectionIdentifier id && id.IsValid() ? id.SeriesId : -1;

    protected override Node PageParentOf(CollectionUIScreen view) => view.ToySeriesCollectionParent;

    /// <summary>
    /// Called by the base class with both values false when a view is attached or released, and
    /// with the real ends of the list when a page opens.
    /// </summary>
    protected override void SetArrowsActive(CollectionUIScreen view, bool previous, bool next)
    {
        view.SetPrevToySeriesButtonActive(previous);
        view.SetNextToySeriesButtonActive(next);
    }
}
