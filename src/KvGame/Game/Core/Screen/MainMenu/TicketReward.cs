/*
 * Describes a ticket reward as a set of delegates, so that one class serves both rewards of a
 * machine. First and Second fill in the delegates for their own config and save fields, and the
 * other methods look the machine up by id and run them. Grant does not test whether the reward is
 * claimable, so CanBeClaimedFrom has to be asked first.
 */
namespace KvGame;

/// <summary>One of the two ticket rewards that every vending machine has, and the cell whose claim of it is pending.</summary>
internal sealed class TicketReward
{
    public required string AnalyticsEvent { get; init; }
    public required Func<DollVendingMachineConfig, int> Amount { get; init; }
    public required Func<DollVendingMachineSaveData, bool> IsClaimable { get; init; }
    public required Action<DollVendingMachineSaveData> SetClaimed { get; init; }

    public DollVendingMachineContainer? Container { get; set; }

    /// <summary>
    /// Each call makes a new object with its own Container.
    /// </summary>
    public static TicketReward First() => new()
    {
        AnalyticsEvent = "claim_gacha_ticket",
        Amount = config => config.UnlockGachaTicketAmount,
        IsClaimable = machine => machine.IsGachaTicketClaimable,
        SetClaimed = machine => machine.SetGachaTicketClaimed(),
    };

    public static TicketReward Second() => new()
    {
        AnalyticsEvent = "claim_gacha_ticket_2",
        Amount = config => config.UnlockGachaTicket2Amount,
        IsClaimable = machine => machine.IsGachaTicket2Claimable,
        SetClaimed = machine => machine.SetGachaTicket2Claimed(),
    };

    /// <summary>
    /// A machine without a config is worth 0 tickets.
    /// </summary>
    public int AmountOf(DollVendingMachineIdentifier id) =>
        Game.Config.DollVendingMachine.GetDollVendingMachineConfig(id) is { } config ? Amount(config) : 0;

    public bool CanBeClaimedFrom(DollVendingMachineIdentifier id) => Find(id) is { } machine && IsClaimable(machine);

    /// <summary>
    /// The machine must have save data. The tickets and the claimed flag are both changed before
    /// the one save, so they reach it together.
    /// </summary>
    public void Grant(DollVendingMachineIdentifier id)
    {
        var amount = AmountOf(id);
        Game.Data.Player.IncrementGachaTicket(amount);
        SetClaimed(Find(id)!);
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent(AnalyticsEvent, new() { ["dvm_id"] = id.Id, ["amount"] = amount });
    }

    private static DollVendingMachineSaveData? Find(DollVendingMachineIdentifier id) =>
        Game.Data.DollVendingMachine.GetDollVendingMachineSaveData(id);
}
