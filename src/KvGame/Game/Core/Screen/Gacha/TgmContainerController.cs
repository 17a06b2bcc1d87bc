/*
 * Fits the general machine carousel to toy gacha machines: it supplies the cells, their order and
 * their anchors, and picks the panel for the machine in view. When the carousel switches,
 * OnSwitched unlocks the machine if it is owned and then UpdatePanel reads config, save record and
 * tickets afresh. Each new cell reports its rolls to the handlers attached in OnCellCreated.
 * OnResetContainers also drops any roll, claim or prize still under way.
 */
using static KvGame.GachaShopUIScreen;

namespace KvGame;

/// <summary>The gacha shop's carousel of toy gacha machines.</summary>
public sealed partial class TgmContainerController
    : MachineCarousel<ToyGachaMachineIdentifier, ToyGachaMachineContainer, GachaShopUIScreen>
{
    public required Func<ToyGachaMachineContainer> TgmContainerTemplate { get; init; }
    /// <summary>
    /// Serves as the carousel's off-screen distance and, negated, as the X to which an emptied box
    /// slides.
    /// </summary>
    public int TgmOffScreenOffset { get; init; } = 8;
    public float TgmParentMobileScale { get; init; } = 1;
    public float TgmParentTabletScale { get; init; } = 1;

    public IReadOnlyList<ToyGachaMachineIdentifier> ToyGachaMachineIds => Ids;
    public IReadOnlyList<ToyGachaMachineContainer> TgmContainers => Cells;

    protected override string CellName => "tgm-container";
    protected override int OffScreenOffset => TgmOffScreenOffset;

    /// <summary>
    /// Looked up on each use and not cached, so it follows whatever save data is current.
    /// </summary>
    private static ToyGachaMachineBaseSaveData SavedMachines => Game.Data.ToyGachaMachine;

    public ToyGachaMachine? GetCurrentToyGachaMachine() => Cells.At(CurrentContainerIndex)?.ChildToyGachaMachine;
    public ToyGachaMachineContainer? FindTgmContainer(ToyGachaMachineIdentifier id) => Find(id);
    public int FindTgmContainerIndex(ToyGachaMachineIdentifier id) => IndexOf(id);
    public ToyGachaMachineContainer? FindStartTgmContainer(object? data) => Cells.At(FindStartIndex(data));
    public int FindStartTgmContainerIndex(object? data) => FindStartIndex(data);
    public List<ToyGachaMachineContainer> FindStartTgmContainersToLoad(object? data) => WindowAround(FindStartIndex(data));

    /// <summary>
    /// Counts the load of a won toy as well as the carousel's own loads, so whoever waits on this
    /// also waits for the prize.
    /// </summary>
    public override bool IsLoadingAssets() => base.IsLoadingAssets() || IsLoadingToys;

    public void UpdatePanel()
    {
        if (Current is not { } current)
            return;

        // Without both a config and a save record there is neither a price nor progress to show,
        // so both panels are hidden.
        if (ConfigOf(current) is not { } config || RecordOf(current) is not { } record)
        {
            View.SwitchGachaShopPanel(GachaShopPanel.None);
        }
        else if (record is { IsUnlocked: true, IsClaimed: true })
        {
            // Exactly enough is enough: with a price of 3, 3 tickets give the active button and 2
            // the disabled one.
            var isRollable = Game.Data.Player.GachaTicket >= config.RollPrice;
            View.SetShopPanel(config.RollPrice, isRollable, GachaRules.TicketPrice, GachaRules.CanBuyTicket);
            View.SwitchGachaShopPanel(GachaShopPanel.Shop);
        }
        else
        {
            // Reached by a machine that is still locked, and by one that is unlocked but not yet
            // claimed. The count is taken without naming a machine, while the target is this
            // machine's own: 12 toys against a requirement of 20 reads 12/20.
            View.SetLockPanel(Game.Data.Collection.Toy.GetUnlockedToyCount(), config.RequiredCollectToyAmount);
            View.SwitchGachaShopPanel(GachaShopPanel.Lock);
        }
    }

    protected override ToyGachaMachineContainer NewCell() => TgmContainerTemplate();

    protected override IEnumerable<ToyGachaMachineIdentifier> OrderIds() =>
        ConfiguredThenSaved(Game.Config.ToyGachaMachine.OrderedToyGachaMachineIds, SavedMachines.GetToyGachaMachineIds());

    protected override void OnCellCreated(ToyGachaMachineContainer cell)
    {
        cell.OnToyGachaMachineRollStarted += OnToyGachaMachineRollStarted;
        cell.OnToyGachaMachineRollCompleted += HandleVendingMachineRollCompleted;
    }

    protected override void FollowAnchors()
    {
        PlaceMachinesAt(View.TgmParentPoint, TgmParentMobileScale, TgmParentTabletScale);
        // PresentBox glides the box to local zero, which is this parent's position, so the parent
        // has to follow the view's point.
        ToyboxTransformParent.Position = View.ToyboxParentPoint.Position;
        ToyTransformParent.Position = View.ToyParentPoint.Position;
    }

    protected override void OnSwitched(ToyGachaMachineContainer current)
    {
        // Comes before the panel update, so the machine's own lock is settled by the time a roll
        // button appears; a roll is refused while the machine is locked.
        current.UnlockIfOwned();
        UpdatePanel();
    }

    protected override void OnResetContainers()
    {
        // The award was paid for and handed over when the roll started, so what is dropped here is
        // its presentation.
        rolling = null;
        base.OnResetContainers();
        AbandonClaim();
        // Harmless when nothing was won, as it returns at once without a prize. Nothing is
        // animated, since the whole carousel is being reset.
        ResetRolledResult(playAnimate: false);
    }

    private static ToyGachaMachineConfig? ConfigOf(ToyGachaMachineContainer cell) =>
        Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(cell.Id);

    private static ToyGachaMachineSaveData? RecordOf(ToyGachaMachineContainer cell) =>
        SavedMachines.GetToyGachaMachineSaveData(cell.Id);
}
