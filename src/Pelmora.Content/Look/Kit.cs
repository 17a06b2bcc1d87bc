namespace Pelmora.Content.Look;

/// <summary>The pieces that screens are declared in. Sizes are canvas units; each piece starts centred in its parent.</summary>
public static partial class Kit
{
    public const float InkWidth = 5;

    /// <summary>A rectangle that only holds or marks things.</summary>
    public static RectNode Area(string name, float width = 0, float height = 0) => new(name, width, height);

    /// <summary>A group that fills its parent and is shown or hidden as one, such as the panels of one mode.</summary>
    public static KvUIElement Group(string name, params ReadOnlySpan<ISceneObject> children) =>
        Area(name).Stretched().Add(new KvUIElement()).With(children);

    /// <summary>Shows a piece for as long as something holds.</summary>
    public static RectNode ShownWhile(this ISceneObject piece, Func<bool> condition) =>
        Area("holder").Stretched().With(piece.Inactive()).Having(Animator.Looping(1, _ => piece.Node.SetActive(condition())));

    /// <summary>A flat fill with the ink outline.</summary>
    public static RoundedBox Box(Color fill, float width = 0, float height = 0, float radius = 24, float outline = InkWidth) =>
        Area("box", width, height)
            .Add(new RoundedBox { Fill = fill, Outline = Palette.Ink, OutlineWidth = outline, Radius = radius });

    /// <summary>A card that stands on its own shade. One that is given no size can be sized or stretched afterwards.</summary>
    public static RectNode Panel(float width = 0, float height = 0, Tone? tone = null, float radius = 34)
    {
        // Only the shade's lower edge shows, so no more of it is drawn than its corners need.
        var hidden = Math.Max(8, height - (2 * radius));
        return Area("panel", width, height).With(
            Box((tone ?? Palette.Cream).Shade, radius: radius).Stretched(top: hidden, bottom: -8),
            Box((tone ?? Palette.Cream).Main, radius: radius).Stretched());
    }

    /// <summary>One line of ink text, which shrinks to its width if it must.</summary>
    public static Label Text(string text, float size = 28, float width = 600, Color? color = null) =>
        Area("text", width, size * 1.25f).Add(new Label { Text = text, FontSize = size, Fill = color ?? Palette.Ink });

    /// <summary>Running text that wraps within a box.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 28) =>
        Area("paragraph", width, height)
            .Add(new Label { Text = text, FontSize = size, Fill = Palette.Ink, IsBold = false, Wraps = true });

    /// <summary>White lettering in an ink outline, which reads on anything.</summary>
    public static Label Lettering(string text, float size = 40, float width = 600, Color? color = null)
    {
        var label = Text(text, size, width, color ?? Color.White);
        (label.Outline, label.OutlineWidth) = (Palette.Ink, Math.Max(7, size * 0.22f));
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>An image fitted into a box; without a sprite, a place for one that the game fills in.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Area("picture", width, height).Add(new Image { Sprite = sprite });

    /// <summary>Artwork at the size it was drawn, times a scale.</summary>
    public static Image Picture(string key, float scale = 1)
    {
        var sprite = Sprite.Named(key);
        return Picture(sprite, sprite.Size.X * scale, sprite.Size.Y * scale);
    }

    public static Image Icon(string name, float size = 60) =>
        Picture(Sprite.Named($"icons/{name}"), size, size).Named($"{name}-icon");

    /// <summary>The red dot that says "something is waiting here", on its parent's top right corner.</summary>
    public static RoundedBox Badge() => Box(Palette.Red.Main, 26, 26, outline: 4).Named("badge").At(Anchor.TopRight, -6, -6);

    /// <summary>A title on a ribbon.</summary>
    public static Image Ribbon(string title, Tone? tone = null, float scale = 1) =>
        Picture(Sprite.Named("ui/ribbon", (tone ?? Palette.Pink).Named), 520 * scale, 100 * scale).Named("ribbon")
            .With(Lettering(title, 42 * scale, 380 * scale).At(0, 10 * scale));

    public static Slider ProgressBar(float width, float height = 20, Tone? tone = null) =>
        Box(Palette.Track, width, height, height, outline: 3).Named("progress-bar")
            .With(Box((tone ?? Palette.Green).Main, radius: height, outline: 3).Stretched().As(out var fill))
            .Node.Add(new Slider { Fill = fill.Rect, Value = 0 });

    /// <summary>
    /// A list that fills its parent until it is sized. Its content is in world units if <paramref name="contentScale"/> is 100;
    /// add a layout to the content, or size it by hand. The graphic on the view's own node is what catches drags.
    /// </summary>
    public static ScrollView ScrollList(string name, bool isHorizontal = false, float contentScale = 1)
    {
        var start = isHorizontal ? Anchor.Left : Anchor.Top;
        var content = Area("content").At(start).Pivoted(start).Scaled(contentScale);
        return Area(name).Stretched().Having(new Graphic { IsPointerTarget = true }).Having(new ClipMask()).With(content)
            .Add(new ScrollView { Content = content, IsHorizontal = isHorizontal });
    }

    /// <summary>Lifts a piece of UI out of its canvas to a layer of its own.</summary>
    public static T OnLayer<T>(this T target, string layer, int order = 0) where T : ISceneObject =>
        target.Having(new CanvasSorting { SortingLayer = layer, SortingOrder = order });
}
