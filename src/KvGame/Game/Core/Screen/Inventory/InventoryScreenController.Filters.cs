/*
 * Connects the twelve filter toggle events of the view to the doll and toy tabs. AddFilterHandlers
 * and RemoveFilterHandlers run when the screen attaches and detaches its other view events.
 * Between them stands one small named method for each event, which passes a fixed filter value to
 * the tab's controller.
 */
namespace KvGame;

// Each filter toggle of the view sets that filter on its tab.
public sealed partial class InventoryScreenController
{
    /// <summary>
    /// Each line needs its counterpart in RemoveFilterHandlers. A handler forgotten there stays on
    /// the view and would run twice for one tap once it has been added again.
    /// </summary>
    private void AddFilterHandlers()
    {
        View.OnDollFilterAllToggleClicked += ListAllDolls;
        View.OnDollFilterFavToggleClicked += ListFavoriteDolls;
        View.OnDollFilterUnusedToggleClicked += ListUnusedDolls;
        View.OnDollFilterUsedToggleClicked += ListUsedDolls;
        View.OnDollFilterSeriesToggleClicked += ListSeriesDolls;
        View.OnDollFilterSpecialToggleClicked += ListSpecialDolls;

        View.OnToyFilterAllToggleClicked += ListAllToys;
        View.OnToyFilterFavToggleClicked += ListFavoriteToys;
        View.OnToyFilterUnusedToggleClicked += ListUnusedToys;
        View.OnToyFilterUsedToggleClicked += ListUsedToys;
        View.OnToyFilterSeriesToggleClicked += ListSeriesToys;
        View.OnToyFilterSpecialToggleClicked += ListSpecialToys;
    }

    /// <summary>
    /// Removal relies on the named methods: a delegate is taken off when its target and method
    /// match, whereas a lambda written again here would match nothing.
    /// </summary>
    private void RemoveFilterHandlers()
    {
        View.OnDollFilterAllToggleClicked -= ListAllDolls;
        View.OnDollFilterFavToggleClicked -= ListFavoriteDolls;
        View.OnDollFilterUnusedToggleClicked -= ListUnusedDolls;
        View.OnDollFilterUsedToggleClicked -= ListUsedDolls;
        View.OnDollFilterSeriesToggleClicked -= ListSeriesDolls;
        View.OnDollFilterSpecialToggleClicked -= ListSpecialDolls;

        View.OnToyFilterAllToggleClicked -= ListAllToys;
        View.OnToyFilterFavToggleClicked -= ListFavoriteToys;
        View.OnToyFilterUnusedToggleClicked -= ListUnusedToys;
        View.OnToyFilterUsedToggleClicked -= ListUsedToys;
        View.OnToyFilterSeriesToggleClicked -= ListSeriesToys;
        View.OnToyFilterSpecialToggleClicked -= ListSpecialToys;
    }

    /// <summary>
    /// The view raises these events only when a toggle turns on, so a method sets the new filter
    /// and needs no step to clear the old one.
    /// </summary>
    private void ListAllDolls() => DollContainerController.SetDollFilter(DollFilter.All);
    private void ListFavoriteDolls() => DollContainerController.SetDollFilter(DollFilter.Favorite);
    private void ListUnusedDolls() => DollContainerController.SetDollFilter(DollFilter.Unused);
    private void ListUsedDolls() => DollContainerController.SetDollFilter(DollFilter.Used);
    private void ListSeriesDolls() => DollContainerController.SetDollFilter(DollFilter.Series);
    private void ListSpecialDolls() => DollContainerController.SetDollFilter(DollFilter.Special);

    /// <summary>
    /// The toy tab has its own controller and filter type, so the two tabs keep separate filters:
    /// choosing favourites here calls SetToyFilter with Favorite and does not touch the dolls.
    /// </summary>
    private void ListAllToys() => ToyContainerController.SetToyFilter(ToyFilter.All);
    private void ListFavoriteToys() => ToyContainerController.SetToyFilter(ToyFilter.Favorite);
    private void ListUnusedToys() => ToyContainerController.SetToyFilter(ToyFilter.Unused);
    private void ListUsedToys() => ToyContainerController.SetToyFilter(ToyFilter.Used);
    private void ListSeriesToys() => ToyContainerController.SetToyFilter(ToyFilter.Series);
    private void ListSpecialToys() => ToyContainerController.SetToyFilter(ToyFilter.Special);
}
