/*
 * Builds the loading screen: a controller node, and a view that covers everything with a curtain,
 * the sleeping mascot and the words and hearts from Progress.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The mascot naps while a screen loads.</summary>
internal static class LoadingLayout
{
    /// <summary>Above every stacked screen.</summary>
    private const int Order = 100;

    public static LoadingScreenController Controller(ScreenIdentifier id) =>
        new Node("loading").Add(new LoadingScreenController { ScreenId = id });

    public static LoadingUIScreen View() =>
        ScreenRoot("loading-screen",
            Group("cover",
                Curtain("dreamy"),
                Picture("ui/mascot-sleeping").At(0, 60).Bobbing(10),
                Progress("Loading").At(0, -190))
            .OnLayer(SortingLayers.Modal, Order))
        .Add(new LoadingUIScreen());

    /// <summary>A few words over three hopping hearts.</summary>
    public static RectNode Progress(string words) =>
        Area("progress", 400, 130).With(Lettering(words).At(0, 32), Heart(-1), Heart(0), Heart(1));

    /// <summary>
    /// Places -1, 0 and 1 give offsets of -54, 0 and 54 and phases of 0.2, 0 and -0.2, so the
    /// hearts hop out of step. The divisor must stay a float, or integer division would make each
    /// phase 0.
    /// </summary>
    private static Image Heart(int place) => Icon("heart", 44).At(place * 54, -36).Bobbing(8, period: 0.9f, phase: place / -5f);
}
