/*
 * Builds the coin shop: a controller node that owns the store, and a modal screen with the
 * catalogue, loading and error groups in one dialog. The store knows how to make cards, while the
 * screen exposes the two empty containers meant to hold them. Those containers come from Shelves
 * through out parameters and are passed on to IapShopUIScreen with the buttons and groups.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The till of the boutique: one-time products in rows, coin packs side by side, and free coins below them.</summary>
internal static class IapShopLayout
{
    /// <summary>
    /// Matches the 604 written into IapProductCards.Row and the width of three coin packs with
    /// their gaps, so these have to change together.
    /// </summary>
    private const float ListWidth = 604;
    private const float Gap = 20;

    public static IapShopScreenController Controller(ScreenIdentifier id) =>
        new Node("iap-shop").With(Store().As(out var store))
            .Add(new IapShopScreenController { ScreenId = id, IapShopStoreController = store });

    /// <summary>
    /// The free coins box lies outside the three state groups, so it stays in view whichever of
    /// them is shown. It is 116 tall around 148 and its top is at 206, which is why the shelves
    /// stop 214 above the bottom; the restore link fits beneath it. The transacting group comes
    /// last in the cover, after the content its veil has to dim.
    /// </summary>
    public static IapShopUIScreen View() =>
        ScreenRoot("iap-shop-screen",
            Group("cover",
                Curtain("boutique"),
                AboveBanner(
                    Dialog("Coin Shop", 660, 970,
                        Group("catalog-panel",
                            Shelves(out var oneTime, out var packs).Stretched(top: 52, bottom: 214),
                            RestoreLink().At(Anchor.Bottom, 0, 48).As(out var restore)).As(out var catalog),
                        Group("loading-panel", LoadingLayout.Progress("Opening the store").At(0, 90)).As(out var loading),
                        Group("error-panel",
                            Picture("ui/mascot-sad").At(0, 220),
                            Paragraph("The store isn't answering.\nPlease try again in a moment.", 540, 100).At(0, 0),
                            TextButton("retry-button", "Retry", Palette.Green, 300, icon: "restore")
                                .At(0, -130).As(out var retry))
                        .As(out var error),
                        Box(Palette.Mint.Main, ListWidth, 116, outline: 4).At(Anchor.Bottom, 0, 148).With(
                            Lettering("Free coins", 34, 220).At(-178, 18),
                            Paragraph("for a short advert", 220, 30, 22).At(-178, -22),
                            AdRewardOffer(330).At(118, 4).As(out var offer)))
                    .At(0, -68)),
                CoinCounter(SortingLayers.Modal).As(out var coins),
                BackButton("close-button").As(out var close),
                Group("transacting-panel", Veil(0.3f), Panel(400, 190).With(LoadingLayout.Progress("One moment")))
                .As(out var transacting))
            .OnLayer(SortingLayers.Modal, ModalOrder.IapShop))
        .Add(new IapShopUIScreen
        {
            NonConsumableProductParent = oneTime,
            ConsumableProductParent = packs,
            CloseButton = close,
            CoinPanel = coins,
            CatalogPanel = catalog,
            LoadingPanel = loading,
            ErrorPanel = error,
            RestoreButton = restore,
            RetryButton = retry,
            TransactingPanel = transacting,
            AdRewardPanel = offer,
        });

    /// <summary>
    /// The card methods are passed uncalled, so the store can build as many cards as there are
    /// products.
    /// </summary>
    private static IapShopStoreController Store() => new Node("store").Add(new IapShopStoreController
    {
        NonConsumableProductTemplate = IapProductCards.Row,
        ConsumableProductTemplate = IapProductCards.Pack,
    });

    /// <summary>
    /// Both containers are returned empty, with the one-time products stacked above the packs.
    /// Spacing is 30 between the two sections, 26 between rows and 20 between packs. The padding of
    /// 20 brings the 604-wide list to 644, within the dialog's 660.
    /// </summary>
    private static ScrollView Shelves(out RectNode oneTime, out RectNode packs)
    {
        var list = ScrollList("products");
        oneTime = Area("one-time-products", ListWidth).Having(new StackLayout { Spacing = Gap + 6 });
        packs = Area("coin-packs", ListWidth).Having(new GridLayout { CellSize = IapProductCards.PackSize, Spacing = new(Gap) });
        list.Content.Having(new StackLayout { Spacing = Gap + 10, Padding = new(Gap) }).With(oneTime, packs);
        return list;
    }

    private static Button RestoreLink() =>
        PlainButton("restore-button", 320, 72,
            Icon("restore", 44).At(-120, 0),
            Text("Restore purchases", 26, 250, Palette.FadedInk).At(30, 0));
}
