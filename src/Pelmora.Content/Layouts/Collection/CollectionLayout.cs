/*
 * Builds the collection twice over: Controller makes the scene tree with a controller for each of
 * the three tabs, and View makes the canvas tree with the album pages, the tab row and the card
 * stages. Parts are caught in out variables while a tree is being written, and the component added
 * at its end receives them, so a part must appear in the tree before anything that reads it. Stage
 * builds the two modes in which a card is held up, and FadingWith watches such a mode to fade its
 * lights in and out. The two trees meet only in the constants and in AlbumPages, which supplies
 * templates, scales and heading positions.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The album, and the stage on which a card is held up in front of it.</summary>
internal static class CollectionLayout
{
    /// <summary>
    /// Shared by both doll tabs, so that a series card and a special card are held up at one size.
    /// The scale at which they are collected differs by tab and comes from AlbumPages.
    /// </summary>
    private const float DisplayScale = 1.3f;
    /// <summary>
    /// The height of the card point, and also of the rays, glow and twinkles around it, so they
    /// move together. The captions are offset from it: the ribbon stands at 40 + 430 = 470 and the
    /// Close button at 40 - 430 = -390.
    /// </summary>
    private const float StageY = 40;

    /// <summary>
    /// The tabs are built as arguments of With, which run before the initializer in Add, so the
    /// three variables are set when the screen controller takes them.
    /// </summary>
    public static CollectionScreenController Controller(ScreenIdentifier id) =>
        new Node("collection")
            .With(Backdrop("album"), DollTab().As(out var dolls), SpecialTab().As(out var specials), ToyTab().As(out var toys))
            .Add(new CollectionScreenController { ScreenId = id, DollSeries = dolls, DollSpecials = specials, ToySeries = toys });

    /// <summary>
    /// The hand must stay ahead of the "Tap to reveal!" lettering, because the lettering's
    /// condition captures it and asks again whether it is playing. Each tab button is paired with
    /// the page it opens, and its badge is a child of the button, so the two move together. The
    /// inventory edges are added as children of the specials list only in the initializer, once
    /// that list exists.
    /// </summary>
    public static CollectionUIScreen View() =>
        ScreenRoot("collection-screen",
            Area("page", 640, 948).At(6, -45).With(
                SeriesTab("doll-series", out var dollPages, out var previousDolls, out var nextDolls).As(out var dollTab),
                AlbumPages.Specials(out var specials, out var specialProgress).As(out var specialTab),
                SeriesTab("toy-series", out var toyPages, out var previousToys, out var nextToys).As(out var toyTab)),
            TabRow(
                (PageTab("doll-series-tab", "Dolls", "doll", Palette.Pink, 200).With(Badge().As(out var dollBadge)), dollTab),
                (PageTab("doll-special-tab", "Specials", "crown", Palette.Lilac, 200)
                    .With(Badge().As(out var specialBadge)), specialTab),
                (PageTab("toy-series-tab", "Toys", "toy", Palette.Mint, 200).With(Badge().As(out var toyBadge)), toyTab))
                .At(6, 474).As(out var tabs),
            ScreenTitle("Collection", Palette.Blue),
            Group("normal-mode",
                BackButton().As(out var back),
                CoinCounter(out var shop))
                .As(out var normal),
            Stage("lock-mode", Palette.Yellow.Main, out var locked,
                Ribbon("New card!", Palette.Yellow).At(0, StageY + 430).PoppingIn(delay: 0.2f),
                Hands.Tap().As(out var hand),
                Lettering("Tap to reveal!", 44).At(0, StageY - 420).Pulsing().ShownWhile(() => hand.IsPlaying)),
            Stage("view-mode", Palette.Pink.Main, out var viewing,
                TextButton("exit-view-button", "Close", Palette.Green)
                    .At(0, StageY - 430).PoppingIn().As(out var exitView)),
            Area("card-point").At(0, StageY).As(out var cardPoint))
        .Add(new CollectionUIScreen
        {
            DollSeriesCollectionParent = dollPages,
            ToySeriesCollectionParent = toyPages,
            DollCardParentPoint = cardPoint,
            NormalModeUI = normal,
            LockModeUI = locked,
            ViewModeUI = viewing,
            CollectionTabGroup = tabs,
            BackButton = back,
            IapShopButton = shop,
            ExitViewModeButton = exitView,
            NextDollSeriesButton = nextDolls,
            PrevDollSeriesButton = previousDolls,
            NextToySeriesButton = nextToys,
            PrevToySeriesButton = previousToys,
            SpecialDollCardInventory = specials,
            InventoryTopEdge = specials.Node.AddChild(Area("top-edge").At(Anchor.Top)),
            InventoryBottomEdge = specials.Node.AddChild(Area("bottom-edge").At(Anchor.Bottom)),
            DollSpecialProgress = specialProgress,
            NewDollSeriesBadge = dollBadge.Node,
            NewDollSpecialBadge = specialBadge.Node,
            NewToySeriesBadge = toyBadge.Node,
            RevealingGuide = hand,
        });

    /// <summary>
    /// Serves dolls and toys alike; the name only tells their nodes apart, so "toy-series" gives
    /// "toy-series-pages" and "previous-toy-series-button". The pages area is handed out empty, and
    /// the arrows are its siblings, so filling or clearing it leaves them alone.
    /// </summary>
    private static RectNode SeriesTab(string name, out RectNode pages, out Button previous, out Button next) =>
        Area($"{name}-pages").Stretched().With(
            Area("pages").Stretched().As(out pages),
            IconButton($"previous-{name}-button", "arrow-left", size: 72)
                .At(Anchor.Top, -272, AlbumPages.HeadingY).As(out previous),
            IconButton($"next-{name}-button", "arrow-right", size: 72)
                .At(Anchor.Top, 276, AlbumPages.HeadingY).As(out next));

    // The lights hang beside the mode, not in it, so that they can fade after it has ended.
    private static RectNode Stage(string name, Color light, out KvUIElement mode, params ReadOnlySpan<ISceneObject> children)
    {
        // One parent for the veil, rays and glow lets a single canvas group fade them together.
        // Rays and glow share a centre with the card.
        var lights = Area("lights").Stretched().With(
            Veil(0.78f),
            Tinted(Picture("effects/rays", 1.5f), light.WithAlpha(0.55f)).At(0, StageY).Spinning(period: 30),
            Tinted(Picture("effects/glow", 2.6f), light).At(0, StageY).Pulsing(0.06f, period: 4));
        // The area is given in world units, 6.4 by 9, and the scale brings it to canvas units. In
        // a scene tree the same effect needs no such scale.
        var twinkles = Effects.Twinkles(6.4f, 9, rate: 9).At(0, StageY).Scaled(Sprite.UnitsPerWorldUnit);
        // The caller's children get a layer of their own, apart from the Overlay layer that the
        // whole stage is put on below.
        var front = Area("front").Stretched().With(children).OnLayer(SortingLayers.Effect);
        // What belongs to the mode itself goes here, so the barrier, twinkles and captions
        // disappear at once when it is switched off, while the lights take their time. It must be
        // assigned before the next line reads its node.
        mode = Group(name, Barrier(), twinkles, front);
        // The lights come before the mode among the children, which keeps them behind its
        // captions.
        return Area("stage").Stretched().With(FadingWith(mode.Node, lights), mode).OnLayer(SortingLayers.Overlay);

        // Changes the image it is given and hands the same one back, so that a colour can be set
        // in the middle of a child list.
        static Image Tinted(Image image, Color color)
        {
            image.Color = color;
            return image;
        }
    }

    /// <summary>
    /// Nobody has to announce that a mode begins or ends: the returned node looks at the mode's
    /// active flag while its animator runs. That animator sits on the dimmer and not on the lights,
    /// because the lights are switched off whenever they are dark and would take it with them.
    /// </summary>
    private static RectNode FadingWith(Node mode, RectNode lights)
    {
        // Both the length of the states and the span of the easing, so that a fade reaches its end
        // just as its state does.
        const float Duration = 0.3f;
        // Dark from the start, before the animator has run. The group ignores the pointer, so
        // lights still fading after a mode has ended do not catch taps meant for the page.
        var fade = lights.Inactive().Add(new CanvasGroup { BlocksPointer = false });
        var dimmer = Area("dimmer").Stretched().With(lights);
        // "off" is only the beginning, since no transition leads back to it. After the first
        // showing the animator moves between "up" and "down", and a closed stage rests at the end
        // of "down", where the level is 1 - 1 = 0.
        return dimmer.Having(new Animator
        {
            States =
            [
                new("off", Duration, _ => Dim(0)),
                new("up", Duration, time => Dim(Eased(time))),
                new("down", Duration, time => Dim(1 - Eased(time))),
            ],
            Transitions = [new("off", "up", "on", true), new("up", "down", "on", false), new("down", "up", "on", true)],
        });

        // Runs from 0 to 1, quickly at first. Halfway, at 0.15 seconds, it gives 1 - 0.5 * 0.5 =
        // 0.75, so "up" shows three quarters of the light and "down" one quarter.
        static float Eased(float time) => Ease.OutQuad.Between(0, Duration, time);

        // Called by all three states, since it also feeds the flag that the transitions wait for.
        // A state that skipped it would not notice the mode changing.
        void Dim(float level)
        {
            fade.Alpha = level;
            // At exactly zero the lights are switched off, not just made transparent.
            lights.SetActive(level > 0);
            // The animator is sure to be there, because this runs only from its own states.
            dimmer.Get<Animator>()!.SetBool("on", mode.IsActive);
        }
    }

    /// <summary>
    /// The holder keeps what is being prepared, and the separate card stage takes what is active.
    /// The template is passed on unbuilt, so the controller decides when a series is made.
    /// </summary>
    private static DollSeriesCollectionController DollTab() =>
        Tab("doll-series", out var holder).With(new Node("card-stage").As(out var stage))
        .Add(new DollSeriesCollectionController
        {
            PrepareTransformParent = holder,
            ActiveTransformParent = stage,
            DollSeriesCollectionTemplate = AlbumPages.DollSeries,
            DollCardDisplayScale = DisplayScale,
            DollCardCollectScale = AlbumPages.SeriesCardScale,
            DisplayCollectibleDollMusic = Sounds.Music("reveal"),
            DisplayCollectibleDollSound = Sounds.Effect("card-appear"),
            CollectDollEffect = Effects.Stars,
            CollectDollSound = Sounds.Effect("collect"),
        });

    /// <summary>
    /// Parallel to the doll series tab, with the same sounds and display scale, but its template
    /// makes a container for one card and not a whole series. A change to how cards are revealed
    /// usually belongs in both methods.
    /// </summary>
    private static DollSpecialCollectionController SpecialTab() =>
        Tab("doll-specials", out var holder).With(new Node("card-stage").As(out var stage))
        .Add(new DollSpecialCollectionController
        {
            PrepareTransformParent = holder,
            ActiveTransformParent = stage,
            DollCardContainerTemplate = AlbumPages.SpecialCard,
            DollCardDisplayScale = DisplayScale,
            DollCardCollectScale = AlbumPages.SpecialCardScale,
            DisplayCollectibleDollMusic = Sounds.Music("reveal"),
            DisplayCollectibleDollSound = Sounds.Effect("card-appear"),
            CollectDollEffect = Effects.Stars,
            CollectDollSound = Sounds.Effect("collect"),
        });

    /// <summary>
    /// Toys are not held up on a stage, so this tab has no active parent, display scale or reveal
    /// music, only the effect and sound of collecting.
    /// </summary>
    private static ToySeriesCollectionController ToyTab() =>
        Tab("toy-series", out var holder).Add(new ToySeriesCollectionController
        {
            PrepareTransformParent = holder,
            ToySeriesCollectionTemplate = AlbumPages.ToySeries,
            CollectToyEffect = Effects.Stars,
            CollectToySound = Sounds.Effect("collect"),
        });

    /// <summary>
    /// The holder is the first child; the doll tabs add their card stage beside it, not inside it.
    /// </summary>
    private static Node Tab(string name, out Node holder) => new Node(name).With(new Node("holder").As(out holder));
}
