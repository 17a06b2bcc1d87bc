/*
 * Shows at most one store panel at a time and turns button presses into events. SwitchStorePanel
 * chooses among catalog, loading and error, while the transacting panel is switched separately and
 * can be visible together with any of them. OnInit sets the starting state, and OnShow wires the
 * buttons.
 */
namespace KvGame;

/// <summary>The purchase shop's two lists, the state of the store, and the coin offer.</summary>
public sealed class IapShopUIScreen : AdRewardUIScreen
{
    public event Action? OnCloseButtonClicked;
    public event Action? OnRestoreButtonClicked;
    public event Action? OnRetryButtonClicked;

    public enum StorePanel
    {
        /// <summary>
        /// Matches none of the three panels, so switching to it hides them all.
        /// </summary>
        None,
        Catalog,
        Loading,
        Error,
    }

    public required RectNode NonConsumableProductParent { get; init; }
    public required RectNode ConsumableProductParent { get; init; }
    public required Button CloseButton { get; init; }
    public required KvUIElement CatalogPanel { get; init; }
    public required KvUIElement LoadingPanel { get; init; }
    public required KvUIElement ErrorPanel { get; init; }
    public required Button RestoreButton { get; init; }
    public required Button RetryButton { get; init; }
    public required KvUIElement TransactingPanel { get; init; }

    public StorePanel CurrentPanel { get; private set; }

    public void SwitchStorePanel(StorePanel panel)
    {
        CurrentPanel = panel;
        CatalogPanel.SetVisible(panel == StorePanel.Catalog);
        LoadingPanel.SetVisible(panel == StorePanel.Loading);
        ErrorPanel.SetVisible(panel == StorePanel.Error);
    }

    public void SetTransactingPanelActive(bool active) => TransactingPanel.SetVisible(active);

    /// <summary>
    /// An offer of 50 coins reads "+50 Coins".
    /// </summary>
    public override void SetAdRewardCoinsText(int coins) => AdRewardPanel.AdRewardCoinsText.Text = $"+{coins} Coins";

    protected override void OnInit()
    {
        base.OnInit();
        SetAdRewardPanelActive(true);
        SetTransactingPanelActive(false);
        // No store panel shows until the controller's first refresh has found out whether the
        // store is ready.
        SwitchStorePanel(StorePanel.None);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The lambda looks the event up at each press, so handlers added later are reached too,
        // and a press with no handler does nothing.
        Listen(CloseButton, () => OnCloseButtonClicked?.Invoke());
        Listen(RestoreButton, () => OnRestoreButtonClicked?.Invoke());
        Listen(RetryButton, () => OnRetryButtonClicked?.Invoke());
    }
}
