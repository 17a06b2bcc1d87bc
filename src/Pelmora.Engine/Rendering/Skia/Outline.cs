using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// An octagon about what a bitmap shows, bounded across, down and along both diagonals: wherever it is sampled outside
/// that, it is clear. A particle's or a light's corners are, and need neither be sampled nor blended.
/// </summary>
/// <remarks>
/// In the bitmap's pixels. A sample is filtered from the pixels whose centres lie less than a pixel from it, across and
/// down, so the octagon reaches that far beyond the centres of those that are not clear.
/// </remarks>
internal readonly struct Outline
{
    /// <summary>A little more, so that rounding in where lines cross it cannot cut what shows.</summary>
    private const float Slack = 1 / 32f;

    private Outline(Vector256<float> bounds, bool isWhole = false) => (Bounds, IsWhole) = (bounds, isWhole);

    /// <summary>As far across, down and along each diagonal as <see cref="Bounds"/> holds them.</summary>
    public static Vector256<float> Across { get; } = Vector256.Create(1f, -1, 0, 0, 1, -1, 1, -1);

    /// <inheritdoc cref="Across"/>
    public static Vector256<float> Down { get; } = Vector256.Create(0f, 0, 1, -1, 1, -1, -1, 1);

    /// <summary>
    /// Each side as how far inside it the bitmap's top left corner lies: a point is inside the octagon where
    /// <see cref="Across"/> times its column, plus <see cref="Down"/> times its row, plus this, is nowhere below nought.
    /// </summary>
    public Vector256<float> Bounds { get; }

    /// <summary>Whether it is that of a bitmap none of whose pixels is clear, and so cuts nothing off.</summary>
    public bool IsWhole { get; }

    /// <summary>That of a bitmap none of whose pixels is clear.</summary>
    public static Outline Whole(int width, int height) =>
        new(About(0, width - 1, 0, height - 1, 0, width + height - 2, 1 - height, width - 1).Bounds, isWhole: true);

    public static Outline Of(SKPixmap pixmap)
    {
        var pixels = MemoryMarshal.Cast<byte, int>(pixmap.GetPixelSpan());
        var (width, stride) = (pixmap.Width, pixmap.RowBytes / sizeof(int));
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        var (leastSum, greatestSum) = (int.MaxValue, int.MinValue);
        var (leastDifference, greatestDifference) = (int.MaxValue, int.MinValue);
        for (var y = 0; y < pixmap.Height; y++)
        {
            // The ends of each row are what lie furthest out, along any of the eight directions.
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0);
            (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, last), Math.Min(top, y), y);
            (leastSum, greatestSum) = (Math.Min(leastSum, first + y), Math.Max(greatestSum, last + y));
            (leastDifference, greatestDifference) =
                (Math.Min(leastDifference, first - y), Math.Max(greatestDifference, last - y));
        }
        return top > bottom
            ? new Outline(Vector256.Create(0f, -1, 0, -1, 0, -1, 0, -1))
            : About(left, right, top, bottom, leastSum, greatestSum, leastDifference, greatestDifference);
    }

    /// <summary>
    /// Grown by <paramref name="pixels"/> each way, for colours that are worked out between samples up to that far apart.
    /// </summary>
    public Outline Grown(float pixels)
    {
        var diagonal = pixels * 1.5f;
        return new(Bounds + Vector256.Create(pixels, pixels, pixels, pixels, diagonal, diagonal, diagonal, diagonal), IsWhole);
    }

    /// <summary>About the centres of the pixels whose columns, rows, and their sums and differences, reach so far.</summary>
    private static Outline About(
        int left, int right, int top, int bottom, int leastSum, int greatestSum, int leastDifference, int greatestDifference)
    {
        // A centre lies half a pixel on from its column and row, and reaches a pixel each way: two along a diagonal.
        var bounds = Vector256.Create(
            -left + 0.5f, right + 1.5f, -top + 0.5f, bottom + 1.5f,
            -leastSum + 1f, greatestSum + 3f, -leastDifference + 2f, greatestDifference + 2f);
        return new(bounds + Vector256.Create(Slack));
    }
}
