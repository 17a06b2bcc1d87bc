using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A baked bitmap with a colour multiplied in, as the <see cref="Blitter"/> would, for Skia to copy.</summary>
/// <remarks>A room that is dimmed for seconds is drawn in a third of the time that tinting it in every frame takes.</remarks>
internal sealed class TintedCopy : IDisposable
{
    private TintedCopy(Color color, SKImage image) => (Color, Image) = (color, image);

    public Color Color { get; }

    public SKImage Image { get; }

    public long LastFrame { get; set; }

    /// <returns>Null for a bitmap that the blitter would not read either.</returns>
    public static TintedCopy? Of(Bake bake, Color color)
    {
        using var source = bake.Image.PeekPixels();
        if (source?.ColorType != SKColorType.Bgra8888)
            return null;

        var isOpaque = bake.IsOpaque && color.A >= 1;
        var bitmap = new SKBitmap(source.Info.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var target = bitmap.PeekPixels();
        var (blueRed, greenAlpha) = Pixels.FactorsOf(color);
        for (var y = 0; y < source.Height; y++)
        {
            var from = MemoryMarshal.Cast<byte, int>(source.GetPixelSpan()[(y * source.RowBytes)..])[..source.Width];
            var to = MemoryMarshal.Cast<byte, int>(target.GetPixelSpan()[(y * target.RowBytes)..])[..target.Width];
            Multiply(from, to, blueRed, greenAlpha);
        }
        return new TintedCopy(color, SKImage.FromPixels(target, (_, _) => bitmap.Dispose()));
    }

    public void Dispose() => Image.Dispose();

    private static void Multiply(ReadOnlySpan<int> from, Span<int> to, Vector<int> blueRed, Vector<int> greenAlpha)
    {
        var fronts = MemoryMarshal.Cast<int, Vector<int>>(from);
        var backs = MemoryMarshal.Cast<int, Vector<int>>(to);
        for (var i = 0; i < fronts.Length; i++)
            backs[i] = Pixels.Multiply(fronts[i], blueRed, greenAlpha);
        for (var i = fronts.Length * Pixels.Count; i < from.Length; i++)
            to[i] = Pixels.Multiply(new Vector<int>(from[i]), blueRed, greenAlpha)[0];
    }
}
