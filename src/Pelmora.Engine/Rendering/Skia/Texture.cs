using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A bitmap as the <see cref="Blitter"/> reads it: along lines whose points are (x, y) divided by z.</summary>
/// <param name="smoothEdges">Whether the bitmap fades out over its last pixel, or ends there.</param>
/// <param name="isSmooth">Whether neighbouring pixels differ little, so that colours between them lie on straight lines.</param>
internal readonly ref struct Texture(SKPixmap pixmap, bool smoothEdges, bool isSmooth)
{
    // A point this far inside has all four of its neighbours on the bitmap, however the sums round.
    private const float Inside = -1;

    private readonly ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(pixmap.GetPixelSpan());
    private readonly int width = pixmap.Width;
    private readonly int height = pixmap.Height;

    /// <summary>Which of the steps from <paramref name="first"/> up to <paramref name="end"/> lie on the bitmap.</summary>
    public (int First, int End) Crossing(Vector3 start, Vector3 step, int first, int end) =>
        Crossing(start, step, first, end, smoothEdges ? 0.5f : 0);

    /// <summary>How long a buffer has to be to sample a line of <paramref name="count"/> steps.</summary>
    public static int BufferFor(int count) => 2 * (count + (4 * Pixels.Count));

    /// <summary>The colours along a line: a row of the bitmap itself if the line is one, or else put in a buffer.</summary>
    /// <remarks>Where the line leaves the bitmap, the colours are those of its edge, or clear if its edges are smooth.</remarks>
    /// <param name="buffer">See <see cref="BufferFor"/>.</param>
    public ReadOnlySpan<int> Sample(Vector3 start, Vector3 step, int count, Span<int> buffer)
    {
        var (column, row) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        if (step == Vector3.UnitX && start == new Vector3(column + 0.5f, row + 0.5f, 1) && !smoothEdges
            && column >= 0 && column + count <= width && row >= 0 && row < height)
            return pixels.Slice((row * width) + column, count);
        if (!IsBlownUp(start, step) || !Pixels.AreVectors)
            return Filter(start, step, count, buffer);

        // Between pixels of a bitmap that is blown up enough, colours change along straight lines.
        var every = buffer[(buffer.Length / 2)..];
        var samples = Filter(start, step * 2, (count / 2) + (2 * Pixels.Count), every);
        var middle = new Vector<int>(128);
        for (var i = 0; i < count; i += 2 * Pixels.Count)
        {
            var here = new Vector<int>(samples[(i / 2)..]);
            Pixels.Interleave(here, Pixels.Lerp(here, new Vector<int>(samples[((i / 2) + 1)..]), middle), buffer[i..]);
        }
        return buffer[..count];
    }

    /// <summary>
    /// Whether each step along the line moves by half a pixel of the bitmap or less, or by a pixel or less if the bitmap
    /// is smooth: then every other step can be taken halfway between the steps on either side.
    /// </summary>
    public bool IsBlownUp(Vector3 start, Vector3 step) =>
        step.Z == 0 && new Vector2(step.X, step.Y).LengthSquared() <= (isSmooth ? 1 : 0.25f) * start.Z * start.Z;

    private ReadOnlySpan<int> Filter(Vector3 start, Vector3 step, int count, Span<int> buffer)
    {
        // Each part writes past its end, over the start of the next.
        var (first, end) = Pixels.AreVectors && width > 1 && height > 1 ? Crossing(start, step, 0, count, Inside) : (0, 0);
        (first, end) = first < end ? (first, end) : (count, count);
        Filter(start, step, 0, first, buffer);
        FilterInside(start, step, first, end, buffer);
        Filter(start, step, end, count, buffer);
        return buffer[..count];
    }

    /// <remarks>
    /// The four sides are worked on at once, each in a lane: how far inside them the line starts, and how far further in
    /// each step takes it.
    /// </remarks>
    private (int First, int End) Crossing(Vector3 start, Vector3 step, int first, int end, float rim)
    {
        var (across, down) = (Vector128.Create(1f, -1, 0, 0), Vector128.Create(0f, 0, 1, -1));
        var far = Vector128.Create(rim, width + rim, rim, height + rim);
        var depth = (across * start.X) + (down * start.Y) + (far * start.Z);
        var gain = (across * step.X) + (down * step.Y) + (far * step.Z);
        var entering = Vector128.GreaterThan(gain, Vector128<float>.Zero);
        var leaving = Vector128.LessThan(gain, Vector128<float>.Zero);
        if ((Vector128.LessThan(depth, Vector128<float>.Zero) & ~(entering | leaving)) != Vector128<float>.Zero)
            return default;

        var steps = Vector128.Ceiling(-depth / gain);
        var firsts = Vector128.ConditionalSelect(entering, steps, Vector128.Create((float)first));
        var ends = Vector128.ConditionalSelect(leaving, steps, Vector128.Create((float)end));
        var latestFirst = MathF.Max(MathF.Max(firsts[0], firsts[1]), MathF.Max(firsts[2], firsts[3]));
        var earliestEnd = MathF.Min(MathF.Min(ends[0], ends[1]), MathF.Min(ends[2], ends[3]));
        return ((int)Math.Clamp(latestFirst, first, end), (int)Math.Clamp(earliestEnd, first, end));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Filter(Vector3 start, Vector3 step, int first, int end, Span<int> buffer)
    {
        var (one, fraction) = (Vector<int>.One, new Vector<int>(255));
        for (var i = first; i < end; i += Pixels.Count)
        {
            var (x, y) = Position(start, step, i);
            var (left, top) = (x >> 8, y >> 8);
            var upper = Pixels.Lerp(Fetch(left, top), Fetch(left + one, top), x & fraction);
            var lower = Pixels.Lerp(Fetch(left, top + one), Fetch(left + one, top + one), x & fraction);
            Pixels.Lerp(upper, lower, y & fraction).CopyTo(buffer[i..]);
        }
    }

    /// <summary>As <see cref="Filter"/>, where each pixel and its right neighbour can be read as one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FilterInside(Vector3 start, Vector3 step, int first, int end, Span<int> buffer)
    {
        var fraction = new Vector<int>(255);
        var (lastColumn, lastRow) = (new Vector<int>(width - 2), new Vector<int>(height - 2));
        for (var i = first; i < end; i += Pixels.Count)
        {
            var (x, y) = Position(start, step, i);

            // The last few steps may lie outside, and are only kept from reading beyond the bitmap.
            var left = Vector.ClampNative(x >> 8, Vector<int>.Zero, lastColumn);
            var top = Vector.ClampNative(y >> 8, Vector<int>.Zero, lastRow);
            var at = (top * width) + left;
            var (upperLeft, upperRight) = Pixels.Pairs(pixels, at);
            var (lowerLeft, lowerRight) = Pixels.Pairs(pixels, at + new Vector<int>(width));
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector<int>.Zero)
            {
                Vector<int>.Zero.CopyTo(buffer[i..]);
                continue;
            }

            var upper = Pixels.Lerp(upperLeft, upperRight, x & fraction);
            var lower = Pixels.Lerp(lowerLeft, lowerRight, x & fraction);
            Pixels.Lerp(upper, lower, y & fraction).CopyTo(buffer[i..]);
        }
    }

    /// <summary>In 256ths of a pixel, from the centre of the first, of as many steps as there are lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<int> X, Vector<int> Y) Position(Vector3 start, Vector3 step, int i)
    {
        var half = new Vector<int>(128);
        var steps = Vector<float>.Indices + new Vector<float>(i);
        var fine = new Vector<float>(256f) / (new Vector<float>(start.Z) + (steps * step.Z));
        var x = Vector.ConvertToInt32Native((new Vector<float>(start.X) + (steps * step.X)) * fine) - half;
        var y = Vector.ConvertToInt32Native((new Vector<float>(start.Y) + (steps * step.Y)) * fine) - half;
        return (x, y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> Fetch(Vector<int> x, Vector<int> y)
    {
        var column = Vector.ClampNative(x, Vector<int>.Zero, new Vector<int>(width - 1));
        var row = Vector.ClampNative(y, Vector<int>.Zero, new Vector<int>(height - 1));
        var found = Pixels.Gather(pixels, (row * width) + column);
        return smoothEdges ? found & Vector.Equals(column, x) & Vector.Equals(row, y) : found;
    }
}
