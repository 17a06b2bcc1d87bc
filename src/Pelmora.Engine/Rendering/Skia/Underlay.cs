using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>One bitmap drawn in a frame: all that decides which pixels it leaves, and where they can be.</summary>
/// <param name="Picture">A bake, or a copy of one in a tint; null for shapes, which are never the same twice.</param>
/// <param name="Bounds">The pixels that it may touch, or all of the picture if that is not known.</param>
internal readonly record struct BitmapDraw(
    object? Picture, SKMatrix Matrix, Color Color, bool SmoothEdges, SKRectI Hole, SKRect Clip, bool ClipIsHole, SKRectI Bounds)
{
    public bool Equals(BitmapDraw other) =>
        Picture is not null && ReferenceEquals(Picture, other.Picture) && Matrix == other.Matrix && Color == other.Color
        && SmoothEdges == other.SmoothEdges && Hole == other.Hole && Clip == other.Clip && ClipIsHole == other.ClipIsHole;

    public override int GetHashCode() => HashCode.Combine(Picture, Matrix.TransX, Matrix.TransY, Color);

    public long Area => (long)Bounds.Width * Bounds.Height;
}

/// <summary>
/// What stays the same from frame to frame at the bottom of the picture, kept as a copy: a backdrop with the showcase
/// over it, say, under a list that scrolls. Without a GPU, copying it is cheaper than drawing it.
/// </summary>
/// <remarks>
/// <para>
/// The draws of a frame are met one by one. Those that the copy holds are let pass, as are small ones that differ
/// from frame to frame in between: sparkles in front of the backdrop and behind the showcase. Once the last that the
/// copy holds has come, the copy is put back, and what lies under each small draw is drawn again there, with it.
/// </para>
/// <para>
/// A large draw that differs breaks the frame off: all that was let pass is drawn after all. A copy is made of
/// the draws that three frames in a row began with alike, if they are worth it.
/// </para>
/// </remarks>
internal sealed class Underlay(Underlay.IArtist artist) : IDisposable
{
    // What has to be drawn under the rest, in screens, for a copy to be worth its keep: it costs about a screen itself.
    private const float LeastScreens = 1.5f;

    // Shares of the picture: what is small enough to be drawn again with what lies under it, and how much in all.
    private const int SmallShare = 16;
    private const int MostStaleShare = 3;

    // Each area drawn again costs every draw under it anew: more than this many are first joined, the nearest first.
    private const int MostAreas = 8;

    // How many are kept track of before they are joined: beyond that, the frame is drawn afresh.
    private const int MostStale = MostAreas * 3;

    // How far ahead in the copy's draws a draw is looked for, past small ones that are gone.
    private const int LookAhead = 32;

    private readonly List<BitmapDraw> kept = [];
    private readonly List<SKRectI> stale = [];
    private readonly List<BitmapDraw> under = [];
    private List<BitmapDraw> drawn = [];
    private List<BitmapDraw> last = [];
    private readonly SKPixmap target = new();
    private readonly SKPixmap copied = new();
    private SKSurface? copy;
    private (SKImageInfo Info, SKRect Viewport, Color Margin) surface;
    private int matched;
    private long staleArea;
    private bool isMatching;
    private int lastSameCount;
    private int sameFrames;

    /// <summary>What draws what was let pass, when it has to be drawn after all.</summary>
    public interface IArtist
    {
        /// <summary>Draws each in the clip it had; if <paramref name="within"/> is given, only there, cleared first.</summary>
        void Redraw(ReadOnlySpan<BitmapDraw> draws, SKRectI? within = null);

        /// <summary>Draws them on another surface, which is first cleared to <paramref name="margin"/>.</summary>
        void RedrawOnto(SKSurface surface, ReadOnlySpan<BitmapDraw> draws, Color margin);
    }

    /// <summary>How many draws the copy stood in for in the last frame.</summary>
    public int Skipped { get; private set; }

    /// <param name="isOn">Only a bitmap that the blitter draws on: a GPU draws faster than a copy.</param>
    public void BeginFrame(SKCanvas canvas, SKRect viewport, Color margin, bool isOn)
    {
        (last, drawn) = (drawn, last);
        drawn.Clear();
        stale.Clear();
        (Skipped, matched, staleArea) = (0, 0, 0);
        var now = isOn && canvas.Surface?.PeekPixels(target) == true ? (target.Info, viewport, margin) : default;
        if (now != surface)
            Forget();
        surface = now;
        isMatching = kept.Count > 0;
    }

    /// <summary>Meets the next draw of the frame.</summary>
    /// <returns>Whether to leave it undrawn for now, as the copy holds it or it is drawn over the copy later.</returns>
    public bool Passes(in BitmapDraw draw)
    {
        if (surface.Info.Width == 0)
            return false;
        var index = drawn.Count;
        drawn.Add(draw);
        if (!isMatching)
            return false;

        // A small one that the copy holds may be gone, as a lamp that went out: what was under it is drawn again.
        if (Find(draw, kept, matched) is var next and >= 0 && LetGo(matched, next))
        {
            Skipped++;
            if ((matched = next + 1) == kept.Count)
                PutBack(index);
            return true;
        }
        if (IsSmall(draw) && IsStale(draw.Bounds))
            return true;
        BreakOff(index);
        return false;
    }

    /// <summary>Draws what was let pass if the frame ended before the copy was due, and copies what held still.</summary>
    public void EndFrame()
    {
        if (surface.Info.Width == 0)
            return;
        if (isMatching && LetGo(matched, kept.Count))
            PutBack(drawn.Count - 1);
        else if (isMatching)
            BreakOff(drawn.Count);
        KeepWhatHeld();
    }

