/*
 * Resolves a shop product to the doll collection it sells, and loads that collection's box through
 * the steps that ItemContainer calls. Setting the id looks the collection up, and loading, finding
 * and releasing the box all go by DollCollectionId, not by the product id.
 */
namespace KvGame;

/// <summary>Hosts the box of one doll that the shop sells.</summary>
public sealed class DollShopProduct()
    : ItemContainer<DollShopProductIdentifier, DollBox>(new(), "Product"), ICarouselCell<DollShopProductIdentifier>
{
    public float DollBoxScale { get; init; } = 0.8f;

    public DollShopProductIdentifier DollShopProductId => Id;
    public DollCollectionIdentifier DollCollectionId { get; private set; } = new();
    public bool IsLoadingProduct => IsLoading;
    public bool IsProductLoaded => IsLoaded;
    public DollBox? ChildDollBox => Item;

    /// <summary>
    /// A product without a config gets a blank collection id, which is checked here before anything
    /// is requested.
    /// </summary>
    protected override bool CanLoad => base.CanLoad && DollCollectionId.IsValid();

    private static CollectionManager Collection => CollectionManager.Instance;

    public void SetDollShopProductId(DollShopProductIdentifier productId) => SetId(productId);

    public IEnumerator LoadProductAsync() => LoadAsync();

    public void UnloadProduct() => Unload();

    protected override void OnIdSet() =>
        DollCollectionId = Game.Config.Shop.Doll.GetDollShopProductConfig(Id)?.DollCollectionId ?? new();

    protected override Routine[] StartLoads() => [Collection.DollBoxes.Request(DollCollectionId)];

    protected override DollBox? FindItem() => Collection.GetDollBox(DollCollectionId);

    protected override void Place(DollBox item)
    {
        // The box is scaled down to fit the cell and locked, the reverse of the Unlock with which
        // DollBoxPresenter allows opening.
        Adopt(item, DollBoxScale);
        item.Lock();
    }

    protected override void Release(DollBox item) => Collection.UnloadDollBox(DollCollectionId);
}
