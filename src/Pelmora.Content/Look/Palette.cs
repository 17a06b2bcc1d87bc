/*
 * Holds the colours that screens are drawn with, single ones for lines, text and flat fills, and
 * tones that pair a fill with its shade, three of which Kit falls back on when a caller gives
 * none.
 */
namespace Pelmora.Content.Look;

/// <summary>The toy shop's colours.</summary>
public static class Palette
{
    /// <summary>The one colour of outlines and text.</summary>
    public static readonly Color Ink = Color.Hex("#5b3a52");
    public static readonly Color FadedInk = Color.Hex("#846b7e");
    public static readonly Color Rose = Color.Hex("#e8566f");
    public static readonly Color Dusk = Color.Hex("#53357a");
    public static readonly Color Track = Color.Hex("#f0dcdc");

    public static readonly Tone Cream = new("#fff6ee", "#e6c5cf");
    public static readonly Tone Pink = new("#ffb3cb", "#ef7fa3");
    public static readonly Tone Red = new("#ff6b81", "#d9506a");
    public static readonly Tone Mint = new("#a6e3d0", "#58b59d");
    public static readonly Tone Blue = new("#a9cdf9", "#6b9be0");
    public static readonly Tone Lilac = new("#c5b3f7", "#9580dc");

    /// <summary>Goes on.</summary>
    public static readonly Tone Green = new("#7fdc8f", "#4fb56f");

    /// <summary>Costs coins or an advert.</summary>
    public static readonly Tone Yellow = new("#ffd45e", "#e8ae3e");

    /// <summary>Cannot be used now.</summary>
    public static readonly Tone Grey = new("#ddd2db", "#b9a9b6");

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the tones, which would
    /// still be null above it. Callers share the one array.
    /// </summary>
    public static Color[] Confetti { get; } = [Pink.Main, Yellow.Main, Mint.Main, Blue.Main, Lilac.Main, Color.White];
}
