/*
 * Gathers one typed reference per configuration section in a single settings asset, so that code
 * which needs a section can take its reference from here. The type argument ties each section to
 * one config class, for instance the shop section to ShopBaseConfig. The properties are init-only:
 * the references are settled while the object is being built and cannot be pointed elsewhere
 * afterwards. A new section therefore needs a property of its own here, with its own config type.
 */
namespace KvGame;

/// <summary>Where in the asset catalogue each configuration section is found.</summary>
public sealed class ConfigAssetSettings : SingletonSettingsAsset<ConfigAssetSettings>
{
    public AssetReference<AppBaseConfig> AppConfigReference { get; init; } = new("");
    public AssetReference<PlayerBaseConfig> PlayerConfigReference { get; init; } = new("");
    public AssetReference<ScreenBaseConfig> ScreenConfigReference { get; init; } = new("");
    public AssetReference<UIBaseConfig> UIConfigReference { get; init; } = new("");
    public AssetReference<AudioBaseConfig> AudioConfigReference { get; init; } = new("");
    public AssetReference<CharacterBaseConfig> CharacterConfigReference { get; init; } = new("");
    public AssetReference<DollBaseConfig> DollConfigReference { get; init; } = new("");
    public AssetReference<DollPartBaseConfig> DollPartConfigReference { get; init; } = new("");
    public AssetReference<ToyBaseConfig> ToyConfigReference { get; init; } = new("");
    public AssetReference<CollectionBaseConfig> CollectionConfigReference { get; init; } = new("");
    public AssetReference<DollVendingMachineBaseConfig> DollVendingMachineConfigReference { get; init; } = new("");
    public AssetReference<ToyGachaMachineBaseConfig> ToyGachaMachineConfigReference { get; init; } = new("");
    public AssetReference<ShowcaseBaseConfig> ShowcaseConfigReference { get; init; } = new("");
    public AssetReference<ShopBaseConfig> ShopConfigReference { get; init; } = new("");
    public AssetReference<IapBaseConfig> IapConfigReference { get; init; } = new("");
}
