/*
 * Carries the store's news to the game, with two overloads for each kind of failure, so an
 * implementer handles both; ProcessPurchase alone returns an answer, a DeliveryResult.
 */
namespace Pelmora.Engine.Services;

/// <summary>The game's side of the store.</summary>
public interface IStoreClient
{
    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureDescription);

    void OnInitializeFailed(StoreFailure reason);

    void OnInitializeFailed(StoreFailure reason, string? message);

    DeliveryResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnInitialized(IStoreCounter controller, IPurchaseRestorer extensions);
}
