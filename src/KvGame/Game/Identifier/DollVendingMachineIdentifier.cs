/*
 * Wraps a position in the configured list of doll vending machines, compared by value, with -1
 * when no machine is meant.
 */
namespace KvGame;

/// <summary>Names a doll vending machine.</summary>
public sealed record DollVendingMachineIdentifier(int Id) : IIdentifier
{
    public DollVendingMachineIdentifier() : this(-1) { }

    public DollVendingMachineIdentifier(DollVendingMachineIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.DollVendingMachine.DollVendingMachines.HasIndex(Id);
}
