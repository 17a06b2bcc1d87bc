/*
 * Puts one InstanceLoader in front of the toy gacha machines, and the load, unload and lookup
 * calls all pass straight to it. A machine needs both a valid id and a record in the save before
 * the loader is given a template for it.
 */
namespace KvGame;

/// <summary>Loads the toy gacha machines.</summary>
public sealed class ToyGachaMachineManager : KvManager<ToyGachaMachineManager>
{
    /// <summary>
    /// Built on first use and then kept, so all calls share the same loaded machines.
    /// </summary>
    internal InstanceLoader<ToyGachaMachineIdentifier, ToyGachaMachine> Machines => field ??= new(this, "gacha-machine-parent")
    {
        Log = new(
            "Load Toy Series Gacha Machine Async > toy gacha machine id ",
            "Unload Toy Series Gacha Machine > toy gacha machine id "),
        Accepts = id => id.IsValid(),
        FindTemplate = id => Game.Data.ToyGachaMachine.GetToyGachaMachineSaveData(id) is null
            ? null
            : Game.Config.ToyGachaMachine.GetToyGachaMachineReference(id),
    };

    public IEnumerator LoadToyGachaMachineAsync(ToyGachaMachineIdentifier id) => Machines.LoadAsync(id);
    public IEnumerator LoadToyGachaMachineAsync(IEnumerable<ToyGachaMachineIdentifier>? ids) => Machines.LoadAsync(ids);
    public void UnloadToyGachaMachine(ToyGachaMachineIdentifier id) => Machines.Unload(id);
    public ToyGachaMachine? GetToyGachaMachine(ToyGachaMachineIdentifier id) => Machines.Get(id);
    public bool IsToyGachaMachineLoaded(ToyGachaMachineIdentifier id) => Machines.IsLoaded(id);

    /// <summary>
    /// Reads the configuration only, so the machine need not be loaded; an id without a
    /// configuration gives a default identifier.
    /// </summary>
    public ToySeriesIdentifier FindToySeriesIdRelatedToToyGachaMachine(ToyGachaMachineIdentifier id) =>
        Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(id)?.ToySeriesId ?? new();
}
