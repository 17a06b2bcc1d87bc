/*
 * Runs the inventory through three tab controllers, which it treats alike through IInventoryTab
 * for loading, setup, reset and unloading. Opening gives each tab the view, sets up its containers
 * and then turns to the doll whose id was passed. Selections come back as events: a doll opens
 * customization, a box is presented in Lock mode, and a toy is displayed for sale. A finished
 * unboxing opens the assembly screen. Handlers on the tabs are attached in OnInit and kept, while
 * those on the view are added and removed.
 */
namespace KvGame;

/// <summary>All that the player owns, in three tabs. Opened with a doll's unique id, it turns to where that doll is.</summary>
public sealed partial class InventoryScreenController : KvScreenController<InventoryUIScreen>
{
    /// <summary>
    /// These numbers go to the view's tab group and are compared with the index it reports, so they
    /// must follow the order of its tabs.
    /// </summary>
    public const int DollTab = 0;
    public const int DollBoxTab = 1;
    public const int ToyTab = 2;

    public enum ScreenMode
    {
        Normal,

        /// <summary>A box is presented for unboxing.</summary>
        Lock,
    }

    public required DollContainerController DollContainerController { get; init; }
    public required DollBoxContainerController DollBoxContainerController { get; init; }
    public required ToyContainerController ToyContainerController { get; init; }

    public InventoryUIScreen? InventoryUIScreen => ActiveView;

    public ScreenMode CurrentMode { get; private set; }

    /// <summary>
    /// Built at first use and then kept, because the required controllers are not yet assigned when
    /// field initializers run.
    /// </summary>
    private List<IInventoryTab> Tabs => field ??= [DollContainerController, DollBoxContainerController, ToyContainerController];

    protected override void OnInit()
    {
        base.OnInit();
        Tabs.ForEach(tab => tab.Init());

        // A tab lives as long as this controller, and raises nothing while the screen is closed.
        DollContainerController.OnContainerSelected += OnDollContainerSelected;
        DollBoxContainerController.OnContainerSelected += OnDollBoxContainerSelected;
        DollBoxContainerController.OnUnboxCompleted += OnDollBoxContainerUnboxCompleted;
        ToyContainerController.OnContainerSelected += ToyContainerController.DisplaySelectedToyForSale;
    }

    /// <summary>
    /// Starts a routine for each tab and waits for them together, so the tabs load side by side
    /// instead of one after another.
    /// </summary>
    protected override IEnumerator OnLoadAssetsAsync(object? data) =>
        GameManager.Instance.WaitForAllRoutines(Tabs.Select(tab => GameManager.Instance.StartRoutine(tab.LoadContainersAsync())));

    protected override void OnUnloadAssets() => Tabs.ForEach(tab => tab.UnloadContainers());

    protected override void PrepareScreen(object? data)
    {
        View.SetTargetController(this);
        // Each tab gets the view before any containers are set up, since a tab finds its page and
        // its list through the view.
        Tabs.ForEach(tab => tab.SetupUIScreen(View));
        Tabs.ForEach(tab => tab.SetupContainers());
        SetScreenMode(ScreenMode.Normal);
        // Follows the setup of the tabs, so that the filter it picks meets containers that already
        // exist.
        DisplayTargetDoll(data);
        AdManager.Instance.ShowBanner();
    }

    protected override void ResetScreen()
    {
        AdManager.Instance.HideBanner();
        // Containers are reset while the tabs still hold the view; the box tab, for one, sets its
        // filter to None at this point.
        Tabs.ForEach(tab => tab.ResetContainers());
        Tabs.ForEach(tab => tab.ResetUIScreen());
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OnBackButtonClicked;
        View.OnIapShopButtonClicked += OnIapShopButtonClicked;
        View.OnToySellButtonClicked += ToyContainerController.SellSelectedToy;
        View.OnToySellCancelButtonClicked += ToyContainerController.ResetSelectedToy;
        View.OnInventoryTabChanged += OnInventoryTabChanged;
        AddFilterHandlers();
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnBackButtonClicked -= OnBackButtonClicked;
        View.OnIapShopButtonClicked -= OnIapShopButtonClicked;
        View.OnToySellButtonClicked -= ToyContainerController.SellSelectedToy;
        View.OnToySellCancelButtonClicked -= ToyContainerController.ResetSelectedToy;
        View.OnInventoryTabChanged -= OnInventoryTabChanged;
        RemoveFilterHandlers();
    }

    private static void OnDollContainerSelected(DollContainer cell) =>
        ScreenManager.Instance.OpenScreen(Screens.DollCustomization, data: cell.DollUniqueId);

    private static void OnDollBoxContainerUnboxCompleted(DollBoxContainer cell) =>
        ScreenManager.Instance.OpenScreen(Screens.DollAssembly, showAd: true, cell.DollUniqueId);

    private void OnDollBoxContainerSelected(DollBoxContainer cell)
    {
        // Swaps the normal widgets for the lock group before the box is presented. Only
        // PrepareScreen sets the mode back to Normal, at the next opening.
        SetScreenMode(ScreenMode.Lock);
        DollBoxContainerController.PresentSelectedContainer();
    }

    private void OnBackButtonClicked() => OpenUnlessLoading(Screens.MainMenu, showAd: true);

    private void OnIapShopButtonClicked() => OpenUnlessLoading(Screens.IapShop, showAd: false);

    private void OnInventoryTabChanged(int tabIndex)
    {
        // Dolls and toys are refreshed when their tab comes up. The box tab matches neither
        // branch, so switching to it refreshes nothing.
        if (tabIndex == DollTab)
            DollContainerController.UpdateContaninerData();
        else if (tabIndex == ToyTab)
            ToyContainerController.UpdateContaninerData();
    }

    private void OpenUnlessLoading(ScreenIdentifier screenId, bool showAd)
    {
        // One tab that is still loading is enough to drop the tap, for the way back as well as for
        // the shop.
        if (!Tabs.Exists(tab => tab.IsLoadingAssets()))
            ScreenManager.Instance.OpenScreen(screenId, showAd);
    }

    private void SetScreenMode(ScreenMode newMode)
    {
        CurrentMode = newMode;
        View.UpdateScreenMode();
    }

    private void DisplayTargetDoll(object? data)
    {
        // Data that is not a string becomes null here. When the lookup finds no doll, the tab and
        // the filter stay as they are.
        if (Game.Data.Dolls.LoadDollSaveData(data as string) is not { } doll)
            return;
        View.SwitchInventoryTab(doll.IsBoxed ? DollBoxTab : DollTab);
        // The filter below belongs to the doll tab, so for a boxed doll the change of tab is
        // enough.
        if (doll.IsBoxed)
            return;

        // Narrows the list to the doll's own kind: a Special doll selects the Special filter. Any
        // kind without a case falls back to All, which keeps the doll from being filtered out.
        DollContainerController.SetDollFilter(doll.collectionId.KindId switch
        {
            CollectionKind.Special => DollFilter.Special,
            CollectionKind.Series => DollFilter.Series,
            _ => DollFilter.All,
        });
    }
}
