/*
 * Fits the shared carousel to shop products: the ids come from the catalogue and the save, the
 * cells from a template, and each switch redraws the panel. UpdatePanel works out price,
 * affordability and sold state afresh and pushes them to the view. It does not watch the save, so
 * whoever changes coins or the sold mark has to call it again.
 */
using static KvGame.DollShopUIScreen;

namespace KvGame;

/// <summary>The doll shop's carousel. This part shows the products, each with the panel that its state calls for.</summary>
public sealed partial class DollShopProductController : Carousel<DollShopProductIdentifier, DollShopProduct, DollShopUIScreen>
{
    /// <summary>
    /// Only a default: an object initializer runs after the constructor and can replace it.
    /// </summary>
    public DollShopProductController() => LoadProductRange = 2;

    public required Func<DollShopProduct> DollShopProductTemplate { get; init; }
    public int LoadProductRange { get => LoadContainerRange; init => LoadContainerRange = value; }

    public bool IsLoadingProducts => IsLoadingContainers;
    public bool IsProductsLoaded => IsContainersLoaded;
    public bool IsSetupProducts => IsSetupContainers;
    public int CurrentProductIndex => CurrentContainerIndex;
    public IReadOnlyList<DollShopProductIdentifier> DollShopProductIds => Ids;
    public IReadOnlyList<DollShopProduct> DollShopProducts => Cells;

    protected override string CellName => "doll-shop-product";

    protected override string LoadLogPrefix => "Load Product Async";

    private static DollShopConfig Catalogue => Game.Config.Shop.Doll;

    private static DollShopSaveData Sales => Game.Data.Shop.Doll;

    public IEnumerator LoadProductAsync() => LoadContainersAsync(null);

    public void UnloadProduct() => UnloadContainers();

    public void SetupProducts() => SetupContainers(null);

    public void ResetProducts() => ResetContainers();

    public void SwitchProduct(int index) => Switch(index);

    public void NextProduct() => Step(1);

    public void PreviousProduct() => Step(-1);

    /// <summary>The unique id of the player's own doll of the current product, if there is one.</summary>
    public string? GetTargetProduct() =>
        Current is { } cell ? Game.Data.Collection.Doll.GetDollUniqueId(cell.DollCollectionId) : null;

    public void UpdatePanel()
    {
        // With no product on show, the panel stays as it was.
        if (Current is not { } cell)
            return;
        var price = PriceOf(cell);
        var panel = PanelFor(cell);
        // With a price of 300, 300 coins give the live buy button and 299 the disabled one. This
        // also brings back the controls that a purchase has hidden.
        View.SetShopPanel(price, isBuyable: Game.Data.Player.Coin >= price);
        View.SwitchDollShopPanel(panel);
        View.SetAdRewardPanelActive(panel == DollShopPanel.Shop);
    }

    protected override DollShopProduct NewCell() => DollShopProductTemplate();

    protected override IEnumerable<DollShopProductIdentifier> OrderIds() =>
        ConfiguredThenSaved(Catalogue.OrderedDollShopProductIds, Sales.GetDollShopProductIds());

    protected override void FollowAnchors() => ActiveTransformParent.Position = View.ProductParentPoint.Position;

    /// <summary>
    /// The panel describes the current product only, so every switch has to redraw it.
    /// </summary>
    protected override void OnSwitched(DollShopProduct current) => UpdatePanel();

    private static int PriceOf(DollShopProduct cell) => Catalogue.GetDollShopProductConfig(cell.Id)?.BuyPrice ?? 0;

    private static DollIdentifier DollIdOf(DollShopProduct cell) => Game.Config.Collection.Doll.GetDollId(cell.DollCollectionId);

    /// <summary>
    /// The order matters: an invalid doll id or a missing save record gives None before the sold
    /// mark is looked at. After that a sold product gets Control and an unsold one Shop, whether or
    /// not the player can afford it.
    /// </summary>
    private static DollShopPanel PanelFor(DollShopProduct cell) =>
        !DollIdOf(cell).IsValid() || Sales.GetDollShopProductSaveData(cell.Id) is not { } record ? DollShopPanel.None
        : record.IsSold ? DollShopPanel.Control
        : DollShopPanel.Shop;
}
