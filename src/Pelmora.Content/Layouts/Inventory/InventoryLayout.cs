/*
 * Puts the inventory screen together in two halves. Controller builds the scene: the backdrop and
 * one controller node per tab, each with a holder for prepared cards and a template that makes a
 * card on demand. View builds the interface: three InventorySheet tabs over one column, the sell
 * dialog for toys, and the ribbon, point and hand for unboxing. Both collect parts in out
 * variables while the tree is built and pass them to the component added last, so a part has to be
 * built before that Add.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The storeroom.</summary>
internal static class InventoryLayout
{
    /// <summary>
    /// Wide enough for three cards: 3 * 2.08 + 2 * 0.14 is 6.52 world units, or 652 canvas units,
    /// which leaves 34 of the 686 between the list's insets.
    /// </summary>
    private const float SheetWidth = 692;
    private const float SheetTop = 218;

    /// <summary>The three rows in view and two more, for the first flick of a tab that has loaded nothing else yet.</summary>
    private const int PreloadedCards = 15;

    /// <summary>Above the cards' badges.</summary>
    private const int DialogOrder = 10;

    /// <summary>
    /// The arguments of With are evaluated before those of Add, which is why the tab controllers
    /// are ready for the initializer.
    /// </summary>
    public static InventoryScreenController Controller(ScreenIdentifier id) =>
        new Node("inventory")
            .With(Backdrop("storeroom"), DollTab().As(out var dolls), DollBoxTab().As(out var boxes), ToyTab().As(out var toys))
            .Add(new InventoryScreenController
            {
                ScreenId = id,
                DollContainerController = dolls,
                DollBoxContainerController = boxes,
                ToyContainerController = toys,
            });

    public static InventoryUIScreen View()
    {
        // The first argument is the prefix of the node names: doll gives doll-tab, doll-list and
        // doll-page.
        var dolls = new InventorySheet("doll", "Dolls", "doll", Palette.Pink,
            howToFill: "Roll a vending machine and assemble the doll in the box.");
        var boxes = new InventorySheet("dollbox", "Boxes", "doll-box", Palette.Lilac,
            howToFill: "Dolls from the shop wait here until you unbox them.");
        var toys = new InventorySheet("toy", "Toys", "toy", Palette.Mint,
            howToFill: "Spend a ticket at a gacha machine to win a toy.");
        // Boxes get no filters, so their band carries a note. Each call to AddNote or AddFilters
        // adds another band, so a sheet should get just one of them, once.
        boxes.AddNote("Open a box to assemble its doll!");

        // Orders on the overlay layer build on DialogOrder: the sell panel at 10 covers the
        // badges, the toy's stand at 11 puts the toy in front of the dialog, and the coin counter
        // at 12 stays in view over the panel. The three sheets fill the same column, and the tab
        // row pairs each with its button. The top edge lies BandHeight below the column's top,
        // where the list's box begins. AddFilters runs in the initializer, when the sheets are
        // already in the tree, which works because it only appends to the sheet's own root.
        return ScreenRoot("inventory-screen",
            Group("normal-mode",
                BackButton().As(out var back),
                ScreenTitle("Inventory", Palette.Mint),
                CoinCounter(out var plus).OnLayer(SortingLayers.Overlay, DialogOrder + 2).As(out var coins),
                TabRow((dolls.Tab, dolls.Root), (boxes.Tab, boxes.Root), (toys.Tab, toys.Root))
                    .At(Anchor.Top, 0, -162).As(out var tabs),
                AboveBanner(Column(
                    dolls.Root, boxes.Root, toys.Root,
                    Area("top-edge").At(Anchor.Top, 0, -InventorySheet.BandHeight).As(out var topEdge),
                    Area("bottom-edge").At(Anchor.Bottom).As(out var bottomEdge))),
                Group("sell-panel", Veil(), Dialog("Sell this toy?", 580, 640,
                    Box(Palette.Mint.Main, 500, 320, 28, outline: 4).At(0, 90).With(
                        Box(Color.White.WithAlpha(0.55f), 280, 280, 140, outline: 0),
                        ToyStand().As(out var stand)),
                    Box(Color.White, 230, 72, 36).At(0, -128).With(
                        Icon("coin", 56).At(Anchor.Left, 42).As(out var coin),
                        Text("", 42, 140).Named("sell-price").At(26, 0).As(out var price)),
                    TextButton("toy-sell-cancel-button", "Keep", Palette.Pink, 230, icon: "heart")
                        .At(-130, -240).As(out var keep),
                    TextButton("toy-sell-button", "Sell", Palette.Green, 230, icon: "sell")
                        .At(130, -240).As(out var sell)))
                .OnLayer(SortingLayers.Overlay, DialogOrder).As(out var sellPanel))
            .As(out var normal),
            Group("lock-mode", Ribbon("Time to unbox!").At(Anchor.Top, 0, -130).PoppingIn(delay: 1).OnLayer(SortingLayers.Effect))
            .As(out var locked),
            Area("dollbox-point").As(out var boxPoint),
            Hands.Unboxing().As(out var hand))
        .Add(new InventoryUIScreen
        {
            NormalModeUI = normal,
            LockModeUI = locked,
            BackButton = back,
            IapShopButton = plus,
            CoinPanel = coins,
            InventoryTabGroup = tabs,
            InventoryTopEdge = topEdge,
            InventoryBottomEdge = bottomEdge,
            DollPage = dolls.Page,
            DollBoxPage = boxes.Page,
            ToyPage = toys.Page,
            DollFilters = dolls.AddFilters(),
            ToyFilters = toys.AddFilters(),
            DollContainerInventory = dolls.List.Node.Add(new DollContainerInventory { ScrollView = dolls.List }),
            DollBoxContainerInventory = boxes.List.Node.Add(new DollBoxContainerInventory { ScrollView = boxes.List }),
            ToyContainerInventory = toys.List.Node.Add(new ToyContainerInventory { ScrollView = toys.List }),
            ToySellPanel = sellPanel,
            ToySellButton = sell,
            ToySellCancelButton = keep,
            ToySellPriceText = price,
            ToySellParentPoint = stand,
            ToySellEffectPoint = stand,
            ToySellCoinsPoint = coin.Node,
            DollboxParentPoint = boxPoint,
            UnboxingGuide = hand,
        });
    }

    /// <summary>
    /// The template is passed as a method and not called here, so each request for a card builds a
    /// new one.
    /// </summary>
    private static DollContainerController DollTab() =>
        Tab("doll-tab-controller", out var prepared).Add(new DollContainerController
        {
            PrepareTransformParent = prepared,
            DollContainerTemplate = InventoryCells.Doll,
            LoadContainerRange = PreloadedCards,
        });

    /// <summary>
    /// Music and sound come from BoxStage, as they do for the main menu's carousel, so a change
    /// there is heard on both screens. Only the presenter differs: here it is on the scenery layer.
    /// </summary>
    private static DollBoxContainerController DollBoxTab() =>
        Tab("dollbox-tab-controller", out var prepared).With(BoxStage.Presenter(SortingLayers.Scenery).As(out var presenter))
        .Add(new DollBoxContainerController
        {
            Presenter = presenter,
            Presentation = new(BoxStage.Music, BoxStage.Sound),
            PrepareTransformParent = prepared,
            DollBoxContainerTemplate = InventoryCells.DollBox,
            LoadContainerRange = PreloadedCards,
        });

    private static ToyContainerController ToyTab() =>
        Tab("toy-tab-controller", out var prepared).Add(new ToyContainerController
        {
            PrepareTransformParent = prepared,
            ToyContainerTemplate = InventoryCells.Toy,
            LoadContainerRange = PreloadedCards,
            ToySellScale = 0.88f,
            SellToyEffect = Effects.Stars,
            SellToySound = Sounds.Effect("sell"),
        });

    /// <summary>
    /// The holder is a child of the tab's node, and the out parameter lets the caller pass it to
    /// the controller it is about to add.
    /// </summary>
    private static Node Tab(string name, out Node prepared) => new Node(name).With(new Node("prepared").As(out prepared));

    /// <summary>As wide on a tablet as on a phone, which leaves the storeroom's shelves in view.</summary>
    private static RectNode Column(params ReadOnlySpan<ISceneObject> children)
    {
        // With both anchors on the vertical middle line, side insets of -346 reach outwards and
        // give a fixed width of 692, while top and bottom still follow the parent's height. The
        // anchors are set after Stretched so that they have the last word.
        var column = Area("sheets").Stretched(-SheetWidth / 2, SheetTop, -SheetWidth / 2, 16);
        (column.AnchorMin, column.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return column.With(children);
    }

    /// <summary>
    /// Scaling by 100 lets a toy measured in world units stand among canvas units: one that is 2
    /// units high takes 200. The sorting group lifts the whole toy one order above the dialog,
    /// which could otherwise cover it.
    /// </summary>
    private static RectNode ToyStand() =>
        Area("toy-stand").Scaled(InventoryCells.UnitsPerWorldUnit)
            .Having(new SortingGroup { SortingLayer = SortingLayers.Overlay, SortingOrder = DialogOrder + 1 });
}
