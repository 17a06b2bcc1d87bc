namespace KvGame;

/// <summary>A tab of dolls or of toys, which can be filtered and made favourites, and are new until seen.</summary>
public abstract class FigureTabController<TCell, TFigure, TRecord>(string cellName)
    : InventoryTabController<TCell, TFigure>(cellName)
    where TCell : FigureContainer<TCell, TFigure>
    where TFigure : KvTouchable, IMaskable, ISizeable
    where TRecord : OwnedItemSaveData
{
    protected abstract OwnedItemsSaveData<TRecord> Records { get; }

    protected abstract FilterBar Filters { get; }

    /// <summary>Brings the listed cells' badges up to date with the save.</summary>
    public void UpdateContaninerData()
    {
        if (!IsSetupContainers)
            return;
        foreach (var cell in List.Containers)
        {
            UpdateBadges(cell);

            // Not left to the next scroll: in a list too short to scroll, things would stay new for ever.
            UpdateContainerDisplay(cell);
        }
    }

    protected abstract TRecord? FindRecord(string uniqueId);

    protected override void PrepareContainer(TCell cell)
    {
        UpdateBadges(cell);
        cell.OnFavoriteTogglelicked += OnFavoriteToggleClicked;
    }

    protected override void OnSetupContainers() => SetFilter(DollFilter.All);

    protected override void OnResetContainers() => SetFilter(DollFilter.None);

    protected override void OnContainerShown(TCell cell)
    {
        if (cell.IsNew)
            Records.SetDisplayed(cell.Id);
    }

    protected void SetFilter(DollFilter filter)
    {
        if (!IsSetupContainers)
            return;
        ListContainers(cell => Passes(cell, filter));
        Filters.Switch(filter);
        UpdatePage();
    }

    protected void UpdatePage() => Page.SetCount(Containers.Count, isFilteredOut: List.Containers.Count == 0);

    protected void Select(TCell cell)
    {
        if (CanSelect(cell))
            RaiseSelected(cell);
    }

    private static bool Passes(TCell cell, DollFilter filter) => filter switch
    {
        DollFilter.None => false,
        DollFilter.Favorite => cell.IsFavorite,
        DollFilter.Unused => !cell.IsUsed,
        DollFilter.Used => cell.IsUsed,
        DollFilter.Series => !cell.IsSpecial,
        DollFilter.Special => cell.IsSpecial,
        _ => true,
    };

    private void UpdateBadges(TCell cell)
    {
        if (FindRecord(cell.Id) is not { } record)
            return;
        cell.SetFavorite(record.isFavorite);
        cell.SetNew(!record.isDisplayed);
        cell.SetUsedStatus(record.parentShowcaseId.IsValid());
    }

    private void OnFavoriteToggleClicked(TCell cell, bool isOn)
    {
        if (!IsLoadingAssets())
            Records.SetFavorite(cell.Id, !Records.IsFavorite(cell.Id));

        // Also after a tap that was ignored, since the toggle has flipped by itself.
        cell.SetFavorite(Records.IsFavorite(cell.Id));
    }
}
