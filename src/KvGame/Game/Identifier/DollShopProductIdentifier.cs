namespace KvGame;

/// <summary>Names a product of the doll shop.</summary>
public sealed record DollShopProductIdentifier(int Id) : IIdentifier
{
    public DollShopProductIdentifier() : this(-1) { }

    public DollShopProductIdentifier(DollShopProductIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Shop.Doll.DollShopProducts.HasIndex(Id);
}
