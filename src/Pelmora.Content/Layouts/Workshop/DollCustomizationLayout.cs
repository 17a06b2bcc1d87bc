/*
 * Builds the dressing room as a world tree with the doll's bench and a canvas tree with the title,
 * buttons and parts tray. Each tree is complete before its controller or screen is added, because
 * the initializer reads the out variables that the tree sets.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The dressing room: the doll before its mirror, and a tray of things to try on.</summary>
internal static class DollCustomizationLayout
{
    /// <summary>
    /// The game controller sits on the bench's node and the screen controller on the root, which
    /// holds the reference between them.
    /// </summary>
    public static DollCustomizationScreenController Controller(ScreenIdentifier id) =>
        new Node("doll-customization").With(
            Backdrop("dressing-room"),
            Effects.Twinkles(5, 6, rate: 2, layer: SortingLayers.Background).At(0, 1.5f),
            WorkshopLayout.Bench(workPointY: 1.03f).As(out var bench))
        .Add(new DollCustomizationScreenController
        {
            ScreenId = id,
            GameController = bench.Node.Add(new DollCustomizationGameController { Bench = bench }),
        });

    public static DollCustomizationUIScreen View() =>
        ScreenRoot("doll-customization-screen",
            ScreenTitle("Dress up", Palette.Lilac),
            BackButton().As(out var back),
            TextButton("save-button", "Save", Palette.Green, 184, 76, icon: "save").At(Anchor.TopRight, -114, -60)
                .PoppingIn().As(out var save),
            WorkshopLayout.Tray("Pull a part off, then drag a new one on", 500, Palette.Lilac, out var tray))
        .Add(new DollCustomizationUIScreen { BackButton = back, SaveButton = save, DollPartInventory = tray });
}
