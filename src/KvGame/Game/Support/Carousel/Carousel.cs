namespace KvGame;

/// <summary>A row of cells of which one is on show. This part binds it to its screen and switches between the cells.</summary>
public abstract partial class Carousel<TId, TCell, TView> : KvBaseObject
    where TId : class, IIdentifier
    where TCell : KvBaseObject, ICarouselCell<TId>
    where TView : class, ICarouselView
{
    private TView? boundView;

    public required Node ActiveTransformParent { get; init; }

    /// <summary>Inactive: the cells wait here while the screen is not open.</summary>
    public required Node PrepareTransformParent { get; init; }

    public bool IsSetupUIScreen => boundView is not null;
    public bool IsSetupContainers { get; private set; }
    public int CurrentContainerIndex { get; private set; }

    /// <summary>Whether both set-ups are done, which nearly every operation needs.</summary>
    protected bool IsReady => IsSetupUIScreen && IsSetupContainers;

    protected TView View => boundView ?? throw new InvalidOperationException($"{this} has no UI screen.");

    /// <summary>The cell on show; none unless the carousel <see cref="IsReady"/>.</summary>
    protected TCell? Current => IsReady ? cells.At(CurrentContainerIndex) : null;

    public void SetupUIScreen(TView uiScreen)
    {
        if (IsSetupUIScreen)
            return;
        boundView = uiScreen;
        SetArrows(hasPrevious: false, hasNext: false);
        UpdateUIScreen();
    }

    public void UpdateUIScreen()
    {
        if (IsSetupUIScreen)
            FollowAnchors();
    }

    public void ResetUIScreen()
    {
        if (!IsSetupUIScreen)
            return;
        ActiveTransformParent.ResetPose();
        SetArrows(hasPrevious: false, hasNext: false);
        boundView = null;
    }

    public void SetupContainers(object? data)
    {
        if (!IsContainersLoaded || !IsSetupUIScreen || IsSetupContainers)
            return;
        IsSetupContainers = true;
        MoveCellsTo(ActiveTransformParent);

        // Should the start have failed to load, its nearest neighbour is better than an empty screen.
        var start = FindStartIndex(data);
        var loaded = Enumerable.Range(0, cells.Count).Where(index => cells[index].IsLoaded);
        Switch(loaded.OrderBy(index => Math.Abs(index - start)).FirstOrDefault(start), playAnimate: false);
    }

    public void ResetContainers()
    {
        if (!IsReady)
            return;
        Tween.Kill(this);
        failedClaims.Clear();
        OnResetContainers();
        MoveCellsTo(PrepareTransformParent);
        IsSetupContainers = false;
    }

    protected override void OnInit()
    {
        ActiveTransformParent.SetActive(true);
        PrepareTransformParent.SetActive(false);
    }

    /// <summary>Puts the world parents on the view's anchor points.</summary>
    protected abstract void FollowAnchors();

    /// <summary>Called once the new current cell is on show and the arrows are set.</summary>
    protected abstract void OnSwitched(TCell current);

    /// <summary>Ends whatever is under way. The carousel is still ready; tweens with it as their id are already killed.</summary>
    protected virtual void OnResetContainers() { }

    protected virtual bool CanSwitch(bool playAnimate) => true;

    /// <summary>Shows the current cell and hides the others. This one jumps.</summary>
    protected virtual void ShowCurrent(int previousIndex, bool playAnimate)
    {
        foreach (var cell in cells)
            cell.Node.SetActive(cell == Current);
    }

    /// <summary>False when refused: for one, a cell that has not loaded yet cannot be switched to.</summary>
    protected bool Switch(int index, bool playAnimate = false)
    {
        if (!IsReady || cells.At(index) is not { IsLoaded: true } cell || !CanSwitch(playAnimate))
            return false;
        var previous = CurrentContainerIndex;
        CurrentContainerIndex = index;
        ShowCurrent(previous, playAnimate);
        SetArrows(index);
        OnSwitched(cell);
        UpdateLoadedWindow();
        return true;
    }

    /// <summary>Switches to the nearest cell on one side that has not failed to load, so that one which cannot load hides
    /// none beyond it.</summary>
    protected bool Step(int direction, bool playAnimate = false) =>
        NearestPlayable(CurrentContainerIndex, direction) is >= 0 and var index && Switch(index, playAnimate);

    private int NearestPlayable(int from, int direction)
    {
        for (var index = from + direction; index >= 0 && index < cells.Count; index += direction)
        {
            if (!cells[index].HasFailed)
                return index;
        }
        return -1;
    }

    private void SetArrows(int index) =>
        SetArrows(hasPrevious: NearestPlayable(index, -1) >= 0, hasNext: NearestPlayable(index, 1) >= 0);

    private void SetArrows(bool hasPrevious, bool hasNext)
    {
        View.SetPrevButtonActive(hasPrevious);
        View.SetNextButtonActive(hasNext);
    }

    private void MoveCellsTo(Node parent)
    {
        foreach (var cell in cells)
        {
            Tween.Kill(cell.Node);
            cell.Node.SetActive(false);
            parent.AddChild(cell).Node.ResetPose();
        }
    }
}
