/*
 * Builds the gallery: Controller makes the wall, the showcases and three controllers that work on
 * them, for browsing, editing and the live show. View makes the canvas with a group of widgets for
 * each mode, most of them built by GalleryPanels and LiveShowPanels, and hands them to the screen
 * component. The three controllers share one branch of the scene, since the guides for editing and
 * the gifts of the live show hang under the same node as the active showcases. That branch must be
 * built first, because Strip, Editor and Live take its nodes as arguments.
 */
using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>The gallery: one showcase against the wall, and the widgets of its five modes.</summary>
internal static class GalleryLayout
{
    /// <summary>
    /// Added to the height of a tray to give the height of the inventory panel, so the tabs have
    /// room above the trays. The row is centred 44 below the panel's top, close to half of this.
    /// </summary>
    private const float TabRowHeight = 92;

    // A plinth sinks below this line, and must still end clear of the row of buttons.
    private const float BottomEdgeHeight = 220;

    /// <summary>
    /// The showcases node also holds the guides and the gifts, so its children are not all
    /// showcases. Code that counts or clears them has to allow for those two.
    /// </summary>
    public static GalleryScreenController Controller(ScreenIdentifier id) =>
        new Node("gallery").With(
            Backdrop("gallery-wall"),
            Effects.Twinkles(9, 8, rate: 2, layer: SortingLayers.Background).At(0, 2),
            new Node("showcases").With(new Node("placer-guides").As(out var guides), new Node("gifts").As(out var gifts))
                .As(out var showcases),
            Strip(showcases).As(out var strip),
            Editor(guides).As(out var editor),
            Live(gifts).As(out var live))
        .Add(new GalleryScreenController
        {
            ScreenId = id,
            ShowcaseContainerController = strip,
            ShowcaseEditorController = editor,
            ShowcaseLiveController = live,
            CaptureSound = Sounds.Effect("shutter"),
        });

    /// <summary>
    /// Widgets inside AboveBanner are placed from its edges, while the back button, coins and lock
    /// mode are placed from the screen itself. The bottom edge is an empty area that only marks a
    /// height for the screen component. The inventory stands beside the edit group and not in it,
    /// so switching that group does not switch the inventory. Lock mode comes last, which puts its
    /// veil over everything else, and the veil's zero strength adds no darkness.
    /// </summary>
    public static GalleryUIScreen View() =>
        ScreenRoot("gallery-screen",
            Area("showcase-parent-point").At(0, -40).As(out var parentPoint),
            AboveBanner(
                Area("screen-bottom-edge").At(Anchor.Bottom, 0, BottomEdgeHeight).As(out var bottomEdge),
                Group("normal-mode",
                    GalleryPanels.Browser().As(out var browser),
                    GalleryPanels.Control().As(out var control),
                    GalleryPanels.MachineLock("roll", "Roll", "vending-machine", "Dolls rolled").As(out var dvmLock),
                    GalleryPanels.MachineLock("collect", "Collect", "gacha", "Toys collected").As(out var tgmLock),
                    GalleryPanels.Claim().As(out var claim),
                    GalleryPanels.Shop().As(out var shop),
                    AdRewardOffer(228, GalleryPanels.RowHeight).At(Anchor.Bottom, 226, GalleryPanels.RowY).As(out var offer),
                    GalleryPanels.NewShowcase().As(out var newShowcase))
                    .As(out var normalMode),
                Group("view-mode",
                    IconButton("exit-view-button", "close").At(Anchor.TopRight, -62, -60).As(out var exitView),
                    IconButton("capture-button", "camera", Palette.Pink, 92)
                        .At(Anchor.Bottom, 0, GalleryPanels.RowY).As(out var capture))
                    .As(out var viewMode),
                Inventory().As(out var inventory),
                Group("edit-mode",
                    TextButton("save-button", "Save", Palette.Green, 190, 76, "save")
                        .At(Anchor.TopRight, -112, -50).As(out var save))
                    .As(out var editMode),
                Group("live-mode", LiveShowPanels.Stream().As(out var stream), LiveShowPanels.Reward().As(out var reward))
                    .As(out var liveMode)),
            BackButton().As(out var back),
            CoinCounter(out var plus).As(out var coins),
            Group("lock-mode", Veil(0)).As(out var lockMode))
        .Add(new GalleryUIScreen
        {
            ScreenBottomEdge = bottomEdge,
            ShowcaseParentPoint = parentPoint,
            NormalModeUI = normalMode,
            LockModeUI = lockMode,
            ViewModeUI = viewMode,
            EditModeUI = editMode,
            LiveModeUI = liveMode,
            BackButton = back,
            IapShopButton = plus,
            CoinPanel = coins,
            ExitViewModeButton = exitView,
            CaptureButton = capture,
            SaveButton = save,
            InventoryPanel = inventory,
            LiveStreamPanel = stream,
            LiveRewardPanel = reward,
            BrowserPanel = browser,
            ControlPanel = control,
            DvmLockPanel = dvmLock,
            TgmLockPanel = tgmLock,
            ClaimPanel = claim,
            ShopPanel = shop,
            NewUnlockPanel = newShowcase,
            AdRewardPanel = offer,
        });

