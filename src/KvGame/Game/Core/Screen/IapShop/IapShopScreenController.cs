/*
 * Connects the shop's view to IapShopStoreController, which does the work with the store. Opening
 * hands over the view before the store is set up, and closing undoes the two in reverse order.
 * Close, restore and retry presses are routed from here, and closing is refused while a
 * transaction runs.
 */
namespace KvGame;

/// <summary>The purchase shop, which opens above whatever screen the player ran out of coins on.</summary>
public sealed class IapShopScreenController : AdRewardScreenController<IapShopUIScreen>
{
    public required IapShopStoreController IapShopStoreController { get; init; }

    protected override string AdRewardScreenName => "iap_shop";

    protected override void OnInit()
    {
        base.OnInit();
        IapShopStoreController.Init();
    }

    protected override void PrepareScreen(object? data)
    {
        IapShopStoreController.SetupUIScreen(View);
        IapShopStoreController.SetupStore();
    }

    protected override void ResetScreen()
    {
        // Must come before ResetUIScreen: without a view ResetStore returns early, which would
        // leave its bus handlers attached and its cells in place.
        IapShopStoreController.ResetStore();
        IapShopStoreController.ResetUIScreen();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked += OnCloseButtonClicked;
        View.OnRestoreButtonClicked += IapShopStoreController.RestorePurchases;
        View.OnRetryButtonClicked += IapShopStoreController.RefreshStore;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked -= OnCloseButtonClicked;
        View.OnRestoreButtonClicked -= IapShopStoreController.RestorePurchases;
        View.OnRetryButtonClicked -= IapShopStoreController.RefreshStore;
    }

    // The screen underneath has a counter of its own, which saw no coins arrive.
    protected override void OnAdRewardClaimed() => GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);

    private void OnCloseButtonClicked()
    {
        // A tap during a transaction is dropped, not remembered, so the player has to tap again
        // afterwards.
        if (!IapShopStoreController.IsTransacting)
            ScreenManager.Instance.CloseScreen(ScreenId);
    }
}
