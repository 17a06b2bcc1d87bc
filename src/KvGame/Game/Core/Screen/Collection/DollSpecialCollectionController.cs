/*
 * Keeps one cell for each special doll in the save data and shows them in a single scrolling list.
 * The container base class runs setup and reset and calls the overrides here to create the cells,
 * list them and clear the list. Cards are held up by the same kind of Reveal as in the series tab,
 * but with no pages a cell serves as both the place and the cell of its slot. SetupUIScreen must
 * come first, because slots need the attached inventory and the progress panel is reached through
 * Reveal.View.
 */
namespace KvGame;

/// <summary>The album's tab of special dolls, which belong to no series and share one long list.</summary>
public sealed class DollSpecialCollectionController : ContainerController<DollCardContainer>, IDollCardTab
{
    /// <summary>
    /// Gives the top and the bottom edge the same hide distance, 2.6.
    /// </summary>
    public DollSpecialCollectionController() => HideDistanceFromInventoryTopEdge = HideDistanceFromInventoryBottomEdge = 2.6f;

    /// <summary>
    /// Adding a handler goes straight to Reveal and creates it on first use, so
    /// ActiveTransformParent has to be set before anyone subscribes.
    /// </summary>
    public event Action<DollCardContainer>? OnCollectibleDollCardDetected
    {
        add => Reveal.OnDetected += value;
        remove => Reveal.OnDetected -= value;
    }

    public event Action<DollCardContainer>? OnCollectibleDollCardDisplayed
    {
        add => Reveal.OnDisplayed += value;
        remove => Reveal.OnDisplayed -= value;
    }

    public event Action<DollCardContainer>? OnCollectibleDollCardCollectStarted
    {
        add => Reveal.OnCollectStarted += value;
        remove => Reveal.OnCollectStarted -= value;
    }

    public event Action<DollCardContainer>? OnCollectibleDollCardCollectCompleted
    {
        add => Reveal.OnCollectCompleted += value;
        remove => Reveal.OnCollectCompleted -= value;
    }

    public event Action<DollCard>? OnRevealCardCompleted
    {
        add => Reveal.OnRevealCompleted += value;
        remove => Reveal.OnRevealCompleted -= value;
    }

    public event Action<DollCard>? OnSelectedDollCardDisplayed
    {
        add => Reveal.OnSelectedDisplayed += value;
        remove => Reveal.OnSelectedDisplayed -= value;
    }

    public event Action<DollCard>? OnSelectedDollCardCollected
    {
        add => Reveal.OnSelectedCollected += value;
        remove => Reveal.OnSelectedCollected -= value;
    }

    public required Func<DollCardContainer> DollCardContainerTemplate { get; init; }
    public required Node ActiveTransformParent { get; init; }
    public required AudioClip DisplayCollectibleDollMusic { get; init; }
    public required AudioClip DisplayCollectibleDollSound { get; init; }
    public required Func<Node> CollectDollEffect { get; init; }
    public required AudioClip CollectDollSound { get; init; }

    public float DollCardDisplayScale { get; init; } = 0.9f;
    /// <summary>
    /// Larger than the series tab's 0.37, so a card shrinks less on its way back to this list.
    /// </summary>
    public float DollCardCollectScale { get; init; } = 0.56f;
    public float DollCardDisplayDuration { get; init; } = 0.5f;
    public float DollCardCollectDuration { get; init; } = 0.5f;

    /// <summary>
    /// Built on first use because its constructor reads this tab's collect settings, which the
    /// object initializer fills in only after the tab's own constructor has run.
    /// </summary>
    public DollCardReveal<DollCardContainer> Reveal =>
        field ??= ActiveTransformParent.Add(new DollCardReveal<DollCardContainer>(this));

    public IReadOnlyList<DollCardContainer> DollCardContainers => Containers;

    public List<DollCollectionIdentifier> DollCollectionIds => [.. Containers.Select(cell => cell.DollCollectionId)];

    public void SetupUIScreen(CollectionUIScreen uiScreen)
    {
        // A repeated call changes nothing, so another screen can be attached only after
        // ResetUIScreen.
        if (IsSetupUIScreen)
            return;
        // Must precede UpdateUIScreen, which takes the anchor from this view and does nothing
        // without one.
        Reveal.View = uiScreen;
        AttachInventory(uiScreen.SpecialDollCardInventory, uiScreen.InventoryTopEdge, uiScreen.InventoryBottomEdge);
        UpdateUIScreen();
    }

