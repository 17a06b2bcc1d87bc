/*
 * Builds the doll shop: Controller makes the boutique with the products in it, and View makes the
 * buttons, price tag and sold-out badge laid over them. The two have to agree on where the box
 * stands, and DollShopDisplay.BoxPlace is that agreement: View puts the product point, tag and
 * badge by it, and each product shifts its counter back by the same amount. Moving the box
 * therefore means changing BoxPlace, not one of the offsets here.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The boutique.</summary>
internal static class DollShopLayout
{
    /// <summary>
    /// Shared by the advert offer, the buy and view buttons and the thank-you ribbon, so that one
    /// mode's widgets take the place of another's in the same row.
    /// </summary>
    private const float ButtonRowY = -448;

    /// <summary>
    /// The product controller hangs in the scene as a child and is also given to the screen
    /// controller, so both refer to one instance.
    /// </summary>
    public static DollShopScreenController Controller(ScreenIdentifier id) =>
        new Node("doll-shop").With(Backdrop("boutique"), Products().As(out var products))
            .Add(new DollShopScreenController { ScreenId = id, DollShopProductController = products });

    /// <summary>
    /// The two Buy buttons lie exactly on top of each other, so one at most should be shown. The
    /// product point doubles as the point of the buying effect, which therefore bursts from the
    /// box. The badge sits 40 below the middle of the box, at -74 - 40 = -114, and the tag 104
    /// below it, at -178, both on the Overlay layer to stay in front of the product.
    /// </summary>
    public static DollShopUIScreen View() =>
        ScreenRoot("doll-shop-screen",
            CoinCounter(out var plus).As(out var coins),
            Picture("vending/specials/logo", 0.9f).At(0, 452),
            Area("product-point").At(DollShopDisplay.BoxPlace.X, DollShopDisplay.BoxPlace.Y).As(out var productPoint),
            Group("normal-mode",
                BackButton().As(out var back),
                IconButton("prev-button", "arrow-left").At(-302, 110).As(out var previous),
                IconButton("next-button", "arrow-right").At(302, 110).As(out var next),
                AdRewardOffer(height: 88).At(-176, ButtonRowY).As(out var offer),
                Group("shop-panel",
                    PriceTag(out var price),
                    TextButton("buy-button", "Buy", Palette.Yellow, 320, icon: "coin").At(140, ButtonRowY).As(out var buy),
                    TextButton("buy-disabled-button", "Buy", Palette.Grey, 320, icon: "coin").At(140, ButtonRowY)
                        .As(out var cannotBuy))
                .As(out var shop),
                Group("control-panel",
                    Picture("ui/badge-sold-out").At(DollShopDisplay.BoxPlace.X, DollShopDisplay.BoxPlace.Y - 40)
                        .OnLayer(SortingLayers.Overlay).PoppingIn(),
                    TextButton("view-button", "View", Palette.Green, 320, icon: "inventory").At(0, ButtonRowY).As(out var view))
                .As(out var control))
            .As(out var normal),
            Group("lock-mode", Ribbon("Thank you!").At(0, ButtonRowY).PoppingIn()).As(out var locked))
        .Add(new DollShopUIScreen
        {
            CoinPanel = coins,
            AdRewardPanel = offer,
            ProductParentPoint = productPoint,
            NormalModeUI = normal,
            LockModeUI = locked,
            BackButton = back,
            IapShopButton = plus,
            NextButton = next,
            PrevButton = previous,
            ControlPanel = control,
            ShopPanel = shop,
            ViewButton = view,
            BuyButton = buy,
            BuyDisabledButton = cannotBuy,
            BuyPriceText = price,
            BuyEffectPoint = productPoint,
        });

    /// <summary>
    /// Active and prepared products have separate parents. The template is the method itself, so a
    /// product, with its counter, is built only when the controller asks for one.
    /// </summary>
    private static DollShopProductController Products() =>
        new Node("products").With(new Node("active").As(out var active), new Node("prepared").As(out var prepared))
            .Add(new DollShopProductController
            {
                ActiveTransformParent = active,
                PrepareTransformParent = prepared,
                DollShopProductTemplate = DollShopDisplay.Product,
                BuyDollEffect = Effects.ConfettiFountain,
                BuyDollSound = Sounds.Effect("buy"),
            });

    /// <summary>Stands on the counter, in front of the box.</summary>
    private static RoundedBox PriceTag(out Label price) =>
        Box(Color.White, 190, 64, 32).Named("price-tag").At(DollShopDisplay.BoxPlace.X, DollShopDisplay.BoxPlace.Y - 104)
            .OnLayer(SortingLayers.Overlay)
            .With(Icon("coin", 50).At(Anchor.Left, 34), Text("", 36, 112).Named("price").At(24, 0).As(out price));
}
