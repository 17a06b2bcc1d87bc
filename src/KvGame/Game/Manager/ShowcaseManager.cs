namespace KvGame;

/// <summary>Loads, saves and unloads showcases with what stands in them, and starts the items' earning periods.</summary>
public sealed class ShowcaseManager : KvManager<ShowcaseManager>
{
    private static ShowcaseBaseSaveData Records => Game.Data.Showcase;

    internal InstanceLoader<ShowcaseIdentifier, Showcase> Showcases => field ??= new(this, "showcase-parent")
    {
        Log = new("Load Showcase Async > showcase id ", "Unload Showcase > showcase id "),
        Accepts = id => id.IsValid(),
        FindTemplate = id => Records.GetShowcaseSaveData(id) is null ? null : Game.Config.Showcase.GetShowcaseReference(id),
        LoadContents = LoadItems,
        UnloadContents = showcase => showcase.GetSubItems().ForEach(item => OwnedItem.Of(item).Unload()),
    };

    /// <summary>A showcase that has never gone live has nothing to wait for.</summary>
    public void SetDefaultShowcaseTimekey()
    {
        foreach (var id in Records.GetShowcaseIds())
            Game.Data.Timer.SetDefaultTimestamp(Game.Config.Showcase.Live.LiveCooldownTimeKey + id.Id);
    }

    public void PrepareParent() => Showcases.Container.SetActive(false);

    public IEnumerator LoadShowcaseAsync(ShowcaseIdentifier showcaseId) => Showcases.LoadAsync(showcaseId);

    public IEnumerator LoadShowcaseAsync(IEnumerable<ShowcaseIdentifier>? showcaseIds) => Showcases.LoadAsync(showcaseIds);

    /// <summary>Stands the loaded items that a showcase's record names on their slots, and holds the slots of the rest.</summary>
    public void ShowcaseAssembly(ShowcaseIdentifier showcaseId)
    {
        if (GetShowcase(showcaseId) is not { } showcase)
            return;

        // What could not be loaded is still the player's, who cannot move it, so its place shows nothing and takes
        // nothing else. An entry that names no record has nothing to keep.
        foreach (var (slotId, item) in StoredItems(showcaseId))
        {
            if (item.Loaded is { } loaded)
                showcase.AttachItem(loaded, slotId);
            else if (item.HasRecord)
                showcase.GetSlotById(slotId)?.Keep();
        }
    }

    public void UnloadShowcase(ShowcaseIdentifier showcaseId) => Showcases.Unload(showcaseId);

    public bool SaveShowcase(ShowcaseIdentifier showcaseId)
    {
        if (GetShowcase(showcaseId) is not { } showcase)
            return false;

        var operation = $"Save Showcase > showcase id : {showcaseId.Id}";
        Logger.Log(this, operation);
        var before = StoredItems(showcaseId);
        var after = showcase.ShowcaseSlots
            .Where(slot => slot.AttachedItem?.ParentShowcaseSlot == slot)
            .ToDictionary(slot => slot.Id, slot => OwnedItem.Of(slot.AttachedItem!));
        var isUnlocked = Records.GetShowcaseSaveData(showcaseId) is { IsUnlocked: true };
        if (!isUnlocked || after.Values.Any(item => !item.HasRecord))
            return Logger.Outcome(this, operation, false);

        // What is not loaded is still the player's, and keeps its place unless something new stands there; one that
        // could not be loaded holds its slot, so nothing can.
        var unshown = before.Where(slot => slot.Value.Loaded is null && slot.Value.HasRecord && !after.ContainsKey(slot.Key));
        var kept = after.Concat(unshown).OrderBy(slot => slot.Key).ToList();
        Records.SetSlotsData(
            showcaseId, kept.ToDictionary(slot => slot.Key, slot => new ShowcaseSlotSaveData(slot.Value.Type, slot.Value.UniqueId)));
        before.Values.Union(after.Values).Where(item => item.HasRecord).Except(unshown.Select(slot => slot.Value)).ToList()
            .ForEach(StorePlace);
        foreach (var (_, item) in after.Except(before))
            SaveSlotEarningData(item.Type, item.UniqueId);
        return Logger.Outcome(this, operation, true);
    }

