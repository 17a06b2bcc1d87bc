/*
 * Keeps the showcases earning: claims, buys, fills and runs live shows wherever the save says it
 * is possible. TendGallery enters the gallery only if some showcase needs it, then hands them to
 * Tend one by one. The same Can methods choose a showcase and guard each action on it, so the two
 * cannot drift apart.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

// The gallery, where the coins come from.
internal sealed partial class Collector
{
    private static ShowcaseBaseConfig Showcases => Game.Config.Showcase;

    /// <summary>
    /// The first locked one in list order, or null if none is left to buy. CanBuy is false for
    /// those after it, even if the coins would do.
    /// </summary>
    private static ShowcaseSaveData? ShowcaseOnSale() => Save.Showcase.Showcases.Find(
        showcase => !showcase.IsUnlocked && Showcases.Showcases[showcase.Id].UnlockMethod == ShowcaseUnlockMethod.Buy);

    private static bool CanBuy(ShowcaseSaveData showcase) =>
        showcase == ShowcaseOnSale() && Showcases.Showcases[showcase.Id].BuyPrice <= Save.Player.Coin;

    private static bool CanGoLive(ShowcaseSaveData showcase) => showcase.Slots.Count >= Showcases.Live.MinimumItemToLive
        && Save.Timer.IsTimeReady($"{Showcases.Live.LiveCooldownTimeKey}{showcase.Id}");

    private static IEnumerable<OwnedItem> Spares() =>
        Save.Dolls.GetDollUniqueIds().Select(id => new OwnedItem(ShowcaseItemType.Doll, id))
            .Concat(Save.Toys.GetToyUniqueIds().Select(id => new OwnedItem(ShowcaseItemType.Toy, id)))
            .Where(item => item.Record is { parentShowcaseId.Id: < 0 } and not DollSaveData { IsBoxed: true });

    /// <summary>
    /// With five free places three spares are needed, and with one free place, one. A full showcase
    /// still asks for one while SparesFor finds no place, so it is never filled again.
    /// </summary>
    private static bool CanFill(ShowcaseSaveData showcase) =>
        showcase.IsClaimed && SparesFor(showcase).Count >= Handful(showcase);

    // It is not worth opening the editor for one toy, unless that fills the last place.
    private static int Handful(ShowcaseSaveData showcase) =>
        Math.Clamp(CastList.Showcases[showcase.Id].Slots.Count - showcase.Slots.Count, 1, 3);

    /// <summary>
    /// Goes through the free slots in order and gives each the first spare that fits, removing it
    /// so that it is used once. Toy slots take only toys; others take anything, and get dolls first
    /// because Spares lists those first. A slot that nothing fits is left out.
    /// </summary>
    private static List<(string UniqueId, int SlotId)> SparesFor(ShowcaseSaveData showcase)
    {
        var (spares, plan) = (Spares().ToList(), new List<(string, int)>());
        var slots = CastList.Showcases[showcase.Id].Slots;
        foreach (var (slotId, slot) in slots.Index().Where(slot => !showcase.Slots.ContainsKey(slot.Index)))
        {
            var index = spares.FindIndex(item => item.Type == ShowcaseItemType.Toy || slot.Type != nameof(ShowcaseSlotType.Toy));
            if (index < 0)
                continue;
            plan.Add((spares[index].UniqueId, slotId));
            spares.RemoveAt(index);
        }
        return plan;
    }

    private bool TendGallery()
    {
        // The tutorials want dolls and toys to spare, and shelves to put them on.
        if (Save.Player.Tutorials.Exists(tutorial => !tutorial.IsCompleted) || !Save.Showcase.Showcases.Exists(NeedsTending))
            return false;

        Enter<GalleryScreenController>("gallery-button");
        // The search starts afresh after each visit, so Tend must remove the need it was called
        // for, or the same showcase comes up until time runs out.
        while (HasTime && Save.Showcase.Showcases.Find(NeedsTending) is { } showcase)
            Tend(showcase);
        return true;

        static bool NeedsTending(ShowcaseSaveData showcase) =>
            showcase.IsClaimable || CanBuy(showcase) || CanFill(showcase) || CanGoLive(showcase);
    }

    /// <summary>
    /// The order matters: only a claimed showcase can be filled, and filling may bring it up to the
    /// number of items that a live show needs.
    /// </summary>
    private void Tend(ShowcaseSaveData showcase)
    {
        player.GoToShowcase(showcase.Id);
        if (showcase.IsClaimable)
            player.ClaimShowcase();
        if (CanBuy(showcase))
            player.BuyShowcase();

        player.CollectEarnings();
        if (CanFill(showcase))
        {
            player.EditShowcase();
            // The plan is complete before the first item is placed, so placing does not disturb
            // it.
            foreach (var (uniqueId, slotId) in SparesFor(showcase))
                player.PutOnShelf(uniqueId, slotId);
            player.SaveShowcase();
        }
        if (CanGoLive(showcase))
            player.RunLiveShow();
    }
}
