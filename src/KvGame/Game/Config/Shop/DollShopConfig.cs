namespace KvGame;

/// <summary>The doll shop's products and the order they are shown in.</summary>
public sealed class DollShopConfig
{
    public IReadOnlyList<DollShopProductConfig> DollShopProducts { get; init; } = [];
    public IReadOnlyList<DollShopProductIdentifier> OrderedDollShopProductIds { get; init; } = [];

    public DollShopProductConfig? GetDollShopProductConfig(DollShopProductIdentifier dollShopProductId) =>
        DollShopProducts.At(dollShopProductId.Id);
}
