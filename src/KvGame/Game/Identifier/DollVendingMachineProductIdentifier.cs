namespace KvGame;

/// <summary>Names a product place of a saved doll vending machine.</summary>
public sealed record DollVendingMachineProductIdentifier(int MachineId, int Id) : IIdentifier
{
    public DollVendingMachineProductIdentifier() : this(-1, -1) { }

    public DollVendingMachineProductIdentifier(DollVendingMachineProductIdentifier other) => (MachineId, Id) = other;

    public bool IsValid() => Game.Data.DollVendingMachine.DollVendingMachines.At(MachineId)?.Products.HasIndex(Id) ?? false;
}