    /// <summary>Starts a new earning period for an item, with a new length and a new value.</summary>
    public void SaveSlotEarningData(ShowcaseItemType itemType, string? itemUniqueId)
    {
        if (string.IsNullOrWhiteSpace(itemUniqueId))
            return;

        var (earn, now, item) = (Game.Config.Showcase.Earn, Game.Now, new OwnedItem(itemType, itemUniqueId));
        var rate = earn.SlotEarnRateRange.Pick(World.Random);
        var minutes = earn.SlotEarnDurationRange.Pick(World.Random);
        if (item.StarRating is { } stars)
            item.ChangeRecord(record => record.showcaseSlotEarnValue = rate * stars);
        Game.Data.Timer.SaveTimestamp(earn.SlotEarnStartTimeKey + itemUniqueId, now);
        Game.Data.Timer.SaveTimestamp(earn.SlotEarnEndTimeKey + itemUniqueId, now.AddMinutes(minutes));
    }

    public Showcase? GetShowcase(ShowcaseIdentifier showcaseId) => Showcases.Get(showcaseId);

    public bool IsShowcaseLoaded(ShowcaseIdentifier showcaseId) => Showcases.IsLoaded(showcaseId);

    public bool HasShowcaseFailedToLoad(ShowcaseIdentifier showcaseId) => Showcases.HasFailed(showcaseId);

    public DollVendingMachineIdentifier FindDollVendingMachineIdRelatedToShowcase(ShowcaseIdentifier showcaseId) =>
        new(Game.Config.DollVendingMachine.DollVendingMachines
            .IndexWhere(machine => machine.UnlockShowcase && machine.UnlockShowcaseId == showcaseId));

    public DollSeriesIdentifier FindDollSeriesIdRelatedToShowcase(ShowcaseIdentifier showcaseId) =>
        Game.Config.DollVendingMachine.GetDollVendingMachineConfig(FindDollVendingMachineIdRelatedToShowcase(showcaseId))
            ?.DollSeriesId ?? new();

    public ToyGachaMachineIdentifier FindToyGachaMachineIdRelatedToShowcase(ShowcaseIdentifier showcaseId) =>
        new(Game.Config.ToyGachaMachine.ToyGachaMachines
            .IndexWhere(machine => machine.UnlockShowcase && machine.UnlockShowcaseId == showcaseId));

    public ToySeriesIdentifier FindToySeriesIdRelatedToShowcase(ShowcaseIdentifier showcaseId) =>
        Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(FindToyGachaMachineIdRelatedToShowcase(showcaseId))
            ?.ToySeriesId ?? new();

    protected override void OnInit()
    {
        SetDefaultShowcaseTimekey();
        PrepareParent();
    }

    /// <summary>An item that the save names twice stands where it is named first.</summary>
    private static Dictionary<int, OwnedItem> StoredItems(ShowcaseIdentifier showcaseId) =>
        (Records.GetShowcaseSaveData(showcaseId)?.Slots ?? [])
            .Where(slot => slot.Value.ItemType != ShowcaseItemType.Unknow)
            .Select(slot => (Slot: slot.Key, Item: new OwnedItem(slot.Value.ItemType, slot.Value.UniqueId)))
            .DistinctBy(entry => entry.Item)
            .ToDictionary(entry => entry.Slot, entry => entry.Item);

    private static void StorePlace(OwnedItem item) => item.ChangeRecord(record =>
    {
        record.parentShowcaseId = item.Loaded?.ParentShowcase?.ShowcaseId ?? new();
        record.parentShowcaseSlotId = item.Loaded?.ParentShowcaseSlot?.Id ?? -1;
    });

    private IEnumerator LoadItems(ShowcaseIdentifier showcaseId)
    {
        var items = StoredItems(showcaseId).Values;
        yield return GameManager.Instance.WaitForAllRoutines(items.Select(item => StartRoutine(item.LoadAsync())));
        ShowcaseAssembly(showcaseId);
    }
}
