using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Draws tinted, turned and scaled bitmaps where there is no GPU. Skia takes ten times as long over those.</summary>
internal sealed class Blitter : IDisposable
{
    private readonly SKPixmap target = new();
    private readonly SKPixmap source = new();
    private readonly int[][] rows = [[], [], []];
    private bool hasTarget;

    /// <summary>Whether it draws in this frame: only into a plain bitmap, with no GPU.</summary>
    public bool IsDrawing => hasTarget;

    public void BeginFrame(SKCanvas canvas)
    {
        hasTarget = canvas.Context is null && canvas.Surface?.PeekPixels(target) == true && IsPlain(target);
        for (var i = 0; hasTarget && i < rows.Length && rows[i].Length < Texture.BufferFor(target.Width); i++)
            rows[i] = new int[Texture.BufferFor(target.Width)];
    }

    /// <returns>False for what is left to Skia: a GPU's canvas, or a clip with a hole.</returns>
    /// <param name="hole">Pixels to leave as they are.</param>
    public bool TryDraw(SKCanvas canvas, Bake bake, in SKMatrix matrix, Color color, bool smoothEdges, SKRectI hole = default) =>
        TryDraw(canvas, bake.Image, matrix, color, smoothEdges, hole, bake.IsSmooth, bake.Outline);

    /// <inheritdoc cref="TryDraw(SKCanvas, Bake, in SKMatrix, Color, bool, SKRectI)"/>
    /// <param name="isSmooth">Whether no channel of the image steps by much from one pixel to the next.</param>
    public bool TryDraw(
        SKCanvas canvas, SKImage image, in SKMatrix matrix, Color color, bool smoothEdges, SKRectI hole, bool isSmooth = false) =>
        TryDraw(canvas, image, matrix, color, smoothEdges, hole, isSmooth, Outline.Whole(image.Width, image.Height));

