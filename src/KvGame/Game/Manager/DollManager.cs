/*
 * Keeps saved doll records and loaded doll objects in step, leaving the parts to DollPartManager.
 * AddDollData writes records only; LoadDollAsync later builds the object from them, loads the part
 * tree and attaches its root. SaveDoll goes the other way, from the present tree back to the
 * records. A unique id ties the record, the loaded object and the parts' owner together.
 */
namespace KvGame;

/// <summary>Creates the records of dolls, and loads, saves and unloads dolls with their trees of parts.</summary>
public sealed class DollManager : KvManager<DollManager>
{
    private const string UniqueIdKey = "doll";

    private static DollBaseSaveData Records => Game.Data.Dolls;

    private static DollPartManager Parts => DollPartManager.Instance;

    /// <summary>
    /// A doll counts as whole when its record names no root to load, or when the attached root is
    /// the very part named. Unloading starts from the root attached now, which may differ from the
    /// stored one.
    /// </summary>
    internal InstanceLoader<string, Doll> Dolls => field ??= new(this, "doll-parent")
    {
        Log = new("Load Doll > unique id : ", "Unload Doll > unique id : ", LoadEnd: "Load Doll Async > unique id : "),
        FindTemplate = id => Records.LoadDollSaveData(id) is { } record ? Game.Config.Doll.GetDollReference(record.dollId) : null,
        Stamp = Stamp,
        LoadContents = LoadTree,
        IsWhole = id => StoredRootId(id) is not { } rootId || GetDoll(id)?.RootPart?.UniqueId == rootId,
        UnloadContents = doll => Parts.UnloadDollPart(doll.RootPart?.UniqueId),
    };

    public string? AddDollData(DollCollectionIdentifier dollCollectionId) =>
        AddDollData(Game.Config.Collection.Doll.GetDollId(dollCollectionId), dollCollectionId);

    /// <summary>Stores a boxed doll and its loose parts, or nothing at all.</summary>
    public string? AddDollData(DollIdentifier dollId, DollCollectionIdentifier? dollCollectionId)
    {
        if (Game.Config.Doll.GetDollConfig(dollId) is not { } config)
            return null;

        var id = UniqueIdGenerator.GenerateUniqueId(UniqueIdKey);
        // Part ids are checked before the doll is stored, so a configuration with one bad part
        // leaves neither a doll record nor stray parts.
        var isStored = config.DollPartIds.All(partId => partId.IsValid())
            && Records.SaveDollSaveData(id, new(dollId, dollCollectionId ?? new()));
        if (isStored)
        {
            // Parts are added only after the doll is stored, since they record its id as their
            // owner.
            foreach (var partId in config.DollPartIds)
                Parts.AddDollPartData(partId, id);
        }
        return Logger.Outcome(this, $"Add Doll Data > unique id : {id}", isStored) ? id : null;
    }

    public IEnumerator LoadDollAsync(string uniqueId) => Dolls.LoadAsync(uniqueId);

    public IEnumerator LoadDollAsync(IEnumerable<string>? uniqueIds) => Dolls.LoadAsync(uniqueIds);

    /// <summary>Gives a loaded doll the root part that its record names.</summary>
    public void DollAssembly(string uniqueId)
    {
        // Only finds a root that is already loaded; otherwise, or if the doll itself is not
        // loaded, nothing happens.
        if (Parts.GetDollPart(StoredRootId(uniqueId)) is { } root)
            GetDoll(uniqueId)?.AttachRootPart(root);
    }

    public void UnloadDoll(string? uniqueId) => Dolls.Unload(uniqueId);

    public void UnloadAllDolls() => Dolls.UnloadAll();

    /// <summary>Writes a doll's present tree into its records. When that fails they stay as they were.</summary>
    public bool SaveDoll(string uniqueId)
    {
        if (GetDoll(uniqueId) is not { } doll)
            return false;

        var operation = $"Save Doll > unique id : {uniqueId}";
        Logger.Log(this, operation);
        // The stored root is saved along with the present one, so a root that was replaced gets
        // its own records updated too. Nulls are dropped below; with no root at all the list is
        // empty, and saving the parts succeeds trivially.
        string?[] roots = [StoredRootId(uniqueId), doll.RootPart?.UniqueId];
        if (Records.LoadDollSaveData(uniqueId) is not { } record || !Parts.SaveDollParts(roots.OfType<string>()))
            return Logger.Outcome(this, operation, false);

        // The doll's record is touched only after the part trees have been accepted.
        record.rootDollPartUniqueId = doll.RootPart?.UniqueId ?? "";
        // This is a flat list of ids; which part hangs on which joint is kept in the parts'
        // records.
        record.subDollPartUniqueIds = doll.GetSubParts().ConvertAll(part => part.UniqueId);
        return Logger.Outcome(this, operation, Records.SaveDollSaveData(uniqueId, record));
    }

    public Doll? GetDoll(string? uniqueId) => Dolls.Get(uniqueId);

    public bool IsDollLoaded(string? uniqueId) => Dolls.IsLoaded(uniqueId);

    public DollSeriesIdentifier FindDollSeriesId(string uniqueId) =>
        new(Records.LoadDollSaveData(uniqueId)?.collectionId.SeriesId ?? -1);

    public DollVendingMachineIdentifier FindVendingMachineIdRelatedToDoll(string uniqueId)
    {
        var seriesId = FindDollSeriesId(uniqueId);
        var machines = Game.Config.DollVendingMachine.DollVendingMachines;
        // The validity check comes first because identifiers compare by value: a doll without a
        // series has -1, which would match a machine whose own series is -1.
        return new(seriesId.IsValid() ? machines.IndexWhere(machine => machine.DollSeriesId == seriesId) : -1);
    }

    /// <summary>
    /// Null for a doll that is still boxed or has no record, which callers take as no tree to load.
    /// </summary>
    private static string? StoredRootId(string uniqueId) =>
        Records.LoadDollSaveData(uniqueId) is { IsBoxed: false } record ? record.rootDollPartUniqueId : null;

    /// <summary>
    /// Relies on the record existing: FindTemplate yields no template without one.
    /// </summary>
    private static void Stamp(string uniqueId, Doll doll)
    {
        doll.SetUniqueId(uniqueId);
        doll.SetCollectionId(Records.LoadDollSaveData(uniqueId)!.collectionId);
    }

    private IEnumerator LoadTree(string uniqueId)
    {
        if (StoredRootId(uniqueId) is not { } rootId)
            yield break;
        // The parts must be loaded before assembly, which looks for the root among loaded parts.
        yield return Parts.LoadDollPartAsync(rootId);
        DollAssembly(uniqueId);
    }
}
