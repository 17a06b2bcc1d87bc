/*
 * Builds, loads and shows one album page, leaving subclasses to say where the records, cells'
 * contents, box and logo come from. SetSeries reads the item ids from the save and makes a cell
 * for each under a hidden parent. LoadCollectionAsync then loads heading and cells together, and
 * SetSeiresInfo puts the result on the page. UnloadCollection gives the content back but keeps the
 * cells, so the page can load again. ResetContainers is what removes the cells themselves.
 */
namespace KvGame;

/// <summary>One page of the album: a series' logo, box and progress over a card for each of its items.</summary>
public abstract class SeriesCollection<TCell> : KvBaseObject, ILoadable where TCell : KvBaseObject, ICardContainer
{
    /// <summary>
    /// Ids taken from the save records, in the order in which cells are made. Clearing them leaves
    /// existing cells alone, so a change shows only after PrepareContainers.
    /// </summary>
    private readonly List<int> itemIndices = [];
    private readonly List<TCell> containers = [];
    /// <summary>
    /// Set when a load ends and kept until the unload has hidden the box; its default means there
    /// is nothing to show.
    /// </summary>
    private (KvBaseObject? Box, Sprite? Logo) heading;

    /// <summary>The hidden holder of the cells while they are not in the list.</summary>
    public required Node PrepareTransformParent { get; init; }

    public required Node BoxPoint { get; init; }

    public required CollectionProgress Progress { get; init; }

    public required Node ProgressCompleteIcon { get; init; }

    public required Image SeriesLogo { get; init; }

    public required Func<TCell> CardContainerTemplate { get; init; }

    /// <summary>The series' position in the collection, or -1 until it is set.</summary>
    public int SeriesIndex { get; private set; } = -1;

    public bool IsLoadingCollection { get; private set; }

    /// <summary>True after a failed load too: the page shows whatever did arrive.</summary>
    public bool IsCollectionLoaded { get; private set; }

    public IReadOnlyList<TCell> Containers => containers;

    public abstract ContainerInventory<TCell> CardList { get; }

    bool ILoadable.IsLoading => IsLoadingCollection;

    bool ILoadable.IsLoaded => IsCollectionLoaded;

    protected static CollectionManager Manager => CollectionManager.Instance;

    protected abstract bool HasSeries { get; }

    public void SetSeries(int seriesIndex)
    {
        // Only the first valid series is kept. An index that leaves HasSeries false does not block
        // a later call.
        if (HasSeries)
            return;
        SeriesIndex = seriesIndex;
        PrepareItems();
        PrepareContainers();
    }

    public IEnumerator LoadCollectionAsync()
    {
        if (!HasSeries || IsCollectionLoaded || IsLoadingCollection)
            yield break;
        IsLoadingCollection = true;
        Logger.Log(this, "Load Collection Async > start");

        // Kept across the wait, so that the box is looked up by the same cell whose id it was
        // requested under.
        var first = containers.FirstOrDefault();
        yield return GameManager.Instance.WaitForAllRoutines(
            LoadHeading(first).Concat(containers.Select(cell => cell.StartLoad())));
        // The page may be destroyed during the wait, and must not then take the box or write to
        // its widgets.
        if (IsDestroyed)
            yield break;

        heading = FindHeading(first);
        // Either heading part counts as success; with neither, all cells must be loaded, which
        // holds for a page with no cells. The result only picks the word in the log.
        var hasArrived = heading is not (null, null) || containers.TrueForAll(cell => cell.IsLoaded);
        Logger.Log(this, $"Load Collection Async > {(hasArrived ? "successfully" : "failed")}");
        SetSeiresInfo(false);
        (IsLoadingCollection, IsCollectionLoaded) = (false, true);
    }

