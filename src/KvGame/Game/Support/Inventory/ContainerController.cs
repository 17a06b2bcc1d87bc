namespace KvGame;

/// <summary>Owns the cells of a long list, and keeps items loaded and shown only for those near the list's window.</summary>
public abstract class ContainerController<TCell> : KvBaseObject where TCell : KvBaseObject, IItemContainer
{
    // Cells that have just entered the list have no place in it until it has laid them out.
    private const float LayoutDelay = FrameClock.FixedStep + 0.1f;

    private readonly List<TCell> containers = [];
    private (ContainerInventory<TCell> List, Node TopEdge, Node BottomEdge)? window;

    /// <summary>The hidden holder of the cells that are not in the list.</summary>
    public required Node PrepareTransformParent { get; init; }

    /// <summary>How many cells have their items loaded behind the loading screen.</summary>
    public int LoadContainerRange { get; init; } = 10;

    // How far beyond the list's edges, in world units, an item is still shown, and still kept loaded.
    public float HideDistanceFromInventoryTopEdge { get; init; } = 1.6f;
    public float HideDistanceFromInventoryBottomEdge { get; init; } = 1.6f;
    public float LoadDistanceFromInventoryTopEdge { get; init; } = 10;
    public float LoadDistanceFromInventoryBottomEdge { get; init; } = 10;

    public bool IsLoadingContainers { get; private set; }

    public bool IsContainersLoaded { get; private set; }

    public bool IsSetupUIScreen => window is not null;

    public bool IsSetupContainers { get; private set; }

    public IReadOnlyList<TCell> Containers => containers;

    protected ContainerInventory<TCell>? Inventory => window?.List;

    public IEnumerator LoadContainersAsync()
    {
        if (IsContainersLoaded || IsLoadingContainers)
            yield break;
        IsLoadingContainers = true;
        PrepareContainers();
        Logger.Log(this, "Load Containers Async > start");

        var first = containers.Take(LoadContainerRange).ToList();
        yield return GameManager.Instance.WaitForAllRoutines(first.Select(cell => cell.StartLoad()));

        Logger.Log(this, $"Load Containers Async > {(first.TrueForAll(cell => cell.IsLoaded) ? "successfully" : "failed")}");
        (IsLoadingContainers, IsContainersLoaded) = (false, true);
    }

    public void UnloadContainers()
    {
        if (!IsContainersLoaded)
            return;
        IsContainersLoaded = false;
        while (containers is [.., var last])
            RemoveContainer(last);
    }

    public void SetupContainers()
    {
        if (!IsContainersLoaded || !IsSetupUIScreen || IsSetupContainers)
            return;
        IsSetupContainers = true;
        OnSetupContainers();
    }

    public void ResetContainers()
    {
        if (!IsSetupContainers)
            return;
        OnResetContainers();
        IsSetupContainers = false;
    }

    public virtual void ResetUIScreen()
    {
        Inventory?.OnScrolled -= FollowScroll;
        window = null;
    }

    public bool IsLoadingAssets() => IsLoadingContainers || containers.Exists(cell => cell.IsLoading);

    protected override void OnInit() => PrepareTransformParent.SetActive(false);

    /// <summary>Builds the cells, each with <see cref="AddContainer"/>.</summary>
    protected abstract void PrepareContainers();

    /// <summary>Applies the filter that the list starts with.</summary>
    protected abstract void OnSetupContainers();

    /// <summary>Drops any selection and empties the list.</summary>
    protected abstract void OnResetContainers();

    protected abstract string NameOf(TCell cell);

    /// <summary>Whether the cell's item is out on show, and must stay loaded however far its cell is scrolled away.</summary>
    protected virtual bool IsInUse(TCell cell) => false;

    protected virtual void OnContainerShown(TCell cell) { }

    protected void AddContainer(Func<TCell> template, Action<TCell> fill)
    {
        var cell = PrepareTransformParent.AddChild(template());
        cell.Init();
        fill(cell);
        containers.Add(cell.Named(NameOf(cell)));
    }

    protected void RemoveContainer(TCell cell)
    {
        Inventory?.RemoveContainer(cell);
        containers.Remove(cell);
        cell.Unload();
        cell.Remove();
    }

    protected void AttachInventory(ContainerInventory<TCell> list, Node topEdge, Node bottomEdge)
    {
        window = (list, topEdge, bottomEdge);
        list.defaultTransformParent = PrepareTransformParent;
        list.OnScrolled += FollowScroll;
    }

    protected void ListContainers(Func<TCell, bool> filter)
    {
        Inventory?.SetContainers(containers.Where(filter));
        Tween.Delay(LayoutDelay, UpdateInventory, this);
    }

    protected void UpdateInventory()
    {
        if (!IsSetupContainers || Inventory is not { Node.IsActive: true } list)
            return;
        foreach (var cell in list.Containers.ToArray())
        {
            UpdateContainerDisplay(cell);
            UpdateContainerLoad(cell);
        }
    }

    protected void UpdateContainerDisplay(TCell cell)
    {
        var isShown = IsWithin(HideDistanceFromInventoryTopEdge, HideDistanceFromInventoryBottomEdge, cell);
        cell.SetItemVisible(isShown);
        if (isShown)
            OnContainerShown(cell);
    }

    /// <summary>A cell that has failed is tried again once it has left the band and come back, and not while it stays.</summary>
    protected void UpdateContainerLoad(TCell cell)
    {
        var isWanted = IsWithin(LoadDistanceFromInventoryTopEdge, LoadDistanceFromInventoryBottomEdge, cell);
        if (!isWanted || !cell.HasFailed)
            cell.KeepLoaded(isWanted, NameOf(cell));
    }

    // This runs in every frame of a scroll. Of a thousand cells only those near the window, or just out of it, can change.
    private void FollowScroll()
    {
        if (!IsSetupContainers || window is not ({ Node.IsActive: true } list, var top, var bottom))
            return;
        var content = list.ScrollView.Content;
        var highest = content.ToLocal(top.Position + (Vector3.UnitY * LoadDistanceFromInventoryTopEdge)).Y;
        var lowest = content.ToLocal(bottom.Position - (Vector3.UnitY * LoadDistanceFromInventoryBottomEdge)).Y;
        for (var i = 0; i < list.Containers.Count; i++)
        {
            var cell = list.Containers[i];
            var isNear = cell.Node.LocalPosition.Y <= highest && cell.Node.LocalPosition.Y >= lowest;
            var isHeld = cell.IsLoaded || cell.IsLoading || cell.HasFailed;
            if (isNear || isHeld)
                UpdateContainerDisplay(cell);
            if (isNear != isHeld)
                UpdateContainerLoad(cell);
        }
    }

    private bool IsWithin(float above, float below, TCell cell) =>
        IsInUse(cell)
        || window is not var (_, top, bottom)
        || (cell.Node.Position.Y <= top.Position.Y + above && cell.Node.Position.Y >= bottom.Position.Y - below);
}
