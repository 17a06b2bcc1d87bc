namespace Pelmora.Playtest;

/// <summary>What a player does when an outside service comes up over the game.</summary>
public static class ServiceSteps
{
    /// <summary>Watches the rewarded advert that is showing, or about to, to its end.</summary>
    public static void WatchAdvert(this Player player) => player.TapWhenReady("rewarded-collect-button");

    /// <summary>Closes the advert that is showing, or about to, as soon as it can be closed.</summary>
    public static void CloseAdvert(this Player player) => player.WaitUntil(
        "an advert can be closed",
        () => player.TapIfShown("rewarded-close-button") || player.TapIfShown("interstitial-close-button"));

    public static void ConfirmPurchase(this Player player) => player.TapWhenReady("purchase-confirm-button");

    public static bool DismissReviewIfShown(this Player player) => player.TapIfShown("review-later-button");

    /// <summary>Buys ad removal from wherever the player is, as the shop's button would.</summary>
    public static Player WithoutAdverts(this Player player)
    {
        player.WaitUntil("the game has started", () => InitializationManager.Instance.IsInitDone);
        player.WaitUntil("the store is ready", () => IapManager.Instance.IsInitStore);
        var removal = Game.Config.Iap.Products.First(product => product is { RemoveAds: true, CoinValue: 0 });
        IapManager.Instance.PurchaseProduct(removal.Id);
        player.ConfirmPurchase();
        return player;
    }
}
