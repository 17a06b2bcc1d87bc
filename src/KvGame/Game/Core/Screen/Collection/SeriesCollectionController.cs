/*
 * Runs the life of a paged tab: LoadCollectionAsync builds a page for each saved series and loads
 * those near the start, SetupUIScreen attaches the view, and SetupCollections moves the pages into
 * it and opens one. SwitchSeriesCollection then changes the open page and decides which pages stay
 * loaded. ResetCollections and UnloadCollection undo this, and each step checks flags and returns
 * quietly if it comes out of order. Subclasses supply the save data, the pages, the parent node
 * and the arrows, while Reveal holds the view and shows cards.
 */
namespace KvGame;

/// <summary>A tab of the album with a page for each series. Only the pages near the open one are kept loaded.</summary>
/// <param name="pageName">What a page is called in the scene, before its series' number.</param>
public abstract class SeriesCollectionController<TPage, TCell>(string pageName) : KvBaseObject
    where TPage : SeriesCollection<TCell>
    where TCell : KvBaseObject, ICardContainer
{
    /// <summary>
    /// Ordered as in the save data. Indexes used here are places in this list and may differ from a
    /// page's SeriesIndex.
    /// </summary>
    private readonly List<TPage> pages = [];

    /// <summary>The hidden holder of the pages while they are not in the UI.</summary>
    public required Node PrepareTransformParent { get; init; }

    public abstract CardReveal<TPage, TCell> Reveal { get; }

    /// <summary>How many pages on each side of the open one stay loaded.</summary>
    public int LoadCollectionRange { get; init; } = 2;

    public bool IsLoadingCollections { get; private set; }

    /// <summary>
    /// Becomes true when the first load has ended, even if a page in it failed; TurnToPage asks a
    /// page to load again if needed.
    /// </summary>
    public bool IsCollectionsLoaded { get; private set; }

    public bool IsSetupUIScreen => Reveal.View is not null;

    public bool IsSetupCollections { get; private set; }

    /// <summary>
    /// Stays -1 until a page has first been opened, so NextSeries would then ask for page 0.
    /// </summary>
    public int CurrentSeriesCollectionIndex { get; private set; } = -1;

    protected IReadOnlyList<TPage> Pages => pages;

    protected abstract IEnumerable<CollectionSeriesSaveData> SavedSeries { get; }

    public IEnumerator LoadCollectionAsync(object? data)
    {
        if (IsCollectionsLoaded || IsLoadingCollections)
            yield break;
        // Set before the first wait, so that a second call made while pages load stops at the
        // check above.
        IsLoadingCollections = true;
        pages.AddRange(SavedSeries.Select(BuildPage));
        Logger.Log(this, "Load Collection Async > start");

        // With a range of 2, start page 0 loads pages 0 to 2 and start page 5 loads pages 3 to 7,
        // as far as they exist.
        var first = FindStartPagesToLoad(data);
        yield return GameManager.Instance.WaitForAllRoutines(first.Select(page => page.StartLoad()));

        // The outcome only goes to the log; the flags below are set the same way for success and
        // failure.
        var isLoaded = first.TrueForAll(page => page.IsCollectionLoaded);
        Logger.Log(this, $"Load Collection Async > {(isLoaded ? "successfully" : "failed")}");
        (IsLoadingCollections, IsCollectionsLoaded) = (false, true);
    }

    public void UnloadCollection()
    {
        // Also returns while the first load is still running, because the flag is not set until
        // that has ended.
        if (!IsCollectionsLoaded)
            return;
        IsCollectionsLoaded = false;
        foreach (var page in pages)
        {
            // A page lets go of its content before it leaves the scene. The list is cleared after
            // the loop, not inside it.
            page.UnloadCollection();
            page.Remove();
        }
        pages.Clear();
    }

    public virtual void SetupUIScreen(CollectionUIScreen uiScreen)
    {
        if (IsSetupUIScreen)
            return;
        Reveal.View = uiScreen;
        // Both arrows stay hidden until SwitchSeriesCollection knows which page is open.
        SetArrowsActive(uiScreen, previous: false, next: false);
    }

    public void ResetUIScreen()
    {
        // The arrows belong to the view, so they are hidden before the reference to it is dropped.
        if (Reveal.View is { } view)
            SetArrowsActive(view, previous: false, next: false);
        Reveal.View = null;
    }

    public void SetupCollections(object? data)
    {
        // Needs loaded pages and an attached view, and runs once until ResetCollections.
        if (!IsCollectionsLoaded || Reveal.View is not { } view || IsSetupCollections)
            return;
        // Must be set before the routine starts, because SwitchSeriesCollection refuses to work
        // without it.
        IsSetupCollections = true;
        MovePages(PageParentOf(view));

        // A screen that was kept from an earlier visit may have let the start page go.
        StartRoutine(TurnToPage(FindStartIndex(data)));
    }

    public void ResetCollections()
    {
        if (!IsSetupCollections)
            return;
        // Held cards return to their cells first, so that they move out of the UI along with their
        // pages.
        Reveal.Reset();
        MovePages(PrepareTransformParent);
        IsSetupCollections = false;
    }

    public void SwitchSeriesCollection(int index)
    {
        // An index with no page, or a page that is not loaded, leaves the current page as it is.
        // This is also what stops NextSeries and PreviousSeries at the ends.
        if (!IsSetupCollections || pages.At(index) is not { IsCollectionLoaded: true } current)
            return;
        CurrentSeriesCollectionIndex = index;
        pages.ForEach(page => page.Node.SetActive(page == current));
        current.UpdateSeriesInfo(true);
        // With 5 pages, index 0 shows only the next arrow, index 4 only the previous one and index
        // 2 both.
        if (Reveal.View is { } view)
            SetArrowsActive(view, previous: index > 0, next: index < pages.Count - 1);
        // Moves the window of loaded pages. With a range of 2, going from page 4 to page 5 drops
        // page 2 and adds page 7.
        for (var i = 0; i < pages.Count; i++)
            pages[i].KeepLoaded(IsNear(i, index), NameOf(pages[i]));
    }

    public void NextSeries() => SwitchSeriesCollection(CurrentSeriesCollectionIndex + 1);

    public void PreviousSeries() => SwitchSeriesCollection(CurrentSeriesCollectionIndex - 1);

    public bool IsLoadingAssets() => IsLoadingCollections || pages.Exists(page => page.IsLoadingCollection);

    /// <summary>
    /// Pages under this inactive holder stay hidden even if they are active themselves.
    /// </summary>
    protected override void OnInit() => PrepareTransformParent.SetActive(false);

    /// <summary>The series of the item that the screen was opened for, or -1.</summary>
    protected abstract int FindTargetSeries(object? data);

    protected abstract Node PageParentOf(CollectionUIScreen view);

    protected abstract void SetArrowsActive(CollectionUIScreen view, bool previous, bool next);

    protected abstract TPage CreatePage();

    /// <summary>
    /// Turns a series number into a place in the list, or -1 when there is no such page.
    /// </summary>
    protected int FindIndex(int seriesIndex) => pages.FindIndex(page => page.SeriesIndex == seriesIndex);

    /// <summary>
    /// Turns "not found" (-1) into 0, so the tab opens at its first page. An empty list gives 0 as
    /// well, so callers still have to allow for no page.
    /// </summary>
    protected int FindStartIndex(object? data) => Math.Max(0, FindIndex(FindTargetSeries(data)));

    protected List<TPage> FindStartPagesToLoad(object? data)
    {
        var start = FindStartIndex(data);
        return [.. pages.Where((_, i) => IsNear(i, start))];
    }

    /// <summary>Looks for the first card that waits to be collected, in series order and then in item order.</summary>
    protected void DetectCollectibleCard()
    {
        if (IsSetupCollections)
            Reveal.Detect(pages.SelectMany(page => page.Containers, SlotOf));
    }

    protected CardSlot<TPage, TCell> SlotOf(TPage page, TCell cell) =>
        new(page, cell, page.CardList, () => page.UpdateSeriesInfo(true), () => TurnToPage(pages.IndexOf(page)));

    private TPage BuildPage(CollectionSeriesSaveData series)
    {
        var page = PrepareTransformParent.AddChild(CreatePage());
        page.Init();
        page.SetSeries(series.Id);
        // Named last, because the name contains the series index and so has to wait for SetSeries.
        return page.Named(NameOf(page));
    }

    private IEnumerator TurnToPage(int index)
    {
        if (pages.At(index) is { } page)
            yield return page.EnsureLoadedAsync();
        SwitchSeriesCollection(index);
    }

    /// <summary>
    /// Leaves the pages inactive in their new parent; SwitchSeriesCollection activates the one to
    /// show.
    /// </summary>
    private void MovePages(Node parent) => pages.ForEach(page => parent.AddChild(page.Inactive()).Stretched());

    /// <summary>
    /// Both ends count as near: with a range of 2, pages 3 and 7 are near page 5 and page 8 is not.
    /// </summary>
    private bool IsNear(int index, int center) => Math.Abs(index - center) <= LoadCollectionRange;

    private string NameOf(TPage page) => $"{pageName}_{page.SeriesIndex}";
}
