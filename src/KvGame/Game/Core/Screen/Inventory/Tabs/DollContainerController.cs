/*
 * Fills the doll tab with a cell for each saved doll that is out of its box. The base classes set
 * the order: they take the ids found here, create a cell, give it its id and only then call
 * PrepareContainer, which reads the record and config by that id.
 */
namespace KvGame;

/// <summary>The tab of assembled dolls. Selecting one asks for its customisation.</summary>
public sealed class DollContainerController() : FigureTabController<DollContainer, Doll, DollSaveData>("doll-container")
{
    public required Func<DollContainer> DollContainerTemplate { get; init; }

    public IReadOnlyList<string> DollUniqueIds => UniqueIds;

    public IReadOnlyList<DollContainer> DollContainers => Containers;

    protected override DollBaseSaveData Records => Game.Data.Dolls;

    protected override InventoryPage Page => View.DollPage;

    protected override FilterBar Filters => View.DollFilters;

    protected override DollContainerInventory List => View.DollContainerInventory;

    public void SetDollFilter(DollFilter filter) => SetFilter(filter);

    protected override DollSaveData? FindRecord(string uniqueId) => Records.LoadDollSaveData(uniqueId);

    /// <summary>
    /// A doll whose record can't be loaded is left out too, since null fails the pattern.
    /// PrepareContainer relies on this when it takes the record as present.
    /// </summary>
    protected override IEnumerable<string> FindUniqueIds() =>
        Records.GetDollUniqueIds().Where(uniqueId => FindRecord(uniqueId) is { IsBoxed: false });

    protected override DollContainer CreateContainer() => DollContainerTemplate();

    protected override void PrepareContainer(DollContainer cell)
    {
        base.PrepareContainer(cell);
        var doll = FindRecord(cell.Id)!;
        var config = Game.Config.Doll.GetDollConfig(doll.dollId);
        cell.SetCharacterName(Game.Config.Character.GetCharacterName(config?.CharacterId ?? new()));
        cell.SetStarRating(config?.StarRating ?? 0);
        cell.SetSpecialType(doll.collectionId.KindId == CollectionKind.Special);
        // Select ignores the click while assets load or the cell has no item.
        cell.OnCustomButtonClicked += Select;
    }
}
