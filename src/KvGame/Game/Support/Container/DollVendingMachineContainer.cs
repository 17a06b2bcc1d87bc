/*
 * Pairs a vending machine with the logo of the doll series it belongs to, and passes the machine's
 * roll events on with this container as sender. Setting the id also looks up the series, whose id
 * then serves to request, fetch and release the logo. OnLoaded and Release mirror each other: what
 * one subscribes or stores, the other undoes.
 */
namespace KvGame;

/// <summary>Hosts one doll vending machine and relays its rolls.</summary>
public sealed class DollVendingMachineContainer()
    : MachineContainer<DollVendingMachineIdentifier, DollVendingMachine>(new(), "Doll Vending Machine")
{
    public event Action<DollVendingMachineContainer>? OnDollVendingMachineRollStarted;
    public event Action<DollVendingMachineContainer, DollBox>? OnDollVendingMachineRollCompleted;

    public DollVendingMachineIdentifier DollVendingMachineId => Id;
    public DollVendingMachine? ChildDollVendingMachine => Item;
    /// <summary>
    /// Holds an empty identifier until OnIdSet replaces it, so the machine's id has to be set
    /// before loading.
    /// </summary>
    public DollSeriesIdentifier RelatedDollSeriesId { get; private set; } = new();
    /// <summary>
    /// Held only between OnLoaded and Release, and may be null even then if the logo did not
    /// arrive.
    /// </summary>
    public Sprite? RelatedDollSeriesLogo { get; private set; }

    private static DollVendingMachineManager Manager => DollVendingMachineManager.Instance;
    private static CollectionManager Collection => CollectionManager.Instance;

    public void SetDollVendingMachineId(DollVendingMachineIdentifier id) => SetId(id);

    public IEnumerator LoadDollVendingMachineAsync() => LoadAsync();

    public void UnloadDollVendingMachine() => Unload();

    public void RefreshDollVendingMachine(bool playAnimate) => Refresh(machine => machine.Refresh(playAnimate));

    protected override void OnIdSet() => RelatedDollSeriesId = Manager.FindDollSeriesIdRelatedToDollVendingMachine(Id);

    protected override UnlockableSaveData? FindSaveData() => Game.Data.DollVendingMachine.GetDollVendingMachineSaveData(Id);

    /// <summary>
    /// Both requests are made while the array is built, so the logo does not wait for the machine
    /// to finish.
    /// </summary>
    protected override Routine[] StartLoads() =>
        [Manager.Machines.Request(Id), Collection.DollLogos.Request(RelatedDollSeriesId)];

    protected override DollVendingMachine? FindItem() => Manager.GetDollVendingMachine(Id);

    protected override void OnLoaded(DollVendingMachine item)
    {
        item.OnRollStarted += OnChildDollVendingMachineRollStarted;
        item.OnRollCompleted += OnChildDollVendingMachineRollCompleted;
        RelatedDollSeriesLogo = Collection.GetDollSeriesLogo(RelatedDollSeriesId);
    }

    protected override void Release(DollVendingMachine item)
    {
        // The machine belongs to its manager and may outlive this use of it. A handler left behind
        // would go on relaying rolls, and twice over if the same machine were loaded here again.
        item.OnRollStarted -= OnChildDollVendingMachineRollStarted;
        item.OnRollCompleted -= OnChildDollVendingMachineRollCompleted;
        RelatedDollSeriesLogo = null;
        Manager.UnloadDollVendingMachine(Id);
        Collection.UnloadDollSeriesLogo(RelatedDollSeriesId);
    }

    private void OnChildDollVendingMachineRollStarted(DollVendingMachine _) =>
        OnDollVendingMachineRollStarted?.Invoke(this);

    /// <summary>
    /// The machine argument is dropped because listeners can reach it through the container; the
    /// box that was rolled is passed on.
    /// </summary>
    private void OnChildDollVendingMachineRollCompleted(DollVendingMachine _, DollBox box) =>
        OnDollVendingMachineRollCompleted?.Invoke(this, box);
}
