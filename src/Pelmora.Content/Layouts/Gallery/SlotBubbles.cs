namespace Pelmora.Content.Layouts;

/// <summary>The bubbles above a showcase's items: small canvases whose origin is the top of their item.</summary>
internal static class SlotBubbles
{
    public static ShowcaseSlotEarnPanel Earnings() =>
        Bubble(
            Countdown(Palette.Yellow, out var slider, out var timer).As(out var info),
            ChunkyButton("collect-coins-button", Palette.Cream, 112, 52,
                Icon("coin", 44).At(-26, 0),
                Text("", 30, 52).Named("earn-value").At(22, 0).As(out var value))
                .With(Reach()).At(0, 22).Bobbing(3, 1.4f).PoppingIn().As(out var button))
        .Add(new ShowcaseSlotEarnPanel
        {
            CollectButton = button,
            InfoModeObject = info,
            CollectModeObject = button.Node,
            TimerSlider = slider,
            TimerText = timer,
            EarnValueText = value,
            CollectCoinsPoint = button.Node,
        });

    public static ShowcaseSlotLivePanel Gift() =>
        Bubble(
            Countdown(Palette.Pink, out var slider, out var timer).As(out var info),
            ChunkyButton("collect-gift-button", Palette.Cream, 76, 72, Picture(null, 60, 60).As(out var gift))
                .With(Reach()).At(0, 16).Bobbing(3, 0.9f).PoppingIn().As(out var button),
            Area("pop-point").At(0, 150).As(out var popPoint))
        .Add(new ShowcaseSlotLivePanel
        {
            CollectButton = button,
            InfoModeObject = info,
            CollectModeObject = button.Node,
            TimerSlider = slider,
            TimerText = timer,
            GiftIconImage = gift,
            CollectEffectPoint = button.Node,
            CollectPopPoint = popPoint,
        });

    // Just in front of the showcase, and so behind the screen's own dialogs.
    private static RectNode Bubble(params ReadOnlySpan<ISceneObject> content) =>
        Area("bubble").Scaled(1 / Sprite.UnitsPerWorldUnit).OnLayer(SortingLayers.Scenery, order: 1).With(content);

    /// <summary>Lets a tap on the item's head count for the button above it.</summary>
    private static Graphic Reach() => Area("reach", 124, 110).At(0, -22).Add(new Graphic { IsPointerTarget = true });

    // As wide as it can be: the toys of one shelf stand 140 apart.
    private static RectNode Countdown(Tone tone, out Slider slider, out Label timer) =>
        Area("countdown").At(0, 22).With(
            Box(Color.White, 134, 38, 19, outline: 0),
            Area("clip", 134, 38).With(Box(tone.Main, radius: 19, outline: 0).Stretched().As(out var fill))
                .Add(new Slider { Fill = fill.Rect, Value = 0 }).As(out slider),
            Box(default, 134, 38, 19, outline: 3),
            Text("", 27, 122).Named("time-left").As(out timer));
}
