/*
 * Lists the dolls whose save data says they are boxed, and runs the unboxing of a chosen one. The
 * overrides supply the ids, the cells and their contents. A tap on a cell's unbox button stores it
 * in selectedContainer and raises the selection; PresentSelectedContainer then hands its box to
 * the presenter, whose callback raises OnUnboxCompleted. Resetting dismisses the presenter and
 * clears the selection.
 */
namespace KvGame;

/// <summary>The tab of the dolls that are still in their boxes. Selecting one presents its box for unboxing.</summary>
public sealed class DollBoxContainerController() : InventoryTabController<DollBoxContainer, DollBox>("dollbox-container")
{
    private DollBoxContainer? selectedContainer;

    public event Action<DollBoxContainer>? OnUnboxCompleted;

    public required Func<DollBoxContainer> DollBoxContainerTemplate { get; init; }

    public required DollBoxPresenter Presenter { get; init; }
    public required BoxShow Presentation { get; init; }

    public bool IsContainerSelected => selectedContainer is not null;

    public IReadOnlyList<string> DollUniqueIds => UniqueIds;

    public IReadOnlyList<DollBoxContainer> DollBoxContainers => Containers;

    protected override InventoryPage Page => View.DollBoxPage;

    protected override DollBoxContainerInventory List => View.DollBoxContainerInventory;

    private static DollBaseSaveData Dolls => Game.Data.Dolls;

    public override void SetupUIScreen(InventoryUIScreen uiScreen)
    {
        base.SetupUIScreen(uiScreen);
        Presenter.Node.Position = View.DollboxParentPoint.Position;
    }

    public void SetDollBoxFilter(DollBoxFilter filter)
    {
        // None rejects all containers and any other value accepts them all, so this filter only
        // empties or fills the list.
        if (IsSetupContainers)
            ListContainers(_ => filter != DollBoxFilter.None);
    }

    public void PresentSelectedContainer()
    {
        // Does nothing without a selection or when the box has been destroyed. The callback keeps
        // this cell, so it reports the right one even if the selection changes meanwhile.
        if (selectedContainer is { ChildDollBox: { IsDestroyed: false } box } cell)
            Presenter.Present(box, Presentation, View, _ => OnUnboxCompleted?.Invoke(cell));
    }

    public void ResetSelectedContainer()
    {
        // The presenter lets go of the box before the cell refreshes it.
        Presenter.Dismiss();
        selectedContainer?.RefreshDollBox();
        selectedContainer = null;
    }

    /// <summary>
    /// A doll without save data fails the pattern too and is left out.
    /// </summary>
    protected override IEnumerable<string> FindUniqueIds() =>
        Dolls.GetDollUniqueIds().Where(uniqueId => Dolls.LoadDollSaveData(uniqueId) is { IsBoxed: true });

    protected override DollBoxContainer CreateContainer() => DollBoxContainerTemplate();

    protected override void PrepareContainer(DollBoxContainer cell)
    {
        // The ids come from FindUniqueIds, which admits only dolls with save data, hence no null
        // check.
        var doll = Dolls.LoadDollSaveData(cell.Id)!;
        var config = Game.Config.Doll.GetDollConfig(doll.dollId);
        cell.SetBoxName(Game.Config.Character.GetCharacterName(config?.CharacterId ?? new()));
        cell.SetNew(false);
        cell.SetSpecialType(doll.collectionId.KindId == CollectionKind.Special);
        cell.OnUnboxButtonClicked += OnDollBoxContainerUnboxButtonClicked;
    }

    protected override void OnSetupContainers() => SetDollBoxFilter(DollBoxFilter.All);

    protected override void OnResetContainers()
    {
        ResetSelectedContainer();
        SetDollBoxFilter(DollBoxFilter.None);
    }

    private void OnDollBoxContainerUnboxButtonClicked(DollBoxContainer cell)
    {
        if (CanSelect(cell))
        {
            // The argument is assigned before the event is raised, because the listener calls
            // PresentSelectedContainer at once and that reads the field.
            RaiseSelected(selectedContainer = cell);
        }
        else if (!cell.ChildDollBox.Exists())
        {
            // Two of the same doll share one box, which can leave a cell without. Fetch it for the next tap.
            cell.Unload();
            cell.StartLoad();
        }
    }
}
