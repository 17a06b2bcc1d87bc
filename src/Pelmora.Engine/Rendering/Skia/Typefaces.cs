using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>The game's one typeface, in its two weights.</summary>
internal static class Typefaces
{
    /// <summary>How far below a line's middle its baseline lies, as a share of the font size.</summary>
    public const float MiddleToBaseline = 0.35f;

    private static Lazy<SKTypeface> regular = new(() => Load("Regular"));
    private static Lazy<SKTypeface> bold = new(() => Load("Bold"));

    // A typeface file that another stands in for is read anew.
    static Typefaces() => AssetFiles.Replaced += path =>
    {
        if (path.StartsWith("fonts/", StringComparison.Ordinal))
            (regular, bold) = (new(() => Load("Regular")), new(() => Load("Bold")));
    };

    public static SKTypeface Of(bool isBold) => (isBold ? bold : regular).Value;

    public static SKFont CreateFont(bool isBold, float size) =>
        new(Of(isBold), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(string weight)
    {
        var path = AssetFiles.PathOf($"fonts/PelmoraRound-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The typeface {path} cannot be read.");
    }
}
