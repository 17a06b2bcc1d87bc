/*
 * Pictures the inventory tabs before and after filling the save, then filters, sells a toy and
 * opens a box. The screen is reopened after the gifts so that it shows them.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>Each tab empty and filled, a filter, a sale and an unboxing.</summary>
internal sealed class InventoryShots : ShotScript
{
    /// <summary>
    /// SnapTabs visits these in order and so ends on the toy tab, where Play goes on to tap the toy
    /// filter.
    /// </summary>
    private static readonly string[] Tabs = ["doll", "dollbox", "toy"];

    protected override void Play(Player player)
    {
        player.WithoutTutorials().AtMainMenu().Open<InventoryScreenController>();
        SnapTabs(player, "empty");

        var special = CastList.Specials.Dolls;
        int[] dollIds = [0, 4, special[0].Id, 8, 11, 17, 20, 26, 29, 35, special[3].Id];
        var dolls = dollIds.Select(id => player.GiveDoll(id)).ToList();
        // Doll 17 is also among the unboxed dolls above, so the player owns it in both forms.
        List<int> boxedIds = [special[1].Id, 2, 17, 21];
        boxedIds.ForEach(id => player.GiveBoxedDoll(id));
        // Gives every third toy, ids 0, 3, 6 up to 33, so toys[7], which is sold below, has id 21.
        var toys = Enumerable.Range(0, 12).Select(id => player.GiveToy(id * 3)).ToList();
        Game.Data.Dolls.SetFavorite(dolls[1], true);
        dolls[..4].ForEach(doll => Game.Data.Dolls.SetDisplayed(doll));
        toys[..4].ForEach(toy => Game.Data.Toys.SetDisplayed(toy));
        player.StandInShowcase(toys[1]);
        player.ReopenMenu().Open<InventoryScreenController>();
        SnapTabs(player, "filled");

        player.Tap("toy-filter-special");
        Snap(player, "filtered-out");
        player.OfferToy(toys[7]);
        Snap(player, "sell");
        player.Tap("toy-sell-button");
        Snap(player, "sold", after: 0.35f);
        player.TapWhenReady("dollbox-tab");
        player.Tap("unbox-button");
        Snap(player, "box-presented", after: 2);
        player.OpenBox();
        Snap(player, "box-opening", after: 3.4f);
    }

    private void SnapTabs(Player player, string state)
    {
        foreach (var tab in Tabs)
        {
            player.Tap($"{tab}-tab");
            Snap(player, $"{tab}-{state}");
        }
    }
}
