/*
 * Gathers the configuration sections behind properties that start as null and are filled by one
 * setter each. The setters can run in any order, since none of them reads another section. Reading
 * a section before its setter has run gives null in spite of the non-nullable type, so the setters
 * must come before any code that uses the sections.
 */
namespace KvGame;

/// <summary>The fifteen configuration sections. Each is set once, and all are set before any screen opens.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// The null! only quiets the compiler; the property really holds null until SetAppConfig runs,
    /// and the same goes for the sections below.
    /// </summary>
    public AppBaseConfig App { get; private set; } = null!;
    public PlayerBaseConfig Player { get; private set; } = null!;
    public ScreenBaseConfig Screen { get; private set; } = null!;
    public UIBaseConfig UI { get; private set; } = null!;
    public AudioBaseConfig Audio { get; private set; } = null!;
    public CharacterBaseConfig Character { get; private set; } = null!;
    public DollBaseConfig Doll { get; private set; } = null!;
    public DollPartBaseConfig DollPart { get; private set; } = null!;
    public ToyBaseConfig Toy { get; private set; } = null!;
    public CollectionBaseConfig Collection { get; private set; } = null!;
    public DollVendingMachineBaseConfig DollVendingMachine { get; private set; } = null!;
    public ToyGachaMachineBaseConfig ToyGachaMachine { get; private set; } = null!;
    public ShowcaseBaseConfig Showcase { get; private set; } = null!;
    public ShopBaseConfig Shop { get; private set; } = null!;
    public IapBaseConfig Iap { get; private set; } = null!;

    /// <summary>
    /// The ??= stores the argument only while the section is null. A second config is dropped
    /// without an error and the first one stays, so a section can't be swapped while the game runs.
    /// The other setters work the same way.
    /// </summary>
    public void SetAppConfig(AppBaseConfig config) => App ??= config;
    public void SetPlayerConfig(PlayerBaseConfig config) => Player ??= config;
    public void SetScreenConfig(ScreenBaseConfig config) => Screen ??= config;
    public void SetUIConfig(UIBaseConfig config) => UI ??= config;
    public void SetAudioConfig(AudioBaseConfig config) => Audio ??= config;
    public void SetCharacterConfig(CharacterBaseConfig config) => Character ??= config;
    public void SetDollConfig(DollBaseConfig config) => Doll ??= config;
    public void SetDollPartConfig(DollPartBaseConfig config) => DollPart ??= config;
    public void SetToyConfig(ToyBaseConfig config) => Toy ??= config;
    public void SetCollectionConfig(CollectionBaseConfig config) => Collection ??= config;
    public void SetDollVendingMachineConfig(DollVendingMachineBaseConfig config) => DollVendingMachine ??= config;
    public void SetToyGachaMachineConfig(ToyGachaMachineBaseConfig config) => ToyGachaMachine ??= config;
    public void SetShowcaseConfig(ShowcaseBaseConfig config) => Showcase ??= config;
    public void SetShopConfig(ShopBaseConfig config) => Shop ??= config;
    public void SetIapConfig(IapBaseConfig config) => Iap ??= config;
}
