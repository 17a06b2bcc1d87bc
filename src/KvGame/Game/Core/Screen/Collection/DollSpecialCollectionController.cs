namespace KvGame;

/// <summary>The album's tab of special dolls, which belong to no series and share one long list.</summary>
public sealed class DollSpecialCollectionController : ContainerController<DollCardContainer>
{
    public DollSpecialCollectionController() => HideDistance = 2.6f;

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

    public required DollCardReveal<DollCardContainer> Reveal { get; init; }

    public IReadOnlyList<DollCardContainer> DollCardContainers => Containers;

    public List<DollCollectionIdentifier> DollCollectionIds => [.. Containers.Select(cell => cell.DollCollectionId)];

    public void SetupUIScreen(CollectionUIScreen uiScreen)
    {
        if (IsSetupUIScreen)
            return;
        Reveal.View = uiScreen;
        AttachInventory(uiScreen.SpecialDollCardInventory, uiScreen.InventoryTopEdge, uiScreen.InventoryBottomEdge);
        UpdateUIScreen();
    }

    public void UpdateUIScreen() => Reveal.UpdateAnchor();

    public override void ResetUIScreen()
    {
        base.ResetUIScreen();
        Reveal.View = null;
    }

    public void SetDollCardFilter(DollCardFilter dollCardFilter)
    {
        if (IsSetupContainers)
            ListContainers(_ => dollCardFilter == DollCardFilter.All);
    }

    public void UpdateCollectInfo(bool playAnimate) => Reveal.View?.SetDollSpecialInfoPanel(
        Game.Data.Collection.Doll.GetCollectedSpecialDollCount(), Containers.Count, playAnimate);

    public DollCardContainer? FindDollCardContainer(DollCollectionIdentifier dollCollectionId) =>
        Containers.FirstOrDefault(cell => cell.DollCollectionId == dollCollectionId);

    public void DetectCollectibleDollCard()
    {
        var cell = Containers.FirstOrDefault(cell => cell.Record is { IsCollectible: true } && cell.DollCollectionId.IsValid());
        if (SlotOf(cell) is { } slot)
            Reveal.Detect(slot);
    }

    public void DisplayCollectibleDollCard() => Reveal.Display();

    public void CollectCollectibleDollCard() => Reveal.Collect();

    public void CollectSelectedDollCard() => Reveal.CollectSelected();

    protected override void PrepareContainers()
    {
        foreach (var record in Game.Data.Collection.Doll.Specials)
        {
            AddContainer(cell =>
            {
                cell.SetDollCollectionId(new(CollectionKind.Special, -1, record.Id));
                cell.OnViewButtonClicked += OnDollCardContainerViewButtonClicked;
            });
        }
    }

    protected override void OnSetupContainers()
    {
        SetDollCardFilter(DollCardFilter.All);
        UpdateCollectInfo(false);
    }

    protected override void OnResetContainers()
    {
        Reveal.Reset();
        SetDollCardFilter(DollCardFilter.None);
    }

    protected override string NameOf(DollCardContainer cell) => cell.BaseName;

    protected override bool IsInUse(DollCardContainer cell) => Reveal.IsShowing(cell);

    private void OnDollCardContainerViewButtonClicked(DollCardContainer cell)
    {
        if (SlotOf(cell) is { } slot)
            Reveal.DisplaySelected(slot);
    }

    private CardSlot<DollCardContainer, DollCardContainer>? SlotOf(DollCardContainer? cell) =>
        IsSetupContainers && cell is not null && Inventory is { } list
            ? new(cell, cell, list, () => UpdateCollectInfo(true))
            : null;
}
