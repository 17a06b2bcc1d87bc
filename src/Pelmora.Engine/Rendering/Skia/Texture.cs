using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A bitmap as the <see cref="Blitter"/> reads it: along lines whose points are (x, y) divided by z.</summary>
/// <param name="smoothEdges">Whether the bitmap fades out over its last pixel, or ends there.</param>
internal readonly ref struct Texture(SKPixmap pixmap, bool smoothEdges)
{
    // With its four channels sixteen bits apart, a pixel is weighted by one multiplication.
    private const ulong Channels = 0x00ff_00ff_00ff_00ff;

    private readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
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

    /// <summary>The colours along a line: a row of the bitmap itself if the line is one, or else <paramref name="buffer"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<uint> Sample(Vector3 start, Vector3 step, Span<uint> buffer)
    {
        if (step == Vector3.UnitX && start == new Vector3((int)start.X + 0.5f, (int)start.Y + 0.5f, 1) && !smoothEdges)
            return pixels.Slice(((int)start.Y * width) + (int)start.X, buffer.Length);

        for (var i = 0; i < buffer.Length; i++)
        {
            var point = start + (step * i);
            var fine = 256 / point.Z;
            buffer[i] = Mix(float.ConvertToIntegerNative<int>(point.X * fine) - 128, float.ConvertToIntegerNative<int>(point.Y * fine) - 128);
        }
        return buffer;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(uint pixel) => (pixel | ((ulong)pixel << 24)) & Channels;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Lerp(ulong a, ulong b, int share) => (((a << 8) + ((b - a) * (ulong)share)) >> 8) & Channels;

    /// <summary>The four pixels round a point that is given in 256ths of a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Mix(int fineX, int fineY)
    {
        var (x, y) = (fineX >> 8, fineY >> 8);
        var at = (y * width) + x;
        var (a, b, c, d) = (uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1)
            ? (pixels[at], pixels[at + 1], pixels[at + width], pixels[at + width + 1])
            : (OnRim(x, y), OnRim(x + 1, y), OnRim(x, y + 1), OnRim(x + 1, y + 1));
        if (((a ^ b) | (c ^ d) | (a ^ c)) == 0)
            return a;

        var mixed = Lerp(Lerp(Spread(a), Spread(b), fineX & 255), Lerp(Spread(c), Spread(d), fineX & 255), fineY & 255);
        return (uint)(mixed | (mixed >> 24));
    }

    private uint OnRim(int x, int y) => smoothEdges && ((uint)x >= width || (uint)y >= height)
        ? 0
        : pixels[(Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1)];
}
