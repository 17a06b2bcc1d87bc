/*
 * Rebuilds the shop's product cells from the store and switches the view between its catalog,
 * loading and error panels. RefreshStore is the hub: with an initialised store it lists the
 * products, otherwise it starts the initialisation and is called again by the bus event that
 * reports success. Purchases and restores both pass through Transact, and bus events report their
 * end. SetupUIScreen must come before SetupStore, and ResetStore before ResetUIScreen.
 */
using static KvGame.IapShopUIScreen;

namespace KvGame;

/// <summary>Keeps the shop's panels and product cells in step with the store, which it follows on the event bus.</summary>
public sealed class IapShopStoreController : KvBaseObject
{
    private readonly List<IapShopProduct> iapShopProducts = [];
    private IapShopUIScreen? view;

    public required Func<IapShopProduct> NonConsumableProductTemplate { get; init; }

    public required Func<IapShopProduct> ConsumableProductTemplate { get; init; }

    public bool IsSetupUIScreen => view is not null;

    public bool IsSetupStore { get; private set; }

    public bool IsSetupProduct { get; private set; }

    /// <summary>The one-time products first.</summary>
    public IReadOnlyList<IapShopProduct> IapShopProducts => iapShopProducts;

    public bool IsTransacting => IapManager.Instance.IsTransacting;

    /// <summary>
    /// SetupStore and ResetStore both walk this table, so an event added here is subscribed and
    /// unsubscribed alike. The array is built anew at each read, but delegates to the same method
    /// of the same object compare equal.
    /// </summary>
    private (GameEvents Event, Action Handler)[] BusHandlers =>
    [
        (GameEvents.IapInitStoreSuccess, RefreshStore),
        (GameEvents.IapInitStoreFail, HandleStoreError),
        (GameEvents.IapPurchaseProductComplete, UpdateTransacting),
        (GameEvents.IapRestorePurchasesComplete, UpdateTransacting),
        (GameEvents.UpdateIap, UpdateProduct),
    ];

    /// <summary>
    /// Keeps a view it already has: passing another one changes nothing until ResetUIScreen has
    /// cleared the field.
    /// </summary>
    public void SetupUIScreen(IapShopUIScreen uiScreen) => view ??= uiScreen;

    public void ResetUIScreen() => view = null;

    public void SetupStore()
    {
        if (!IsSetupUIScreen || IsSetupStore)
            return;
        // Set before RefreshStore is called, because that returns at once while the flag is false.
        // The same flag stops a second call from attaching the handlers twice.
        IsSetupStore = true;
        foreach (var (gameEvent, handler) in BusHandlers)
            GameManager.Instance.StartListening(gameEvent, handler);
        RefreshStore();
    }

    public void ResetStore()
    {
        if (!IsSetupUIScreen || !IsSetupStore)
            return;
        IsSetupStore = false;
        foreach (var (gameEvent, handler) in BusHandlers)
            GameManager.Instance.StopListening(gameEvent, handler);
        ResetIapShopProducts();
    }

    public void RefreshStore()
    {
        if (view is null || !IsSetupStore)
            return;
        if (IapManager.Instance.IsInitStore)
        {
            UpdateProduct();
            view.SwitchStorePanel(StorePanel.Catalog);
        }
        else
        {
            view.SwitchStorePanel(StorePanel.Loading);
            // The loading panel goes up first, so an initialisation that reports its result at
            // once can still replace it with the catalog or the error panel.
            IapManager.Instance.InitStore();
        }
    }

    public void PurchaseProduct(string productId) => Transact(iap => iap.PurchaseProduct(productId));

    public void RestorePurchases() => Transact(iap => iap.RestorePurchases());

    private void Transact(Action<IapManager> request)
    {
        // A request is dropped until the products have been listed, and also while another
        // transaction is running.
        if (!IsSetupProduct || IsTransacting)
            return;
        request(IapManager.Instance);
        // Copies the manager's state to the overlay right after the request. The completion events
        // call the same method, which takes the overlay down once IsTransacting is false.
        UpdateTransacting();
    }

    private void UpdateTransacting() => view?.SetTransactingPanelActive(IsTransacting);

    private void HandleStoreError() => view?.SwitchStorePanel(StorePanel.Error);

    private void UpdateProduct()
    {
        // The old cells go first; adding without this would list each product twice. Building anew
        // also recomputes the purchased and sold-out marks after each UpdateIap event.
        ResetIapShopProducts();
        SetupIapShopProducts();
    }

    private void SetupIapShopProducts()
    {
        if (view is null)
            return;
        // Set before any cell is added, so a store that returns no products still counts as set up
        // and allows a restore.
        IsSetupProduct = true;
        AddCells(ProductType.NonConsumable, NonConsumableProductTemplate, view.NonConsumableProductParent);
        AddCells(ProductType.Consumable, ConsumableProductTemplate, view.ConsumableProductParent);
    }

    private void ResetIapShopProducts()
    {
        IsSetupProduct = false;
        foreach (var cell in iapShopProducts)
        {
            cell.OnBuyButtonClicked -= OnIapShopProductBuyButtonClicked;

            // It lasts until the frame ends, and would meanwhile push the new cells down the list.
            cell.Inactive().Remove();
        }
        iapShopProducts.Clear();
    }

    private void AddCells(ProductType type, Func<IapShopProduct> template, RectNode list)
    {
        foreach (var product in IapManager.Instance.GetProducts().Where(product => product.Type == type))
        {
            var cell = list.AddChild(template().Named($"iap-shop-product_{product.Id}"));
            cell.Init();
            Fill(cell, product);
            cell.OnBuyButtonClicked += OnIapShopProductBuyButtonClicked;
            iapShopProducts.Add(cell);
        }
    }

    private static void Fill(IapShopProduct cell, StoreProduct product)
    {
        // A product without a config is still listed: it keeps its price but gets an empty title
        // and description, no icon and no badge.
        var config = Game.Config.Iap.GetIapProductConfig(product.Id);
        cell.SetProductId(product.Id);
        cell.SetBuyPriceText(product.PriceText);
        cell.SetTitleText(config?.Title ?? "");
        cell.SetDescText(config?.Description ?? "");
        cell.SetIconImage(config?.Icon);
        cell.SetBadgeObject(config?.PromotionBadge ?? ProductBadges.None);

        var player = Game.Data.Player;
        var isOneTime = product.Type == ProductType.NonConsumable;
        cell.SetPurchased(isOneTime && player.IsIapProductPurchased(product.Id));
        // A one-time product is sold out once bought, or when it removes ads and the player
        // already has ads removed by other means. A consumable is never marked. SetPurchased has
        // to run first, since this line reads IsPurchased back from the cell.
        cell.SetSoldOut(cell.IsPurchased || (isOneTime && player.RemoveAds && config is { RemoveAds: true }));
    }

    private void OnIapShopProductBuyButtonClicked(IapShopProduct cell)
    {
        if (!cell.IsPurchased && !cell.IsSoldOut)
            PurchaseProduct(cell.ProductId);
    }
}
