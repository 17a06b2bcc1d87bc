namespace KvGame;

/// <summary>The badge on a store product's cell.</summary>
public enum ProductBadges
{
    None,
    MostPopular,
    BestValue,
    BestSeller,
}
