using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>How far a channel of a bitmap's pixels differs at most from those of the pixels right of and below it.</summary>
internal static class Smoothness
{
    /// <summary>
    /// Where no step is larger, a bitmap drawn at its own size or larger can be sampled at every other pixel: what lies
    /// between is off by no more than this.
    /// </summary>
    public const int Smooth = 4;

    public static int Of(SKPixmap pixmap)
    {
        var bytes = pixmap.GetPixelSpan();
        var (width, stride) = (pixmap.Width * sizeof(int), pixmap.RowBytes);
        var (steepest, largest) = (Vector<byte>.Zero, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = bytes.Slice(y * stride, width);
            var below = y + 1 < pixmap.Height ? bytes.Slice((y + 1) * stride, width) : row;
            var x = 0;
            for (; x + sizeof(int) + Vector<byte>.Count <= width; x += Vector<byte>.Count)
            {
                var here = new Vector<byte>(row[x..]);
                steepest = Vector.Max(steepest, Step(here, new Vector<byte>(row[(x + sizeof(int))..])));
                steepest = Vector.Max(steepest, Step(here, new Vector<byte>(below[x..])));
            }
            for (; x < width; x++)
            {
                var right = x + sizeof(int) < width ? row[x + sizeof(int)] : row[x];
                largest = Math.Max(largest, Math.Max(Math.Abs(row[x] - right), Math.Abs(row[x] - below[x])));
            }
        }
        for (var i = 0; i < Vector<byte>.Count; i++)
            largest = Math.Max(largest, steepest[i]);
        return largest;
    }

    private static Vector<byte> Step(Vector<byte> first, Vector<byte> second) =>
        Vector.Max(first, second) - Vector.Min(first, second);
}
