/*
 * Walks the configuration and yields one list of templates per item: dolls by series, special
 * dolls, toys, then both kinds of machine and the showcases. ArtworkCensus steps through it to
 * find pictures that more than one item uses, so whatever sits in one list counts as one item. The
 * walk is lazy, which lets the census pause between items when its time slice is spent.
 */
namespace KvGame;

/// <summary>Every item that the configuration names, each as the templates that the player meets it in.</summary>
public static class ContentItems
{
    public static IEnumerable<IReadOnlyList<AssetReference<Node>?>> Of(GameConfig config)
    {
        var (dolls, toys) = (config.Collection.Doll, config.Collection.Toy);
        for (var series = 0; series < dolls.Series.Count; series++)
        {
            for (var id = 0; id < dolls.Series[series].Dolls.Count; id++)
                yield return Doll(config, new(CollectionKind.Series, series, id));
        }
        // Specials carry -1 as their series. Two series of 3 and 2 dolls and one special give
        // (0,0) to (0,2), (1,0), (1,1), then (-1,0).
        for (var id = 0; id < dolls.Specials.Count; id++)
            yield return Doll(config, new(CollectionKind.Special, -1, id));
        for (var series = 0; series < toys.Series.Count; series++)
        {
            for (var id = 0; id < toys.Series[series].Toys.Count; id++)
                yield return Toy(config, new(CollectionKind.Series, series, id));
        }
        foreach (var machine in config.DollVendingMachine.DollVendingMachines)
            yield return [machine.VendingMachineReference];
        foreach (var machine in config.ToyGachaMachine.ToyGachaMachines)
            yield return [machine.GachaMachineReference];
        foreach (var showcase in config.Showcase.Showcases)
            yield return [showcase.ShowcaseReference];
    }

    // A part that other dolls may borrow is counted with the doll that brings it.
    private static AssetReference<Node>?[] Doll(GameConfig config, DollCollectionIdentifier id)
    {
        var collection = config.Collection.Doll;
        // Without a doll config the first entry is null and there are no parts, but the card and
        // box are still listed. A doll with three parts gives 1 + 3 + 2 = 6 entries.
        var doll = config.Doll.GetDollConfig(collection.GetDollId(id));
        return
        [
            doll?.DollReference,
            .. (doll?.DollPartIds ?? []).Select(config.DollPart.GetDollPartReference),
            collection.GetDollCardReference(id),
            collection.GetDollBoxReference(id),
        ];
    }

    private static AssetReference<Node>?[] Toy(GameConfig config, ToyCollectionIdentifier id)
    {
        var collection = config.Collection.Toy;
        return
        [
            config.Toy.GetToyReference(collection.GetToyId(id)),
            collection.GetToyCardReference(id),
            collection.GetToyBoxReference(id),
        ];
    }
}
