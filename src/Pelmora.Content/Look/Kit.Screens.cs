namespace Pelmora.Content.Look;

public static partial class Kit
{
    /// <summary>The root of a UI screen. Add the screen's own component to it last, wired to the pieces.</summary>
    public static RectNode ScreenRoot(string name, params ReadOnlySpan<ISceneObject> children) =>
        Area(name).Stretched().With(children);

    /// <summary>A piece of artwork in the world; 100 of its units are one of the world's.</summary>
    public static SpriteRenderer Figure(Sprite? sprite, int order = 0, string layer = SortingLayers.Default) =>
        new Node("figure").Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, SortingOrder = order });

    /// <summary>The place that a screen is in. It hangs on the controller, in the world, where the light reaches it.</summary>
    public static SpriteRenderer Backdrop(string name) =>
        Figure(Sprite.Named($"backdrops/{name}"), layer: SortingLayers.Background).Named("backdrop");

    /// <summary>A backdrop as UI, for a screen that has to cover another.</summary>
    public static Image Curtain(string name) => Picture($"backdrops/{name}").Having(Shield());

    /// <summary>Dims all that lies behind it and keeps the pointer from it, widgets and colliders alike.</summary>
    public static RoundedBox Veil(float strength = 0.55f) =>
        Box(Palette.Dusk.WithAlpha(strength), radius: 0, outline: 0).Named("veil")
            .Stretched(-40, -200, -40, -200).Having(Shield());

    /// <summary>Keeps the pointer from all that lies behind it, unseen.</summary>
    public static RectNode Barrier() => Area("barrier").Stretched(-40, -200, -40, -200).Having(Shield());

    /// <summary>A screen's name, on a short ribbon between the back button and the counter.</summary>
    public static Image ScreenTitle(string title, Tone tone) =>
        Picture(Sprite.Named("ui/ribbon-short", tone.Named), 334, 88).Named("title").At(Anchor.TopLeft, 279, -61)
            .With(Lettering(title, 38, 230).At(0, 9));

    /// <summary>A panel with its title on a ribbon, which pops in when it is shown.</summary>
    public static RectNode Dialog(string title, float width, float height, params ReadOnlySpan<ISceneObject> content) =>
        Panel(width, height).Named("dialog").With(content).With(Ribbon(title).At(Anchor.Top, 0, -4)).PoppingIn();

    /// <summary>A dialog's close button, on its corner.</summary>
    public static Button CloseButton(string name = "close-button") => IconButton(name, "close").At(Anchor.TopRight, -2, -10);

    private static Graphic Shield() => new() { IsPointerTarget = true, BlocksColliders = true };
}
