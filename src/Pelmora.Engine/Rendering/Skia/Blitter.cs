using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Draws tinted, turned and scaled bitmaps where there is no GPU. Skia takes ten times as long over those.</summary>
internal sealed class Blitter : IDisposable
{
    private readonly SKPixmap target = new();
    private readonly SKPixmap source = new();
    private uint[] samples = [];
    private bool hasTarget;

    public void BeginFrame(SKCanvas canvas)
    {
        hasTarget = canvas.Context is null && canvas.Surface?.PeekPixels(target) == true && IsPlain(target);
        if (hasTarget && samples.Length < target.Width)
            samples = new uint[target.Width];
    }

    /// <returns>False for a canvas, clip or matrix that is left to Skia.</returns>
    public bool TryDraw(SKCanvas canvas, SKImage image, in SKMatrix matrix, Color color, bool smoothEdges)
    {
        if (!hasTarget || !canvas.IsClipRect || !image.PeekPixels(source) || !IsPlain(source) || !matrix.TryInvert(out var back))
            return false;

        var texture = new Texture(source, smoothEdges);
        var covered = SKRectI.Ceiling(matrix.MapRect(SKRect.Inflate(source.Rect, 1, 1)), outwards: true);
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, covered);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(uint);
        var step = new Vector3(back.ScaleX, back.SkewY, back.Persp0);
        var down = new Vector3(back.SkewX, back.ScaleY, back.Persp1);
        var origin = new Vector3(back.TransX, back.TransY, back.Persp2) + ((step + down) / 2);
        var tint = new Tint(color);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = origin + (down * y);
            var (left, right) = texture.Crossing(start, step, area.Left, area.Right);
            if (left >= right)
                continue;
            var row = texture.Sample(start + (step * left), step, samples.AsSpan(0, right - left));
            tint.Blend(row, pixels.Slice((y * stride) + left, row.Length));
        }
        return true;
    }

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
    }

    private static bool IsPlain(SKPixmap pixmap) => pixmap.ColorType == SKColorType.Bgra8888;
}
