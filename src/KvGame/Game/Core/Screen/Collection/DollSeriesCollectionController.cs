/*
 * Fills in the doll side of the paged album: which save data to read, which parent and arrows to
 * use, and how a page is made. Loading, paging and the search for a waiting card come from the
 * base class, while showing and collecting cards is passed to Reveal. As an IDollCardTab it also
 * supplies the scales, times, sounds and effect that Reveal works with. A click on a cell reaches
 * Reveal.Select through the handler that CreatePage attaches, with a slot that names both page and
 * cell.
 */
namespace KvGame;

/// <summary>The album's tab of doll series.</summary>
public sealed class DollSeriesCollectionController()
    : SeriesCollectionController<DollSeriesCollection, DollCardContainer>("doll-series-collection"), IDollCardTab
{
    /// <summary>
    /// The events here keep no subscribers of their own but pass them to Reveal. Subscribing
    /// therefore creates Reveal if it does not exist yet, and ActiveTransformParent must be set by
    /// then.
    /// </summary>
    public event Action<DollSeriesCollection>? OnCollectibleDollCardDetected
    {
        add => Reveal.OnDetected += value;
        remove => Reveal.OnDetected -= value;
    }

    public event Action<DollSeriesCollection>? OnCollectibleDollCardDisplayed
    {
        add => Reveal.OnDisplayed += value;
        remove => Reveal.OnDisplayed -= value;
    }

    public event Action<DollSeriesCollection>? OnCollectibleDollCardCollectStarted
    {
        add => Reveal.OnCollectStarted += value;
        remove => Reveal.OnCollectStarted -= value;
    }

    public event Action<DollSeriesCollection>? OnCollectibleDollCardCollectCompleted
    {
        add => Reveal.OnCollectCompleted += value;
        remove => Reveal.OnCollectCompleted -= value;
    }

    public event Action<DollCard>? OnRevealCardCompleted
    {
        add => Reveal.OnRevealCompleted += value;
        remove => Reveal.OnRevealCompleted -= value;
    }

    public event Action<DollCard>? OnSelectedDollCardDisplayed
    {
        add => Reveal.OnSelectedDisplayed += value;
        remove => Reveal.OnSelectedDisplayed -= value;
    }

    public event Action<DollCard>? OnSelectedDollCardCollected
    {
        add => Reveal.OnSelectedCollected += value;
        remove => Reveal.OnSelectedCollected -= value;
    }

    public required Func<DollSeriesCollection> DollSeriesCollectionTemplate { get; init; }
    public required Node ActiveTransformParent { get; init; }
    public required AudioClip DisplayCollectibleDollMusic { get; init; }
    public required AudioClip DisplayCollectibleDollSound { get; init; }
    public required Func<Node> CollectDollEffect { get; init; }
    public required AudioClip CollectDollSound { get; init; }

    public float DollCardDisplayScale { get; init; } = 0.9f;
    /// <summary>
    /// Smaller than the display scale because the card shrinks to fit its cell: it is held up at
    /// 0.9 and lands at 0.37, the first being local and the second a world scale.
    /// </summary>
    public float DollCardCollectScale { get; init; } = 0.37f;
    public float DollCardDisplayDuration { get; init; } = 0.5f;
    public float DollCardCollectDuration { get; init; } = 0.5f;

    /// <summary>
    /// Created on first use, not in the constructor, because DollCardReveal reads this tab's
    /// collect scale, duration, effect and sound while it is being built, and those are set by the
    /// object initializer. Later reads return the same object.
    /// </summary>
    public override DollCardReveal<DollSeriesCollection> Reveal =>
        field ??= ActiveTransformParent.Add(new DollCardReveal<DollSeriesCollection>(this));

    public IReadOnlyList<DollSeriesCollection> DollSeriesCollections => Pages;

    /// <summary>
    /// Builds a new list on each read, in page order, so changing it does not affect the pages.
    /// </summary>
    public List<DollSeriesIdentifier> DollSeriesIds => [.. Pages.Select(page => page.DollSeriesId)];

    protected override IEnumerable<CollectionSeriesSaveData> SavedSeries => Game.Data.Collection.Doll.Series;

    public override void SetupUIScreen(CollectionUIScreen uiScreen)
    {
        base.SetupUIScreen(uiScreen);
        // Runs after the base call because the anchor is read from Reveal.View, which the base
        // sets. It also runs when the base returns early, so a repeated setup still refreshes the
        // anchor.
        UpdateUIScreen();
    }

    /// <summary>
    /// Call again whenever the screen's DollCardParentPoint has moved, since its position is copied
    /// and not followed.
    /// </summary>
    public void UpdateUIScreen() => Reveal.UpdateAnchor();

    public void DetectCollectibleDollCard() => DetectCollectibleCard();

    public void DisplayCollectibleDollCard() => Reveal.Display();

    /// <summary>
    /// Concerns the waiting card found by DetectCollectibleDollCard; CollectSelectedDollCard is the
    /// counterpart for a card the player picked for a closer look.
    /// </summary>
    public void CollectCollectibleDollCard() => Reveal.Collect();

    public void ResetDisplayCollectibleDollCard() => Reveal.PutAway();

    public void DisplaySelectedDollCard() => Reveal.DisplaySelected();

    public void CollectSelectedDollCard() => Reveal.CollectSelected();

    public void ResetDisplaySelectedDollCard() => Reveal.PutSelectedAway();

    /// <summary>
    /// A series without a page gives index -1, and the nullable result covers that case.
    /// </summary>
    public DollSeriesCollection? FindDollSeriesCollection(DollSeriesIdentifier dollSeriesId) =>
        Pages.At(FindIndex(dollSeriesId.Id));

    /// <summary>
    /// Returns the place in the page list, not the series number, and -1 if no page has that
    /// series.
    /// </summary>
    public int FindDollSeriesCollectionIndex(DollSeriesIdentifier dollSeriesId) => FindIndex(dollSeriesId.Id);

    /// <summary>
    /// Unlike FindDollSeriesCollectionIndex this never returns -1: data that points to no known
    /// series gives 0.
    /// </summary>
    public int FindStartDollSeriesCollectionIndex(object? data) => FindStartIndex(data);

    public DollSeriesCollection? FindStartDollSeriesCollection(object? data) => Pages.At(FindStartIndex(data));

    public List<DollSeriesCollection> FindStartDollSeriesCollectionsToLoad(object? data) => FindStartPagesToLoad(data);

    protected override int FindTargetSeries(object? data) =>
        data is DollCollectionIdentifier id && id.IsValid() ? id.SeriesId : -1;

    protected override Node PageParentOf(CollectionUIScreen view) => view.DollSeriesCollectionParent;

    protected override void SetArrowsActive(CollectionUIScreen view, bool previous, bool next)
    {
        view.SetPrevDollSeriesButtonActive(previous);
        view.SetNextDollSeriesButtonActive(next);
    }

    protected override DollSeriesCollection CreatePage()
    {
        var page = DollSeriesCollectionTemplate();
        // The slot is built at the click, from the page captured here and the clicked cell.
        // Reveal.Select ignores the click if a card is already up or the cell has none.
        page.OnDollCardContainerClicked += (_, cell) => Reveal.Select(SlotOf(page, cell));
        return page;
    }
}
