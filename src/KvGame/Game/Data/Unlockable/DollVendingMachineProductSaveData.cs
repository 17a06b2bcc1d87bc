/*
 * Ties one place of a machine to the doll in it and records its sale; without arguments, the ids
 * start at -1.
 */
namespace KvGame;

/// <summary>One place of a doll vending machine.</summary>
public sealed class DollVendingMachineProductSaveData(int id, DollCollectionIdentifier dollCollectionId)
{
    public DollVendingMachineProductSaveData() : this(-1, new()) { }

    public int Id { get; private set; } = id;
    public DollCollectionIdentifier DollCollectionId { get; private set; } = dollCollectionId;
    public bool IsSold { get; private set; }

    public void SetSold() => IsSold = true;
}