    /// <summary>
    /// Showcases on view go under the node passed in, and those waiting stay under this
    /// controller's own node. The container template is a lambda, so each call gives a fresh node,
    /// and the earnings bubbles come from their own template.
    /// </summary>
    private static ShowcaseContainerController Strip(Node showcases) =>
        new Node("showcase-strip").With(new Node("waiting-showcases").As(out var waiting)).Add(new ShowcaseContainerController
        {
            ActiveTransformParent = showcases,
            PrepareTransformParent = waiting,
            ShowcaseContainerTemplate = () => new Node("showcase-container").Add(new ShowcaseContainer()),
            ShowcaseSlotEarnPanelTemplate = SlotBubbles.Earnings,
            DisplayClaimableShowcaseSound = Sounds.Effect("unlock"),
            ClaimShowcaseEffect = Effects.Confetti,
            ClaimShowcaseSound = Sounds.Effect("claim"),
            BuyShowcaseEffect = Effects.Confetti,
            BuyShowcaseSound = Sounds.Effect("buy"),
        });

    /// <summary>
    /// The node has to be caught before Add, because the controller takes the very node it is added
    /// to as the parent for a showcase being edited. The guides hang elsewhere, under the
    /// showcases.
    /// </summary>
    private static ShowcaseEditorController Editor(Node guides) =>
        new Node("showcase-editor").As(out var node).Add(new ShowcaseEditorController
        {
            ShowcaseTransformParent = node,
            PlacerGuideTransfomParent = guides,
            PlacerGuideTemplate = Trays.Ghost,
        });

    /// <summary>
    /// Has no node for its own use: the gifts go under the one passed in, among the showcases. Slot
    /// bubbles and gift pops have separate templates, and each action of the show has its own
    /// sound.
    /// </summary>
    private static ShowcaseLiveController Live(Node gifts) => new Node("showcase-live").Add(new ShowcaseLiveController
    {
        ActiveTransformParent = gifts,
        ShowcaseSlotLivePanelTemplate = SlotBubbles.Gift,
        GiftPopTemplate = Pops.Gift,
        LiveMusic = Sounds.Music("live"),
        LikeEffect = Effects.Hearts,
        LikeSound = Sounds.Effect("like"),
        CollectGiftEffect = Effects.Stars,
        CollectGiftSound = Sounds.Effect("gift"),
        DisplayLiveRewardSound = Sounds.Effect("reward"),
        ClaimLiveRewardSound = Sounds.Effect("claim"),
    });

    /// <summary>
    /// The panel is as high as one tray and the tab row together, since the three trays share the
    /// same place and the tabs choose between them. The trays must be built before the row, which
    /// pairs each button with its tray. Each tray has its own spinner, handed over as a separate
    /// object, so one can go on loading while another is ready.
    /// </summary>
    private static ShowcaseInventoryPanel Inventory() =>
        Area("inventory-panel").AcrossBottom(Trays.Height + TabRowHeight).With(
            Trays.Dolls("doll-series-tray", Palette.Pink).With(Spinner().As(out var seriesLoading)).As(out var series),
            Trays.Dolls("doll-special-tray", Palette.Lilac).With(Spinner().As(out var specialLoading)).As(out var special),
            Trays.Toys("toy-series-tray", Palette.Mint).With(Spinner().As(out var toysLoading)).As(out var toys),
            TabRow(
                (PageTab("doll-series-tab", "Dolls", "doll").As(out var seriesTab), series),
                (PageTab("doll-special-tab", "Special", "crown", Palette.Lilac).As(out var specialTab), special),
                (PageTab("toy-series-tab", "Toys", "toy", Palette.Mint).As(out var toysTab), toys))
                .At(Anchor.Top, 0, -44).As(out var tabs))
        .Add(new ShowcaseInventoryPanel
        {
            TabGroup = tabs,
            DollSeriesTabButton = seriesTab,
            DollSpecialTabButton = specialTab,
            ToySeriesTabButton = toysTab,
            DollSeriesInventory = series,
            DollSpecialInventory = special,
            ToySeriesInventory = toys,
            DollSeriesLoadingObject = seriesLoading,
            DollSpecialLoadingObject = specialLoading,
            ToySeriesLoadingObject = toysLoading,
        });

    /// <summary>
    /// Returns the node and not the icon, since the panel takes its loading objects as nodes. Each
    /// call makes a new one, anchored to the top right corner of the tray it is added to.
    /// </summary>
    private static Node Spinner() => Icon("sparkle", 44).Named("loading").At(Anchor.TopRight, -36, -46).Spinning(1.2f).Node;
}
