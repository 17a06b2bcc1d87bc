namespace KvGame;

/// <summary>Creates the records of doll parts, and loads, saves and unloads whole trees of them.</summary>
public sealed class DollPartManager : KvManager<DollPartManager>
{
    private const string UniqueIdKey = "dollpart";

    private static DollPartBaseSaveData Records => Game.Data.DollParts;

    private InstanceLoader<string, DollPart> Parts => field ??= new(this, "dollpart-parent")
    {
        Log = new("Load DollPart Async > unique id : ", "Unload DollPart > unique id : "),
        FindTemplate = id => Records.LoadDollPartSaveData(id) is { } record
            ? Game.Config.DollPart.GetDollPartReference(record.dollPartId)
            : null,
        Stamp = Stamp,
        LoadContents = LoadChildren,
        IsWhole = id => StoredChildren(id).Values.All(child => IsDollPartLoaded(child) || !HasRecord(child)),
        UnloadContents = UnloadChildren,
    };

    public string? AddDollPartData(DollPartIdentifier dollPartId, string? ownerDollUniqueId) =>
        AddDollPartData(dollPartId, null, ownerDollUniqueId);

    public string? AddDollPartData(DollPartCollectionIdentifier dollPartCollectionId) =>
        AddDollPartData(Game.Config.Collection.DollPart.GetDollPartId(dollPartCollectionId), dollPartCollectionId, null);

    public string? AddDollPartData(
        DollPartIdentifier dollPartId, DollPartCollectionIdentifier? dollPartCollectionId, string? ownerDollUniqueId)
    {
        if (!dollPartId.IsValid())
            return null;
        var id = UniqueIdGenerator.GenerateUniqueId(UniqueIdKey);
        var isStored = Records.SaveDollPartSaveData(id, new(dollPartId, dollPartCollectionId ?? new(), ownerDollUniqueId));
        return Logger.Outcome(this, $"Add Dollpart Data > unique id : {id}", isStored) ? id : null;
    }

    public IEnumerator LoadDollPartAsync(string uniqueId) => Parts.LoadAsync(uniqueId);

    public IEnumerator LoadDollPartAsync(IEnumerable<string>? uniqueIds) => Parts.LoadAsync(uniqueIds);

    /// <summary>Hangs the loaded children that a part's record names on its joints.</summary>
    public void DollPartAssembly(string uniqueId)
    {
        foreach (var (jointId, childId) in StoredChildren(uniqueId))
        {
            if (GetDollPart(childId) is { } child)
                GetDollPart(uniqueId)?.AttachPart(child, jointId, ignoreRequiredJoints: true);
        }
    }

    public void UnloadDollPart(string? uniqueId) => Parts.Unload(uniqueId);

    public void UnloadAllDollParts() => Parts.UnloadAll();

    public bool SaveDollPart(string uniqueId) => IsDollPartLoaded(uniqueId) && SaveDollParts([uniqueId]);

    public DollPart? GetDollPart(string? uniqueId) => Parts.Get(uniqueId);

    public bool IsDollPartLoaded(string? uniqueId) => Parts.IsLoaded(uniqueId);

    /// <summary>Stores these parts and all that hangs or hung on them. It is all or nothing: no tree is stored in half.</summary>
    internal bool SaveDollParts(IEnumerable<string> uniqueIds)
    {
        var changes = new Dictionary<string, DollPartSaveData>();
        if (!uniqueIds.All(id => Describe(id, changes)))
            return false;
        foreach (var (id, record) in changes)
            Logger.Outcome(this, SaveText(id), Records.SaveDollPartSaveData(id, record));
        return true;
    }

    private static string SaveText(string uniqueId) => $"Save DollPart > unique id : {uniqueId}";

    // A child whose record a damaged save has lost is passed over, as it always was: it is no longer the player's. One that
    // failed to load is, and keeps its parent from showing without it.
    private static bool HasRecord(string uniqueId) => Records.LoadDollPartSaveData(uniqueId) is not null;

    private static Dictionary<int, string> StoredChildren(string uniqueId) =>
        Records.LoadDollPartSaveData(uniqueId)?.jointIdToChildPartUniqueIdMap ?? [];

    private static void Stamp(string uniqueId, DollPart part)
    {
        part.SetUniqueId(uniqueId);
        part.SetCollectionId(Records.LoadDollPartSaveData(uniqueId)!.collectionId);
    }

    private IEnumerator LoadChildren(string uniqueId)
    {
        yield return LoadDollPartAsync(StoredChildren(uniqueId).Values);
        DollPartAssembly(uniqueId);
    }

    private void UnloadChildren(DollPart part)
    {
        foreach (var joint in part.PartJoints)
            UnloadDollPart(joint.AttachedPart?.UniqueId);
    }

    private bool Describe(string uniqueId, Dictionary<string, DollPartSaveData> changes)
    {
        if (changes.ContainsKey(uniqueId))
            return true;

        Logger.Log(this, SaveText(uniqueId));
        if (GetDollPart(uniqueId) is not { } part || Records.LoadDollPartSaveData(uniqueId) is not { } record)
            return Logger.Outcome(this, SaveText(uniqueId), false);

        // The former children are described too, or a part that was taken off would go on naming its parent.
        var formerChildren = record.jointIdToChildPartUniqueIdMap.Values;
        record.parentDollUniqueId = part.ParentDoll?.UniqueId ?? "";
        record.parentPartUniqueId = part.ParentPart?.UniqueId ?? "";
        record.parentJointId = part.ParentJoint?.Id ?? -1;
        record.jointIdToChildPartUniqueIdMap =
            part.PartJoints.Where(joint => joint.IsConnected)
                .ToDictionary(joint => joint.Id, joint => joint.AttachedPart!.UniqueId);
        changes[uniqueId] = record;
        return formerChildren.Union(record.jointIdToChildPartUniqueIdMap.Values).All(id => Describe(id, changes));
    }
}
