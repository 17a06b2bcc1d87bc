/*
 * Draws the whole cast onto contact sheets: a page for each doll series and the specials, one for
 * the toys, and the showcases four to a page. Items are given to the player and fetched as live
 * objects, which Sheet then lays out.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>Contact sheets of the live objects: every doll assembled, every toy, and every showcase filled.</summary>
internal sealed class CastShots : ContactSheets
{
    protected override void Draw(Player player)
    {
        // These run on from one showcase to the next, so that each slot takes the next item of the
        // cast; the remainder in Doll and Toy starts the cast over when it runs out.
        var (dolls, toys) = (0, 0);

        foreach (var series in CastList.DollSeries.Append(CastList.Specials))
            Sheet(player, $"dolls-{series.Key}", columns: 3, scale: 0.72f, series.Dolls, doll => Doll(doll.Id));
        Sheet(player, "toys", columns: 6, scale: 0.5f, CastList.Toys, toy => Toy(toy.Id));
        foreach (var (page, showcases) in CastList.Showcases.Chunk(4).Index())
            Sheet(player, $"showcases-{page + 1}", columns: 2, scale: 0.66f, showcases, Filled);

        ShowcaseItem Doll(int id) => player.Fetch(ShowcaseItemType.Doll, player.GiveDoll(id % CastList.Dolls.Count));

        ShowcaseItem Toy(int id) => player.Fetch(ShowcaseItemType.Toy, player.GiveToy(id % CastList.Toys.Count));

        Showcase Filled(ShowcaseEntry entry)
        {
            // Loading has to finish first, as GetShowcase is relied on to return the showcase.
            player.Finish(ShowcaseManager.Instance.LoadShowcaseAsync(new ShowcaseIdentifier(entry.Id)));
            var showcase = ShowcaseManager.Instance.GetShowcase(new(entry.Id))!;
            foreach (var slot in showcase.ShowcaseSlots)
                slot.AttachItem(slot.Type == ShowcaseSlotType.Toy ? Toy(toys++) : Doll(dolls++));
            return showcase;
        }
    }
}