    public void UnloadCollection()
    {
        if (!IsCollectionLoaded || containers is not [var first, ..])
            return;
        IsCollectionLoaded = false;
        // Runs while heading is still set, because SetBoxShown finds the box to hide and unlock
        // through it. Clearing heading first would release the box while it was still on show.
        ResetSeriesInfo();
        UnloadHeading(first);
        containers.ForEach(cell => cell.Unload());
        heading = default;
    }

    public void UpdateSeriesInfo(bool playAnimate)
    {
        if (HasSeries)
            SetSeiresInfo(playAnimate);
    }

    public void SetSeiresInfo(bool playAnimate)
    {
        // Read afresh from the save on each call; a cell without a record counts as not collected.
        // With 3 of 8 collected the text is 3/8, the bar goes to 0.375 and the percentage, cut to
        // a whole number, reads 37%.
        var collected = containers.Count(cell => cell.Record is { IsUnlocked: true, IsCollected: true });
        Progress.Show(collected, containers.Count, playAnimate);
        ProgressCompleteIcon.SetActive(collected >= containers.Count);
        SeriesLogo.Sprite = heading.Logo;
        SetBoxShown(true);
        SetCardsListed(true);
    }

    public void ResetSeriesInfo()
    {
        Progress.Show(0, 0, playAnimate: false);
        ProgressCompleteIcon.SetActive(false);
        SeriesLogo.Sprite = null;
        SetBoxShown(false);
        SetCardsListed(false);
    }

    IEnumerator ILoadable.LoadAsync() => LoadCollectionAsync();

    void ILoadable.Unload() => UnloadCollection();

    protected override void OnInit()
    {
        PrepareTransformParent.SetActive(false);
        // Set before ResetSeriesInfo, which already calls SetContainers on the inventory.
        CardList.defaultTransformParent = PrepareTransformParent;
        ResetSeriesInfo();
    }

    // A page that is removed in mid-load would take its first cards with it, while their manager went on handing them out.
    protected override void OnRemove() => ResetContainers();

    protected void PrepareItems()
    {
        // Clearing first lets this run again without doubling the ids.
        ResetItems();
        itemIndices.AddRange(FindRecords().Select(record => record.Id));
    }

    protected void ResetItems() => itemIndices.Clear();

    protected void PrepareContainers()
    {
        ResetContainers();
        foreach (var itemIndex in itemIndices)
        {
            var cell = PrepareTransformParent.AddChild(CardContainerTemplate());
            cell.Init();
            Fill(cell, itemIndex);
            containers.Add(cell);
        }
    }

    protected void ResetContainers()
    {
        // The inventory is given the containers list itself, so it gets an empty one before the
        // cells are removed and the list is cleared.
        SetCardsListed(false);
        foreach (var cell in containers)
        {
            // Unloading comes before removal so that the card goes back to its manager instead of
            // disappearing with the cell.
            cell.Unload();
            cell.Remove();
        }
        containers.Clear();
    }

    protected void SetCardsListed(bool isListed) => CardList.SetContainers(isListed ? containers : []);

    protected abstract IEnumerable<CardItemSaveData> FindRecords();

    /// <summary>Gives a new cell its item and its name.</summary>
    protected abstract void Fill(TCell cell, int itemIndex);

    /// <summary>The loads of the logo and of the series' box, which is the box of the first item.</summary>
    protected abstract IEnumerable<Routine> LoadHeading(TCell? first);

    protected abstract (KvBaseObject? Box, Sprite? Logo) FindHeading(TCell? first);

    protected abstract void UnloadHeading(TCell first);

    private void SetBoxShown(bool isShown)
    {
        // Passes only a box that exists, is not destroyed and can be locked; otherwise nothing
        // changes. That covers the reset in OnInit, before any heading is loaded.
        if (heading.Box is not ({ IsDestroyed: false } and ILockable box))
            return;
        BoxPoint.AddChild(heading.Box).Node.ResetPose();
        heading.Box.Node.SetActive(isShown);
        if (isShown)
            box.Lock();
        else
            box.Unlock();
    }
}
