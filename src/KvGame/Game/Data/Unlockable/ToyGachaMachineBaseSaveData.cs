/*
 * Keeps the records of the toy gacha machines; unlocking, claiming and lookup come from the base
 * class, and this one supplies the configured count and starters.
 */
namespace KvGame;

/// <summary>Every toy gacha machine.</summary>
public sealed class ToyGachaMachineBaseSaveData()
    : UnlockablesSaveData<ToyGachaMachineIdentifier, ToyGachaMachineSaveData>(id => new(id))
{
    public List<ToyGachaMachineSaveData> ToyGachaMachines { get => Records; private set => Records = value; }

    public ToyGachaMachineSaveData? GetToyGachaMachineSaveData(ToyGachaMachineIdentifier machineId) => Find(machineId);
    public List<ToyGachaMachineIdentifier> GetToyGachaMachineIds() => AllIds();
    public List<ToyGachaMachineIdentifier> GetClaimableToyGachaMachineIds() => IdsWhere(machine => machine.IsClaimable);
    public void SetStarterToyGachaMachines() => Grant(Game.Config.ToyGachaMachine.StarterToyGachaMachineIds);

    public override void UpdateConfigData()
    {
        // New records start locked, so the list must grow before the starters among them can be
        // unlocked and claimed.
        GrowTo(Game.Config.ToyGachaMachine.ToyGachaMachines.Count);
        SetStarterToyGachaMachines();
    }
}
