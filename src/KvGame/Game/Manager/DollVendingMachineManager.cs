/*
 * Wires an InstanceLoader to the doll vending machines: a load finds the template, instantiates it
 * and has the new machine load its products, and a machine that cannot show its stock is rejected.
 * The public load, unload and lookup methods pass straight on to that loader, so callers share one
 * instance per id and an unload by one takes it from the rest.
 */
namespace KvGame;

/// <summary>Loads the doll vending machines, each with the boxes that it has left.</summary>
public sealed class DollVendingMachineManager : KvManager<DollVendingMachineManager>
{
    private const string ContainerName = "vending-machine-parent";

    /// <summary>
    /// Built on first use. An id without save data gets no template, so its load fails. A machine
    /// that is already gone passes IsWhole, since null != false is true.
    /// </summary>
    internal InstanceLoader<DollVendingMachineIdentifier, DollVendingMachine> Machines => field ??= new(this, ContainerName)
    {
        Log = new(
            "Load Doll Series Vending Machine Async > doll vending machine id ",
            "Unload Doll Series Vending Machine > doll vending machine id "),
        Accepts = id => id.IsValid(),
        FindTemplate = id => Game.Data.DollVendingMachine.GetDollVendingMachineSaveData(id) is null
            ? null
            : Game.Config.DollVendingMachine.GetDollVendingMachineReference(id),
        LoadContents = LoadProducts,
        UnloadContents = machine => machine.UnloadSeriesProducts(),
        IsWhole = id => Machines.Get(id)?.CanShowItsStock != false,
    };

    public IEnumerator LoadDollVendingMachineAsync(DollVendingMachineIdentifier id) => Machines.LoadAsync(id);
    public IEnumerator LoadDollVendingMachineAsync(IEnumerable<DollVendingMachineIdentifier>? ids) => Machines.LoadAsync(ids);
    public void UnloadDollVendingMachine(DollVendingMachineIdentifier id) => Machines.Unload(id);
    public DollVendingMachine? GetDollVendingMachine(DollVendingMachineIdentifier id) => Machines.Get(id);
    public bool IsDollVendingMachineLoaded(DollVendingMachineIdentifier id) => Machines.IsLoaded(id);

    public DollSeriesIdentifier FindDollSeriesIdRelatedToDollVendingMachine(DollVendingMachineIdentifier id) =>
        Game.Config.DollVendingMachine.GetDollVendingMachineConfig(id)?.DollSeriesId ?? new();

    private IEnumerator LoadProducts(DollVendingMachineIdentifier id)
    {
        // The loader runs this even when no instance arrived, hence the null test.
        if (Machines.Get(id) is { } machine)
            yield return machine.LoadSeriesProductsAsync();
    }
}
