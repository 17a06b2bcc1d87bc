/*
 * Acts as the store's client: InitStore hands over the products on sale, and OnInitialized brings
 * back the two objects that buying and restoring need. Until then both requests do nothing. A
 * purchase runs from PurchaseProduct to ProcessPurchase or OnPurchaseFailed, which meet in
 * EndPurchase, where the busy flag is cleared and the event raised. Purchases and restores share
 * IsTransacting, so one can start only while neither is running.
 */
namespace KvGame;

/// <summary>Buys from the store, grants what it delivers, and reports each outcome on the event bus.</summary>
public sealed class IapManager : KvServiceManager<IapManager>, IStoreClient
{
    /// <summary>
    /// Set together with restorer in OnInitialized; null means that the store is not ready.
    /// </summary>
    private IStoreCounter? store;
    private IPurchaseRestorer? restorer;

    public override bool IsInit => HasStarted;

    public bool IsInitStore => store is not null;

    public bool isInitStore => IsInitStore;

    public bool IsPurchasingProduct { get; private set; }

    public bool IsRestoringPurchases { get; private set; }

    public bool IsTransacting => IsPurchasingProduct || IsRestoringPurchases;

    public bool isTransacting => IsTransacting;

    /// <summary>
    /// A failed start leaves store null, so a later call tries again, while a call after success
    /// does nothing.
    /// </summary>
    public void InitStore()
    {
        if (!IsInit || IsInitStore)
            return;
        var onSale = Game.Config.Iap.Products
            .Where(product => product.Available)
            .Select(product => new ProductDefinition(product.Id, product.ProductType));
        World.Services.Get<IStore>().Start([.. onSale], this);
    }

    public IReadOnlyList<StoreProduct> GetProducts() => store?.Products ?? [];

    public StoreProduct? GetProduct(string productid) => GetProducts().FirstOrDefault(product => product.Id == productid);

    public void PurchaseProduct(string productid)
    {
        // This exit raises no event, unlike the unavailable product below, so a caller must not
        // wait for a completion event after it.
        if (store is null || IsTransacting)
            return;
        if (GetProduct(productid) is not { IsAvailable: true } product)
        {
            EndPurchase($"PurchaseProduct > Product not available for purchase > ProductId: '{productid}'");
            return;
        }

        // Raised before the store is called, so an answer that comes at once clears the flag
        // instead of being overwritten by it.
        IsPurchasingProduct = true;
        Logger.Log(this, $"PurchaseProduct > Start > Product: '{productid}'");
        store.Purchase(product);
    }

    public void RestorePurchases()
    {
        if (restorer is null || IsTransacting)
            return;

        // The other platforms' stores hand owned products over by themselves, at every start.
        var platform = World.Services.Get<IDevice>().Platform;
        if (platform is not (DevicePlatform.IOS or DevicePlatform.MacOS))
        {
            // An unsupported platform still raises the completion event, so a screen that waits
            // for it is released.
            EndRestore($"RestorePurchases > Not Supported on this platform > Current: {platform}");
            return;
        }

        IsRestoringPurchases = true;
        Logger.Log(this, "RestorePurchases > Start !!");
        restorer.Restore((isSuccess, _) => EndRestore($"RestorePurchases > Result: {(isSuccess ? "Success" : "Failure")} !!"));
    }

    public void CompleteProduct(string productid)
    {
        var player = Game.Data.Player;
        // An owned product is skipped, so a non-consumable delivered twice grants once.
        // Consumables are not recorded as purchased, so with a CoinValue of 500 two deliveries
        // grant 1000.
        if (Game.Config.Iap.GetIapProductConfig(productid) is not { } product || player.IsIapProductPurchased(productid))
            return;

        if (product.CoinValue > 0)
        {
            player.IncrementCoin(product.CoinValue);
            GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
        }
        if (product.RemoveAds)
            player.SetRemoveAds();
        if (product.ProductType == ProductType.NonConsumable)
            player.SetIapProductAsPurchased(productid);
        // Saved once after all the grants and before UpdateIap, so that event's listeners run when
        // the save has been requested.
        DataManager.Instance.SaveData();
        GameManager.Instance.TriggerEvent(GameEvents.UpdateIap);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureDescription) => EndPurchase(
        $"OnPurchaseFailed > Product: '{product.Id}' / Reason: {failureDescription.Reason} /"
        + $" Details: {failureDescription.Message}");

    public void OnInitializeFailed(StoreFailure reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(StoreFailure reason, string? message) => Report(
        GameEvents.IapInitStoreFail,
        $"OnInitializeFailed > Initialization > Failure > Reason: {reason}{(message is null ? "" : $" / Message: {message}")}");

    public DeliveryResult ProcessPurchase(StoreProduct product)
    {
        // The grant and its save come before Complete is returned, because that answer tells the
        // store the delivery is done.
        CompleteProduct(product.Id);
        EndPurchase($"ProcessPurchase > Product: '{product.Id}'");
        return DeliveryResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) =>
        EndPurchase($"OnPurchaseFailed > Product: '{product.Id}' / Reason: {reason}");

    public void OnInitialized(IStoreCounter controller, IPurchaseRestorer extensions)
    {
        (store, restorer) = (controller, extensions);
        Report(GameEvents.IapInitStoreSuccess, "OnInitialized > Initialization > Success !!");
    }

    protected override void OnInit() => InitStore();

    /// <summary>
    /// Success and failure raise the same event and differ only in the log, so listeners must check
    /// the player's data to see what was granted.
    /// </summary>
    private void EndPurchase(string outcome)
    {
        // Cleared before the event, so a listener can start the next purchase from its handler.
        IsPurchasingProduct = false;
        Report(GameEvents.IapPurchaseProductComplete, outcome);
    }

    private void EndRestore(string outcome)
    {
        IsRestoringPurchases = false;
        Report(GameEvents.IapRestorePurchasesComplete, outcome);
    }

    private void Report(GameEvents gameEvent, string outcome)
    {
        GameManager.Instance.TriggerEvent(gameEvent);
        Logger.Log(this, outcome);
    }
}
