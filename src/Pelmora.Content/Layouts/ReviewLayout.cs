/*
 * Builds the review screen: a controller node, and a dialog whose star toggles go to
 * ReviewUIScreen together with the close button.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The mascot asks for stars.</summary>
internal static class ReviewLayout
{
    public static ReviewScreenController Controller(ScreenIdentifier id) =>
        new Node("review").Add(new ReviewScreenController { ScreenId = id });

    public static ReviewUIScreen View()
    {
        // Made into an array once, because the dialog and the screen must hold the same toggles; a
        // lazy query would make new ones each time it is read. The star for rate 1 is at index 0.
        Toggle[] stars = [.. Enumerable.Range(1, ReviewUIScreen.StarCount).Select(Star)];
        return ScreenRoot("review-screen",
            Group("cover",
                Veil(),
                Dialog("Rate Pelmora", 620, 560,
                    Picture("ui/mascot", 0.75f).At(0, 100).Swaying(3),
                    Text("How do you like our little shop?", 32, 560).At(0, -56),
                    Area("stars").At(0, -166).With(stars))
                .With(CloseButton().As(out var close)))
            .OnLayer(SortingLayers.Modal, ModalOrder.Review))
        .Add(new ReviewUIScreen { CloseButton = close, StarToggles = stars });
    }

    /// <summary>
    /// Places are counted from rate 3 in the middle: rate 1 stands at -212, rate 5 at 212.
    /// </summary>
    private static Toggle Star(int rate) =>
        LookToggle($"rate-{rate}-star-toggle", 100, 100, Icon("star", 96).PoppingIn(0.04f * rate), Icon("star-empty", 96))
            .At((rate - 3) * 106, 0);
}
