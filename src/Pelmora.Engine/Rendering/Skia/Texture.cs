using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A bitmap as the <see cref="Blitter"/> reads it: along lines whose points are (x, y) divided by z.</summary>
/// <param name="smoothEdges">Whether the bitmap fades out over its last pixel, or ends there.</param>
internal readonly ref struct Texture(SKPixmap pixmap, bool smoothEdges)
{
    private readonly ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(pixmap.GetPixelSpan());
    private readonly int width = pixmap.Width;
    private readonly int height = pixmap.Height;

    /// <summary>Which of the steps from <paramref name="first"/> up to <paramref name="end"/> lie on the bitmap.</summary>
    public (int First, int End) Crossing(Vector3 start, Vector3 step, int first, int end)
    {
        var rim = smoothEdges ? 0.5f : 0;
        ReadOnlySpan<Vector3> sides = [new(1, 0, rim), new(-1, 0, width + rim), new(0, 1, rim), new(0, -1, height + rim)];
        foreach (var side in sides)
        {
            var (depth, gain) = (Vector3.Dot(side, start), Vector3.Dot(side, step));
            if (gain > 0)
                first = Math.Max(first, (int)MathF.Ceiling(-depth / gain));
            else if (gain < 0)
                end = Math.Min(end, (int)MathF.Ceiling(-depth / gain));
            else if (depth < 0)
                return default;
        }
        return (first, end);
    }

    /// <summary>The colours along a line: a row of the bitmap itself if the line is one, or else put in a buffer.</summary>
    /// <param name="buffer">With room for <see cref="Pixels.Count"/> more than are asked for.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Sample(Vector3 start, Vector3 step, int count, Span<int> buffer)
    {
        if (step == Vector3.UnitX && start == new Vector3((int)start.X + 0.5f, (int)start.Y + 0.5f, 1) && !smoothEdges)
            return pixels.Slice(((int)start.Y * width) + (int)start.X, count);

        var (one, half, fraction) = (Vector128<int>.One, Vector128.Create(128), Vector128.Create(255));
        for (var i = 0; i < count; i += Pixels.Count)
        {
            // In 256ths of a pixel, from the centre of the first.
            var steps = Vector128<float>.Indices + Vector128.Create<float>(i);
            var fine = Vector128.Create(256f) / (Vector128.Create(start.Z) + (steps * step.Z));
            var x = Vector128.ConvertToInt32Native((Vector128.Create(start.X) + (steps * step.X)) * fine) - half;
            var y = Vector128.ConvertToInt32Native((Vector128.Create(start.Y) + (steps * step.Y)) * fine) - half;

            var (left, top) = (x >> 8, y >> 8);
            var upper = Pixels.Lerp(Fetch(left, top), Fetch(left + one, top), x & fraction);
            var lower = Pixels.Lerp(Fetch(left, top + one), Fetch(left + one, top + one), x & fraction);
            Pixels.Lerp(upper, lower, y & fraction).CopyTo(buffer[i..]);
        }
        return buffer[..count];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<int> Fetch(Vector128<int> x, Vector128<int> y)
    {
        var column = Vector128.ClampNative(x, Vector128<int>.Zero, Vector128.Create(width - 1));
        var row = Vector128.ClampNative(y, Vector128<int>.Zero, Vector128.Create(height - 1));
        var found = Pixels.Gather(pixels, (row * width) + column);
        return smoothEdges ? found & Vector128.Equals(column, x) & Vector128.Equals(row, y) : found;
    }
}
