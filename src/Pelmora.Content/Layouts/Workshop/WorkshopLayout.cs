using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>What the workshop and the dressing room have in common.</summary>
internal static class WorkshopLayout
{
    private const float ArrowY = Trays.Height + 30;
    private const float ArrowStep = 480;

    /// <summary>So little of the tray's ends holds no part.</summary>
    private const float EmptyMargin = 30;

    public static Workbench Bench(float workPointY) => new Node("bench").At(0, workPointY)
        .With(
            new Node("work-point").As(out var workPoint),
            new Node("drawer").Inactive().As(out var drawer),
            new Node("ghosts").As(out var ghosts))
        .Add(new Workbench { WorkPoint = workPoint, Drawer = drawer, Guides = new PlacerGuidePool(ghosts, Trays.Ghost) });

    /// <summary>The tray of parts, with a line of advice on a tab that stands on it.</summary>
    public static RectNode Tray(string advice, float adviceWidth, Tone tone, out DollPartInventory tray) => AboveBanner(
        Box(tone.Main, adviceWidth, 64, radius: 20).Named("hint").At(Anchor.Bottom, 0, Trays.Height + 14)
            .With(Text(advice, 24, adviceWidth - 30).At(0, 10)),
        Trays.Parts("part-tray", tone).As(out tray),
        Arrow("left", tray.ScrollView, tone, direction: -1),
        Arrow("right", tray.ScrollView, tone, direction: 1));

    /// <summary>Shows while more parts lie its way. A drag scrolls only by the gaps, as a part takes the press.</summary>
    private static RectNode Arrow(string side, ScrollView list, Tone tone, int direction)
    {
        var button = IconButton($"tray-{side}-button", $"arrow-{side}", tone).Pulsing(0.04f)
            .At(direction < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -54 * direction, ArrowY);
        button.Clicked += () => list.Push(direction * ArrowStep);
        return button.ShownWhile(() => (direction < 0 ? list.DistanceFromStart : list.DistanceToEnd) > EmptyMargin);
    }
}
