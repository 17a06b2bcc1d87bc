/*
 * Makes the buttons and toggles from two bases. ChunkyButton gives a face that sinks over a darker
 * side, and the text, icon, menu and back buttons are built on it; Squeezing gives a face that
 * shrinks, for plain buttons and toggles. Both subscribe to LookChanged and work out the whole
 * look from the widget's current state, so nothing has to be undone when a press ends.
 */
namespace Pelmora.Content.Look;

public static partial class Kit
{
    /// <summary>
    /// How far the side shows below the face, and so how far the face can sink.
    /// </summary>
    private const float ButtonDepth = 7;

    public static Button TextButton(
        string name, string text, Tone tone, float width = 260, float height = 88, string? icon = null)
    {
        // With an icon at the default height of 88, this is about 55. The label then moves right
        // by half of that and narrows from 220 to about 165, so it stays clear of the icon.
        var iconRoom = icon is null ? 0 : height * 0.62f;
        var label = Lettering(text, height * 0.44f, width - iconRoom - 40).At(iconRoom / 2, 1);
        return icon is null
            ? ChunkyButton(name, tone, width, height, label)
            : ChunkyButton(name, tone, width, height, Icon(icon, iconRoom).At(Anchor.Left, 20 + (iconRoom / 2)), label);
    }

    public static Button IconButton(string name, string icon, Tone? tone = null, float size = 76) =>
        ChunkyButton(name, tone ?? Palette.Cream, size, size, Icon(icon, size * 0.74f));

    /// <summary>A large icon with its word across the lower edge.</summary>
    public static Button MenuButton(string name, string icon, string caption, Tone tone) =>
        ChunkyButton(name, tone, 112, 100, Icon(icon, 72).At(0, 8), Lettering(caption, 25, 132).At(Anchor.Bottom, 0, -4));

    /// <summary>The back button, in its corner.</summary>
    public static Button BackButton(string name = "back-button") => IconButton(name, "back").At(Anchor.TopLeft, 62, -60);

    /// <summary>A button that sinks when pressed and greys when it cannot be used, with anything on its face.</summary>
    public static Button ChunkyButton(
        string name, Tone tone, float width, float height, params ReadOnlySpan<ISceneObject> content)
    {
        var button = Area(name, width, height).Having(new ButtonSound { ClickSound = Sounds.Effect("click") }).Add(new Button());
        // Same size as the face but moved down by the depth, so only its lower edge shows.
        var side = Box(tone.Shade, radius: 30).Stretched(top: ButtonDepth, bottom: -ButtonDepth);
        var face = Box(tone.Main, radius: 30).Stretched().With(Shine().At(Anchor.TopLeft, 24, -16)).With(content);

        // Remembers the original fill and outline, to restore them when the button can be used
        // again. The copy is needed because a lambda cannot capture a span. Only outlined labels
        // passed directly as content are found; one nested in another piece keeps its colours.
        var letterings = content.ToArray().OfType<Label>().Where(label => label.OutlineWidth > 0)
            .Select(label => (Label: label, label.Fill, label.OutlineWidth)).ToArray();
        button.LookChanged += () =>
        {
            var shown = button.IsInteractable ? tone : Palette.Grey;
            // Compares the tone, not the state, so a button made in Palette.Grey has faded
            // lettering even while it can be used.
            foreach (var (label, fill, outline) in letterings)
                (label.Fill, label.OutlineWidth) = shown == Palette.Grey ? (Palette.FadedInk, 0) : (fill, outline);
            (face.Fill, side.Fill) = (shown.Main, shown.Shade);
            // Pressed, the face moves to 1 - 7 = -6, which leaves one unit of the side in view.
            face.Rect.AnchoredPosition = new Vector2(0, button.IsPressed ? 1 - ButtonDepth : 0);
        };
        return button.With(side, face);
    }

    /// <summary>A button with no body of its own, such as a card or a link; it shrinks a little when pressed.</summary>
    public static Button PlainButton(string name, float width, float height, params ReadOnlySpan<ISceneObject> content) =>
        Area(name, width, height).Having(new ButtonSound { ClickSound = Sounds.Effect("click") })
            .Add(new Button()).Squeezing(content);

    /// <summary>A toggle that shows one of two looks.</summary>
    public static Toggle LookToggle(string name, float width, float height, ISceneObject on, ISceneObject off)
    {
        var sound = new ToggleSound { ToggleOnSound = Sounds.Effect("toggle-on"), ToggleOffSound = Sounds.Effect("toggle-off") };
        var toggle = Area(name, width, height).Having(sound).Add(new Toggle()).Squeezing([off, on]);
        // Exactly one look is active after each change, and both sit on the same squeezing face.
        toggle.LookChanged += () =>
        {
            on.Node.SetActive(toggle.IsOn);
            off.Node.SetActive(!toggle.IsOn);
        };
        return toggle;
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(string name)
    {
        return LookToggle(name, 140, 76, Side(Palette.Green, "On", 1), Side(Palette.Grey, "Off", -1));

        // The side mirrors the layout: 1 puts the word at -28 and the knob at 37, and -1 puts them
        // at 28 and -37.
        static RoundedBox Side(Tone tone, string word, int knobSide) => Box(tone.Main, 136, 62, 31).With(
            Text(word, 24, 60).At(-28 * knobSide, 0),
            Box(Color.White, 48, 48, outline: 4).At(37 * knobSide, 0));
    }

    /// <summary>
    /// Scales an inner face and not the widget, whose own size and scale stay as the caller set
    /// them.
    /// </summary>
    private static T Squeezing<T>(this T widget, ReadOnlySpan<ISceneObject> content) where T : Widget
    {
        var face = Area("face").Stretched().With(content);
        widget.LookChanged += () => face.Scaled(widget.IsPressed ? 0.94f : 1);
        return widget.With(face);
    }

    /// <summary>The highlight on the corner of a button's face.</summary>
    public static RoundedBox Shine() => Box(Color.White.WithAlpha(0.8f), 22, 6, outline: 0).Rotated(30);
}
