/*
 * Turns a seed into a starting stage and fills a player's game to match it. For chooses the stage,
 * and Give completes tutorials, sells boxes and hands out toys and coins, with a filled shelf for
 * the two later stages. The varying amounts come from the caller's Random, so changing the order
 * of the draws changes what a seed leads to.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>Makes up saves that a player might have come to, so that a monkey need not earn its way there.</summary>
internal static class HeadStarts
{
    private static readonly HeadStart[] All = Enum.GetValues<HeadStart>();

    /// <summary>
    /// The cast keeps the index in range for a negative seed: 5 gives 5 % 4 = 1, Early, and -1
    /// gives 4294967295 % 4 = 3, Late.
    /// </summary>
    public static HeadStart For(int seed) => All[(uint)seed % All.Length];

    /// <summary>Tutorials and first claims come once in a game, so a young save is soon given up for another.</summary>
    public static int StepsOn(HeadStart start) => start == HeadStart.Early ? 250 : int.MaxValue;

    public static void Give(Player player, HeadStart start, Random random)
    {
        if (start == HeadStart.New)
            return;

        var (boxes, toys, coins) = start switch
        {
            HeadStart.Early => (random.Next(3, 9), random.Next(6), 300),
            HeadStart.Midway => (random.Next(8, 20), random.Next(5, 25), 2500),
            _ => (random.Next(30, 37), random.Next(60, 120), 20_000),
        };

        player.AtTitle();
        var tutorials = Game.Data.Player.Tutorials;
        // Next stops short of the count, so an early save still has at least one tutorial to come.
        foreach (var tutorial in tutorials.Take(start == HeadStart.Early ? random.Next(tutorials.Count) : tutorials.Count))
            tutorial.SetCompleted();
        SellBoxes(player, boxes, random);
        for (var toy = 0; toy < toys; toy++)
            player.GiveToy(random.Next(Math.Min(toys, CastList.Toys.Count)), isCollected: random.Next(10) > 0);
        Game.Data.Player.IncrementCoin(coins);
        if (start != HeadStart.Early)
            FillAShelf(player);
    }

    private static void FillAShelf(Player player)
    {
        var dolls = Game.Data.Dolls.GetDollUniqueIds().Where(id => Game.Data.Dolls.LoadDollSaveData(id) is { IsBoxed: false });
        player.ReopenGallery().PlaceItems(dolls.Take(Game.Config.Showcase.Live.MinimumItemToLive + 1));
    }

    private static void SellBoxes(Player player, int count, Random random)
    {
        var album = Game.Config.Collection.Doll;
        // Secret dolls sort to the end of their own machine, and one machine is sold out before
        // the next is begun.
        var stock =
            from machine in Game.Data.DollVendingMachine.DollVendingMachines
            from product in machine.Products.OrderBy(product => album.IsSecretDoll(product.DollCollectionId))
            select (machine, product);
        foreach (var (machine, product) in stock.Take(count))
        {
            machine.SetUnlocked();
            machine.SetClaimed();
            // The sale and the gift of the doll belong together, as SaveRules wants exactly one
            // doll for each sold product.
            product.SetSold();
            var dollId = album.GetDollId(product.DollCollectionId).Id;
            _ = random.Next(6) == 0 ? player.GiveBoxedDoll(dollId) : player.GiveDoll(dollId, isCollected: random.Next(10) > 0);
        }
    }
}
