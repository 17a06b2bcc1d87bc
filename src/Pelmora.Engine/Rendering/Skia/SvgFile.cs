using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Pelmora.Engine.Rendering;

/// <summary>Turns artwork into pictures whose origin is the file's own (0, 0).</summary>
internal static partial class SvgFile
{
    // The SVG reader keeps caches that are not safe to share between threads.
    private static readonly Lock ReaderLock = new();

    public static Rect ReadViewBox(string path) => ViewBoxOf(File.ReadAllText(path), path);

    public static bool IsSoft(string path) => File.ReadAllText(path).Contains("image-rendering=\"optimizeSpeed\"");

    public static SKPicture Read(string path, IReadOnlyDictionary<string, string>? palette)
    {
        var text = NamedColor().Replace(File.ReadAllText(path), match =>
            palette?.GetValueOrDefault(match.Groups[1].Value)
            ?? throw new InvalidDataException($"{path} needs the colour {match.Value}."));
        var viewBox = ViewBoxOf(text, path);

        lock (ReaderLock)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new OwnTypefaces()];
            var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"{path} cannot be drawn.");
            return Sprite.Record(viewBox, canvas => canvas.DrawPicture(picture, viewBox.Min.X, viewBox.Min.Y));
        }
    }

    private static Rect ViewBoxOf(string text, string path)
    {
        var numbers = ViewBox().Match(text).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers is not [var x, var y, var w, var h])
            throw new InvalidDataException($"{path} has no viewBox.");
        var min = new Vector2(float.Parse(x), float.Parse(y));
        return new Rect(min, min + new Vector2(float.Parse(w), float.Parse(h)));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex NamedColor();

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    private sealed class OwnTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Typefaces.Of(isBold: fontWeight >= SKFontStyleWeight.SemiBold);
    }
}
