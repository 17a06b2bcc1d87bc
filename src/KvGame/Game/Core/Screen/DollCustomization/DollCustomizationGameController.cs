namespace KvGame;

/// <summary>Offers a doll the loose parts that it may wear, and stores its new look on request.</summary>
public sealed class DollCustomizationGameController : DollWorkshopGameController<DollCustomizationUIScreen>
{
    private DressingDragger? dressing;

    public DollPart? CustomizingRootDollPart => dressing?.Anchor;

    public IReadOnlyList<DollPart> CustomizingAllDollParts => dressing?.All ?? [];

    public IReadOnlyList<DollPart> CustomizingRemainingDollParts => dressing?.Remaining ?? [];

    public IReadOnlyList<DollPart> CustomizingUsedDollParts => dressing?.Used ?? [];

    public void StartCustomization()
    {
        if (!TrySetInProgress(true, "Customization"))
            return;

        var config = DollConfig.Customization;
        dressing = new(Bench, View.DollPartInventory, Doll, LoadedParts, config, new(config.RequiredJoints, GetDollPartById));
        dressing.Changed += UpdateSaveButton;
        dressing.Start();
        UpdateSaveButton();
    }

    public void StopCustomization()
    {
        if (TrySetInProgress(false, "Customization"))
            ResetCustomization();
    }

    public bool SaveCustomization()
    {
        if (dressing is not { IsCompleted: true })
            return false;

        LogAboutDoll("Save Customization");
        if (!dressing.TrySave())
            return false;
        ResetCustomization();
        DataManager.Instance.SaveData();
        return true;
    }

    // What the doll wears came with it. A loose part on offer that cannot be loaded is only left out of the tray.
    protected override bool NeedsEveryPart => false;

    protected override bool Accepts(DollSaveData record) => !record.IsBoxed;

    protected override List<string> FindParts(string uniqueId, DollSaveData record)
    {
        var (kinds, characterId) = (Game.Config.DollPart, Game.Config.Doll.Dolls[record.dollId.Id].CharacterId);
        var shared = kinds.GetDollPartConfigsByUseScope(DollPartUsageScope.All).Keys
            .Concat(kinds.GetDollPartConfigsByUseScope(DollPartUsageScope.SpecificCharacter, characterId).Keys)
            .ToHashSet();
        var offered = Game.Data.DollParts.GetAvailableDollParts()
            .Where(part => part.Value.ownerDollUniqueId == uniqueId
                || (shared.Contains(part.Value.dollPartId) && !IsInBox(part.Value)));
        return [.. record.subDollPartUniqueIds.Union(offered.Select(part => part.Key))];
    }

    // Its owner's assembly is going to need it: lent out now, it would end up on two dolls.
    private static bool IsInBox(DollPartSaveData part) =>
        Game.Data.Dolls.LoadDollSaveData(part.ownerDollUniqueId) is { IsBoxed: true };

    private void UpdateSaveButton() => View.SetSaveButtonActive(dressing is { IsCompleted: true });

    private void ResetCustomization()
    {
        dressing?.Stop();
        dressing = null;
        UpdateSaveButton();
    }
}
