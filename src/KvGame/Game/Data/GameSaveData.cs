/*
 * Gathers the sections of the save in one object and passes defaults and configuration updates to
 * the ones built on ConfiguredSaveData. Settings, id counters, owned items and timers take no part
 * in either call, so SetDefaultData does not clear them in a save that is already filled.
 */
namespace KvGame;

/// <summary>Everything that is kept between runs.</summary>
public sealed class GameSaveData
{
    public PlayerBaseSaveData Player { get; private set; } = new();
    public SettingBaseSavedata Setting { get; private set; } = new();
    public UniqueIdBaseSaveData UniqueId { get; private set; } = new();
    public DollBaseSaveData Dolls { get; private set; } = new();
    public DollPartBaseSaveData DollParts { get; private set; } = new();
    public ToyBaseSaveData Toys { get; private set; } = new();
    public CollectionBaseSaveData Collection { get; private set; } = new();
    public DollVendingMachineBaseSaveData DollVendingMachine { get; private set; } = new();
    public ToyGachaMachineBaseSaveData ToyGachaMachine { get; private set; } = new();
    public ShowcaseBaseSaveData Showcase { get; private set; } = new();
    public ShopBaseSaveData Shop { get; private set; } = new();
    public TimerBaseSaveData Timer { get; private set; } = new();

    /// <summary>
    /// Built anew at each read, so it holds the section objects the properties have at that moment.
    /// </summary>
    private ConfiguredSaveData[] ConfiguredSections => [Player, Collection, Showcase, DollVendingMachine, ToyGachaMachine, Shop];

    public void SetDefaultData()
    {
        foreach (var section in ConfiguredSections)
            section.SetDefaultData();
    }

    public void UpdateConfigData()
    {
        foreach (var section in ConfiguredSections)
            section.UpdateConfigData();
    }
}
