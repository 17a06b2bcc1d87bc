/*
 * Loads a toy gacha machine with its series logo into a locked cell, and passes the machine's roll
 * events on with the cell as sender. The series id is looked up when the machine id is set, then
 * used to request, fetch and unload the logo. Listening starts in OnLoaded and ends in Release.
 */
namespace KvGame;

/// <summary>Hosts one toy gacha machine and relays its rolls.</summary>
public sealed class ToyGachaMachineContainer()
    : MachineContainer<ToyGachaMachineIdentifier, ToyGachaMachine>(new(), "Toy Vending Machine")
{
    public event Action<ToyGachaMachineContainer>? OnToyGachaMachineRollStarted;
    public event Action<ToyGachaMachineContainer, ToyBox>? OnToyGachaMachineRollCompleted;

    public ToyGachaMachineIdentifier ToyGachaMachineId => Id;
    public ToyGachaMachine? ChildToyGachaMachine => Item;
    public ToySeriesIdentifier RelatedToySeriesId { get; private set; } = new();
    public Sprite? RelatedToySeriesLogo { get; private set; }

    private static ToyGachaMachineManager Manager => ToyGachaMachineManager.Instance;
    private static CollectionManager Collection => CollectionManager.Instance;

    public void SetToyGachaMachineId(ToyGachaMachineIdentifier id) => SetId(id);

    public IEnumerator LoadToyGachaMachineAsync() => LoadAsync();

    public void UnloadToyGachaMachine() => Unload();

    /// <summary>
    /// The base adopts the machine again, runs this callback and then locks it, so UnlockIfOwned
    /// has to follow before the machine can be used. Without a machine nothing happens.
    /// </summary>
    public void RefreshToyGachaMachine(bool playAnimate) => Refresh(machine => machine.Refresh(playAnimate));

    protected override void OnIdSet() => RelatedToySeriesId = Manager.FindToySeriesIdRelatedToToyGachaMachine(Id);

    /// <summary>
    /// UnlockIfOwned reads this, and a null leaves the machine locked.
    /// </summary>
    protected override UnlockableSaveData? FindSaveData() => Game.Data.ToyGachaMachine.GetToyGachaMachineSaveData(Id);

    protected override Routine[] StartLoads() =>
        [Manager.Machines.Request(Id), Collection.ToyLogos.Request(RelatedToySeriesId)];

    protected override ToyGachaMachine? FindItem() => Manager.GetToyGachaMachine(Id);

    protected override void OnLoaded(ToyGachaMachine item)
    {
        // Named methods rather than lambdas, so that Release can remove these same handlers.
        item.OnRollStarted += OnChildToyGachaMachineRollStarted;
        item.OnRollCompleted += OnChildToyGachaMachineRollCompleted;
        RelatedToySeriesLogo = Collection.GetToySeriesLogo(RelatedToySeriesId);
    }

    protected override void Release(ToyGachaMachine item)
    {
        // Detached before the unload, so that the machine no longer reports through a cell that
        // has let go of it.
        item.OnRollStarted -= OnChildToyGachaMachineRollStarted;
        item.OnRollCompleted -= OnChildToyGachaMachineRollCompleted;
        RelatedToySeriesLogo = null;
        Manager.UnloadToyGachaMachine(Id);
        Collection.UnloadToySeriesLogo(RelatedToySeriesId);
    }

    private void OnChildToyGachaMachineRollStarted(ToyGachaMachine _) =>
        OnToyGachaMachineRollStarted?.Invoke(this);

    /// <summary>
    /// Listeners get the cell in place of the machine, along with the box that was rolled.
    /// </summary>
    private void OnChildToyGachaMachineRollCompleted(ToyGachaMachine _, ToyBox box) =>
        OnToyGachaMachineRollCompleted?.Invoke(this, box);
}