    public void UpdateUIScreen() => Reveal.UpdateAnchor();

    public override void ResetUIScreen()
    {
        base.ResetUIScreen();
        // From here on UpdateCollectInfo and UpdateAnchor do nothing until a new view is set.
        Reveal.View = null;
    }

    public void SetDollCardFilter(DollCardFilter dollCardFilter)
    {
        // A filter given before the containers are set up is dropped, not remembered;
        // OnSetupContainers asks for All itself.
        if (IsSetupContainers)
            SetFilterDollCardContainers(dollCardFilter);
    }

    public void SetFilterDollCardContainers(DollCardFilter dollCardFilter) =>
        ListContainers(_ => dollCardFilter == DollCardFilter.All);

    public void UpdateDollCardContatinerInventory() => UpdateInventory();

    public void UpdateDollCardContainerDisplay(DollCardContainer targetContainer) => UpdateContainerDisplay(targetContainer);

    public void UpdateDollCardContainerLoad(DollCardContainer targetContainer) => UpdateContainerLoad(targetContainer);

    /// <summary>
    /// The total is the number of cells, whatever the filter shows. With 10 cells and 3 collected
    /// dolls the panel gets 3 and 10.
    /// </summary>
    public void UpdateCollectInfo(bool playAnimate) => Reveal.View?.SetDollSpecialInfoPanel(
        Game.Data.Collection.Doll.GetCollectedSpecialDollCount(), Containers.Count, playAnimate);

    public DollCardContainer? FindDollCardContainer(DollCollectionIdentifier dollCollectionId) =>
        Containers.FirstOrDefault(cell => cell.DollCollectionId == dollCollectionId);

    public void DetectCollectibleDollCard()
    {
        if (IsSetupContainers)
            Reveal.Detect(Containers.Where(cell => cell.DollCollectionId.IsValid()).Select(SlotOf));
    }

    public void DisplayCollectibleDollCard() => Reveal.Display();

    public void CollectCollectibleDollCard() => Reveal.Collect();

    public void ResetDisplayCollectibleDollCard() => Reveal.PutAway();

    public void DisplaySelectedDollCard() => Reveal.DisplaySelected();

    public void CollectSelectedDollCard() => Reveal.CollectSelected();

    public void ResetDisplaySelectedDollCard() => Reveal.PutSelectedAway();

    protected override void PrepareContainers()
    {
        foreach (var record in Game.Data.Collection.Doll.Specials)
        {
            AddContainer(DollCardContainerTemplate, cell =>
            {
                // Special dolls have no series, so -1 stands in the series place and the record's
                // id tells the dolls apart.
                cell.SetDollCollectionId(new(CollectionKind.Special, -1, record.Id));
                // The handler captures its own cell and ignores the argument. The slot is built at
                // the click, not here, since the inventory it needs may not be attached yet.
                cell.OnViewButtonClicked += _ => Reveal.Select(SlotOf(cell));
            });
        }
    }

    protected override void OnSetupContainers()
    {
        // Passes through the IsSetupContainers check, so it has an effect only if the base class
        // has set that flag before calling this hook.
        SetDollCardFilter(DollCardFilter.All);
        // The first figures appear without animation; the callback in SlotOf passes true and
        // animates the change.
        UpdateCollectInfo(false);
    }

    protected override void OnResetContainers()
    {
        // Cards that are held up go back to their cells before the list is emptied.
        Reveal.Reset();
        SetDollCardFilter(DollCardFilter.None);
    }

    protected override string NameOf(DollCardContainer cell) => cell.BaseName;

    /// <summary>
    /// True while this cell's card is held up, whether it is being revealed or only looked at.
    /// </summary>
    protected override bool IsInUse(DollCardContainer cell) => Reveal.IsShowing(cell);

    private CardSlot<DollCardContainer, DollCardContainer> SlotOf(DollCardContainer cell) =>
        new(cell, cell, Inventory!, () => UpdateCollectInfo(true));
}
