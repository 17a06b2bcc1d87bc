namespace Pelmora.Content.Collectibles;

/// <summary>The strips that items are dragged out of, and the ghost that shows where they can go.</summary>
/// <remarks>Items are not masked in a tray, so it has to run from edge to edge.</remarks>
public static class Trays
{
    public const float Height = 236;

    // The gaps are where a finger takes hold to scroll.
    private const float Spacing = 0.34f;
    private const float ShelfY = -0.88f;

    public static DollPartInventory Parts(string name, Tone tone) => Tray(name, tone, out var list, out var grip)
        .Add(new DollPartInventory { ScrollView = list, ScrollViewRaycastImage = grip, Spacing = Spacing });

    public static DollInventory Dolls(string name, Tone tone) => Tray(name, tone, out var list, out var grip)
        .Add(new DollInventory { ScrollView = list, ScrollViewRaycastImage = grip, Spacing = Spacing, StandOffsetY = ShelfY });

    public static ToyInventory Toys(string name, Tone tone) => Tray(name, tone, out var list, out var grip)
        .Add(new ToyInventory { ScrollView = list, ScrollViewRaycastImage = grip, Spacing = Spacing, StandOffsetY = ShelfY });

    public static PlacerGuide Ghost() =>
        new Node("placer-guide")
            .Add(new PlacerGuide { GhostColor = Color.White.WithAlpha(0.5f), SpriteMaterial = Material.Unlit });

    private static RectNode Tray(string name, Tone tone, out ScrollView list, out Graphic grip)
    {
        list = ScrollList("list", isHorizontal: true, contentScale: Sprite.UnitsPerWorldUnit);
        grip = list.Node.Get<Graphic>()!;
        return Area(name).AcrossBottom(Height).With(
            Box(tone.Shade, radius: 0).Stretched(-20, 0, -20, -10),
            Box(tone.Main, radius: 0).Stretched(-20, -4, -20, 0),
            Box(Palette.Cream.Shade, radius: 0, outline: 3).Stretched(-20, 10, -20, 14),
            Box(Palette.Cream.Main, radius: 0, outline: 0).Stretched(-20, 20, -20, 15.5f),
            list);
    }
}
