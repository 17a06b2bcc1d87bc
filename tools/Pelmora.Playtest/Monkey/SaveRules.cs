/*
 * Looks for contradictions within one save and lists what the player has won in it. Dolls, parts
 * and toys are read into dictionaries by unique id when the object is made, so each new save needs
 * a new SaveRules. Breaches joins the findings of four checks: part trees, shelves, sales and
 * album cards. Gains yields strings that Watchdog compares with those of the save before, where a
 * missing one counts as a loss.
 */
namespace Pelmora.Playtest;

/// <summary>What must be true of any save, whenever it was written.</summary>
public sealed class SaveRules(GameSaveData save)
{
    private readonly Dictionary<string, DollSaveData> dolls =
        save.Dolls.GetDollUniqueIds().ToDictionary(id => id, id => save.Dolls.LoadDollSaveData(id)!);

    private readonly Dictionary<string, DollPartSaveData> parts =
        save.DollParts.GetDollPartUniqueIds().ToDictionary(id => id, id => save.DollParts.LoadDollPartSaveData(id)!);

    private readonly Dictionary<string, ToySaveData> toys =
        save.Toys.GetToyUniqueIds().ToDictionary(id => id, id => save.Toys.LoadToySaveData(id)!);

    private IEnumerable<(string Id, ShowcaseItemType Type, OwnedItemSaveData Record)> Items =>
    [
        .. dolls.Select(doll => (doll.Key, ShowcaseItemType.Doll, (OwnedItemSaveData)doll.Value)),
        .. toys.Select(toy => (toy.Key, ShowcaseItemType.Toy, (OwnedItemSaveData)toy.Value)),
    ];

    /// <summary>A sentence for each rule that is broken.</summary>
    public IEnumerable<string> Breaches() => [.. Trees(), .. Shelves(), .. Sales(), .. Cards()];

    /// <summary>What the player has won. None of it is ever taken away again, so each later save must list it too.</summary>
    public IEnumerable<string> Gains() =>
    [
        .. dolls.Keys.Concat(parts.Keys).Concat(toys.Keys),
        .. dolls.Where(doll => !doll.Value.IsBoxed).Select(doll => $"the assembly of {doll.Key}"),
        .. toys.Where(toy => toy.Value.isSold).Select(toy => $"the sale of {toy.Key}"),
        .. dolls.Where(doll => save.Collection.Doll.IsCollected(doll.Value.collectionId))
            .Select(doll => $"the card of {doll.Key}"),
        .. toys.Where(toy => save.Collection.Toy.IsCollected(toy.Value.collectionId)).Select(toy => $"the card of {toy.Key}"),
        .. Claimed("showcase", save.Showcase.Showcases),
        .. Claimed("vending machine", save.DollVendingMachine.DollVendingMachines),
        .. Claimed("gacha machine", save.ToyGachaMachine.ToyGachaMachines),
        .. save.Player.Tutorials.Where(tutorial => tutorial.IsCompleted).Select(tutorial => $"tutorial {tutorial.Id}"),
    ];

    /// <summary>
    /// The kind keeps showcase 1 and gacha machine 1 apart in Watchdog's set. The wording must not
    /// vary between saves, or an old gain would seem lost.
    /// </summary>
    private static IEnumerable<string> Claimed(string kind, IEnumerable<UnlockableSaveData> records) =>
        records.Where(record => record.IsClaimed).Select(record => $"{kind} {record.Id}");

