/*
 * Walks the vending machines and the toy machines and unlocks what their progress has earned. Each
 * ApplyTo compares a count from the save data with thresholds from the config, then passes what is
 * due to Unlock or Save. A flag that is already set is skipped, so the pass can be repeated
 * without saving again.
 */
namespace KvGame;

/// <summary>What sold boxes and collected toys unlock. The rules only ever set flags, and save each one at once.</summary>
public static class UnlockRules
{
    public static void CheckAndUnlockRewards()
    {
        foreach (var id in Game.Data.DollVendingMachine.GetDollVendingMachineIds())
            ApplyTo(id);
        foreach (var id in Game.Data.ToyGachaMachine.GetToyGachaMachineIds())
            ApplyTo(id);
    }

    private static void ApplyTo(DollVendingMachineIdentifier id)
    {
        var machines = Game.Data.DollVendingMachine;
        if (Game.Config.DollVendingMachine.GetDollVendingMachineConfig(id) is not { } config
            || machines.GetDollVendingMachineSaveData(id) is not { } machine)
            return;

        var sold = machine.GetProductSoldCount();
        // Thresholds are inclusive: with a requirement of 10, a count of 10 unlocks and 9 does
        // not.
        if (config.UnlockDollVendingMachine && sold >= config.UnlockDollVendingMachineRequireRoll)
            Unlock(machines.GetDollVendingMachineSaveData(config.UnlockDollVendingMachineId));
        if (config.UnlockShowcase && sold >= config.UnlockShowcaseRequireRoll)
            Unlock(Game.Data.Showcase.GetShowcaseSaveData(config.UnlockShowcaseId));
        // The ticket flags sit on the machine's own record, so they are checked here instead of in
        // Unlock.
        if (config.UnlockGachaTicket && sold >= config.UnlockGachaTicketRequireRoll && !machine.IsGachaTicketUnlocked)
            Save(machine.SetGachaTicketUnlocked);
        if (config.UnlockGachaTicket2 && sold >= config.UnlockGachaTicket2RequireRoll && !machine.IsGachaTicket2Unlocked)
            Save(machine.SetGachaTicket2Unlocked);
    }

    private static void ApplyTo(ToyGachaMachineIdentifier id)
    {
        // The pattern fails on a missing config as well as on one that unlocks no showcase.
        if (Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(id) is { UnlockShowcase: true } config
            && Game.Data.Collection.Toy.GetToyCollectionSeriesSaveData(config.ToySeriesId) is { } series
            && series.GetCollectedToyCount() >= config.UnlockShowcaseRequireCollect)
            Unlock(Game.Data.Showcase.GetShowcaseSaveData(config.UnlockShowcaseId));
    }

    /// <summary>
    /// A null record, as for an id with no save data, is ignored.
    /// </summary>
    private static void Unlock(UnlockableSaveData? record)
    {
        if (record is { IsUnlocked: false })
            Save(record.SetUnlocked);
    }

    private static void Save(Action change)
    {
        change();
        DataManager.Instance.SaveData();
    }
}
