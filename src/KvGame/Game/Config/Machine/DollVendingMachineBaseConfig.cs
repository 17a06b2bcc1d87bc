/*
 * Finds a vending machine's config by using its id as a position in the list, and reads the name
 * and node reference through that one lookup. An id without an entry gives null, or an empty name.
 */
namespace KvGame;

/// <summary>Every doll vending machine, the starters and the carousel's order.</summary>
public sealed class DollVendingMachineBaseConfig
{
    /// <summary>
    /// Inserting a machine at position 1 would shift the later ones and change what their ids name;
    /// display order belongs in OrderedDollVendingMachineIds.
    /// </summary>
    public IReadOnlyList<DollVendingMachineConfig> DollVendingMachines { get; init; } = [];
    public IReadOnlyList<DollVendingMachineIdentifier> StarterDollVendingMachineIds { get; init; } = [];
    public IReadOnlyList<DollVendingMachineIdentifier> OrderedDollVendingMachineIds { get; init; } = [];

    public DollVendingMachineConfig? GetDollVendingMachineConfig(DollVendingMachineIdentifier dollVendingMachineId) =>
        DollVendingMachines.At(dollVendingMachineId.Id);

    public string GetDollVendingMachineName(DollVendingMachineIdentifier dollVendingMachineId) =>
        GetDollVendingMachineConfig(dollVendingMachineId)?.Name ?? "";

    public AssetReference<Node>? GetDollVendingMachineReference(DollVendingMachineIdentifier dollVendingMachineId) =>
        GetDollVendingMachineConfig(dollVendingMachineId)?.VendingMachineReference;
}
