/*
 * Keeps the records of the doll vending machines and answers which of them have something to
 * claim: the machine itself or either of its two tickets. Calls for one machine look up its record
 * by id and pass the work on to it. UpdateConfigData brings stock and records in line with the
 * configuration and grants the starter machines.
 */
namespace KvGame;

/// <summary>Every doll vending machine.</summary>
public sealed class DollVendingMachineBaseSaveData()
    : UnlockablesSaveData<DollVendingMachineIdentifier, DollVendingMachineSaveData>(id => new(id))
{
    public List<DollVendingMachineSaveData> DollVendingMachines { get => Records; private set => Records = value; }

    public DollVendingMachineSaveData? GetDollVendingMachineSaveData(DollVendingMachineIdentifier machineId) => Find(machineId);
    public List<DollVendingMachineIdentifier> GetDollVendingMachineIds() => AllIds();
    /// <summary>
    /// An unknown machine also gives 0, so the result alone does not tell it from one that is sold
    /// out.
    /// </summary>
    public int GetProductLeftCount(DollVendingMachineIdentifier machineId) => Find(machineId)?.GetProductLeftCount() ?? 0;
    public int GetProductSoldCount(DollVendingMachineIdentifier machineId) => Find(machineId)?.GetProductSoldCount() ?? 0;

    public void SetGachaTicketUnlocked(DollVendingMachineIdentifier machineId) => Find(machineId)?.SetGachaTicketUnlocked();
    public void SetGachaTicketClaimed(DollVendingMachineIdentifier machineId) => Find(machineId)?.SetGachaTicketClaimed();
    public void SetGachaTicket2Unlocked(DollVendingMachineIdentifier machineId) => Find(machineId)?.SetGachaTicket2Unlocked();
    public void SetGachaTicket2Claimed(DollVendingMachineIdentifier machineId) => Find(machineId)?.SetGachaTicket2Claimed();

    public bool IsHasClaimableDollVendingMachine() => IsHasClaimable();
    /// <summary>
    /// Looks at the ticket's own flags; whether the machine is claimed plays no part.
    /// </summary>
    public bool IsHasClaimableGachaTicket() => Records.Exists(machine => machine.IsGachaTicketClaimable);
    public bool IsHasClaimableGachaTicket2() => Records.Exists(machine => machine.IsGachaTicket2Claimable);
    public List<DollVendingMachineIdentifier> GetClaimableDollVendingMachineIds() => IdsWhere(machine => machine.IsClaimable);
    public List<DollVendingMachineIdentifier> GetClaimableGachaTicketIds() => IdsWhere(machine => machine.IsGachaTicketClaimable);

    public List<DollVendingMachineIdentifier> GetClaimableGachaTicket2Ids() =>
        IdsWhere(machine => machine.IsGachaTicket2Claimable);

    public void SetSold(DollVendingMachineProductIdentifier productId)
    {
        // Only an unlocked machine can sell, though it need not be claimed; otherwise the call
        // changes nothing.
        if (Records.At(productId.MachineId) is { IsUnlocked: true } machine)
            machine.Products.At(productId.Id)?.SetSold();
    }

    /// <summary>
    /// An unknown machine or place gives an identifier whose numbers are all -1, never null.
    /// </summary>
    public DollCollectionIdentifier GetDollCollectionId(DollVendingMachineProductIdentifier productId) =>
        Records.At(productId.MachineId)?.Products.At(productId.Id)?.DollCollectionId ?? new();

    public void SetStarterDollVendingMachines() => Grant(Game.Config.DollVendingMachine.StarterDollVendingMachineIds);

    public override void UpdateConfigData()
    {
        var count = Game.Config.DollVendingMachine.DollVendingMachines.Count;
        // Runs before GrowTo because a new record is already stocked by its SetDefaultData: with 3
        // records and 5 configured machines, 3 are topped up here and 2 are stocked as they are
        // made.
        foreach (var machine in Records.Take(count))
            machine.UpdateConfigData();

        GrowTo(count);
        SetStarterDollVendingMachines();
    }
}
