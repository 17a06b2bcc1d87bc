/*
 * Keeps a sold flag for each configured doll shop product and finds a product by using its id as
 * the list position, so the order must not change.
 */
namespace KvGame;

/// <summary>Which products of the doll shop are sold.</summary>
public sealed class DollShopSaveData : ConfiguredSaveData
{
    public List<DollShopProductSaveData> DollShopProducts { get; private set; } = [];

    public override void UpdateConfigData() =>
        DollShopProducts.GrowTo(Game.Config.Shop.Doll.DollShopProducts.Count, id => new(id));

    public DollShopProductSaveData? GetDollShopProductSaveData(DollShopProductIdentifier productId) =>
        DollShopProducts.At(productId.Id);

    public List<DollShopProductIdentifier> GetDollShopProductIds() =>
        DollShopProducts.ConvertAll(product => new DollShopProductIdentifier(product.Id));

    public void SetSold(DollShopProductIdentifier productId) => GetDollShopProductSaveData(productId)?.SetSold();

    /// <summary>
    /// Drops the sold flags with the records; UpdateConfigData then makes new, unsold ones.
    /// </summary>
    protected override void Reset() => DollShopProducts = [];
}
