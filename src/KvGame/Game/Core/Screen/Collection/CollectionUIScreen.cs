/*
 * Turns clicks and tab changes into events and gives its caller setters for the parts of the
 * album's display, while deciding nothing about the collection itself. The nodes come in as
 * required properties, and the series and special tabs read some of them as parents, anchors or
 * edges. OnShow wires the buttons and the tab group to the events, and OnHide takes the tab
 * group's handler off again. Which of the three mode panels is visible follows from the
 * controller's CurrentMode, read when UpdateScreenMode is called.
 */
using ScreenMode = KvGame.CollectionScreenController.ScreenMode;

namespace KvGame;

/// <summary>The album's tabs, page arrows and badges, and the stage on which a card is held up.</summary>
public sealed class CollectionUIScreen : KvUIScreen<CollectionScreenController>
{
    public event Action? OnBackButtonClicked;

    public event Action? OnIapShopButtonClicked;

    public event Action? OnExitViewModeButtonClicked;

    public event Action? OnNextDollSeriesButtonClicked;

    public event Action? OnPrevDollSeriesButtonClicked;

    public event Action? OnNextToySeriesButtonClicked;

    public event Action? OnPrevToySeriesButtonClicked;

    public event Action<int>? OnCollectionTabChanged;

    public required Node DollSeriesCollectionParent { get; init; }

    public required Node ToySeriesCollectionParent { get; init; }

    /// <summary>
    /// DollCardReveal.UpdateAnchor copies this node's Position to itself. The held card becomes a
    /// child of the reveal, not of this node, so moving this point has no effect until UpdateAnchor
    /// runs again.
    /// </summary>
    public required Node DollCardParentPoint { get; init; }

    public required KvUIElement NormalModeUI { get; init; }

    public required KvUIElement LockModeUI { get; init; }

    public required KvUIElement ViewModeUI { get; init; }

    public required TabGroup CollectionTabGroup { get; init; }

    public required Button BackButton { get; init; }

    public required Button IapShopButton { get; init; }

    public required Button ExitViewModeButton { get; init; }

    public required Button NextDollSeriesButton { get; init; }

    public required Button PrevDollSeriesButton { get; init; }

    public required Button NextToySeriesButton { get; init; }

    public required Button PrevToySeriesButton { get; init; }

    public required DollCardContainerInventory SpecialDollCardInventory { get; init; }

    /// <summary>
    /// Handed with InventoryBottomEdge to the special tab's AttachInventory, so the pair has to
    /// belong to the same list as SpecialDollCardInventory.
    /// </summary>
    public required Node InventoryTopEdge { get; init; }

    public required Node InventoryBottomEdge { get; init; }

    public required CollectionProgress DollSpecialProgress { get; init; }

    public required Node NewDollSeriesBadge { get; init; }

    public required Node NewDollSpecialBadge { get; init; }

    public required Node NewToySeriesBadge { get; init; }

    public required GuestureGuide RevealingGuide { get; init; }

    public void UpdateScreenMode()
    {
        // Without a controller the mode is null, which equals none of the three values, so the
        // three panels are hidden. With Lock, the calls receive false, true and false, so one
        // panel at most is visible.
        var mode = TargetController?.CurrentMode;
        NormalModeUI.SetVisible(mode == ScreenMode.Normal);
        LockModeUI.SetVisible(mode == ScreenMode.Lock);
        ViewModeUI.SetVisible(mode == ScreenMode.View);
    }

    public void SwitchCollectionTab(int index) => CollectionTabGroup.SwitchTab(index);

    public void SetNewDollSeriesBadgeActive(bool active) => NewDollSeriesBadge.SetActive(active);

    public void SetNewDollSpecialBadgeActive(bool active) => NewDollSpecialBadge.SetActive(active);

    public void SetNewToySeriesBadgeActive(bool active) => NewToySeriesBadge.SetActive(active);

    /// <summary>
    /// Acts on the button's node rather than on the button, as the other arrow setters do. The
    /// series tabs call these with false at setup and with real values once a page is open.
    /// </summary>
    public void SetNextDollSeriesButtonActive(bool active) => NextDollSeriesButton.Node.SetActive(active);

    public void SetPrevDollSeriesButtonActive(bool active) => PrevDollSeriesButton.Node.SetActive(active);

    public void SetNextToySeriesButtonActive(bool active) => NextToySeriesButton.Node.SetActive(active);

    public void SetPrevToySeriesButtonActive(bool active) => PrevToySeriesButton.Node.SetActive(active);

    /// <summary>
    /// The special tab passes the collected count from the save data and its number of cells as the
    /// total.
    /// </summary>
    public void SetDollSpecialInfoPanel(int collectedDollCount, int totalDollCollection, bool playAnimate) =>
        DollSpecialProgress.Show(collectedDollCount, totalDollCollection, playAnimate);

    /// <summary>
    /// DollCardReveal passes the Position of the card's RevealPoint and calls this before
    /// ShowRevealingGuide, so that the guide starts in the right place.
    /// </summary>
    public void SetRevealingGuidePosition(Vector3 position) => RevealingGuide.Node.Position = position;

    public void ShowRevealingGuide() => RevealingGuide.Play();

    public void HideRevealingGuide() => RevealingGuide.Stop();

    /// <summary>
    /// Drops the group and passes on the index. It is a named method so that OnHide can remove the
    /// same handler that OnShow added.
    /// </summary>
    public void OnCollectionTabChange(TabGroup tabGroup, int index) => OnCollectionTabChanged?.Invoke(index);

    // The controller asks which tab is open before this screen is first shown, which is when the group would start itself.
    protected override void OnInit()
    {
        base.OnInit();
        CollectionTabGroup.Init();
    }

    protected override void OnShow()
    {
        // These lambdas read the event at the moment of the click, so a subscriber that joins
        // after OnShow is still called, and a click with no subscriber does nothing.
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(ExitViewModeButton, () => OnExitViewModeButtonClicked?.Invoke());
        Listen(NextDollSeriesButton, () => OnNextDollSeriesButtonClicked?.Invoke());
        Listen(PrevDollSeriesButton, () => OnPrevDollSeriesButtonClicked?.Invoke());
        Listen(NextToySeriesButton, () => OnNextToySeriesButtonClicked?.Invoke());
        Listen(PrevToySeriesButton, () => OnPrevToySeriesButtonClicked?.Invoke());
        // Needs the matching removal in OnHide; without it, a second show would report each tab
        // change twice.
        CollectionTabGroup.OnTabChanged += OnCollectionTabChange;
    }

    protected override void OnHide() => CollectionTabGroup.OnTabChanged -= OnCollectionTabChange;
}
