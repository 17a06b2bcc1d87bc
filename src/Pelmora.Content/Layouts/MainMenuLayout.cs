/*
 * Builds the main menu in two halves: Controller makes the scene with the backdrop, the twinkles
 * and the carousel of vending machines, and View makes the interface. The view has a group for
 * each mode, such as the normal menu, the secret offer and the two claims, and hands them to
 * MainMenuUIScreen with the buttons and points. TicketDelivery works differently: its parts show
 * or hide by conditions on the controller's state, so the controller must exist before View runs.
 * InMenu gives the places along the foot, which keeps buttons and targets aligned.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The shop floor, where the vending machines stand.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// Distance between neighbouring places in the menu. The five places from -2 to 2 run from x =
    /// -276 to 276.
    /// </summary>
    private const float MenuPitch = 138;
    private const float MenuHeight = 90;

    public static MainMenuScreenController Controller(ScreenIdentifier id) =>
        new Node("main-menu").With(
            Backdrop("shop-floor"),
            Effects.Twinkles(9, 7, rate: 3, SortingLayers.Background).At(0, 1.5f),
            Carousel().As(out var carousel))
        .Add(new MainMenuScreenController { ScreenId = id, DvmContainerController = carousel });

    /// <summary>
    /// The ticket pop point uses InMenu(2) and AboveBanner just as the gacha button does, so the
    /// two coincide; move one and the other must follow. The daily badge hangs inside the area
    /// gated by AfterFirstRoll, while the screen gets the badge itself, so tutorial and screen each
    /// have a node of their own to switch. That gate requires tutorial 0, the first in
    /// TutorialLayout's chain, and its checker sits on the outer area so that switching off the
    /// inner one does not switch off the checker.
    /// </summary>
    public static MainMenuUIScreen View() =>
        ScreenRoot("main-menu-screen",
            Area("machine-point").At(0, 80).As(out var machinePoint),
            Area("box-point").At(0, 40).As(out var boxPoint),
            AboveBanner(Area("ticket-pop-point").InMenu(2).As(out var ticketTarget)),
            Group("normal-mode",
                CoinCounter(out var iapShop),
                IconButton("daily-reward-button", "gift").At(Anchor.TopLeft, 156, -60)
                    .With(AfterFirstRoll(PulsingBadge().As(out var dailyBadge))).As(out var daily),
                IconButton("settings-button", "gear").At(Anchor.TopLeft, 62, -60).As(out var settings),
                IconButton("prev-button", "arrow-left").At(Anchor.Left, 52, 96).As(out var previous),
                IconButton("next-button", "arrow-right").At(Anchor.Right, -52, 96).As(out var next),
                AboveBanner(
                    MenuButton("gallery-button", "gallery", "Gallery", Palette.Pink).InMenu(-2)
                        .Badged(out var galleryBadge).As(out var gallery),
                    MenuButton("inventory-button", "inventory", "Inventory", Palette.Mint).InMenu(-1).As(out var inventory),
                    MenuButton("collection-button", "collection", "Collection", Palette.Blue).InMenu(0)
                        .Badged(out var collectionBadge).As(out var collection),
                    MenuButton("doll-shop-button", "shop", "Shop", Palette.Yellow).InMenu(1).As(out var dollShop),
                    GachaButton("gacha-shop-button").As(out var gachaShop)))
                .As(out var normal),
            Group("lock-mode").As(out var locked),
            TicketDelivery(),
            SecretOffer(out var watchAd, out var reject).As(out var secret),
            Group("claim-machine-mode",
                Area("unlock-canvas").With(NewMachineCard(out var logo).At(0, 182)).As(out var unlockCanvas),
                Area("claim-canvas").With(ClaimButton("claim-machine-button").As(out var claimMachine)).As(out var claimCanvas))
                .As(out var machineClaim),
            Group("claim-tickets-mode", TicketGift(out var amount, out var claimTickets)).As(out var ticketClaim),
            Area("ticket-effect-point").At(0, 170).As(out var ticketOrigin),
            Hands.Unboxing().As(out var hint))
        .Add(new MainMenuUIScreen
        {
            NormalModeUI = normal,
            LockModeUI = locked,
            SecretRareModeUI = secret,
            ClaimDvmModeUI = machineClaim,
            ClaimGachaTicketModeUI = ticketClaim,
            GalleryButton = gallery,
            InventoryButton = inventory,
            CollectionButton = collection,
            DollShopButton = dollShop,
            GachaShopButton = gachaShop,
            IapShopButton = iapShop,
            DailyRewardButton = daily,
            SettingButton = settings,
            NextButton = next,
            PrevButton = previous,
            AdClaimButton = watchAd,
            RejectAdButton = reject,
            ClaimDvmButton = claimMachine,
            ClaimGachaTicketButton = claimTickets,
            DvmParentPoint = machinePoint,
            DollboxParentPoint = boxPoint,
            ClaimDvmCanvas = claimCanvas,
            UnlockDvmCanvas = unlockCanvas,
            UnlockDvmSeriesLogo = logo,
            ClaimGachaTicketAmountText = amount,
            ClaimGachaTicketEffectPoint = ticketOrigin,
            ClaimGachaTicketPopPoint = ticketTarget,
            GalleryNotificationBadge = galleryBadge,
            CollectionNotificationBadge = collectionBadge,
            DailyRewardNotificationBadge = dailyBadge,
            UnboxingGuide = hint,
        });

    /// <summary>
    /// The on-show node becomes ActiveTransformParent, which TicketDelivery also searches for
    /// flying rewards. The container template is a function, so each call gives a new node with a
    /// container of its own.
    /// </summary>
    private static DvmContainerController Carousel() =>
        new Node("machines").With(
            new Node("on-show").As(out var onShow),
            new Node("waiting").As(out var waiting),
            BoxStage.Presenter(SortingLayers.Screen, isRoomDark: true).As(out var presenter))
        .Add(new DvmContainerController
        {
            ActiveTransformParent = onShow,
            PrepareTransformParent = waiting,
            DvmContainerTemplate = () => new Node("dvm-container").Add(new DollVendingMachineContainer()),
            DvmParentTabletScale = 1,
            BoxPresenter = presenter,
            DisplayDollboxMusic = BoxStage.Music,
            DisplayDollboxSound = BoxStage.Sound,
            DisplaySecretRareMusic = Sounds.Music("secret"),
            DisplaySecretRareSound = Sounds.Effect("secret"),
            DisplayClaimableDvmSound = Sounds.Effect("unlock"),
            ClaimDvmEffect = Effects.Confetti,
            ClaimDvmSound = Sounds.Effect("fanfare"),
            GachaTickerPopTemplate = Pops.Tickets,
            DisplayClaimableGachaTicketSound = Sounds.Effect("reward"),
            ClaimGachaTicketEffect = Effects.Stars,
            ClaimGachaTicketSound = Sounds.Effect("claim"),
        });

    /// <summary>
    /// The ribbon at 470 and the panel at -320 leave the middle free for the box, whose point lies
    /// at 40. Both pop in with the same value of 0.5, so they arrive together. The out parameters
    /// carry the buttons to the initializer in View.
    /// </summary>
    private static KvUIElement SecretOffer(out Button watchAd, out Button reject) =>
        Group("secret-mode",
            Ribbon("A secret doll!", Palette.Yellow, 1.15f).At(0, 470).PoppingIn(0.5f),
            Panel(600, 320).With(
                Paragraph("A golden box! Watch an advert to open it, or let it go back into the machine.", 530, 80).At(0, 100),
                TextButton("watch-ad-button", "Watch and open", Palette.Yellow, 440, icon: "advert")
                    .Pulsing(0.025f).As(out watchAd),
                PlainButton("reject-ad-button", 260, 72, Text("No, thanks", 28, 240, Palette.FadedInk))
                    .At(0, -104).As(out reject))
                .At(0, -320).PoppingIn(0.5f));

    /// <summary>
    /// The amount starts as an empty text and leaves through the out parameter, so that the screen
    /// can write the number of tickets into it.
    /// </summary>
    private static RectNode TicketGift(out Label amount, out Button claim)
    {
        var rays = Picture("effects/rays", 0.42f).Spinning();
        // The tint is a property and not a step in the chain, so the rays need a variable. They go
        // into the dialog ahead of the tickets, to lie behind them.
        rays.Color = Palette.Lilac.Main;
        return Dialog("Gacha tickets!", 580, 660,
            rays.At(0, 90),
            Picture("ui/tickets", 1.4f).At(0, 100).Swaying(4),
            Lettering("", 72, 240, Palette.Yellow.Main).At(140, -20).As(out amount),
            Text("Spend them on toys in the gacha shop", 28, 520).At(0, -128),
            ClaimButton("claim-tickets-button").At(0, -232).As(out claim))
        .At(0, 70);
    }

    /// <summary>The machine is away during a claim of tickets: a parcel announces them, and they fly to their shop.</summary>
    private static RectNode TicketDelivery()
    {
        // Single throws unless the screen manager holds exactly one main menu controller, so the
        // controllers have to be registered before this view is built.
        var menu = ScreenManager.Instance.ScreenControllers.OfType<MainMenuScreenController>().Single();
        var carousel = menu.DvmContainerController;
        var parcel = Icon("gift", 240).At(0, 110).PoppingIn(0.05f).Swaying(7, period: 0.4f);
        // A second gacha button in the real one's place, there only to be seen: its canvas group
        // does not block the pointer. It shows where the tickets are going while the menu is in
        // its lock mode.
        var shop = GachaButton("ticket-target").Having(new CanvasGroup { BlocksPointer = false }).PoppingIn();
        // At most one of the two shows: the parcel while no reward is in flight, the shop while
        // one is. Outside a delivery both are hidden. The conditions are passed as functions, so
        // they follow the state without a call from the screen.
        return Area("ticket-delivery").Stretched().With(
            parcel.ShownWhile(() => IsDelivering() && !AreFlying()),
            AboveBanner(shop.ShownWhile(() => IsDelivering() && AreFlying())));

        // The mode must be Lock and at least one of the two ticket flags must be set; Lock by
        // itself does not mean that tickets are waiting.
        bool IsDelivering() => menu.CurrentMode == MainMenuScreenController.ScreenMode.Lock
            && (carousel.IsHasClaimableGachaTicket || carousel.IsHasClaimableGachaTicket2);

        // The flight is read from the scene and not from a flag: it lasts as long as a RewardPop
        // hangs under the carousel's active parent.
        bool AreFlying() => carousel.ActiveTransformParent.GetInChildren<RewardPop>().Any();
    }

    /// <summary>
    /// Shared by the menu's own button and the one in the ticket delivery, so both have the same
    /// look and stand at place 2.
    /// </summary>
    private static Button GachaButton(string name) => MenuButton(name, "gacha", "Gacha", Palette.Lilac).InMenu(2);

    /// <summary>
    /// Returns the target's own type, so a button is still a button for the calls chained after it.
    /// Place 1 gives x = 138, place 0 the middle.
    /// </summary>
    private static T InMenu<T>(this T target, int placeFromMiddle) where T : ISceneObject =>
        target.At(Anchor.Bottom, placeFromMiddle * MenuPitch, MenuHeight);

    /// <summary>
    /// Hands out the badge as a node of its own, so it can be shown or hidden without touching the
    /// button.
    /// </summary>
    private static Button Badged(this Button button, out Node badge) => button.With(PulsingBadge().As(out badge));

    private static Node PulsingBadge() => Badge().Node.Pulsing(0.12f, 1);

    /// <summary>Keeps something from catching a new player's eye while the hand shows them the roll button.</summary>
    private static TutorialChecker AfterFirstRoll(Node distraction) =>
        Area("tutorial-gate").Stretched().With(Area("after-first-roll").Stretched().With(distraction).As(out var gated))
            .Add(new TutorialChecker { RequireTutorials = [new(0)], ActivateObjects = [gated] });
}
