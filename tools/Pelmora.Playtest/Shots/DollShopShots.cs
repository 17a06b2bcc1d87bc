/*
 * Pictures the doll shop before and after the player can afford a doll, through the purchase, then
 * along the row.
 */
namespace Pelmora.Playtest;

/// <summary>A doll that is too dear, its purchase, and the rest of the row.</summary>
internal sealed class DollShopShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.WithoutTutorials().AtMainMenu().Tap("doll-shop-button");
        var shop = player.WaitForScreen<DollShopScreenController>();
        Snap(player, "too-dear");

        // Coins go straight into the save, so no play is needed to afford the doll.
        Game.Data.Player.IncrementCoin(1200);
        shop.ClaimAdReward();
        Snap(player, "for-sale", after: 4);
        player.Tap("buy-button");
        Snap(player, "buying", after: 0.4f);
        Snap(player, "sold", after: 2.5f);
        // Place 0 has had its pictures above, so the row goes on from 1.
        for (var place = 1; place < shop.DollShopProductController.DollShopProducts.Count; place++)
        {
            player.TurnToShopDoll(place);
            Snap(player, $"product-{place}");
        }
    }
}
