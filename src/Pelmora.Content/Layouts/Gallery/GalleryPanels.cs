namespace Pelmora.Content.Layouts;

/// <summary>What surrounds a showcase while the player browses: its plaque, the arrows, and the six panels.</summary>
internal static class GalleryPanels
{
    public const float RowY = 70;
    private const float PlaqueY = -160;

    public static ShowcaseBrowserPanel Browser() =>
        Area("browser").Stretched().With(
            Panel(460, 62, radius: 31).Named("plaque").At(Anchor.Top, 0, PlaqueY).With(
                Text("", 30, 230).Named("showcase-name").Aligned(Anchor.Left).At(Anchor.Left, 142).As(out var name),
                Icon("doll", 44).At(Anchor.Right, -174),
                Text("", 28, 40).Named("doll-capacity").At(Anchor.Right, -134).As(out var dolls),
                Icon("toy", 44).At(Anchor.Right, -84),
                Text("", 28, 40).Named("toy-capacity").At(Anchor.Right, -42).As(out var toys)),
            Jump("sub-showcase-button", "toy", "Toys", Palette.Mint).At(Anchor.TopLeft, 62, PlaqueY).As(out var sub),
            Jump("main-showcase-button", "doll", "Dolls", Palette.Pink).At(Anchor.TopRight, -62, PlaqueY).As(out var main),
            IconButton("prev-button", "arrow-left", size: 72).At(Anchor.TopLeft, 44, -620).As(out var previous),
            IconButton("next-button", "arrow-right", size: 72).At(Anchor.TopRight, -44, -620).As(out var next))
        .Add(new ShowcaseBrowserPanel
        {
            NextButton = next,
            PrevButton = previous,
            MainShowcaseButton = main,
            SubShowcaseButton = sub,
            NameText = name,
            DollCapacityText = dolls,
            ToyCapacityText = toys,
        });

    public static ShowcaseControlPanel Control() =>
        Area("control-panel", 0, 96).At(Anchor.Bottom, 0, RowY).Having(new StackLayout { IsRow = true, Spacing = 16 }).With(
            TextButton("view-mode-button", "View", Palette.Blue, 200, 88, "camera").As(out var view),
            TextButton("edit-mode-button", "Edit", Palette.Green, 200, 88, "edit").As(out var edit),
            Area("live-controls", 240, 88).With(
                TextButton("live-button", "Go live", Palette.Red, 240, 88, "live").Pulsing(0.02f).As(out var live),
                Unusable(ChunkyButton("live-disabled-button", Palette.Grey, 240, 88,
                    Icon("live", 54).At(Anchor.Left, 44),
                    Text("", 32, 150, Palette.FadedInk).Named("live-cooldown").At(32, 0).As(out var cooldown)))
                    .As(out var resting))
                .Add(new CanvasGroup()).As(out var liveControls))
        .Add(new ShowcaseControlPanel
        {
            ViewModeButton = view,
            EditModeButton = edit,
            LiveCanvasGruop = liveControls,
            LiveButton = live,
            LiveDisableButton = resting,
            LiveCooldownText = cooldown,
        });

    public static MachineLockPanel MachineLock(string name, string verb, string icon, string measure) =>
        Area($"{name}-lock-panel").Stretched().With(
            Padlock(),
            Panel(690, 150).At(Anchor.Bottom, 0, 96).With(
                Picture(null, 180, 120).Named("series-logo").At(Anchor.Left, 106).As(out var logo),
                Text(measure, 26, 230).At(-14, 42),
                ProgressBar(224, 26).At(-14, 0).As(out var slider),
                Text("", 28, 110).Named("count").Aligned(Anchor.Left).At(-72, -40).As(out var count),
                Text("", 28, 110, Palette.FadedInk).Named("percent").Aligned(Anchor.Right).At(44, -40).As(out var percent),
                TextButton($"{name}-button", verb, Palette.Green, 210, 88, icon).At(Anchor.Right, -122, 4).As(out var button)))
        .Add(new MachineLockPanel
        {
            Slider = slider,
            CountText = count,
            PercentText = percent,
            MachineButton = button,
            SeriesLogo = logo,
        });

    public static ShowcaseClaimPanel Claim() =>
        Area("claim-panel").Stretched().With(
            Effects.Twinkles(6, 8).Scaled(Sprite.UnitsPerWorldUnit),
            Area("claim-effect-point").At(0, -120).As(out var effectPoint),
            TextButton("claim-showcase-button", "Claim", Palette.Green, 300, 96, "gift")
                .At(Anchor.Bottom, 0, RowY).Pulsing().As(out var claim),
            TextButton("ad-claim-showcase-button", "Claim", Palette.Yellow, 300, 96, "advert")
                .At(Anchor.Bottom, 0, RowY).Pulsing().As(out var adClaim))
        .Add(new ShowcaseClaimPanel
        {
            ClaimShowcaseButton = claim,
            AdClaimShowcaseButton = adClaim,
            ClaimEffectPoint = effectPoint,
        });

    public static ShowcaseShopPanel Shop() =>
        Area("shop-panel").Stretched().With(
            Area("buy-effect-point").At(0, -120).As(out var effectPoint),
            Panel(224, 88).At(Anchor.Bottom, -228, RowY).With(
                Icon("coin", 60).At(Anchor.Left, 48),
                Text("", 44, 140).Named("buy-price").At(30, 0).As(out var price)),
            TextButton("buy-button", "Buy", Palette.Yellow, 200).At(Anchor.Bottom, -2, RowY).As(out var buy),
            TextButton("buy-disabled-button", "Buy", Palette.Grey, 200).At(Anchor.Bottom, -2, RowY).As(out var unaffordable))
        .Add(new ShowcaseShopPanel
        {
            BuyButton = buy,
            BuyDisabledButton = unaffordable,
            BuyPriceText = price,
            BuyEffectPoint = effectPoint,
        });

    public static NewShowcasePanel NewShowcase() =>
        Area("new-unlock-panel").Stretched().With(
            Area("banner", 520, 260).At(Anchor.Top, 0, -560).With(
                Picture("effects/glow", 1.4f),
                Picture(null, 320, 170).Named("series-logo").At(0, -44).As(out var logo),
                Ribbon("New showcase!").At(0, 84))
                .PoppingIn(),
            TextButton("reject-claim-showcase-button", "Later", Palette.Lilac, 160, 76)
                .At(Anchor.Bottom, 256, RowY).As(out var reject))
        .Add(new NewShowcasePanel { RejectClaimShowcaseButton = reject, SeriesLogo = logo });

    /// <summary>A button that is only there to be looked at.</summary>
    public static Button Unusable(Button button)
    {
        button.IsInteractable = false;
        return button;
    }

    private static RectNode Padlock() =>
        Panel(150, 150, radius: 75).At(Anchor.Top, 0, -620).With(Icon("lock", 104)).Swaying(3, 3);

    private static Button Jump(string name, string icon, string caption, Tone tone) =>
        ChunkyButton(name, tone, 76, 76, Icon(icon, 54).At(0, 6), Lettering(caption, 22, 96).At(Anchor.Bottom, 0, -2));
}
