using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Draws tinted, turned and scaled bitmaps where there is no GPU. Skia takes ten times as long over those.</summary>
internal sealed class Blitter : IDisposable
{
    private readonly SKPixmap target = new();
    private readonly SKPixmap source = new();
    private int[] samples = [];
    private bool hasTarget;

    /// <summary>Whether it draws in this frame: only into a plain bitmap, with no GPU.</summary>
    public bool IsDrawing => hasTarget;

    public void BeginFrame(SKCanvas canvas)
    {
        hasTarget = canvas.Context is null && canvas.Surface?.PeekPixels(target) == true && IsPlain(target);
        if (hasTarget && samples.Length < Texture.BufferFor(target.Width))
            samples = new int[Texture.BufferFor(target.Width)];
    }

    /// <returns>False for what is left to Skia: a GPU's canvas, or a clip with a hole.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage image, in SKMatrix matrix, Color color, bool smoothEdges)
    {
        if (!hasTarget || !canvas.IsClipRect || !image.PeekPixels(source) || !IsPlain(source))
            return false;
        if (!matrix.TryInvert(out var back))
            return true;

        var texture = new Texture(source, smoothEdges);
        var covered = SKRectI.Ceiling(matrix.MapRect(SKRect.Inflate(source.Rect, 1, 1)), outwards: true);
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, covered);
        var pixels = MemoryMarshal.Cast<byte, int>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(int);
        var step = new Vector3(back.ScaleX, back.SkewY, back.Persp0);
        var down = new Vector3(back.SkewX, back.ScaleY, back.Persp1);
        var origin = new Vector3(back.TransX, back.TransY, back.Persp2) + ((step + down) / 2);
        var (blueRed, greenAlpha) = Pixels.FactorsOf(color);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = origin + (down * y);
            var (left, right) = texture.Crossing(start, step, area.Left, area.Right);
            if (left >= right)
                continue;
            var row = texture.Sample(start + (step * left), step, right - left, samples);
            Blend(row, pixels.Slice((y * stride) + left, row.Length), blueRed, greenAlpha);
        }
        return true;
    }

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
    }

    private static bool IsPlain(SKPixmap pixmap) => pixmap.ColorType == SKColorType.Bgra8888;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(ReadOnlySpan<int> front, Span<int> back, Vector128<int> blueRed, Vector128<int> greenAlpha)
    {
        var fronts = MemoryMarshal.Cast<int, Vector128<int>>(front);
        var backs = MemoryMarshal.Cast<int, Vector128<int>>(back);
        var opaque = Vector128.Create(unchecked((int)0xff000000));
        for (var i = 0; i < fronts.Length; i++)
        {
            // Lights are mostly empty, and backdrops wholly opaque.
            if (fronts[i] == Vector128<int>.Zero)
                continue;
            var tinted = Pixels.Multiply(fronts[i], blueRed, greenAlpha);
            backs[i] = (tinted & opaque) == opaque ? tinted : Pixels.Over(tinted, backs[i]);
        }
        for (var i = fronts.Length * Pixels.Count; i < front.Length; i++)
            back[i] = Pixels.Over(Pixels.Multiply(Vector128.Create(front[i]), blueRed, greenAlpha), Vector128.Create(back[i]))[0];
    }
}
