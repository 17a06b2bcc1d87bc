/*
 * Shows the inventory and reports the player's input as events, leaving the decisions to the
 * controllers. UpdateScreenMode reads the mode from the target controller and shows the normal or
 * the lock group. Small setters let the tabs fill in counts, the sell price and the place of the
 * unboxing guide. OnInit sets an empty starting state, OnShow wires the buttons, filters and tab
 * group, and OnHide takes the tab handler off again.
 */
using static KvGame.InventoryScreenController;

namespace KvGame;

/// <summary>The inventory's canvas: three tabs of lists, the sell panel, and the place where a box is presented.</summary>
public sealed partial class InventoryUIScreen : KvUIScreen<InventoryScreenController>, IUnboxingGuideView
{
    public event Action? OnBackButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnToySellButtonClicked;
    public event Action? OnToySellCancelButtonClicked;
    public event Action<int>? OnInventoryTabChanged;

    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LockModeUI { get; init; }
    public required Button BackButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required CoinPanel CoinPanel { get; init; }

    public required TabGroup InventoryTabGroup { get; init; }
    public required Node InventoryTopEdge { get; init; }
    public required Node InventoryBottomEdge { get; init; }
    public required InventoryPage DollPage { get; init; }
    public required InventoryPage DollBoxPage { get; init; }
    public required InventoryPage ToyPage { get; init; }
    public required DollContainerInventory DollContainerInventory { get; init; }
    public required DollBoxContainerInventory DollBoxContainerInventory { get; init; }
    public required ToyContainerInventory ToyContainerInventory { get; init; }

    public required KvUIElement ToySellPanel { get; init; }
    public required Button ToySellButton { get; init; }
    public required Button ToySellCancelButton { get; init; }
    public required Label ToySellPriceText { get; init; }
    public required Node ToySellParentPoint { get; init; }
    public required Node ToySellEffectPoint { get; init; }
    public required Node ToySellCoinsPoint { get; init; }

    public required Node DollboxParentPoint { get; init; }
    public required GuestureGuide UnboxingGuide { get; init; }

    public void UpdateScreenMode()
    {
        // Without a target controller the mode is null and equals neither value, so both groups
        // are hidden. The controller therefore sets itself as the target before its first change
        // of mode.
        NormalModeUI.SetVisible(TargetController?.CurrentMode == ScreenMode.Normal);
        LockModeUI.SetVisible(TargetController?.CurrentMode == ScreenMode.Lock);
    }

    /// <summary>
    /// Expects one of the controller's tab constants, such as DollBoxTab, which is 1.
    /// </summary>
    public void SwitchInventoryTab(int index) => InventoryTabGroup.SwitchTab(index);

    public void SetDollCountText(int count) => DollPage.SetCount(count);

    public void SetDollboxCountText(int count) => DollBoxPage.SetCount(count);

    public void SetToyCountText(int count) => ToyPage.SetCount(count);

    /// <summary>
    /// A price of 250 is shown as "+250".
    /// </summary>
    public void SetToySellPrice(int price) => ToySellPriceText.Text = $"+{price}";

    public void SetToySellPanelActive(bool isActive) => ToySellPanel.SetVisible(isActive);

    /// <summary>
    /// The value goes straight into Node.Position, so the caller must give it in the coordinates
    /// that property uses.
    /// </summary>
    public void SetUnboxingGuidePosition(Vector3 position) => UnboxingGuide.Node.Position = position;

    public void ShowUnboxingGuide() => UnboxingGuide.Play();

    public void HideUnboxingGuide() => UnboxingGuide.Stop();

    protected override void OnInit()
    {
        base.OnInit();
        UnboxingGuide.Init();
        // The guide is initialised before it is stopped, and stays stopped until ShowUnboxingGuide
        // is called.
        HideUnboxingGuide();
        // Price and counts start at zero with the sell panel hidden, so the screen has a defined
        // state before any tab reports its numbers.
        SetToySellPrice(0);
        SetToySellPanelActive(false);
        SetDollCountText(0);
        SetDollboxCountText(0);
        SetToyCountText(0);
        SwitchDollFillterToggle(DollFilter.None);
        SwitchToyFillterToggle(ToyFilter.None);
    }

    protected override void OnShow()
    {
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(ToySellButton, () => OnToySellButtonClicked?.Invoke());
        Listen(ToySellCancelButton, () => OnToySellCancelButtonClicked?.Invoke());
        ListenToFilters();
        // This is a plain event subscription, not one made through Listen, so OnHide has to undo
        // it. Otherwise showing the screen again would raise OnInventoryTabChanged twice for one
        // switch.
        InventoryTabGroup.OnTabChanged += OnInventoryTabChange;
    }

    protected override void OnHide() => InventoryTabGroup.OnTabChanged -= OnInventoryTabChange;

    /// <summary>
    /// Passes on only the index. Being a named method, it can be both added in OnShow and removed
    /// in OnHide.
    /// </summary>
    private void OnInventoryTabChange(TabGroup tabGroup, int index) => OnInventoryTabChanged?.Invoke(index);
}
