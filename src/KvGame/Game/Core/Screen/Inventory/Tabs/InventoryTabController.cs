namespace KvGame;

/// <summary>A tab of the inventory: one cell for each owned thing of its kind, in the order of the save.</summary>
/// <param name="cellName">What the cells' names start with, such as <c>toy-container</c>.</param>
public abstract class InventoryTabController<TCell, TItem>(string cellName) : ContainerController<TCell>, IInventoryTab
    where TCell : OwnedItemContainer<TItem>
    where TItem : Component
{
    private InventoryUIScreen? boundView;

    /// <summary>Raised when a cell's button is clicked and the cell has its item.</summary>
    public event Action<TCell>? OnContainerSelected;

    protected InventoryUIScreen View => boundView ?? throw new InvalidOperationException($"{this} has no UI screen.");

    protected abstract InventoryPage Page { get; }

    protected abstract ContainerInventory<TCell> List { get; }

    protected IReadOnlyList<string> UniqueIds => [.. Containers.Select(cell => cell.Id)];

    public virtual void SetupUIScreen(InventoryUIScreen uiScreen)
    {
        if (IsSetupUIScreen)
            return;
        boundView = uiScreen;
        Page.SetCount(Containers.Count);
        AttachInventory(List, uiScreen.InventoryTopEdge, uiScreen.InventoryBottomEdge);
    }

    public override void ResetUIScreen()
    {
        base.ResetUIScreen();
        boundView = null;
    }

    protected abstract IEnumerable<string> FindUniqueIds();

    protected abstract TCell CreateContainer();

    /// <summary>Fills in a cell that has its id, and listens to its controls.</summary>
    protected abstract void PrepareContainer(TCell cell);

    protected sealed override void PrepareContainers()
    {
        foreach (var uniqueId in FindUniqueIds())
        {
            AddContainer(CreateContainer, cell =>
            {
                cell.SetId(uniqueId);
                PrepareContainer(cell);
            });
        }
    }

    protected sealed override string NameOf(TCell cell) => $"{cellName}_{cell.Id}";

    protected void RaiseSelected(TCell cell) => OnContainerSelected?.Invoke(cell);

    protected bool CanSelect(TCell cell) => !IsLoadingAssets() && cell.Item.Exists();
}
