/*
 * Fills a player's save with one doll for each cast entry, 1,000 toys by default and a boxed doll,
 * then puts dolls and toys into the showcases and restarts. Each placement is written twice, in
 * the item's own record and in the showcase's slot, and the two must agree. Items left over when
 * the slots run out stay unplaced.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>The largest save that the game is expected to carry.</summary>
public static class Hoard
{
    /// <summary>Every doll, many toys, every showcase full and one doll still in its box. The machines stay stocked.</summary>
    public static Player WithFullCollection(this Player player, int toyCount = 1000)
    {
        player.WithoutTutorials().AtTitle();
        string[] dolls = [.. CastList.Dolls.Select(doll => player.GiveDoll(doll.Id))];
        string[] toys = [.. Enumerable.Range(0, toyCount).Select(index => player.GiveToy(index % CastList.Toys.Count))];
        player.GiveBoxedDoll();
        FillShowcases(new(dolls), new(toys));
        return player.Restart();
    }

    private static void FillShowcases(Queue<string> dolls, Queue<string> toys)
    {
        // Zip pairs by position, so the saved records must be in the order of the cast list.
        foreach (var (showcase, record) in CastList.Showcases.Zip(Game.Data.Showcase.Showcases))
        {
            record.SetUnlocked();
            record.SetClaimed();
            foreach (var (slotId, slot) in showcase.Slots.Index())
            {
                // A slot that is neither "Toy" nor "Doll" takes a doll while any are left, then a
                // toy.
                if (slot.Type != "Toy" && dolls.TryDequeue(out var dollId))
                {
                    var doll = Game.Data.Dolls.LoadDollSaveData(dollId)!;
                    (doll.parentShowcaseId, doll.parentShowcaseSlotId) = (new(showcase.Id), slotId);
                    Game.Data.Dolls.SaveDollSaveData(dollId, doll);
                    record.Slots[slotId] = new(ShowcaseItemType.Doll, dollId);
                }
                else if (slot.Type != "Doll" && toys.TryDequeue(out var toyId))
                {
                    var toy = Game.Data.Toys.LoadToySaveData(toyId)!;
                    (toy.parentShowcaseId, toy.parentShowcaseSlotId) = (new(showcase.Id), slotId);
                    Game.Data.Toys.SaveToySaveData(toyId, toy);
                    record.Slots[slotId] = new(ShowcaseItemType.Toy, toyId);
                }
            }
        }
    }
}
