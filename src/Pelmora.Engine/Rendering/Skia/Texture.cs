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
    private readonly ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(pixmap.GetPixelSpan());
    private readonly int width = pixmap.Width;
    private readonly int height = pixmap.Height;

    // A row may be padded beyond its last pixel.
    private readonly int stride = pixmap.RowBytes / sizeof(int);

    /// <summary>Where lines that take <paramref name="step"/> cross the bitmap's sides, and its outline.</summary>
    /// <param name="outline">Where the bitmap is not clear.</param>
    /// <param name="reach">How far apart the samples may lie that colours are worked out between.</param>
    public Sides SidesAlong(Vector3 step, in Outline outline, float reach) =>
        new(step, width, height, smoothEdges ? 0.5f : 0, reach > 0 ? outline.Grown(reach) : outline);

    /// <summary>How long a buffer has to be to sample a line of <paramref name="count"/> steps.</summary>
    public static int BufferFor(int count) => 2 * (count + (4 * Pixels.Count));

    /// <summary>The colours along a line: a row of the bitmap itself if the line is one, or else put in a buffer.</summary>
    /// <remarks>Where the line leaves the bitmap, the colours are those of its edge, or clear if its edges are smooth.</remarks>
    /// <param name="first">The first step to take the colour of: those after it are as they would be from the start.</param>
    /// <param name="buffer">See <see cref="BufferFor"/>.</param>
    public ReadOnlySpan<int> Sample(Vector3 start, Vector3 step, int first, int count, Span<int> buffer)
    {
        var (column, row) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        if (step == Vector3.UnitX && start == new Vector3(column + 0.5f, row + 0.5f, 1) && !smoothEdges
            && column >= 0 && column + first + count <= width && row >= 0 && row < height)
            return pixels.Slice((row * stride) + column + first, count);
        if (!IsBlownUp(start, step) || !Pixels.AreVectors)
            return Filter(start, step, first, count, buffer);

        // Between pixels of a bitmap that is blown up enough, colours change along straight lines. The steps taken are
        // those an even number of steps from the start, so that an odd first step is taken from the one before it.
        var odd = first & 1;
        var every = buffer[(buffer.Length / 2)..];
        var samples = Filter(start, step * 2, first / 2, ((count + odd) / 2) + (2 * Pixels.Count), every);
        var middle = new Vector<int>(128);
        for (var i = 0; i < count + odd; i += 2 * Pixels.Count)
        {
            var here = new Vector<int>(samples[(i / 2)..]);
            Pixels.Interleave(here, Pixels.Lerp(here, new Vector<int>(samples[((i / 2) + 1)..]), middle), buffer[i..]);
        }
        return buffer[odd..(count + odd)];
    }

    /// <summary>
    /// Whether each step along the line moves by half a pixel of the bitmap or less, or by a pixel or less if the bitmap
    /// is smooth: then every other step can be taken halfway between the steps on either side.
    /// </summary>
    public bool IsBlownUp(Vector3 start, Vector3 step) =>
        step.Z == 0 && new Vector2(step.X, step.Y).LengthSquared() <= (isSmooth ? 1 : 0.25f) * start.Z * start.Z;

    private ReadOnlySpan<int> Filter(Vector3 start, Vector3 step, int first, int count, Span<int> buffer)
    {
        if (Pixels.AreVectors && width > 1 && height > 1)
            FilterPairs(start, step, first, count, buffer);
        else
            FilterEach(start, step, first, count, buffer);
        return buffer[..count];
    }

    /// <remarks>Writes whole vectors, past <paramref name="count"/>.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FilterEach(Vector3 start, Vector3 step, int first, int count, Span<int> buffer)
    {
        var (one, fraction) = (Vector<int>.One, new Vector<int>(255));
        for (var i = 0; i < count; i += Pixels.Count)
        {
            var (x, y) = Position(start, step, first + i);
            var (left, top) = (x >> 8, y >> 8);
            var upper = Pixels.Lerp(Fetch(left, top), Fetch(left + one, top), x & fraction);
            var lower = Pixels.Lerp(Fetch(left, top + one), Fetch(left + one, top + one), x & fraction);
            Pixels.Lerp(upper, lower, y & fraction).CopyTo(buffer[i..]);
        }
    }

    /// <summary>As <see cref="FilterEach"/>, with each pixel and its right neighbour read as one.</summary>
    /// <remarks>Writes whole vectors, past <paramref name="count"/>.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FilterPairs(Vector3 start, Vector3 step, int first, int count, Span<int> buffer)
    {
        var fraction = new Vector<int>(255);
        var (lastColumn, lastRow) = (new Vector<uint>((uint)width - 2), new Vector<uint>((uint)height - 2));
        for (var i = 0; i < count; i += Pixels.Count)
        {
            var (x, y) = Position(start, step, first + i);
            var (left, top) = (x >> 8, y >> 8);

            // All but the first and last few steps have their four neighbours on the bitmap. The steps past the end, whose
            // colours are thrown away, are looked at too, so that nothing is read from beyond it.
            var isInside = Vector.LessThanOrEqualAll(Vector.AsVectorUInt32(left), lastColumn)
                && Vector.LessThanOrEqualAll(Vector.AsVectorUInt32(top), lastRow);
            Vector<int> upperLeft, upperRight, lowerLeft, lowerRight;
            if (isInside)
            {
                var at = (top * stride) + left;
                (upperLeft, upperRight) = Pixels.Pairs(pixels, at);
                (lowerLeft, lowerRight) = Pixels.Pairs(pixels, at + new Vector<int>(stride));
            }
            else
            {
                (upperLeft, upperRight) = PairsNear(left, top);
                (lowerLeft, lowerRight) = PairsNear(left, top + Vector<int>.One);
            }

            // Much of a sprite is clear, or of one colour.
            if (upperLeft == upperRight && upperLeft == lowerLeft && upperLeft == lowerRight)
            {
                upperLeft.CopyTo(buffer[i..]);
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

        // Unless the bitmap is seen in perspective, every step along a line is as far away.
        var fine = step.Z == 0 ? new Vector<float>(256f / start.Z)
            : new Vector<float>(256f) / (new Vector<float>(start.Z) + (steps * step.Z));
        var x = Vector.ConvertToInt32Native((new Vector<float>(start.X) + (steps * step.X)) * fine) - half;
        var y = Vector.ConvertToInt32Native((new Vector<float>(start.Y) + (steps * step.Y)) * fine) - half;
        return (x, y);
    }

    /// <summary>
    /// As <see cref="Fetch"/>, the pixels at <paramref name="x"/> and <paramref name="y"/> and those to their right, each
    /// pair read as one from where it is nearest on the bitmap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector<int> Left, Vector<int> Right) PairsNear(Vector<int> x, Vector<int> y)
    {
        var column = Vector.ClampNative(x, Vector<int>.Zero, new Vector<int>(width - 2));
        var row = Vector.ClampNative(y, Vector<int>.Zero, new Vector<int>(height - 1));
        var (left, right) = Pixels.Pairs(pixels, (row * stride) + column);

        // Off the left of the bitmap, both are its first pixel; off the right, both its last.
        (left, right) = (Vector.ConditionalSelect(Vector.GreaterThan(x, column), right, left),
            Vector.ConditionalSelect(Vector.LessThan(x, column), left, right));
        if (!smoothEdges)
            return (left, right);
        var (isOn, columns) = (Vector.Equals(row, y), new Vector<uint>((uint)width));
        return (left & isOn & Vector.AsVectorInt32(Vector.LessThan(Vector.AsVectorUInt32(x), columns)),
            right & isOn & Vector.AsVectorInt32(Vector.LessThan(Vector.AsVectorUInt32(x + Vector<int>.One), columns)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> Fetch(Vector<int> x, Vector<int> y)
    {
        var column = Vector.ClampNative(x, Vector<int>.Zero, new Vector<int>(width - 1));
        var row = Vector.ClampNative(y, Vector<int>.Zero, new Vector<int>(height - 1));
        var found = Pixels.Gather(pixels, (row * stride) + column);
        return smoothEdges ? found & Vector.Equals(column, x) & Vector.Equals(row, y) : found;
    }

    /// <summary>The bitmap's four sides, and its outline, as lines that take the same steps cross them.</summary>
    /// <remarks>
    /// The sides are worked on at once, each in a lane: how far inside them a line starts, and how far further in each
    /// step takes it, which is the same for every line.
    /// </remarks>
    public readonly struct Sides
    {
        private static readonly Vector128<float> Across = Vector128.Create(1f, -1, 0, 0);
        private static readonly Vector128<float> Down = Vector128.Create(0f, 0, 1, -1);
        private readonly Vector128<float> far;
        private readonly Vector128<float> gain;
        private readonly Vector128<float> entering;
        private readonly Vector128<float> leaving;
        private readonly Vector256<float> bounds;
        private readonly Vector256<float> gainOnOutline;
        private readonly Vector256<float> enteringOutline;
        private readonly Vector256<float> leavingOutline;
        private readonly bool isWhole;

        /// <param name="rim">How far beyond its pixels the bitmap is taken to reach.</param>
        public Sides(Vector3 step, int width, int height, float rim, Outline outline)
        {
            far = Vector128.Create(rim, width + rim, rim, height + rim);
            gain = (Across * step.X) + (Down * step.Y) + (far * step.Z);
            entering = Vector128.GreaterThan(gain, Vector128<float>.Zero);
            leaving = Vector128.LessThan(gain, Vector128<float>.Zero);
            (bounds, isWhole) = (outline.Bounds, outline.IsWhole);
            gainOnOutline = (Outline.Across * step.X) + (Outline.Down * step.Y) + (bounds * step.Z);
            enteringOutline = Vector256.GreaterThan(gainOnOutline, Vector256<float>.Zero);
            leavingOutline = Vector256.LessThan(gainOnOutline, Vector256<float>.Zero);
        }

        /// <summary>Which of the steps from <paramref name="first"/> up to <paramref name="end"/> lie on the bitmap.</summary>
        /// <returns>
        /// The first step on the bitmap, or <see cref="int.MaxValue"/> if there is none; and of those, the steps inside its
        /// outline.
        /// </returns>
        public (int Entry, int First, int End) Crossing(Vector3 start, int first, int end)
        {
            var depth = (Across * start.X) + (Down * start.Y) + (far * start.Z);
            if ((Vector128.LessThan(depth, Vector128<float>.Zero) & ~(entering | leaving)) != Vector128<float>.Zero)
                return (int.MaxValue, first, first);

            var steps = Vector128.Ceiling(-depth / gain);
            var latestFirst = Greatest(Vector128.ConditionalSelect(entering, steps, Vector128.Create((float)first)));
            var earliestEnd = Least(Vector128.ConditionalSelect(leaving, steps, Vector128.Create((float)end)));
            var (entry, exit) = (Math.Clamp((int)latestFirst, first, end), Math.Clamp((int)earliestEnd, first, end));
            if (entry >= exit)
                return (int.MaxValue, first, first);
            if (isWhole)
                return (entry, entry, exit);

            var inside = (Outline.Across * start.X) + (Outline.Down * start.Y) + (bounds * start.Z);
            if ((Vector256.LessThan(inside, Vector256<float>.Zero) & ~(enteringOutline | leavingOutline))
                != Vector256<float>.Zero)
                return (entry, entry, entry);
            var across = Vector256.Ceiling(-inside / gainOnOutline);
            var firstInside = Greatest(Vector256.ConditionalSelect(enteringOutline, across, Vector256.Create((float)entry)));
            var endInside = Least(Vector256.ConditionalSelect(leavingOutline, across, Vector256.Create((float)exit)));
            var (from, to) = (Math.Clamp((int)firstInside, entry, exit), Math.Clamp((int)endInside, entry, exit));
            return (entry, from, Math.Max(from, to));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static float Greatest(Vector256<float> steps) =>
            Greatest(Vector128.MaxNative(steps.GetLower(), steps.GetUpper()));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static float Least(Vector256<float> steps) => Least(Vector128.MinNative(steps.GetLower(), steps.GetUpper()));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static float Greatest(Vector128<float> steps)
        {
            steps = Vector128.MaxNative(steps, Vector128.Shuffle(steps, Vector128.Create(1, 0, 3, 2)));
            return Vector128.MaxNative(steps, Vector128.Shuffle(steps, Vector128.Create(2, 3, 0, 1))).ToScalar();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static float Least(Vector128<float> steps)
        {
            steps = Vector128.MinNative(steps, Vector128.Shuffle(steps, Vector128.Create(1, 0, 3, 2)));
            return Vector128.MinNative(steps, Vector128.Shuffle(steps, Vector128.Create(2, 3, 0, 1))).ToScalar();
        }
    }
}
