namespace KvGame;

/// <summary>Every kind of toy.</summary>
public sealed record ToyBaseConfig : TouchSoundsConfig
{
    public IReadOnlyList<ToyConfig> Toys { get; init; } = [];

    /// <summary>The scale of a toy in cells, strips and the showcase editor.</summary>
    public float DefaultScale { get; init; } = 0.4f;

    public ToyConfig? GetToyConfig(ToyIdentifier toyId) => Toys.At(toyId.Id);

    public string GetToyName(ToyIdentifier toyId) => GetToyConfig(toyId)?.Name ?? "";

    public AssetReference<Node>? GetToyReference(ToyIdentifier toyId) => GetToyConfig(toyId)?.ToyReference;
}
