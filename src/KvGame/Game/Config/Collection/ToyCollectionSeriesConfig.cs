namespace KvGame;

/// <summary>The toys of one gacha machine.</summary>
public sealed class ToyCollectionSeriesConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> BoxReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Sprite> LogoReference { get; init; } = AssetReference<Sprite>.Empty;
    public IReadOnlyList<ToyCollectionItemConfig> Toys { get; init; } = [new()];

    /// <summary>The secret toy's position in <see cref="Toys"/>, or -1 when the series has none.</summary>
    public int SecretToyId { get; init; }

    public bool IsSecretToy(int toyId) => SecretToyId != -1 && toyId == SecretToyId;
}
