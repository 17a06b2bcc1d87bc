/*
 * Builds the gacha screen: Controller makes the corner with its carousel of machines and the stage
 * for a prize, and View makes the canvas with one group of widgets for each mode. View catches
 * every widget in an out variable and hands them to the screen component, which also receives the
 * points where machine, box and toy belong. The groups reuse one row of buttons at RowY, so they
 * are meant to take turns. The remaining methods build pieces of View, apart from Carousel, which
 * serves Controller.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The gacha corner, with one machine on the rug.</summary>
internal static class GachaShopLayout
{
    /// <summary>The height of the row of buttons, between the rug and the banner.</summary>
    private const float RowY = -446;

    /// <summary>
    /// Buttons stand this far to either side of the middle. With a width of 324 each runs from 12
    /// to 336, which leaves a gap of 24 between the pair.
    /// </summary>
    private const float ButtonX = 174;
    private const float ButtonWidth = 324;
    /// <summary>
    /// The top edge is 45 above the row. The price tag, 46 high and centred 56 above it, starts at
    /// 33 and so overlaps the button by 12.
    /// </summary>
    private const float ButtonHeight = 90;

    /// <summary>
    /// The twinkles are in world units here, and on the Background layer, behind the machines.
    /// </summary>
    public static GachaShopScreenController Controller(ScreenIdentifier id) =>
        new Node("gacha").With(
            Backdrop("gacha-corner"),
            Effects.Twinkles(9, 6, rate: 3, SortingLayers.Background).At(0, 2),
            Carousel().As(out var carousel))
        .Add(new GachaShopScreenController { ScreenId = id, TgmContainerController = carousel });

    /// <summary>
    /// The coin counter stands outside the modes and stays in view, but its plus button works only
    /// in normal mode. A looping animator on the counter copies the active flag of normal mode to
    /// that button; it sits on the counter because a hidden button could not bring itself back. The
    /// counter must come after the normal group, which its lambda captures. Box and toy share one
    /// point, so the toy appears where its box stood.
    /// </summary>
    public static GachaShopUIScreen View() =>
        ScreenRoot("gacha-screen",
            Area("machine-point").At(0, 4).As(out var machinePoint),
            Area("prize-point").At(0, 50).As(out var prizePoint),
            Group("normal-mode",
                BackButton().As(out var back),
                IconButton("prev-button", "arrow-left").At(Anchor.Left, 52, 40).As(out var previous),
                IconButton("next-button", "arrow-right").At(Anchor.Right, -52, 40).As(out var next),
                Padlock(out var progress, out var count).As(out var lockPanel),
                Group("shop-panel",
                    PricedButton("buy-ticket", "Buy ticket", Palette.Yellow, "coin",
                        out var buy, out var cannotBuy, out var ticketPrice)
                        .At(-ButtonX, RowY).As(out var buyPoint),
                    PricedButton("roll", "Roll", Palette.Green, "ticket", out var roll, out var cannotRoll, out var rollPrice)
                        .At(ButtonX, RowY))
                    .As(out var shopPanel))
                .As(out var normal),
            Group("lock-mode").As(out var locked),
            Group("preview-mode",
                Sticker("new").At(226, 400).As(out var newBadge),
                Sticker("secret").At(-216, 400).As(out var secretBadge),
                NamePlate(out var logo, out var name, out var stars).At(0, -240),
                RowButton("collection-button", "Collection", Palette.Blue, "collection")
                    .At(-ButtonX, RowY).As(out var collection),
                RowButton("reroll-button", "Roll again", Palette.Green, "gacha").At(ButtonX, RowY).As(out var reroll))
                .As(out var preview),
            Group("claim-machine-mode",
                NewMachineCard(out var newLogo).At(0, -256),
                ClaimButton("claim-machine-button").At(0, RowY).As(out var claim))
                .As(out var claiming),
            CoinCounter(out var iapShop).Having(Animator.Looping(1, _ => iapShop.Node.SetActive(normal.Node.IsActive))),
            TicketCounter().As(out var tickets),
            Hands.Unboxing().As(out var hint))
        .Add(new GachaShopUIScreen
        {
            TgmParentPoint = machinePoint,
            ToyboxParentPoint = prizePoint,
            ToyParentPoint = prizePoint,
            ClaimTgmEffectPoint = machinePoint,
            NormalModeUI = normal,
            LockModeUI = locked,
            PreviewModeUI = preview,
            ClaimTgmModeUI = claiming,
            BackButton = back,
            IapShopButton = iapShop,
            NextButton = next,
            PrevButton = previous,
            GachaTicketPanel = tickets,
            UnboxingGuide = hint,
            RerollButton = reroll,
            CollectionButton = collection,
            ToyCharacterNameText = name,
            ToySeriesLogo = logo,
            ToyRateStarIcons = stars,
            NewToyBadge = newBadge,
            SecretToyBadge = secretBadge,
            ClaimTgmButton = claim,
            UnlockTgmSeriesLogo = newLogo,
            LockPanel = lockPanel,
            CollectSlider = progress,
            CollectCountText = count,
            ShopPanel = shopPanel,
            RollButton = roll,
            RollDisabledButton = cannotRoll,
            RollPriceText = rollPrice,
            BuyTicketButton = buy,
            BuyTicketDisabledButton = cannotBuy,
            BuyTicketPriceText = ticketPrice,
            BuyTicketPoint = buyPoint,
        });

    /// <summary>
    /// Machines move between two parents, one for those on show and one for those waiting. The
    /// prize has a stage of its own, with box and toy under separate nodes, so either can be
    /// cleared without the other. The spotlight starts switched off. The machine template is a
    /// lambda, so each call gives a new node with its own container.
    /// </summary>
    private static TgmContainerController Carousel() =>
        new Node("machines").With(
            new Node("on-show").As(out var onShow),
            new Node("waiting").As(out var waiting),
            new Node("prize-stage").With(
                BoxStage.Spotlight(SortingLayers.Screen).Inactive().As(out var spotlight),
                new Node("box").As(out var box),
                new Node("toy").As(out var toy)))
        .Add(new TgmContainerController
        {
            ActiveTransformParent = onShow,
            PrepareTransformParent = waiting,
            TgmContainerTemplate = () => new Node("tgm-container").Add(new ToyGachaMachineContainer()),
            ToyboxTransformParent = box,
            ToyTransformParent = toy,
            Spotlight = spotlight,
            ToyBoxResultScale = 1.25f,
            ToyResultScale = 1.5f,
            DisplayToyboxEffect = Effects.Stars,
            DisplayToyboxSound = Sounds.Effect("box-appear"),
            DisplayToyEffect = Effects.ConfettiBehind,
            DisplayToySound = Sounds.Effect("toy-appear"),
            DisplayClaimableTgmSound = Sounds.Effect("unlock"),
            ClaimTgmEffect = Effects.Confetti,
            ClaimTgmSound = Sounds.Effect("fanfare"),
        });

    /// <summary>
    /// Fixes one size for all buttons of the row, which is what lets a grey twin cover its usable
    /// button exactly.
    /// </summary>
    private static Button RowButton(string name, string text, Tone tone, string? icon = null) =>
        TextButton(name, text, tone, ButtonWidth, ButtonHeight, icon);

    /// <summary>A button and its grey twin in one place, under a tag with their price.</summary>
    private static RectNode PricedButton(
        string name, string text, Tone tone, string currency, out Button usable, out Button grey, out Label price) =>
        Area(name).With(
            RowButton($"{name}-button", text, tone).As(out usable),
            RowButton($"{name}-disabled-button", text, Palette.Grey).As(out grey),
            Box(Palette.Cream.Main, 140, 46, outline: 4).At(0, 56).With(
                Icon(currency, 52).At(Anchor.Left, 24),
                Text("", 30, 80).At(20, 0).As(out price)));

    /// <summary>
    /// The panel is centred at -446 + 12 = -434 and is 132 high, so it covers the place of the buy
    /// and roll buttons. Lock panel and shop panel are therefore alternatives. The bar and the
    /// count are handed out empty, to be filled with the progress.
    /// </summary>
    private static KvUIElement Padlock(out Slider progress, out Label count) =>
        Group("lock-panel",
            Box(Palette.Cream.Main, 170, 170, radius: 85).At(0, 84).With(Icon("lock", 124)).PoppingIn(0.4f).Swaying(),
            Panel(620, 132).At(0, RowY + 12).With(
                Icon("toy", 92).At(Anchor.Left, 68),
                Text("Collect different toys to unlock", 30, 470).At(48, 27),
                ProgressBar(350, 26).At(-8, -24).As(out progress),
                Text("", 32, 100).At(232, -24).As(out count)));

    /// <summary>
    /// The name gives both picture and node: "new" loads "ui/badge-new" and becomes "new-badge".
    /// The node is returned, and not the image, so that the whole sticker can be switched on or
    /// off.
    /// </summary>
    private static Node Sticker(string name) =>
        Picture($"ui/badge-{name}", 1.35f).Named($"{name}-badge").OnLayer(SortingLayers.Overlay).PoppingIn(0.8f).Swaying(6).Node;

    /// <summary>It comes in as the empty box leaves the place, and then its stars do, one by one.</summary>
    private static RectNode NamePlate(out Image logo, out Label name, out Node[] stars)
    {
        // The wait, in seconds, before the plate comes in. The stars count from it too, so a
        // change here keeps them behind the plate.
        const float Entrance = 1.2f;
        var row = Area("stars").At(0, -58);
        // Holds only the filled stars, not their sockets. Hiding the last two leaves three filled
        // stars and two empty ones, which shows a rating of three out of five.
        stars = new Node[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // Subtracting 2 centres the five sockets on the row: -132, -66, 0, 66 and 132. Another
            // number of stars needs another middle index.
            var socket = row.AddChild(Icon("star-empty", 60).At(66 * (i - 2), 0));
            // Each star is a child of its socket and so lies right over it. The first comes at 1.2
            // + 0.25 = 1.45 seconds and the others follow 0.12 apart, the last at 1.93.
            stars[i] = socket.Node.AddChild(Icon("star", 60).PoppingIn(Entrance + 0.25f + (0.12f * i))).Node;
        }
        // The logo has a fixed size but no sprite yet, and the name no text; both are handed out
        // to be filled for each toy.
        return Panel(560, 210).Named("name-plate").With(
            Picture(null, 320, 114).At(Anchor.Top, 0, 12).As(out logo),
            Text("", 48, 500).At(0, 12).As(out name),
            row).PoppingIn(Entrance);
    }
}
