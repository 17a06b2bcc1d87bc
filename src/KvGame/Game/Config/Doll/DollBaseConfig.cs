namespace KvGame;

/// <summary>Every kind of doll.</summary>
public sealed record DollBaseConfig : TouchSoundsConfig
{
    public IReadOnlyList<DollConfig> Dolls { get; init; } = [];

    /// <summary>The scale of a doll in cells, strips and the showcase editor.</summary>
    public float DefaultScale { get; init; } = 0.4f;

    public DollConfig? GetDollConfig(DollIdentifier dollId) => Dolls.At(dollId.Id);

    public string GetDollName(DollIdentifier dollId) => GetDollConfig(dollId)?.Name ?? "";

    public AssetReference<Node>? GetDollReference(DollIdentifier dollId) => GetDollConfig(dollId)?.DollReference;
}
