/*
 * Walks the shop from a failed store start through a retry to a finished purchase and a watched
 * advert. The outage has to be set before the shop opens and lifted before the retry. Pictures
 * with no delay catch states that pass quickly.
 */
using Pelmora.Desktop.Services;

namespace Pelmora.Playtest;

/// <summary>The purchase shop in each state of the store, and after some shopping.</summary>
internal sealed class IapShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.Services.Outages = Outage.StoreStart;
        player.AtTitle().Open<IapShopScreenController>();
        AdManager.Instance.ShowBanner();
        Snap(player, "error");
        player.Services.Outages = Outage.None;
        player.Tap("retry-button");
        Snap(player, "loading", after: 0);
        Snap(player, "catalog");

        player.Tap(player.Product("bundle").BuyButton);
        Snap(player, "busy", after: 0);
        Snap(player, "confirm");
        player.ConfirmPurchase();
        player.Wait(2);
        player.Tap("ad-reward-button");
        player.WatchAdvert();
        Snap(player, "owned", after: 1);
    }
}
