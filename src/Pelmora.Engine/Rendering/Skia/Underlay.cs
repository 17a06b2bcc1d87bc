using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>One bitmap drawn in a frame: all that decides which pixels it leaves.</summary>
/// <param name="Picture">A bake, or a copy of one in a tint; null for shapes, which are never the same twice.</param>
internal readonly record struct BitmapDraw(
    object? Picture, SKMatrix Matrix, Color Color, bool SmoothEdges, SKRectI Hole, SKRect Clip, bool ClipIsHole)
{
    public bool Equals(BitmapDraw other) =>
        Picture is not null && ReferenceEquals(Picture, other.Picture) && Matrix == other.Matrix && Color == other.Color
        && SmoothEdges == other.SmoothEdges && Hole == other.Hole && Clip == other.Clip && ClipIsHole == other.ClipIsHole;

    public override int GetHashCode() => HashCode.Combine(Picture, Matrix.TransX, Matrix.TransY, Color);

    /// <summary>About how many pixels it covers.</summary>
    public float Pixels(SKSizeI size)
    {
        var area = SKRect.Intersect(Matrix.MapRect(SKRect.Create(size)), Clip);
        return area.Width * area.Height;
    }
}

/// <summary>
/// The bottom of the picture, kept as a copy while frame after frame begins with the same draws: a backdrop with the
/// panel or showcase over it, say, under a list that scrolls. Without a GPU, copying it is cheaper than drawing it.
/// </summary>
/// <remarks>
/// The draws are met one by one as they come. Those that the copy holds are let pass undrawn, and once the last of
/// them has come the copy is put back. A draw that differs first has those before it drawn after all.
/// </remarks>
/// <param name="drawLate">Draws what was let pass after all, each in its own clip.</param>
internal sealed class Underlay(Underlay.Late drawLate) : IDisposable
{
    // What has to be drawn under the rest, in screens, for a copy to be worth its keep: it costs about a screen itself.
    private const float LeastScreens = 1.5f;

    private List<BitmapDraw> drawn = [];
    private List<BitmapDraw> last = [];
    private readonly List<BitmapDraw> kept = [];
    private readonly SKPixmap target = new();
    private SKBitmap? copy;
    private (nint Pixels, SKImageInfo Info, int RowBytes, SKRect Viewport, Color Margin) surface;
    private bool isSkipping;
    private bool isAsLast;

    /// <summary>How many draws the copy stood in for in the last frame.</summary>
    public int Skipped { get; private set; }

    public delegate void Late(ReadOnlySpan<BitmapDraw> draws);

    /// <param name="isOn">Only a bitmap that the blitter draws on: a GPU draws faster than a copy.</param>
    public void BeginFrame(SKCanvas canvas, SKRect viewport, Color margin, bool isOn)
    {
        (last, drawn) = (drawn, last);
        drawn.Clear();
        (Skipped, isAsLast) = (0, true);
        var now = isOn && canvas.Surface?.PeekPixels(target) == true
            ? (target.GetPixels(), target.Info, target.RowBytes, viewport, margin)
            : default;
        if (now != surface)
            Forget();
        surface = now;
        isSkipping = kept.Count > 0;
    }

    /// <summary>Meets the next draw of the frame.</summary>
    /// <returns>Whether to leave it undrawn, as the copy holds it.</returns>
    public bool Passes(in BitmapDraw draw)
    {
        if (surface.Pixels == 0)
            return false;
        var index = drawn.Count;
        drawn.Add(draw);
        if (isSkipping)
        {
            if (index < kept.Count && kept[index].Equals(draw))
            {
                if (index + 1 == kept.Count)
                    PutBack();
                return true;
            }
            BreakOff(index);
        }

        // The canvas holds all the draws before this one: keep them if the frames go on beginning with them.
        if (isAsLast && !(index < last.Count && last[index].Equals(draw)))
        {
            isAsLast = false;
            Keep(index);
        }
        return false;
    }

    /// <summary>Draws what was let pass if the frame ended before the copy was due, and keeps a whole frame that held.</summary>
    public void EndFrame()
    {
        if (surface.Pixels == 0)
            return;
        if (isSkipping)
            BreakOff(drawn.Count);
        if (isAsLast)
            Keep(drawn.Count);
    }

    public void Dispose()
    {
        Forget();
        target.Dispose();
    }

    private void PutBack()
    {
        isSkipping = false;
        Skipped = kept.Count;
        using var pixels = copy!.PeekPixels();
        pixels.ReadPixels(target);
    }

    private void BreakOff(int index)
    {
        isSkipping = false;
        kept.Clear();
        drawLate(CollectionsMarshal.AsSpan(drawn)[..index]);
    }

    private void Keep(int count)
    {
        if (count <= kept.Count || !IsWorthKeeping(count))
            return;
        copy ??= new SKBitmap(target.Info);
        using var pixels = copy.PeekPixels();
        target.ReadPixels(pixels);
        kept.Clear();
        kept.AddRange(CollectionsMarshal.AsSpan(drawn)[..count]);
    }

    private bool IsWorthKeeping(int count)
    {
        var pixels = 0f;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(drawn)[..count])
            pixels += draw.Pixels(SizeOf(draw.Picture));
        return pixels >= LeastScreens * surface.Viewport.Width * surface.Viewport.Height;
    }

    private static SKSizeI SizeOf(object? picture) => picture switch
    {
        Bake bake => new SKSizeI(bake.Image.Width, bake.Image.Height),
        SKImage image => new SKSizeI(image.Width, image.Height),
        _ => SKSizeI.Empty,
    };

    private void Forget()
    {
        kept.Clear();
        last.Clear();
        copy?.Dispose();
        copy = null;
    }
}
