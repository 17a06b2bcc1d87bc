using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>The largest rectangle of wholly opaque pixels that takes in a bitmap's middle: what it hides of whatever is behind.</summary>
internal static class OpaqueCore
{
    /// <summary>Smaller bitmaps hide too little to be worth the search.</summary>
    public const int SmallestArea = 256 * 256;

    /// <returns>Empty if the middle pixel is not opaque, or the bitmap is small.</returns>
    public static SKRectI Of(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        if (width * height < SmallestArea)
            return SKRectI.Empty;

        // Each row's run of opaque pixels through the middle column, as far up and down as there are such runs.
        var rows = new Runs(pixmap);
        var centre = height / 2;
        var (top, bottom) = (centre, centre);
        if (!rows.Find(centre))
            return SKRectI.Empty;
        while (top > 0 && rows.Find(top - 1))
            top--;
        while (bottom + 1 < height && rows.Find(bottom + 1))
            bottom++;

        // Narrowed from the middle row upwards: the run that every row from there down to the middle shares.
        var (upLefts, upRights) = (new int[height], new int[height]);
        (upLefts[centre], upRights[centre]) = (rows.Lefts[centre], rows.Rights[centre]);
        for (var y = centre - 1; y >= top; y--)
            (upLefts[y], upRights[y]) = (Math.Max(rows.Lefts[y], upLefts[y + 1]), Math.Min(rows.Rights[y], upRights[y + 1]));

        var best = SKRectI.Empty;
        var (downLeft, downRight) = (rows.Lefts[centre], rows.Rights[centre]);
        for (var last = centre; last <= bottom; last++)
        {
            (downLeft, downRight) = (Math.Max(downLeft, rows.Lefts[last]), Math.Min(downRight, rows.Rights[last]));
            for (var first = top; first <= centre; first++)
            {
                var (left, right) = (Math.Max(downLeft, upLefts[first]), Math.Min(downRight, upRights[first]));
                if ((long)(right - left) * (last + 1 - first) > (long)best.Width * best.Height)
                    best = new SKRectI(left, first, right, last + 1);
            }
        }
        return best;
    }

    /// <summary>The runs of opaque pixels through a bitmap's middle column, row by row.</summary>
    private readonly ref struct Runs(SKPixmap pixmap)
    {
        private readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        private readonly int stride = pixmap.RowBytes / sizeof(uint);
        private readonly int width = pixmap.Width;

        public int[] Lefts { get; } = new int[pixmap.Height];

        public int[] Rights { get; } = new int[pixmap.Height];

        /// <returns>False if the middle pixel of the row is not opaque.</returns>
        public bool Find(int y)
        {
            var row = pixels.Slice(y * stride, width);
            var (left, right) = (width / 2, (width / 2) + 1);
            if (!IsOpaque(row[left]))
                return false;
            while (left > 0 && IsOpaque(row[left - 1]))
                left--;
            while (right < width && IsOpaque(row[right]))
                right++;
            (Lefts[y], Rights[y]) = (left, right);
            return true;
        }

        private static bool IsOpaque(uint pixel) => pixel >> 24 == 0xff;
    }
}
