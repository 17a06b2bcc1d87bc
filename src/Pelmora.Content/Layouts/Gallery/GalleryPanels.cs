/*
 * Builds the panels laid over a showcase and gives each panel component direct references to the
 * parts it drives. A factory nests its elements, catches the needed ones with As(out ...) and adds
 * the component last, so the captures are filled before the object initialiser reads them. No
 * state is kept, and a call builds a fresh tree. Labels for changing data and the series logos
 * begin empty, for the component to fill. LiveShowPanels borrows RowY and Unusable from here.
 */
namespace Pelmora.Content.Layouts;

/// <summary>What surrounds a showcase while the player browses: its plaque, the arrows, and the six panels.</summary>
internal static class GalleryPanels
{
    /// <summary>
    /// Shared by the bottom rows of these panels and by the live show's like button, so a change
    /// moves them together; the lock panel sits 2 higher.
    /// </summary>
    public const float RowY = 62;
    public const float RowHeight = 80;

    // From the top of the screen, which the banner does not move.
    private const float ShowcaseMiddleY = -600;

    /// <summary>
    /// The plaque has little width to spare. The capacity row needs 104 + 8 + 132 + 8 + 132 = 384
    /// and ends 20 short of the right edge, so it starts at 256 of 660, while the name, 220 wide
    /// around 132, ends at 242.
    /// </summary>
    public static ShowcaseBrowserPanel Browser() =>
        Area("browser").Stretched().With(
            Box(Palette.Cream.Main, 660, 48, outline: 4).Named("plaque").At(Anchor.Top, 0, -139).With(
                Text("", 28, 220, Palette.Rose).Named("showcase-name").Aligned(Anchor.Left).At(Anchor.Left, 132).As(out var name),
                Area("capacity", 0, 48).At(Anchor.Right, -20).Pivoted(Anchor.Right)
                    .Having(new StackLayout { IsRow = true, Spacing = 8 })
                    .With(
                        Text("Room for", 24, 104, Palette.FadedInk),
                        Capacity("doll", "dolls").As(out var dolls),
                        Capacity("toy", "toys").As(out var toys))),
            Jump("sub-showcase-button", "Toy shelves", "toy", Palette.Mint).As(out var sub),
            Jump("main-showcase-button", "Doll shelves", "doll", Palette.Pink).As(out var main),
            IconButton("prev-button", "arrow-left", size: 72).At(Anchor.TopLeft, 44, ShowcaseMiddleY).As(out var previous),
            IconButton("next-button", "arrow-right", size: 72).At(Anchor.TopRight, -44, ShowcaseMiddleY).As(out var next))
        .Add(new ShowcaseBrowserPanel
        {
            NextButton = next,
            PrevButton = previous,
            MainShowcaseButton = main,
            SubShowcaseButton = sub,
            NameText = name,
            DollCapacity = dolls,
            ToyCapacity = toys,
        });

    /// <summary>
    /// The live button and its resting twin fill one 236-wide cell, so swapping them leaves the row
    /// at 200 + 16 + 200 + 16 + 236 = 668. The CanvasGroup sits on that cell and covers both; the
    /// cooldown label is inside the resting button and disappears with it.
    /// </summary>
    public static ShowcaseControlPanel Control() =>
        Area("control-panel").Stretched().With(
            EmptyHint().As(out var hint),
            Area("buttons", 0, RowHeight).At(Anchor.Bottom, 0, RowY).Having(new StackLayout { IsRow = true, Spacing = 16 }).With(
                TextButton("view-mode-button", "View", Palette.Blue, 200, RowHeight, "camera").As(out var view),
                TextButton("edit-mode-button", "Edit", Palette.Lilac, 200, RowHeight, "edit").As(out var edit),
                Area("live-controls", 236, RowHeight).With(
                    TextButton("live-button", "Go live", Palette.Green, 236, RowHeight, "live").Pulsing(0.02f).As(out var live),
                    Unusable(ChunkyButton("live-disabled-button", Palette.Grey, 236, RowHeight,
                        Icon("live", 50).At(Anchor.Left, 44),
                        Text("", 32, 150, Palette.FadedInk).Named("live-cooldown").At(30, 0).As(out var cooldown)))
                        .As(out var resting))
                    .Add(new CanvasGroup()).As(out var liveControls)))
        .Add(new ShowcaseControlPanel
        {
            ViewModeButton = view,
            EditModeButton = edit,
            LiveCanvasGruop = liveControls,
            LiveButton = live,
            LiveDisableButton = resting,
            LiveCooldownText = cooldown,
            EmptyHint = hint,
        });

    /// <summary>
    /// The name goes into node names: "x" gives "x-lock-panel" and "x-button". Measured from the
    /// panel's centre, the caption (190 wide at -73) and the bar (206 at -65) both start at -168,
    /// and the count (80 at 72) and percentage (70 at 77) both end at 112. When a width changes,
    /// shift its offset by half as much to keep those edges.
    /// </summary>
    public static MachineLockPanel MachineLock(string name, string verb, string icon, string measure) =>
        Area($"{name}-lock-panel").Stretched().With(
            Padlock(),
            Panel(690, 100).At(Anchor.Bottom, 0, RowY + 2).With(
                Picture(null, 164, 84).Named("series-logo").At(Anchor.Left, 90).As(out var logo),
                Text(measure, 26, 190).Aligned(Anchor.Left).At(-73, 20),
                Text("", 28, 80).Named("count").Aligned(Anchor.Right).At(72, 20).As(out var count),
                ProgressBar(206, 26).At(-65, -20).As(out var slider),
                Text("", 26, 70, Palette.FadedInk).Named("percent").Aligned(Anchor.Right).At(77, -20).As(out var percent),
                TextButton($"{name}-button", verb, Palette.Green, 204, 72, icon).At(Anchor.Right, -116, 3).As(out var button)))
        .Add(new MachineLockPanel
        {
            Slider = slider,
            CountText = count,
            PercentText = percent,
            MachineButton = button,
            SeriesLogo = logo,
        });

