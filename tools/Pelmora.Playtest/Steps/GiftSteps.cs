using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>Hands the player dolls and toys, for a run that is not about winning them. Each gives the unique id.</summary>
public static class GiftSteps
{
    public static string GiveBoxedDoll(this Player player, int dollId = 0)
    {
        var doll = CastList.Dolls[dollId];
        var series = CastList.SeriesOf(doll);
        var kind = series == CastList.Specials ? CollectionKind.Special : CollectionKind.Series;
        var place = new DollCollectionIdentifier(
            kind, CastList.DollSeries.IndexWhere(series.Equals), series.Dolls.IndexWhere(doll.Equals));
        var uniqueId = DollManager.Instance.AddDollData(place) ?? throw player.Failure($"{doll.Name} cannot be made");
        Game.Data.Collection.Doll.SetDollUniqueId(place, uniqueId);
        return uniqueId;
    }

    /// <summary>An assembled doll. Its card is in the collection already, unless that is still to be revealed.</summary>
    public static string GiveDoll(this Player player, int dollId = 0, bool isCollected = true)
    {
        var uniqueId = player.GiveBoxedDoll(dollId);
        var partIds = Game.Data.DollParts.GetDollPartsByOwnerDollUniqueId(uniqueId).Keys.ToList();
        player.Finish(DollManager.Instance.LoadDollAsync(uniqueId));
        player.Finish(DollPartManager.Instance.LoadDollPartAsync(partIds));

        // On an install whose artwork for it is damaged, the doll cannot be put together, and waits in its box as it would
        // for a player.
        if (DollManager.Instance.GetDoll(uniqueId) is { } doll
            && partIds.Select(id => DollPartManager.Instance.GetDollPart(id)).ToList() is var parts
            && parts.All(part => part is not null))
        {
            Assemble(doll, parts!);
            DollManager.Instance.SaveDoll(uniqueId);
            Game.Data.Collection.Doll.SetUnlocked(doll.CollectionId);
            if (isCollected)
                Game.Data.Collection.Doll.SetCollected(doll.CollectionId);
        }

        partIds.ForEach(DollPartManager.Instance.UnloadDollPart);
        DollManager.Instance.UnloadDoll(uniqueId);
        return uniqueId;
    }

    private static void Assemble(Doll doll, List<DollPart> parts)
    {
        var joints = parts.SelectMany(part => part.PartJoints).ToList();
        foreach (var part in parts)
            joints.Find(joint => joint.IsAttachable(part, ignoreRequiredJoints: true))
                ?.AttachPart(part, ignoreRequiredJoints: true);
        doll.AttachRootPart(parts[0]);
    }

    /// <inheritdoc cref="GiveDoll"/>
    public static string GiveToy(this Player player, int toyId = 0, bool isCollected = true)
    {
        var toy = CastList.Toys[toyId];
        var series = CastList.SeriesOf(toy);
        var place = new ToyCollectionIdentifier(
            CollectionKind.Series, CastList.ToySeries.IndexWhere(series.Equals), series.Toys.IndexWhere(toy.Equals));
        Game.Data.Collection.Toy.SetUnlocked(place);
        if (isCollected)
            Game.Data.Collection.Toy.SetCollected(place);
        return ToyManager.Instance.AddToyData(place) ?? throw player.Failure($"{toy.Name} cannot be made");
    }

    /// <summary>Stands a toy on a slot of the first showcase, as the save would have it after a visit to the gallery.</summary>
    public static ShowcaseIdentifier StandInShowcase(this Player player, string toyUniqueId, int slotId = 0)
    {
        var showcaseId = Game.Config.Showcase.StarterShowcaseIds[0];
        var toy = Game.Data.Toys.LoadToySaveData(toyUniqueId) ?? throw player.Failure($"there is no {toyUniqueId}");
        (toy.parentShowcaseId, toy.parentShowcaseSlotId) = (showcaseId, slotId);
        Game.Data.Toys.SaveToySaveData(toyUniqueId, toy);
        Game.Data.Showcase.GetShowcaseSaveData(showcaseId)!.Slots[slotId] = new(ShowcaseItemType.Toy, toyUniqueId);
        return showcaseId;
    }

    /// <summary>Plays on until a routine, such as a manager's load, has ended.</summary>
    public static void Finish(this Player player, IEnumerator routine)
    {
        var running = player.World.Routines.Start(routine);
        player.WaitUntil("a routine ends", () => running.IsDone);
    }

    /// <summary>Loads an owned doll or toy and brings it out into the scene.</summary>
    public static ShowcaseItem Fetch(this Player player, ShowcaseItemType type, string uniqueId)
    {
        var owned = new OwnedItem(type, uniqueId);
        player.Finish(owned.LoadAsync());
        return player.World.Root.AddChild(owned.Loaded ?? throw player.Failure($"{uniqueId} cannot be loaded"));
    }
}
