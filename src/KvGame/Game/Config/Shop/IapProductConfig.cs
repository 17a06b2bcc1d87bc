namespace KvGame;

/// <summary>A store product: how its cell looks and what buying it grants.</summary>
public sealed class IapProductConfig
{
    public bool Available { get; init; } = true;
    public string Id { get; init; } = "com.product.id";
    public string Name { get; init; } = "Product Name";
    public ProductType ProductType { get; init; }
    public ProductBadges PromotionBadge { get; init; }
    public Sprite? Icon { get; init; }
    public string Title { get; init; } = "Product Title";
    public string Description { get; init; } = "Product Description";
    public bool RemoveAds { get; init; }
    public int CoinValue { get; init; }
}