    /// <summary>
    /// Both claim buttons have the same place, size and caption, so one has to be hidden while the
    /// other is offered. The twinkles are laid out in world units and need scaling up to match the
    /// panel's screen units.
    /// </summary>
    public static ShowcaseClaimPanel Claim() =>
        Area("claim-panel").Stretched().With(
            Effects.Twinkles(6, 8).Scaled(Sprite.UnitsPerWorldUnit),
            Area("claim-effect-point").At(0, -120).As(out var effectPoint),
            TextButton("claim-showcase-button", "Claim", Palette.Green, 300, RowHeight, "gift")
                .At(Anchor.Bottom, 0, RowY).Pulsing().As(out var claim),
            TextButton("ad-claim-showcase-button", "Claim", Palette.Yellow, 300, RowHeight, "advert")
                .At(Anchor.Bottom, 0, RowY).Pulsing().As(out var adClaim))
        .Add(new ShowcaseClaimPanel
        {
            ClaimShowcaseButton = claim,
            AdClaimShowcaseButton = adClaim,
            ClaimEffectPoint = effectPoint,
        });

    /// <summary>
    /// The price panel (224 wide at -228) ends at -116 and the buy button (200 at -2) starts at
    /// -102, a gap of 14. The grey button covers the yellow one's spot, so swapping them keeps the
    /// row's shape.
    /// </summary>
    public static ShowcaseShopPanel Shop() =>
        Area("shop-panel").Stretched().With(
            Area("buy-effect-point").At(0, -120).As(out var effectPoint),
            Panel(224, RowHeight).At(Anchor.Bottom, -228, RowY).With(
                Icon("coin", 60).At(Anchor.Left, 48),
                Text("", 44, 140).Named("buy-price").At(30, 0).As(out var price)),
            TextButton("buy-button", "Buy", Palette.Yellow, 200, RowHeight).At(Anchor.Bottom, -2, RowY).As(out var buy),
            TextButton("buy-disabled-button", "Buy", Palette.Grey, 200, RowHeight)
                .At(Anchor.Bottom, -2, RowY).As(out var unaffordable))
        .Add(new ShowcaseShopPanel
        {
            BuyButton = buy,
            BuyDisabledButton = unaffordable,
            BuyPriceText = price,
            BuyEffectPoint = effectPoint,
        });

    /// <summary>
    /// Later (160 wide at 256) starts at 176, clear of the 300-wide button in Claim, which ends at
    /// 150 on the same row.
    /// </summary>
    public static NewShowcasePanel NewShowcase() =>
        Area("new-unlock-panel").Stretched().With(
            Area("banner", 520, 260).At(Anchor.Top, 0, ShowcaseMiddleY + 60).With(
                Picture("effects/glow", 1.4f),
                Picture(null, 320, 170).Named("series-logo").At(0, -44).As(out var logo),
                Ribbon("New showcase!").At(0, 84))
                .PoppingIn(),
            TextButton("reject-claim-showcase-button", "Later", Palette.Lilac, 160, RowHeight)
                .At(Anchor.Bottom, 256, RowY).As(out var reject))
        .Add(new NewShowcasePanel { RejectClaimShowcaseButton = reject, SeriesLogo = logo });

    /// <summary>A button that is only there to be looked at.</summary>
    public static Button Unusable(Button button)
    {
        // Changes the button passed in and returns that same instance, so the call can wrap a
        // button in the middle of a tree. Callers choose the grey tone themselves.
        button.IsInteractable = false;
        return button;
    }

    private static RectNode Padlock() =>
        Panel(150, 150, radius: 75).At(Anchor.Top, 0, ShowcaseMiddleY).With(Icon("lock", 104)).Swaying(3, 3);

    private static RectNode EmptyHint() =>
        Panel(480, 200).Named("empty-hint").At(Anchor.Top, 0, ShowcaseMiddleY).With(
            Icon("doll", 84).At(Anchor.Top, -44, 6).Swaying(4, 2.6f),
            Icon("toy", 76).At(Anchor.Top, 44, 2).Swaying(-4, 2.6f),
            Text("Nothing on show yet", 34, 430, Palette.Rose).At(0, 30),
            Paragraph("Tap Edit to fill the shelves.\nDolls and toys earn coins here!", 440, 80, 26).At(0, -40));

    /// <summary>
    /// The icon name also forms the node name, so "doll" gives "doll-capacity". Icon, count and
    /// noun span about 0 to 36, 37 to 69 and 71 to 133, which leaves the count no room to widen.
    /// </summary>
    private static CapacityTag Capacity(string icon, string noun) =>
        Area($"{icon}-capacity", 132, 48).With(
            Icon(icon, 36).At(Anchor.Left, 18),
            Text("", 26, 32).At(Anchor.Left, 53).As(out var count),
            Text(noun, 26, 62).Aligned(Anchor.Left).At(Anchor.Left, 102))
        .Add(new CapacityTag { CountText = count });

    // Only one of the two is ever shown, so they share the place beside the back button.
    private static Button Jump(string name, string caption, string icon, Tone tone) =>
        TextButton(name, caption, tone, 300, 76, icon).At(Anchor.TopLeft, 270, -60);
}
