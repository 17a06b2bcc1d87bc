namespace KvGame;

/// <summary>What has been bought with coins.</summary>
public sealed class ShopBaseSaveData : ConfiguredSaveData
{
    public DollShopSaveData Doll { get; private set; } = new();

    public override void UpdateConfigData() => Doll.UpdateConfigData();

    protected override void Reset() => Doll = new();
}