    private IEnumerable<string> Trees()
    {
        // Shared by all the dolls, so a part reached twice is caught wherever it turns up, and the
        // last loop can tell which parts nobody wears.
        var worn = new HashSet<string>();
        foreach (var (dollId, doll) in dolls.Where(doll => !doll.Value.IsBoxed))
        {
            // Each entry holds the parent that the part's own record should name. A root has its
            // doll, no part and joint -1; a child, added further down, has a part and a joint but
            // an empty doll id.
            var tree = new List<(string Id, string Doll, string Part, int Joint)> { (doll.rootDollPartUniqueId, dollId, "", -1) };
            for (var i = 0; i < tree.Count; i++)
            {
                var id = tree[i].Id;
                if (!parts.TryGetValue(id, out var part) || !worn.Add(id))
                {
                    yield return $"{id} of {dollId} {(part is null ? "has no record" : "is in two trees")}";
                    // The children are not added, so a part that is its own descendant cannot keep
                    // the walk going for ever.
                    continue;
                }
                if (tree[i] != (id, part.parentDollUniqueId, part.parentPartUniqueId, part.parentJointId))
                    yield return $"{id} and its parent in {dollId} disagree";
                // A doll may wear parts owned by another, but only once that other is out of its
                // box.
                if (dolls.GetValueOrDefault(part.ownerDollUniqueId) is { IsBoxed: true })
                    yield return $"{id} is worn by {dollId} while its owner is still boxed";
                tree.AddRange(part.jointIdToChildPartUniqueIdMap.Select(child => (child.Value, "", id, child.Key)));
            }
            // The root is in the tree too, so the doll must list it among its parts. Order and
            // repeats do not matter.
            if (!tree.Select(part => part.Id).ToHashSet().SetEquals(doll.subDollPartUniqueIds))
                yield return $"{dollId} lists other parts than its tree holds";
        }

        // Boxed dolls were not walked, so parts that only they hold are tested here and must be
        // loose.
        foreach (var (id, part) in parts.Where(part => !worn.Contains(part.Key)))
        {
            if (!part.IsLoose || part.jointIdToChildPartUniqueIdMap.Count > 0)
                yield return $"{id} is on no doll, yet is joined to something";
        }
    }

    private IEnumerable<string> Shelves()
    {
        var bySlot = (
            from showcase in save.Showcase.Showcases
            from slot in showcase.Slots
            select (slot.Value.UniqueId, slot.Value.ItemType, showcase.Id, slot.Key)).ToHashSet();
        // A negative showcase id means that the item is on no shelf.
        var byItem = Items
            .Where(item => item.Record.parentShowcaseId.Id >= 0)
            .Select(item => (item.Id, item.Type, item.Record.parentShowcaseId.Id, item.Record.parentShowcaseSlotId));
        // Leaves only what one side claims and the other does not. An item in slot 2 whose record
        // says slot 3 leaves two entries, and so makes two sentences.
        bySlot.SymmetricExceptWith(byItem);

        return
        [
            .. bySlot.Select(place => $"{place.UniqueId} and slot {place.Key} of showcase {place.Id} disagree"),
            .. toys.Where(toy => toy.Value is { isSold: true, parentShowcaseId.Id: >= 0 })
                .Select(toy => $"{toy.Key} is sold and on a shelf"),
            .. dolls.Where(doll => doll.Value is { IsBoxed: true, parentShowcaseId.Id: >= 0 })
                .Select(doll => $"{doll.Key} is boxed and on a shelf"),
            .. save.Showcase.Showcases.Where(showcase => showcase is { IsClaimed: false, Slots.Count: > 0 })
                .Select(showcase => $"showcase {showcase.Id} is in use and not the player's"),
        ];
    }

    private IEnumerable<string> Sales()
    {
        // Boxed dolls count as owned. A lookup gives an empty group for a missing key, so a doll
        // the player lacks counts as 0.
        var owned = dolls.Values.ToLookup(doll => doll.collectionId);
        var inMachines = save.DollVendingMachine.DollVendingMachines
            .SelectMany(machine => machine.Products, (_, product) => (product.DollCollectionId, product.IsSold));
        // Pairs by position, so this relies on the config and the save listing the products in the
        // same order.
        var inShop = Game.Config.Shop.Doll.DollShopProducts
            .Zip(save.Shop.Doll.DollShopProducts, (config, product) => (config.DollCollectionId, product.IsSold));
        return
            from product in inMachines.Concat(inShop)
            let count = owned[product.DollCollectionId].Count()
            where count != (product.IsSold ? 1 : 0)
            select $"{product.DollCollectionId} is {(product.IsSold ? "sold" : "unsold")} and the player has {count} of it";
    }

    private IEnumerable<string> Cards()
    {
        foreach (var (id, doll) in dolls)
        {
            if (save.Collection.Doll.GetDollUniqueId(doll.collectionId) != id)
                yield return $"the album does not know {id}";
            // A card must be unlocked exactly when the doll is unboxed, so it is equality that
            // breaks the rule.
            if (save.Collection.Doll.IsUnlocked(doll.collectionId) == doll.IsBoxed)
                yield return $"{id} {(doll.IsBoxed ? "has a card while still boxed" : "is assembled and has no card")}";
        }
        // Several toys can share one collection id, so unlike a doll, a toy is not looked up by
        // its unique id.
        foreach (var (id, _) in toys.Where(toy => !save.Collection.Toy.IsUnlocked(toy.Value.collectionId)))
            yield return $"{id} has no card";
    }
}
