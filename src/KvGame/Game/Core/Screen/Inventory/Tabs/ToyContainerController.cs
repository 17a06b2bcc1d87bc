/*
 * Fills the toy tab with a cell for each unsold toy and opens the sell panel when a cell's sell
 * button is clicked. The base classes find the ids, create the cells and prepare them here, while
 * the selling itself works on the same cells and ends when the tab is reset.
 */
namespace KvGame;

/// <summary>The tab of the toys that are not sold yet. Selecting one offers it for sale.</summary>
public sealed partial class ToyContainerController() : FigureTabController<ToyContainer, Toy, ToySaveData>("toy-container")
{
    public required Func<ToyContainer> ToyContainerTemplate { get; init; }

    public IReadOnlyList<string> ToyUniqueIds => UniqueIds;

    public IReadOnlyList<ToyContainer> ToyContainers => Containers;

    protected override ToyBaseSaveData Records => Game.Data.Toys;

    protected override InventoryPage Page => View.ToyPage;

    protected override FilterBar Filters => View.ToyFilters;

    protected override ToyContainerInventory List => View.ToyContainerInventory;

    /// <summary>
    /// The cast keeps the number: ToyFilter.Used and DollFilter.Used are both 4.
    /// </summary>
    public void SetToyFilter(ToyFilter filter) => SetFilter((DollFilter)filter);

    protected override ToySaveData? FindRecord(string uniqueId) => Records.LoadToySaveData(uniqueId);

    protected override IEnumerable<string> FindUniqueIds() =>
        Records.GetToyUniqueIds().Where(uniqueId => !Records.IsSold(uniqueId));

    protected override ToyContainer CreateContainer() => ToyContainerTemplate();

    protected override void PrepareContainer(ToyContainer cell)
    {
        base.PrepareContainer(cell);
        var config = ConfigOf(cell);
        cell.SetCharacterName(Game.Config.Character.GetCharacterName(config?.CharacterId ?? new()));
        cell.SetStarRating(config?.StarRating ?? 0);
        // No toy counts as special, so the Special filter lists none and Series lists them all.
        cell.SetSpecialType(false);
        cell.OnSellButtonClicked += Select;
    }

    protected override void OnResetContainers()
    {
        // A sale still waiting for its delay is finished here, which also unlocks the view.
        ResetSelectedToy();
        base.OnResetContainers();
    }

    private ToyConfig? ConfigOf(ToyContainer cell) =>
        FindRecord(cell.Id) is { } toy ? Game.Config.Toy.GetToyConfig(toy.toyId) : null;
}
