/*
 * Describes one machine and its four possible unlocks: another machine, a showcase and two ticket
 * grants. Each unlock has its own flag, required count and target or amount.
 */
namespace KvGame;

/// <summary>A vending machine: the series it sells, and what each count of sold boxes unlocks.</summary>
public sealed class DollVendingMachineConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> VendingMachineReference { get; init; } = AssetReference<Node>.Empty;
    public DollSeriesIdentifier DollSeriesId { get; init; } = new();

    /// <summary>
    /// The flags start false while the counts start above zero, so a count of 5 doesn't show that
    /// an unlock is set up; its flag does.
    /// </summary>
    public bool UnlockDollVendingMachine { get; init; }
    public int UnlockDollVendingMachineRequireRoll { get; init; } = 5;
    public DollVendingMachineIdentifier UnlockDollVendingMachineId { get; init; } = new();

    public bool UnlockShowcase { get; init; }
    public int UnlockShowcaseRequireRoll { get; init; } = 9;
    public ShowcaseIdentifier UnlockShowcaseId { get; init; } = new();

    public bool UnlockGachaTicket { get; init; }
    public int UnlockGachaTicketRequireRoll { get; init; } = 3;
    public int UnlockGachaTicketAmount { get; init; } = 3;

    public bool UnlockGachaTicket2 { get; init; }
    public int UnlockGachaTicket2RequireRoll { get; init; } = 7;
    public int UnlockGachaTicket2Amount { get; init; } = 3;
}
