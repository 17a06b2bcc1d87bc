namespace KvGame;

/// <summary>A doll on sale, and its price in coins.</summary>
public sealed class DollShopProductConfig
{
    public DollCollectionIdentifier DollCollectionId { get; init; } = new();
    public int BuyPrice { get; init; } = 100;
}
