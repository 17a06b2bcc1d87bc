/*
 * Connects a card cell to the doll collection: the id selects both the save record and the card
 * that the manager loads, finds and unloads. The inherited load places the card hidden and shows
 * its sprite in CardImage, while this class adds fading and the view button's event. After a
 * screen has borrowed the card, PutCardAway returns the cell to its resting state.
 */
namespace KvGame;

/// <summary>The cell of a doll's collection card, which a tap enlarges.</summary>
public sealed class DollCardContainer() : CardContainer<DollCollectionIdentifier, DollCard>("Doll Card")
{
    private const float FadedAlpha = 0.5f;

    public event Action<DollCardContainer>? OnViewButtonClicked;

    public required Button ViewButton { get; init; }

    public DollCollectionIdentifier DollCollectionId => Id;

    public bool IsLoadingDollCard => IsLoading;

    public bool IsDollCardLoaded => IsLoaded;

    public DollCard? ChildDollCard => Item;

    public override CardItemSaveData? Record => Game.Data.Collection.Doll.GetDollCollectionItemSaveData(Id);

    /// <summary>What the cell is called in the scene.</summary>
    internal string BaseName => $"dollcard-container_special{Id.Id}";

    /// <summary>
    /// The base shows these controls only while an item is loaded, so an empty cell offers no view
    /// button.
    /// </summary>
    protected override IEnumerable<Widget> ItemControls => [ViewButton];

    private static CollectionManager Manager => CollectionManager.Instance;

    public void SetDollCollectionId(DollCollectionIdentifier collectionId) => SetId(collectionId);

    public IEnumerator LoadDollCardAsync() => LoadAsync();

    public void UnloadDollCard() => Unload();

    public void ShowDollCard() => SetItemVisible(true);

    public void HideDollCard() => SetItemVisible(false);

    public void FadeDollCard() => SetAlpha(FadedAlpha);

    public void UnfadeDollCard() => SetAlpha(1);

    public override void PutCardAway()
    {
        base.PutCardAway();
        UnfadeDollCard();
        // Checked again because the base method returns early without a card, and that return does
        // not end this override.
        if (Item.Exists())
            Item.SwitchRenderMode(DollCard.RenderMode.Card2D);
    }

    protected override void OnInit() => ViewButton.Clicked += () => OnViewButtonClicked?.Invoke(this);

    protected override Routine[] StartLoads() => [Manager.DollCards.Request(Id)];

    protected override DollCard? FindItem() => Manager.GetDollCard(Id);

    protected override void Release(DollCard card)
    {
        // The picture is cleared before the manager unloads the card, so the cell does not go on
        // showing its sprite.
        base.Release(card);
        Manager.UnloadDollCard(Id);
    }

    /// <summary>
    /// Changes the flat picture only, not the card object, and does nothing until a card is loaded.
    /// </summary>
    private void SetAlpha(float alpha)
    {
        if (IsLoaded)
            CardImage.Color = Color.White.WithAlpha(alpha);
    }
}
