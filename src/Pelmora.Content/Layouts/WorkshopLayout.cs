using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>What the workshop and the dressing room have in common.</summary>
internal static class WorkshopLayout
{
    public static Workbench Bench(float workPointY) => new Node("bench").At(0, workPointY)
        .With(
            new Node("work-point").As(out var workPoint),
            new Node("drawer").Inactive().As(out var drawer),
            new Node("ghosts").As(out var ghosts))
        .Add(new Workbench { WorkPoint = workPoint, Drawer = drawer, Guides = new PlacerGuidePool(ghosts, Trays.Ghost) });

    /// <summary>A line of advice on a tab that stands on the tray.</summary>
    public static RoundedBox Hint(string text, Tone tone, float width) =>
        Box(tone.Main, width, 64, radius: 20).Named("hint").At(Anchor.Bottom, 0, Trays.Height + 14)
            .With(Text(text, 24, width - 30).At(0, 10));
}
