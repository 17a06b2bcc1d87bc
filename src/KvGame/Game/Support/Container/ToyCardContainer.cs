/*
 * Ties the card cell to toys: cards are requested, fetched and unloaded by collection id, and the
 * picture is tinted by whether it is revealed.
 */
namespace KvGame;

/// <summary>The cell of a toy's collection card: a silhouette until the toy is collected.</summary>
public sealed class ToyCardContainer() : CardContainer<ToyCollectionIdentifier, ToyCard>("Toy Card")
{
    public required Label NameText { get; init; }

    public Color SilhouetteTint { get; init; } = new(0, 0, 0, 0.5f);

    public ToyCollectionIdentifier ToyCollectionId => Id;

    public bool IsLoadingToyCard => IsLoading;

    public bool IsToyCardLoaded => IsLoaded;

    public ToyCard? ChildToyCard => Item;

    /// <summary>
    /// Looked up on each read, so it follows the save data, and it may be null.
    /// </summary>
    public override CardItemSaveData? Record => Game.Data.Collection.Toy.GetToyCollectionItemSaveData(Id);

    private static CollectionManager Manager => CollectionManager.Instance;

    public void SetToyCollectionId(ToyCollectionIdentifier collectionId) => SetId(collectionId);

    public IEnumerator LoadToyCardAsync() => LoadAsync();

    public void UnloadToyCard() => Unload();

    public void SetToyName(string name) => NameText.Text = name;

    protected override Routine[] StartLoads() => [Manager.ToyCards.Request(Id)];

    protected override ToyCard? FindItem() => Manager.GetToyCard(Id);

    protected override void Release(ToyCard card)
    {
        // The base lets go of the card before the manager unloads it.
        base.Release(card);
        Manager.UnloadToyCard(Id);
    }

    protected override void ShowPicture(Sprite picture, bool isRevealed)
    {
        base.ShowPicture(picture, isRevealed);
        // White restores the picture's own colours, which matters when a cell that showed a
        // silhouette is revealed later.
        CardImage.Color = isRevealed ? Color.White : SilhouetteTint;
        CardImage.SetNativeSize();
    }
}
