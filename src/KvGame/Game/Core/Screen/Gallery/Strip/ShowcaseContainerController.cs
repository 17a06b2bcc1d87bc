/*
 * Browses the strip of showcases on top of Carousel, which holds the cells and calls the overrides
 * here. OrderIds builds the ShowcaseOrder, whose two start indexes then settle the default
 * position, the jump buttons and the cells that stay loaded. OnSwitched refreshes the jump
 * buttons, the panel and the earn panels for the new showcase, and OnResetContainers stops the
 * cooldown routine and takes down the earn panels and any reveal.
 */
namespace KvGame;

/// <summary>The gallery's strip of showcases. This part browses it and hangs the earn panels on the showcase on show.</summary>
public sealed partial class ShowcaseContainerController : Carousel<ShowcaseIdentifier, ShowcaseContainer, GalleryUIScreen>
{
    private readonly List<ShowcaseSlotEarnPanel> showcaseSlotEarnPanels = [];
    /// <summary>
    /// Its indexes fit only the ids returned by the same OrderIds call, so the two must be replaced
    /// together. Until then both start indexes are -1.
    /// </summary>
    private ShowcaseOrder order = ShowcaseOrder.Empty;

    public required Func<ShowcaseContainer> ShowcaseContainerTemplate { get; init; }
    public required Func<ShowcaseSlotEarnPanel> ShowcaseSlotEarnPanelTemplate { get; init; }

    public IReadOnlyList<ShowcaseIdentifier> ShowcaseIds => Ids;
    public IReadOnlyList<ShowcaseContainer> ShowcaseContainers => Cells;
    public IReadOnlyList<ShowcaseSlotEarnPanel> ShowcaseSlotEarnPanels => showcaseSlotEarnPanels;

    protected override string CellName => "showcase-container";

    /// <summary>
    /// Falls back to a blank id when the index has no entry, so lookups by it get an id and never
    /// null.
    /// </summary>
    private ShowcaseIdentifier CurrentId => Ids.At(CurrentContainerIndex) ?? new();

    public void SwitchContainer(int index) => Switch(index);
    public void NextContainer() => Step(1);
    public void PreviousContainer() => Step(-1);
    public void SwitchToMainShowcase() => Switch(order.MainStartIndex);
    public void SwitchToSubShowcase() => Switch(order.SubStartIndex);

    public Showcase? GetCurrentShowcase() => Cells.At(CurrentContainerIndex)?.ChildShowcase;

    public int GetShowcaseContainerIndex(ShowcaseIdentifier showcaseId) => IndexOf(showcaseId);

    public DollVendingMachineIdentifier GetRelatedDollVendingMachineId() =>
        ShowcaseManager.Instance.FindDollVendingMachineIdRelatedToShowcase(CurrentId);

    public ToyGachaMachineIdentifier GetRelatedToyGachaMachineId() =>
        ShowcaseManager.Instance.FindToyGachaMachineIdRelatedToShowcase(CurrentId);

    public void ShowEarnPanel()
    {
        // Taking the old panels down first lets this be called again without stacking a second set
        // over the items.
        HideEarnPanel();
        if (Current?.ChildShowcase is not { } showcase)
            return;

        // One panel for each item placed, so empty slots get none.
        foreach (var item in showcase.GetSubItems())
        {
            var panel = ActiveTransformParent.AddChild(ShowcaseSlotEarnPanelTemplate());
            panel.Named($"showcase-slot-earn-panel_{item.UniqueId}").PlaceAbove(item);
            panel.SetEarnPanel(item.ItemType, item.UniqueId);
            panel.SetCoinPanel(View.CoinPanel);
            panel.UpdateEarnPanel();
            showcaseSlotEarnPanels.Add(panel);
        }
    }

    public void HideEarnPanel()
    {
        showcaseSlotEarnPanels.ForEach(panel => panel.Remove());
        showcaseSlotEarnPanels.Clear();
    }

    protected override ShowcaseContainer NewCell() => ShowcaseContainerTemplate();

    protected override IEnumerable<ShowcaseIdentifier> OrderIds()
    {
        order = ShowcaseOrder.Of(Game.Config.Showcase, Game.Data.Showcase);
        return order.Ids;
    }

    /// <summary>
    /// With two showcases in the sub part and three in the main part, the sub part ends at index 1,
    /// the main part starts at 2, and the gallery opens on 2. Without a main part it opens on the
    /// last of the sub part.
    /// </summary>
    protected override int FindDefaultStartIndex() => order.DefaultIndex;

    /// <summary>
    /// These are the two places the jump buttons lead to.
    /// </summary>
    protected override bool IsKeptLoaded(int index) => index == order.MainStartIndex || index == order.SubStartIndex;

    protected override void FollowAnchors() => ActiveTransformParent.Position = View.ShowcaseParentPoint.Position;

    protected override void OnSwitched(ShowcaseContainer current)
    {
        UpdateJumpButtons();
        UpdatePanel();
        ShowEarnPanel();
    }

    protected override void OnResetContainers()
    {
        // The loop writes to the view each second and would outlast the containers it was started
        // for.
        updateLiveCooldownRoutine?.Stop();
        HideEarnPanel();
        EndReveal();
    }

    private void UpdateJumpButtons()
    {
        // The sub part comes first in the strip. If it ends at index 1, then 0 and 1 offer the
        // jump to the main part, and 2 onwards the jump back. Without a sub part its index is -1
        // and this is false for any valid index.
        var isInSubPart = CurrentContainerIndex <= order.SubStartIndex;
        View.SetMainShowcaseButtonActive(order.HasBothParts && isInSubPart);
        View.SetSubShowcaseButtonActive(order.HasBothParts && !isInSubPart);

        // A visit that starts far out has not passed the place that the button leads to, and the jump would be refused.
        var destination = Cells.At(isInSubPart ? order.MainStartIndex : order.SubStartIndex);
        // A destination that is missing, already loaded or has failed is passed over, so a failed
        // load is not tried again from here. The load runs on GameManager and not among this
        // controller's own routines.
        if (destination is { IsShowcaseLoaded: false, HasFailed: false })
            GameManager.Instance.StartRoutine(destination.LoadShowcaseAsync());
    }
}
