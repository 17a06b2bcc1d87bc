namespace KvGame;

/// <summary>The nine dolls of one vending machine.</summary>
public sealed class DollCollectionSeriesConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> BoxCommonReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Node> BoxSecretReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<Sprite> LogoReference { get; init; } = AssetReference<Sprite>.Empty;
    public IReadOnlyList<DollCollectionItemConfig> Dolls { get; init; } =
        [.. Enumerable.Repeat(new DollCollectionItemConfig(), 9)];

    /// <summary>The secret doll's position in <see cref="Dolls"/>, or -1 when the series has none.</summary>
    public int SecretDollId { get; init; }

    public bool IsSecretDoll(int dollId) => SecretDollId != -1 && dollId == SecretDollId;

    public AssetReference<Node> GetBoxReference(int dollId) => IsSecretDoll(dollId) ? BoxSecretReference : BoxCommonReference;
}
