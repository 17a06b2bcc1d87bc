/*
 * Supplies the carousel with its machines, their order and the one it starts at, and holds the
 * lock that claims put on input. The base class creates and switches the cells and calls the
 * overrides here. Each new cell reports its rolls to the roll handlers, and each switch unlocks an
 * owned machine and applies the lock. A reset drops the claim and the rolled box.
 */
namespace KvGame;

/// <summary>The main menu's carousel of doll vending machines.</summary>
public sealed partial class DvmContainerController
    : MachineCarousel<DollVendingMachineIdentifier, DollVendingMachineContainer, MainMenuUIScreen>
{
    public required Func<DollVendingMachineContainer> DvmContainerTemplate { get; init; }
    public int DvmOffScreenOffset { get; init; } = 8;
    public float DvmParentMobileScale { get; init; } = 1;
    public float DvmParentTabletScale { get; init; } = 0.8f;

    /// <summary>
    /// Kept apart from the machines' own locks, since it also blocks browsing and covers machines
    /// that load later.
    /// </summary>
    public bool IsInteractLocked { get; private set; }
    public IReadOnlyList<DollVendingMachineIdentifier> DollVendingMachineIds => Ids;
    public IReadOnlyList<DollVendingMachineContainer> DvmContainers => Cells;

    protected override string CellName => "dvm-container";
    protected override int OffScreenOffset => DvmOffScreenOffset;

    private static DollVendingMachineBaseSaveData SavedMachines => Game.Data.DollVendingMachine;

    public DollVendingMachine? GetCurrentDollVendingMachine() => Cells.At(CurrentContainerIndex)?.ChildDollVendingMachine;

    public override void NextContainer(bool playAnimate)
    {
        // Browsing stops during a claim, because ClaimDvm and Claim act on the machine in view.
        if (!IsInteractLocked)
            base.NextContainer(playAnimate);
    }

    public override void PreviousContainer(bool playAnimate)
    {
        if (!IsInteractLocked)
            base.PreviousContainer(playAnimate);
    }

    public void LockInteract()
    {
        IsInteractLocked = true;
        // Cells whose machine isn't loaded are skipped; OnSwitched locks those when they come into
        // view.
        foreach (var cell in Cells)
            cell.ChildDollVendingMachine?.LockInteract();
    }

    public void UnlockInteract()
    {
        IsInteractLocked = false;
        foreach (var cell in Cells)
            cell.ChildDollVendingMachine?.UnlockInteract();
    }

    protected override void OnInit()
    {
        base.OnInit();
        BoxPresenter.OnOpening += () => AudioManager.Instance.StopMusic();
    }

    protected override DollVendingMachineContainer NewCell() => DvmContainerTemplate();

    protected override IEnumerable<DollVendingMachineIdentifier> OrderIds() => ConfiguredThenSaved(
        Game.Config.DollVendingMachine.OrderedDollVendingMachineIds, SavedMachines.GetDollVendingMachineIds());

    /// <summary>
    /// Starts at the first machine with products left: counts of 0, 0 and 3 give index 2. The
    /// fallback is the last machine, or -1 when there are no ids.
    /// </summary>
    protected override int FindDefaultStartIndex() =>
        Ids.FirstOrDefault(id => SavedMachines.GetProductLeftCount(id) > 0) is { } stocked ? IndexOf(stocked) : Ids.Count - 1;

    protected override void OnCellCreated(DollVendingMachineContainer cell)
    {
        cell.OnDollVendingMachineRollStarted += HandleRollStarted;
        cell.OnDollVendingMachineRollCompleted += HandleRollCompleted;
    }

    protected override void FollowAnchors()
    {
        PlaceMachinesAt(View.DvmParentPoint, DvmParentMobileScale, DvmParentTabletScale);
        // The box's parent is moved along with the machines, so both keep to the view's anchor
        // points.
        DollboxTransformParent.Position = View.DollboxParentPoint.Position;
    }

    protected override void OnSwitched(DollVendingMachineContainer current)
    {
        current.UnlockIfOwned();

        // A machine that was loaded for its claim has missed the lock.
        if (IsInteractLocked)
            current.ChildDollVendingMachine?.LockInteract();
    }

    protected override void OnResetContainers()
    {
        base.OnResetContainers();
        // Comes before the box's reset because it lifts the lock. That reset may switch to the
        // current machine, and OnSwitched would lock it again while the flag is set.
        ForgetClaims();
        ResetRolledDollboxResult(playAnimate: false);
    }
}
