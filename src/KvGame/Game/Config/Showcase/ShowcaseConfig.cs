namespace KvGame;

/// <summary>A showcase, and how the player comes by it.</summary>
public sealed class ShowcaseConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> ShowcaseReference { get; init; } = AssetReference<Node>.Empty;
    public ShowcaseUnlockMethod UnlockMethod { get; init; }
    public int BuyPrice { get; init; }
}
