namespace KvGame;

/// <summary>What the tutorials count in the save, to tell whether the player is ready for them.</summary>
internal static class Belongings
{
    /// <summary>Boxed ones too.</summary>
    public static int Dolls => Game.Data.Dolls.GetDollUniqueIds().Count;

    public static int AssembledDolls => DollRecords.Count(doll => doll is { IsBoxed: false });

    public static int FreeSeriesDolls => DollRecords.Count(doll =>
        doll is { IsBoxed: false, collectionId.KindId: CollectionKind.Series } && !doll.parentShowcaseId.IsValid());

    public static int FreeSeriesToys => Game.Data.Toys.GetToyUniqueIds().Select(Game.Data.Toys.LoadToySaveData).Count(toy =>
        toy is { isSold: false, collectionId.KindId: CollectionKind.Series } && !toy.parentShowcaseId.IsValid());

    private static IEnumerable<DollSaveData?> DollRecords =>
        Game.Data.Dolls.GetDollUniqueIds().Select(Game.Data.Dolls.LoadDollSaveData);

    public static bool Owns(ShowcaseIdentifier id) =>
        Game.Data.Showcase.GetShowcaseSaveData(id) is { IsUnlocked: true, IsClaimed: true };

    public static bool Owns(ToyGachaMachineIdentifier id) =>
        Game.Data.ToyGachaMachine.GetToyGachaMachineSaveData(id) is { IsUnlocked: true, IsClaimed: true };

    /// <summary>How many more items a showcase needs before it can go live.</summary>
    public static int MissingToLive(ShowcaseIdentifier id) =>
        Math.Max(0, Game.Config.Showcase.Live.MinimumItemToLive - (Game.Data.Showcase.GetShowcaseSaveData(id)?.Slots.Count ?? 0));

    public static bool HasDollsToLive(ShowcaseIdentifier id) => Dolls > 3 && FreeSeriesDolls >= MissingToLive(id);
}