    /// <param name="outline">Where the image is not clear.</param>
    private bool TryDraw(
        SKCanvas canvas, SKImage image, in SKMatrix matrix, Color color, bool smoothEdges, SKRectI hole, bool isSmooth,
        in Outline outline)
    {
        if (!hasTarget || !canvas.IsClipRect || !image.PeekPixels(source) || !IsPlain(source))
            return false;
        if (!matrix.TryInvert(out var back))
            return true;

        var (blueRed, greenAlpha) = Pixels.FactorsOf(color);
        var pixels = MemoryMarshal.Cast<byte, int>(target.GetPixelSpan());
        var into = new Target(pixels, target.RowBytes / sizeof(int), blueRed, greenAlpha, hole);
        if (!smoothEdges && matrix == SKMatrix.CreateTranslation((int)matrix.TransX, (int)matrix.TransY))
        {
            DrawPixelForPixel(into, new SKPointI((int)matrix.TransX, (int)matrix.TransY), canvas.DeviceClipBounds);
            return true;
        }

        // Samples are taken as if there were no clip, so that a part drawn again is as it was drawn whole.
        var covered = SKRectI.Ceiling(matrix.MapRect(SKRect.Inflate(source.Rect, 1, 1)), outwards: true);
        var reach = SKRectI.Intersect(SKRectI.Create(target.Info.Size), covered);
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, reach);
        var lines = new Lines(new Texture(source, smoothEdges, isSmooth), outline, back, reach, area);
        if (lines.AreBlownUp)
        {
            DrawEveryOtherRow(lines, into, area);
            return true;
        }
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // What falls outside the outline, or in the hole, is not even sampled.
            var (entry, left, right) = lines.Crossing(y);
            var (before, after) = into.Around(left, right, y);
            for (var part = 0; part < 2; part++)
            {
                var (from, to) = part == 0 ? before : after;
                if (from < to)
                    into.Blend(lines.Sample(y, entry, from, to, rows[0]), from, y);
            }
        }
        return true;
    }

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
    }

    /// <remarks>Rows are read a whole number of pixels apart, however far beyond their last pixel they are padded.</remarks>
    private static bool IsPlain(SKPixmap pixmap) =>
        pixmap.ColorType == SKColorType.Bgra8888 && pixmap.RowBytes % sizeof(int) == 0;

    /// <summary>Blends the bitmap's own rows, as they stand, with its top left corner at <paramref name="at"/>.</summary>
    private void DrawPixelForPixel(in Target into, SKPointI at, SKRectI clip)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(at, source.Info.Size));
        var bitmap = MemoryMarshal.Cast<byte, int>(source.GetPixelSpan());
        var stride = source.RowBytes / sizeof(int);
        for (var y = area.Top; y < area.Bottom; y++)
            into.Blend(bitmap.Slice(((y - at.Y) * stride) + area.Left - at.X, area.Width), area.Left, y);
    }

    /// <summary>
    /// Between the rows of a bitmap that is blown up enough, colours change along straight lines:
    /// every other row is the mean of the rows on either side, which are sampled far enough to cover it.
    /// </summary>
    /// <remarks>The hole is neither sampled nor worked out between rows, but where a row next to it needs it.</remarks>
    private void DrawEveryOtherRow(in Lines lines, in Target into, SKRectI area)
    {
        var (sampled, next, between) = (rows[0], rows[1], rows[2]);
        // Every other row is sampled from the top of what the bitmap covers, wherever the clip begins.
        var top = area.Top - ((area.Top - lines.Reach.Top) & 1);
        var sampledLeft = lines.SampleAround(top, into.Hole, sampled);
        for (var y = top; y < area.Bottom; y += 2)
        {
            var (_, left, right) = lines.Crossing(y);
            if (left < right && y >= area.Top)
                into.Blend(sampled.AsSpan(left - sampledLeft, right - left), left, y);
            if (y + 1 == area.Bottom)
                break;

            var nextLeft = lines.SampleAround(y + 2, into.Hole, next);
            (_, left, right) = lines.Crossing(y + 1);
            var (before, after) = into.Around(left, right, y + 1);
            for (var part = 0; part < 2; part++)
            {
                (left, right) = part == 0 ? before : after;
                if (left < right)
                {
                    var mean = Mean(sampled.AsSpan(left - sampledLeft), next.AsSpan(left - nextLeft), between, right - left);
                    into.Blend(mean, left, y + 1);
                }
            }
            (sampled, next, sampledLeft) = (next, sampled, nextLeft);
        }
    }

    /// <remarks>Reads whole vectors, past <paramref name="count"/>, which the buffers have room for.</remarks>
    private static ReadOnlySpan<int> Mean(ReadOnlySpan<int> first, ReadOnlySpan<int> second, Span<int> into, int count)
    {
        var middle = new Vector<int>(128);
        for (var i = 0; i < count; i += Pixels.Count)
            Pixels.Lerp(new Vector<int>(first[i..]), new Vector<int>(second[i..]), middle).CopyTo(into[i..]);
        return into[..count];
    }

    /// <remarks>A row that is not a whole number of vectors long ends in one that overlaps the one before it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(ReadOnlySpan<int> front, Span<int> back, Vector<int> blueRed, Vector<int> greenAlpha)
    {
        var count = front.Length;
        if (count < Pixels.Count)
        {
            BlendShort(front, back, blueRed, greenAlpha);
            return;
        }

        // The last vector is worked out from the pixels as they were, so that none of them is blended twice.
        var tail = count - Pixels.Count;
        var (lastFront, lastBack) = (new Vector<int>(front[tail..]), new Vector<int>(back[tail..]));
        var fronts = MemoryMarshal.Cast<int, Vector<int>>(front);
        var backs = MemoryMarshal.Cast<int, Vector<int>>(back);
        var whole = new Vector<int>(256 | (256 << 16));
        var isTinted = blueRed != whole || greenAlpha != whole;
        for (var i = 0; i < fronts.Length; i++)
        {
            // Lights are mostly empty, and backdrops wholly opaque.
            if (fronts[i] != Vector<int>.Zero)
                backs[i] = Over(fronts[i], backs[i], isTinted, blueRed, greenAlpha);
        }
        if (count % Pixels.Count != 0 && lastFront != Vector<int>.Zero)
            Over(lastFront, lastBack, isTinted, blueRed, greenAlpha).CopyTo(back[tail..]);
    }

    /// <summary>As <see cref="Blend"/>, a row shorter than a vector, through one.</summary>
    private static void BlendShort(ReadOnlySpan<int> front, Span<int> back, Vector<int> blueRed, Vector<int> greenAlpha)
    {
        Span<int> lanes = stackalloc int[2 * Pixels.Count];
        lanes.Clear();
        front.CopyTo(lanes);
        back.CopyTo(lanes[Pixels.Count..]);
        var blended = Over(new Vector<int>(lanes), new Vector<int>(lanes[Pixels.Count..]), isTinted: true, blueRed, greenAlpha);
        blended.CopyTo(lanes);
        lanes[..back.Length].CopyTo(back);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Over(
        Vector<int> front, Vector<int> back, bool isTinted, Vector<int> blueRed, Vector<int> greenAlpha)
    {
        var opaque = new Vector<int>(unchecked((int)0xff000000));
        var tinted = isTinted ? Pixels.Multiply(front, blueRed, greenAlpha) : front;
        return (tinted & opaque) == opaque ? tinted : Pixels.Over(tinted, back);
    }

    /// <summary>The surface's pixels, the colour that what is drawn on them is multiplied by, and those left alone.</summary>
    private readonly ref struct Target(Span<int> pixels, int stride, Vector<int> blueRed, Vector<int> greenAlpha, SKRectI hole)
    {
        private readonly Span<int> pixels = pixels;

        public SKRectI Hole => hole;

        /// <summary>The parts of a row, from <paramref name="left"/> to <paramref name="right"/>, beside the hole.</summary>
        public ((int Left, int Right) Before, (int Left, int Right) After) Around(int left, int right, int y) =>
            y < hole.Top || y >= hole.Bottom || right <= hole.Left || left >= hole.Right
                ? ((left, right), default)
                : ((left, Math.Min(right, hole.Left)), (Math.Max(left, hole.Right), right));

        public void Blend(ReadOnlySpan<int> row, int left, int y)
        {
            var right = left + row.Length;
            if (y < hole.Top || y >= hole.Bottom || right <= hole.Left || left >= hole.Right)
            {
                BlendAt(row, left, y);
                return;
            }
            if (left < hole.Left)
                BlendAt(row[..(hole.Left - left)], left, y);
            if (right > hole.Right)
                BlendAt(row[(hole.Right - left)..], hole.Right, y);
        }

        private void BlendAt(ReadOnlySpan<int> row, int left, int y) =>
            Blitter.Blend(row, pixels.Slice((y * stride) + left, row.Length), blueRed, greenAlpha);
    }

    /// <summary>The rows of the surface as lines across the bitmap, clipped to an area.</summary>
    private readonly ref struct Lines
    {
        private readonly Texture texture;
        private readonly SKRectI reach;
        private readonly SKRectI area;
        private readonly Vector3 step;
        private readonly Vector3 down;
        private readonly Vector3 origin;
        private readonly Texture.Sides sides;

        /// <param name="reach">Where the bitmap may be drawn on the surface, unclipped, from which its samples are taken.</param>
        public Lines(Texture texture, in Outline outline, SKMatrix back, SKRectI reach, SKRectI area)
        {
            this.texture = texture;
            (this.reach, this.area) = (reach, area);
            (step, down) = (new(back.ScaleX, back.SkewY, back.Persp0), new(back.SkewX, back.ScaleY, back.Persp1));
            origin = new Vector3(back.TransX, back.TransY, back.Persp2) + ((step + down) / 2);

            // Colours worked out between samples come from up to a pixel of the bitmap away along the rows, and as far
            // again between rows.
            var isAlongBlownUp = Pixels.AreVectors && texture.IsBlownUp(origin, step);
            sides = texture.SidesAlong(step, outline, (isAlongBlownUp ? 1 : 0) + (AreBlownUp ? 1 : 0));
        }

        public bool AreBlownUp => Pixels.AreVectors && texture.IsBlownUp(origin, step) && texture.IsBlownUp(origin, down);

        /// <summary>Where the bitmap may be drawn on the surface, whatever the clip.</summary>
        public SKRectI Reach => reach;

        /// <returns>
        /// Where the row enters the bitmap, which its samples are taken from, or <see cref="int.MaxValue"/> if it misses it;
        /// and of what it crosses, the part that may not be clear.
        /// </returns>
        public (int Entry, int Left, int Right) Crossing(int y)
        {
            var (entry, left, right) = sides.Crossing(origin + (down * y), reach.Left, reach.Right);
            return (entry, Math.Clamp(left, area.Left, area.Right), Math.Clamp(right, area.Left, area.Right));
        }

        /// <summary>
        /// Row <paramref name="y"/> from <paramref name="left"/> to <paramref name="right"/>, sampled at the very points it
        /// would be from <paramref name="start"/> on.
        /// </summary>
        public ReadOnlySpan<int> Sample(int y, int start, int left, int right, Span<int> buffer) =>
            texture.Sample(origin + (down * y) + (step * start), step, left - start, right - left, buffer);

        /// <summary>
        /// Samples row <paramref name="y"/> wherever it or the rows next to it may not be clear, and outside the hole if
        /// they all cross that.
        /// </summary>
        /// <remarks>The samples are taken from where the first of the rows enters the bitmap, as if it were whole.</remarks>
        /// <returns>The column of the first sample, from which the buffer holds the row.</returns>
        public int SampleAround(int y, SKRectI hole, Span<int> buffer)
        {
            var (start, left, right) = (int.MaxValue, int.MaxValue, int.MinValue);
            for (var near = y - 1; near <= y + 1; near++)
            {
                var (entry, first, end) = Crossing(near);
                start = Math.Min(start, entry);
                (left, right) = first < end ? (Math.Min(left, first), Math.Max(right, end)) : (left, right);
            }
            if (left >= right)
                return left;

            // Past the hole, from an even number of columns on, as every other column of a blown-up bitmap is sampled.
            var isHoled = y - 1 >= hole.Top && y + 1 < hole.Bottom && hole.Left < right && hole.Right > left;
            var (gap, resume) = isHoled
                ? (Math.Max(hole.Left, left), left + ((Math.Min(hole.Right, right) - left) & ~1))
                : (right, right);
            SampleInto(y, start, left, gap, buffer);
            if (resume < right)
                SampleInto(y, start, resume, right, buffer[(resume - left)..]);
            return left;
        }

        private void SampleInto(int y, int start, int left, int right, Span<int> buffer)
        {
            if (left < right && Sample(y, start, left, right, buffer) is var row && row != buffer[..row.Length])
                row.CopyTo(buffer);
        }
    }
}
