/*
 * Builds the offline screen: a controller node, and a view whose dialog has a single button,
 * passed to OfflineUIScreen as RetryButton.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The mascot is lost among the clouds until the connection is back.</summary>
internal static class OfflineLayout
{
    public static OfflineScreenController Controller(ScreenIdentifier id) =>
        new Node("offline").Add(new OfflineScreenController { ScreenId = id });

    /// <summary>
    /// Offline is the highest value in ModalOrder, 30, so this dialog covers the settings and the
    /// review, but stays below the loading cover, which has order 100 on the same layer.
    /// </summary>
    public static OfflineUIScreen View() =>
        ScreenRoot("offline-screen",
            Group("cover",
                Curtain("dreamy"),
                Dialog("No connection", 600, 660,
                    Picture("ui/mascot-sad").At(-20, 110),
                    Icon("offline", 100).At(160, 190).Bobbing(6),
                    Paragraph("Pelmora can't get through just now.\nYour collection is safe.", 520, 100).At(0, -100),
                    TextButton("retry-button", "Retry", Palette.Green, 300, icon: "restore").At(0, -230).As(out var retry)))
            .OnLayer(SortingLayers.Modal, ModalOrder.Offline))
        .Add(new OfflineUIScreen { RetryButton = retry });
}
