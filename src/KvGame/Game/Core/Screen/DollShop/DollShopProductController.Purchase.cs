/*
 * Sells the product on show. BuyProduct checks the product, announces the start, makes the doll's
 * record, then pays and saves before the celebration begins. Completion is announced after the
 * celebration, or at once when no record could be made.
 */
namespace KvGame;

// Buying the product on show.
public sealed partial class DollShopProductController
{
    private const float CelebrationDuration = 1;

    public event Action<DollShopProduct>? OnBuyDollStarted;

    public event Action<DollShopProduct>? OnBuyDollCompleted;

    public required Func<Node> BuyDollEffect { get; init; }

    public required AudioClip BuyDollSound { get; init; }

    public void BuyProduct()
    {
        if (Current is not { } cell || !CanBuy(cell))
            return;
        OnBuyDollStarted?.Invoke(cell);
        // The record comes before the payment, so a null id costs no coins. Completion is still
        // announced, since the screen locked itself at the start event.
        if (DollManager.Instance.AddDollData(cell.DollCollectionId) is not { } uniqueId)
        {
            CompletePurchase(cell);
            return;
        }

        Pay(cell, uniqueId);
        // Hides the buying controls during the celebration; UpdatePanel in CompletePurchase sets
        // the panel again.
        View.SetBuyPriceTextActive(false);
        View.SetBuyButtonActive(false);
        View.SetBuyDisabledButtonActive(false);
        View.SetAdRewardPanelActive(false);
        Feedback.Play(BuyDollEffect, View.BuyEffectPoint.Position, BuyDollSound);
        Tween.Delay(CelebrationDuration, () => CompletePurchase(cell), this);
    }

    /// <summary>
    /// Having exactly the price is enough: 300 coins buy a product at 300, 299 do not. A product
    /// without a save record is refused, like a sold one.
    /// </summary>
    private static bool CanBuy(DollShopProduct cell) =>
        cell.DollCollectionId.IsValid()
        && Sales.GetDollShopProductSaveData(cell.Id) is { IsSold: false }
        && Game.Data.Player.Coin >= PriceOf(cell);

    private static void Pay(DollShopProduct cell, string uniqueId)
    {
        var (player, place, price) = (Game.Data.Player, cell.DollCollectionId, PriceOf(cell));
        player.DecrementCoin(price);
        Game.Data.Collection.Doll.SetDollUniqueId(place, uniqueId);
        Sales.SetSold(cell.Id);
        // Coins, the doll's place and the sold mark go into one save, and the event below logs the
        // coins left after paying.
        DataManager.Instance.SaveData();

        AnalyticsManager.Instance.LogEvent("buy_doll", new()
        {
            ["doll_shop_product_id"] = cell.Id.Id,
            ["doll_id"] = DollIdOf(cell).Id,
            ["doll_collection_kind_id"] = place.KindId,
            ["doll_collection_series_id"] = place.SeriesId,
            ["doll_collection_id"] = place.Id,
            ["buy_price"] = price,
            ["coin"] = player.Coin,
        });
        DollAnalytics.LogCollected(uniqueId, place, "buy");
        GameManager.Instance.TriggerEvent(GameEvents.UpdateCoin);
    }

    private void CompletePurchase(DollShopProduct cell)
    {
        UpdatePanel();
        OnBuyDollCompleted?.Invoke(cell);
    }
}
