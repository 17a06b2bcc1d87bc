/*
 * Looks up doll parts kept in two lists, where an id is a kind plus a position in that kind's
 * list. GetDollPartConfig goes from id to config, and Keyed goes the other way to build
 * dictionaries of both lists. Reordering a list therefore changes which part an id names.
 */
namespace KvGame;

/// <summary>Every kind of doll part.</summary>
public sealed record DollPartBaseConfig : TouchSoundsConfig
{
    public IReadOnlyList<DollPartConfig> MainParts { get; init; } = [];
    public IReadOnlyList<DollPartConfig> AccessoryParts { get; init; } = [];

    /// <summary>A dragged part snaps onto a joint that is nearer than this.</summary>
    public float SnapRange { get; init; } = 1;

    public DollPartConfig? GetDollPartConfig(DollPartIdentifier dollPartId) => dollPartId.KindId switch
    {
        DollPartKind.Main => MainParts.At(dollPartId.Id),
        DollPartKind.Accessory => AccessoryParts.At(dollPartId.Id),
        _ => null,
    };

    public string GetDollPartName(DollPartIdentifier dollPartId) => GetDollPartConfig(dollPartId)?.Name ?? "";

    public AssetReference<Node>? GetDollPartReference(DollPartIdentifier dollPartId) =>
        GetDollPartConfig(dollPartId)?.DollPartReference;

    public Dictionary<DollPartIdentifier, DollPartConfig> GetDollPartConfigs() =>
        Keyed(DollPartKind.Main, MainParts).Concat(Keyed(DollPartKind.Accessory, AccessoryParts)).ToDictionary();

    /// <summary>
    /// The character counts only for SpecificCharacter. With that scope and no character given, the
    /// comparison is with null, so a part that has a character id is left out.
    /// </summary>
    public Dictionary<DollPartIdentifier, DollPartConfig> GetDollPartConfigsByUseScope(
        DollPartUsageScope usageScope, CharacterIdentifier? characterId = null) =>
        GetDollPartConfigs()
            .Where(part => part.Value.UsageScope == usageScope)
            .Where(part => usageScope != DollPartUsageScope.SpecificCharacter
                || part.Value.UsageScopeSpecificCharacterId == characterId)
            .ToDictionary();

    /// <summary>
    /// The third accessory, at position 2, gets the id (Accessory, 2), which GetDollPartConfig
    /// resolves back to it.
    /// </summary>
    private static IEnumerable<(DollPartIdentifier, DollPartConfig)> Keyed(int kindId, IEnumerable<DollPartConfig> parts) =>
        parts.Select((part, id) => (new DollPartIdentifier(kindId, id), part));
}
