/*
 * Maps a gacha machine's id to its config by list position, and reads the name and node reference
 * through the same lookup. A missing entry gives an empty name or a null reference.
 */
namespace KvGame;

/// <summary>Every toy gacha machine, the starters and the carousel's order.</summary>
public sealed class ToyGachaMachineBaseConfig
{
    /// <summary>
    /// Removing the machine at 0 would make id 0 name the one that was at 1.
    /// </summary>
    public IReadOnlyList<ToyGachaMachineConfig> ToyGachaMachines { get; init; } = [];
    public IReadOnlyList<ToyGachaMachineIdentifier> StarterToyGachaMachineIds { get; init; } = [];
    public IReadOnlyList<ToyGachaMachineIdentifier> OrderedToyGachaMachineIds { get; init; } = [];

    public ToyGachaMachineConfig? GetToyGachaMachineConfig(ToyGachaMachineIdentifier toyGachaMachineId) =>
        ToyGachaMachines.At(toyGachaMachineId.Id);

    public string GetToyGachaMachineName(ToyGachaMachineIdentifier toyGachaMachineId) =>
        GetToyGachaMachineConfig(toyGachaMachineId)?.Name ?? "";

    public AssetReference<Node>? GetToyGachaMachineReference(ToyGachaMachineIdentifier toyGachaMachineId) =>
        GetToyGachaMachineConfig(toyGachaMachineId)?.GachaMachineReference;
}
