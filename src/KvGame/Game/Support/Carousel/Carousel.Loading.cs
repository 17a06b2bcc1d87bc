namespace KvGame;

// The cells, and the window round the current one in which they keep their objects loaded.
public abstract partial class Carousel<TId, TCell, TView>
{
    private readonly List<TId> ids = [];
    private readonly List<TCell> cells = [];

    /// <summary>How many cells on each side of the current one stay loaded.</summary>
    public int LoadContainerRange { get; init; } = 1;

    public bool IsLoadingContainers { get; private set; }
    public bool IsContainersLoaded { get; private set; }

    protected IReadOnlyList<TId> Ids => ids;
    protected IReadOnlyList<TCell> Cells => cells;

    /// <summary>What the cells' names start with, such as <c>dvm-container</c>.</summary>
    protected abstract string CellName { get; }

    protected virtual string LoadLogPrefix => "Load Containers Async";

    public virtual bool IsLoadingAssets() => IsLoadingContainers || cells.Exists(cell => cell.IsLoading);

    public IEnumerator LoadContainersAsync(object? data)
    {
        if (IsContainersLoaded || IsLoadingContainers)
            yield break;
        IsLoadingContainers = true;
        ids.AddRange(OrderIds());
        cells.AddRange(ids.Select(CreateCell));

        Logger.Log(this, $"{LoadLogPrefix} > start");
        var window = WindowAround(FindStartIndex(data));
        yield return GameManager.Instance.WaitForAllRoutines(window.Select(StartLoading));
        Logger.Log(this, $"{LoadLogPrefix} > {(window.TrueForAll(cell => cell.IsLoaded) ? "successfully" : "failed")}");
        (IsLoadingContainers, IsContainersLoaded) = (false, true);
    }

    public void UnloadContainers()
    {
        if (!IsContainersLoaded)
            return;
        IsContainersLoaded = false;
        foreach (var cell in cells)
        {
            cell.Unload();
            cell.Remove();
        }
        cells.Clear();
        ids.Clear();
    }

    /// <summary>The usual order: as configured, then whatever else the save holds.</summary>
    protected static IEnumerable<TId> ConfiguredThenSaved(IReadOnlyList<TId> configured, IEnumerable<TId> saved) =>
        configured.Concat(saved.Except(configured));

    protected abstract IEnumerable<TId> OrderIds();

    protected abstract TCell NewCell();

    /// <summary>Where the carousel opens when it is not asked for one of its cells.</summary>
    protected virtual int FindDefaultStartIndex() => 0;

    /// <summary>Whether a cell that has loaded stays so outside the window.</summary>
    protected virtual bool IsKeptLoaded(int index) => false;

    protected virtual void OnCellCreated(TCell cell) { }

    protected int FindStartIndex(object? data) => IndexOf(data as TId) is >= 0 and var index ? index : FindDefaultStartIndex();

    protected int IndexOf(TId? id) => id is null ? -1 : ids.IndexOf(id);

    protected int IndexOf(TCell cell) => cells.IndexOf(cell);

    protected TCell? Find(TId? id) => cells.At(IndexOf(id));

    protected List<TCell> WindowAround(int center) => [.. cells.Where((_, index) => IsInWindow(index, center))];

    // On the game manager, because a screen's own objects are inactive while it loads.
    private Routine StartLoading(TCell cell) => GameManager.Instance.StartRoutine(LoadAsync(cell));

    // A cell that failed takes no room in the window, so that the next one that can load is loading for the arrows.
    private IEnumerator LoadAsync(TCell cell)
    {
        yield return cell.LoadAsync();
        if (cell.HasFailed && IsReady)
        {
            UpdateLoadedWindow();
            SetArrows(CurrentContainerIndex);
        }
    }

    /// <summary>Within the range, counting only the cells on the way that have not failed.</summary>
    private bool IsInWindow(int index, int center)
    {
        var (from, to) = index < center ? (index + 1, center) : (center + 1, index);
        var failedOnTheWay = cells.Take(to).Skip(from).Count(cell => cell.HasFailed);
        return Math.Abs(index - center) - failedOnTheWay <= LoadContainerRange;
    }

    private TCell CreateCell(TId id)
    {
        var cell = PrepareTransformParent.AddChild(NewCell().Named($"{CellName}_{id.Id}"));
        cell.Init();
        cell.SetId(id);
        OnCellCreated(cell);
        return cell;
    }

    private void UpdateLoadedWindow()
    {
        var window = WindowAround(CurrentContainerIndex);
        foreach (var (index, cell) in cells.Index())
        {
            var isInside = window.Contains(cell);
            if (!isInside && IsKeptLoaded(index))
                continue;
            cell.Node.Name = $"{CellName}_{ids[index].Id}_{(isInside ? "loaded" : "unloaded")}";
            if (isInside && !cell.IsLoaded && !cell.HasFailed)
                StartLoading(cell);
            else if (!isInside)
                cell.Unload();
        }
    }
}
