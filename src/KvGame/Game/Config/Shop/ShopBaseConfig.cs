namespace KvGame;

/// <summary>What coins can buy.</summary>
public sealed class ShopBaseConfig
{
    public DollShopConfig Doll { get; init; } = new();
    public int GachaTicketPrice { get; init; } = 100;
}