    public void Dispose()
    {
        Forget();
        target.Dispose();
        copied.Dispose();
    }

    private long PictureArea => (long)(surface.Viewport.Width * surface.Viewport.Height);

    private bool IsSmall(in BitmapDraw draw) => draw.Picture is not null && draw.Area * SmallShare <= PictureArea;

    /// <summary>Whether the copy's draws from <paramref name="first"/> up to <paramref name="end"/> can be drawn over.</summary>
    /// <remarks>All of them or none: one that went out and is not drawn over would stay in the picture.</remarks>
    private bool LetGo(int first, int end)
    {
        var (areas, area) = (stale.Count, staleArea);
        for (var i = first; i < end; i++)
        {
            if (!IsSmall(kept[i]) || !IsStale(kept[i].Bounds))
            {
                stale.RemoveRange(areas, stale.Count - areas);
                staleArea = area;
                return false;
            }
        }
        return true;
    }

    private bool IsStale(SKRectI area)
    {
        if (area.IsEmpty)
            return true;
        var more = (long)area.Width * area.Height;
        if ((staleArea + more) * MostStaleShare > PictureArea || stale.Count == MostStale)
            return false;
        staleArea += more;
        stale.Add(area);
        return true;
    }

    /// <summary>Puts the copy back, and draws again what changed over it, once the last of its draws has come.</summary>
    private void PutBack(int index)
    {
        // Many lamps blinking at once may, joined, come to more than is worth drawing twice.
        JoinStale();
        var area = 0L;
        foreach (var each in stale)
            area += (long)each.Width * each.Height;
        if (area * MostStaleShare > PictureArea)
        {
            BreakOff(index + 1, forget: false);
            return;
        }

        // What the copy stood in for is drawn after all if it cannot be put back.
        if (!copy!.PeekPixels(copied) || !copied.ReadPixels(target))
        {
            BreakOff(index + 1);
            return;
        }
        isMatching = false;

        // Each small draw with all that lies under it, from the bottom up, so that one over another comes out right.
        var draws = CollectionsMarshal.AsSpan(drawn)[..(index + 1)];
        foreach (var each in stale)
        {
            under.Clear();
            foreach (ref readonly var draw in draws)
            {
                if (draw.Bounds.IntersectsWith(each))
                    under.Add(draw);
            }
            artist.Redraw(CollectionsMarshal.AsSpan(under), each);
        }
    }

    /// <summary>Joins the areas to draw again, two by two, those that grow least first, until few are left.</summary>
    /// <remarks>Two that are no larger joined than apart are always joined.</remarks>
    private void JoinStale()
    {
        while (stale.Count > 1)
        {
            var (least, first, second) = (long.MaxValue, 0, 0);
            for (var i = 0; i < stale.Count; i++)
            {
                for (var j = i + 1; j < stale.Count; j++)
                {
                    var growth = AreaOf(SKRectI.Union(stale[i], stale[j])) - AreaOf(stale[i]) - AreaOf(stale[j]);
                    if (growth < least)
                        (least, first, second) = (growth, i, j);
                }
            }
            if (least > 0 && stale.Count <= MostAreas)
                return;
            stale[first] = SKRectI.Union(stale[first], stale[second]);
            stale.RemoveAt(second);
        }

        static long AreaOf(SKRectI area) => (long)area.Width * area.Height;
    }

    /// <param name="forget">Whether the copy is no good for the next frames either.</param>
    private void BreakOff(int index, bool forget = true)
    {
        (isMatching, Skipped) = (false, 0);
        if (forget)
            kept.Clear();
        artist.Redraw(CollectionsMarshal.AsSpan(drawn)[..index]);
    }

    /// <summary>Makes a copy of what the last frames began with alike, when there is more of it than the copy holds.</summary>
    private void KeepWhatHeld()
    {
        under.Clear();
        var j = 0;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(drawn))
        {
            var same = Find(draw, last, j);
            if (same >= 0)
            {
                under.Add(draw);
                j = same + 1;
            }
            else if (!IsSmall(draw))
            {
                break;
            }
        }

        // Three frames alike, so that what changes every other frame is not copied over and over.
        sameFrames = under.Count == lastSameCount ? sameFrames + 1 : 0;
        lastSameCount = under.Count;
        if (sameFrames < 2 || under.Count <= kept.Count || !IsWorthKeeping(CollectionsMarshal.AsSpan(under)))
            return;
        copy ??= SKSurface.Create(surface.Info);
        artist.RedrawOnto(copy, CollectionsMarshal.AsSpan(under), surface.Margin);
        kept.Clear();
        kept.AddRange(under);
    }

    /// <summary>Where in <paramref name="draws"/> the draw is, from <paramref name="first"/> on, past a few small ones.</summary>
    /// <returns>-1 if it is not there.</returns>
    private int Find(in BitmapDraw draw, List<BitmapDraw> draws, int first)
    {
        for (var i = first; i < draws.Count && i <= first + LookAhead; i++)
        {
            if (draws[i].Equals(draw))
                return i;
            if (!IsSmall(draws[i]))
                break;
        }
        return -1;
    }

    private bool IsWorthKeeping(ReadOnlySpan<BitmapDraw> draws)
    {
        var pixels = 0L;
        foreach (ref readonly var draw in draws)
            pixels += draw.Area;
        return pixels >= LeastScreens * PictureArea;
    }

    private void Forget()
    {
        kept.Clear();
        last.Clear();
        (lastSameCount, sameFrames) = (0, 0);
        copy?.Dispose();
        copy = null;
    }
}
