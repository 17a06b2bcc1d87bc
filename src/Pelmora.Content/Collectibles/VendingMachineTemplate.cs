/*
 * Registers a factory for each doll series' vending machine and assembles the machine from its
 * parts. Create reads the loaded configuration to find the machine's id and the machine that
 * unlocks it, builds the node tree, and then hands the captured parts to the DollVendingMachine
 * component. Shelves and ShelfLamps both place things through Slot, so a lamp and a product place
 * with the same index belong together. Marquee, RewardBar and RollButton each return a component
 * already wired to its own nodes.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>A vending machine, 5.4 by 8.9 units about its centre. The places are those of the README in art/vending.</summary>
internal static class VendingMachineTemplate
{
    /// <summary>
    /// Slot sets these out three to a row, so a change here changes the number of rows, which the
    /// cabinet artwork has to match.
    /// </summary>
    private const int SlotCount = 9;
    private const int BulbsPerSide = 7;
    /// <summary>
    /// Turns the sizes of interface pieces, such as a button 200 wide, into the world units that
    /// the rest of the machine is measured in.
    /// </summary>
    private const float CanvasScale = 1 / Sprite.UnitsPerWorldUnit;

    /// <summary>
    /// The two bulb sprites are made once and shared by all machines, so the marquee only swaps
    /// references as it runs.
    /// </summary>
    private static readonly Sprite LitBulb = Lamp("bulb", Staging.Sunlight);
    private static readonly Sprite DimBulb = Lamp("bulb", Palette.Yellow.Shade);

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var series in CastList.DollSeries)
            catalogue.Register(AssetKeys.VendingMachine(series), () => Create(series));
    }

    /// <summary>
    /// Reads Game.Config, so the configuration has to be loaded before the catalogue runs this
    /// factory.
    /// </summary>
    private static DollVendingMachine Create(DollSeriesEntry series)
    {
        var key = AssetKeys.VendingMachine(series);
        var machines = Game.Config.DollVendingMachine.DollVendingMachines.ToList();
        // The id is the machine's position in the configured list, found by its asset key.
        // Reordering that list therefore changes the ids, and a series that the list lacks gets
        // -1.
        var id = new DollVendingMachineIdentifier(machines.FindIndex(machine => machine.VendingMachineReference.Key == key));
        // Sorting orders run from the cabinet at -2, through the niche lights at -1, the glass at
        // 2 and the bulbs at 3, to the sold-out panel at 4, the lock panel at 5 and its text at 6.
        // A new piece has to fit into this sequence. The parts are captured while the tree is
        // built, which is why the component is added last.
        return new Node("vending-machine").Having(new SortingGroup { SortingLayer = SortingLayers.Scenery }).With(
            Art($"{series.Key}/cabinet", order: -2),
            Shelves().As(out var inventory),
            ShelfLamps().As(out var lamps),
            Art("glass", order: 2),
            Marquee().As(out var display),
            Art("sold-out", order: 4).Named("sold-out-panel").As(out var soldOut),
            LockPanel(machines.Find(machine => machine.UnlockDollVendingMachineId == id)).Inactive().As(out var lockPanel),
            Display(RewardBar().As(out var rewardBar)).At(0, -2.21f),
            RollButton().At(0.92f, -3.17f).As(out var rollButton)
                .With(new Node("beside-caption").At(0.72f, -0.16f).As(out var rollPoint)),
            new Node("products").As(out var products),
            new Node("plate-point").At(0, -1.02f).As(out var plate),
            new Node("window-point").At(0, 0.55f).As(out var window))
        .Add(new DollVendingMachine
        {
            DollVendingMachineId = id,
            Inventory = inventory,
            Display = display,
            ProductStatusLight = lamps,
            RewardBar = rewardBar,
            RollButton = rollButton,
            LockPanel = lockPanel,
            SoldoutPanel = soldOut,
            ProductTransformParent = products,
            UnlockPanelPoint = plate,
            ClaimButtonPoint = plate,
            ClaimEffectPoint = window,
            RollButtonPoint = rollPoint,
            RollClickSound = Sounds.Effect("roll-click"),
            RollAnimationSound = Sounds.Effect("roll-loop"),
            FocusAnimationSound = Sounds.Effect("focus-loop"),
        });
    }

    private static Node Art(string key, int order) => Figure(Sprite.Named($"vending/{key}"), order).Node;

    private static Sprite Lamp(string key, Color color) =>
        Sprite.Named($"vending/{key}", new Dictionary<string, string> { ["lamp"] = $"{color}" });

    /// <summary>
    /// Fills rows from left to right and from the top down: index 0 lies at (-1.28, 2.05), index 4
    /// at (0, 0.61) and index 8 at (1.28, -0.83).
    /// </summary>
    private static Node Slot(int index) => new Node($"slot-{index}").At(1.28f * ((index % 3) - 1), 2.05f - (1.44f * (index / 3)));

    /// <summary>Pieces of the kit as part of the cabinet: they dim with it and take no presses of their own.</summary>
    private static RectNode Display(params ReadOnlySpan<ISceneObject> content) =>
        Area("display").Scaled(CanvasScale).Having(new Canvas { Material = Material.Lit, TakesPointer = false }).With(content);

    /// <summary>
    /// The condition to show is stored with the other machine, the one whose rolls open this one.
    /// Without such a machine the panel only says that it is locked.
    /// </summary>
    private static Node LockPanel(DollVendingMachineConfig? unlocker)
    {
        var condition = unlocker is null
            ? "Locked"
            : $"Open {unlocker.UnlockDollVendingMachineRequireRoll} boxes of\n{unlocker.Name}";
        var plate = Display(Text(condition, 26, 320).Sized(320, 72)).At(0, -1.02f);
        // The text is on a canvas with an order of its own, which has to exceed the 5 of the
        // panel's artwork or the panel would cover it.
        plate.Get<Canvas>()!.SortingOrder = 6;
        return Art("lock-panel", order: 5).Named("lock-panel").With(plate);
    }

    private static DollVendingMachineInventory Shelves()
    {
        // The same array serves as children and as placement points, so a point's index is its
        // slot number.
        Node[] slots = [.. Enumerable.Range(0, SlotCount).Select(index => Slot(index).Scaled(0.33f))];
        return new Node("shelves").With(slots).Add(new DollVendingMachineInventory { ProductPlacementPoints = slots });
    }

    private static DollVendingMachineProductStatusLight ShelfLamps()
    {
        // Shifts the whole grid, so that each lamp sits just below the middle of its slot.
        var lamps = new Node("lamps").At(-0.04f, -0.64f);
        return lamps.Add(new DollVendingMachineProductStatusLight
        {
            ProductStatusLights = [.. Enumerable.Range(0, SlotCount).Select(index => Fill(lamps.AddChild(Slot(index))))],
        });

        // The running light is unlit and lights up the niche behind its box, since the room is dark while it runs.
        static DollVendingMachineProductStatusLight.ProductStatusLight Fill(Node socket)
        {
            // The dark lamp always stays in place. The coloured ones lie over it at orders 2 and
            // 3, so with all of them hidden the lamp looks switched off.
            socket.AddChild(Figure(Lamp("lamp", Palette.FadedInk), order: 1));
            // The niche light's offset of (0.04, 0.7) undoes the shift of the lamp grid, which
            // brings it back to about the middle of the slot.
            var orange = Figure(Lamp("lamp", Color.Hex("#ffb347")), order: 3).With(
                Effects.Light("glow", Palette.Yellow.Main, order: 2).Scaled(0.25f),
                Effects.Light("niche", Staging.Sunlight, order: -1).At(0.04f, 0.7f),
                Effects.Light("glow", Staging.Sunlight.WithAlpha(0.3f), order: 2).At(0.04f, 0.6f).Scaled(0.5f));
            orange.Material = Material.Unlit;
            // The lamps are passed by position: green, red, then the running light.
            return new(
                socket.AddChild(Figure(Lamp("lamp", Palette.Green.Main), order: 2).Node),
                socket.AddChild(Figure(Lamp("lamp", Palette.Red.Main), order: 2).Node),
                socket.AddChild(orange.Node));
        }
    }

    private static DollVendingMachineDisplay Marquee()
    {
        // Each row adds its left bulb and then its right one, so a bulb's index divided by 2 is
        // its row. Running depends on this order.
        SpriteRenderer[] bulbs =
        [
            .. from row in Enumerable.Range(0, BulbsPerSide)
               from x in (float[])[-2.18f, 2.18f]
               select Figure(DimBulb, order: 3).At(x, 2.45f - (0.65f * row)),
        ];
        var badge = Figure(Sprite.Named("ui/badge-new"), order: 6).Named("new-badge").At(2.05f, 2.75f).Scaled(0.85f).Swaying();
        var marquee = new Node("marquee").With(bulbs).With(badge);
        return marquee.Add(new DollVendingMachineDisplay
        {
            NewBadgeSpriteRenderer = badge,
            Animator = marquee.Add(Staging.Rolling(
                Running("idle", every: 2, step: 0.8f, Material.Lit),
                Running("rolling", every: 3, step: 0.09f, Material.Unlit))),
        });

        // A state lasts one full cycle of its pattern, 2 × 0.8 = 1.6 seconds for idle and 3 × 0.09
        // = 0.27 for rolling, so that it loops without a jump.
        AnimationState Running(string name, int every, float step, Material material) => new(name, every * step, time =>
        {
            for (var i = 0; i < bulbs.Length; i++)
            {
                // Both bulbs of a row light together, and every so many rows the pattern repeats.
                // At 0.1 seconds into rolling the step is 1, so rows 1 and 4 are lit; at the next
                // step the light has moved down a row.
                var isLit = i / 2 % every == (int)(time / step);
                (bulbs[i].Sprite, bulbs[i].Material) = isLit ? (LitBulb, material) : (DimBulb, Material.Lit);
            }
        }, Loops: true);
    }

    private static DollVendingMachineRewardBar RewardBar()
    {
        var slider = ProgressBar(282, 18).Pivoted(Anchor.Left).At(-120, 12);
        return Area("reward-bar").With(Text("", 28, 66).At(-160, 0).As(out var count), slider).Add(new DollVendingMachineRewardBar
        {
            RollSlider = slider,
            RollLayoutRect = slider.RectNode(),
            RollCountText = count,
            VendingMachineReward = Marker("vending-machine"),
            ShowcaseReward = Marker("showcase"),
            GachaTicketReward = Marker("ticket"),
            GachaTicket2Reward = Marker("ticket"),
        });

        // Markers become children of the slider, so their places are measured from it. The check
        // and the number share the spot below the icon.
        RollRewardMarker Marker(string icon) => new(
            slider.Node.AddChild(Icon(icon, 42)),
            slider.Node.AddChild(Icon("check", 26).Pivoted(new(-0.3f, 0.5f)).At(0, -32)),
            slider.Node.AddChild(Text("", 25, 40).At(0, -33)));
    }

    private static DollVendingMachineRollButton RollButton()
    {
        const float Width = 200, Height = 80, Depth = 7;
        var display = Display();
        // The canvas takes no presses, so this collider has to catch them. It sits outside the
        // scaled display, hence the conversion to world units, and its height of 80 + 14 makes
        // room for the button's raised edge.
        var button = new Node("roll-button").With(display)
            .Having(new BoxCollider { Size = new Vector2(Width, Height + (2 * Depth)) * CanvasScale });
        // Look fills this list while the component below is being initialised, one face for each
        // look.
        List<RoundedBox> faces = [];
        var rollButton = button.Add(new DollVendingMachineRollButton
        {
            AvailableObject = Look(Palette.Green, Lettering("Roll", 44, Width).Pulsing()),
            NotAvailableObject = Look(Palette.Grey, Text("Roll", 44, Width, Palette.FadedInk)),
            RollingObject = Look(Palette.Grey, Lettering("Rolling", 34, Width).Pulsing(period: 0.4f)),
        });
        // Moves the faces of all three looks, not just the visible one, so a look that is swapped
        // in during a press is already pressed.
        rollButton.OnTouchStartEvent += _ => faces.ForEach(face => face.At(0, 1));
        rollButton.OnTouchEndEvent += _ => faces.ForEach(face => face.At(0, Depth));
        return rollButton;

        Node Look(Tone tone, Label word)
        {
            // The face is raised by Depth on a base lowered by Depth, so it rests at the button's
            // centre with the darker base showing beneath. Pressing drops it to 1 above the base.
            faces.Add(Box(tone.Main, Width, Height, radius: 30).At(0, Depth).With(Shine().At(Anchor.TopLeft, 24, -16), word));
            return display.AddChild(Box(tone.Shade, Width, Height, radius: 30).At(0, -Depth).With(faces[^1])).Node;
        }
    }
}
