namespace KvGame;

/// <summary>One product of the doll shop.</summary>
public sealed class DollShopProductSaveData(int id)
{
    public int Id { get; private set; } = id;
    public bool IsSold { get; private set; }

    public void SetSold() => IsSold = true;
}
