using System.Runtime.InteropServices;

namespace Pelmora.Engine.Rendering;

/// <summary>Keeps each sprite as a bitmap at the sizes it is shown at, and lets go of those longest unused.</summary>
/// <param name="isStill">Set for a lone picture, which has no later frames in which to sharpen.</param>
internal sealed class Bakery(bool isStill) : IDisposable
{
    private const int FramesToIdle = 60;

    // How much of what is no longer drawn is kept in case it comes back, as the loading screen always does.
    private const int SpareScreens = 2;
    private const float LongestSide = 4096;
    private const float LongestSoftSide = 512;

    // More pixels than this cannot be baked within a frame.
    private const float SlowPixels = 256 * 256;

    // In square SVG units: a backdrop, a machine, a showcase. These are shown at the size at which they were drawn.
    private const float SceneryArea = 400 * 600;

    private readonly Dictionary<Sprite, List<Bake>> bakes = [];

    // The pictures of looks that code draws, so that a thousand cells that look alike make one.
    private readonly Dictionary<object, Sprite> drawn = [];
    private readonly List<Bake> idle = [];
    private Task reading = Task.CompletedTask;
    private long frame;

    /// <summary>How many bitmaps are kept, ready or under way.</summary>
    public int Count => bakes.Values.Sum(static sizes => sizes.Count);

    /// <summary>How many tinted copies of them are kept.</summary>
    public int TintedCopies => bakes.Values.Sum(static sizes => sizes.Sum(static bake => bake.Copies));

    /// <summary>A bitmap for a scale, in pixels per SVG unit. While that is changing, a near one will do.</summary>
    public Bake Get(Sprite sprite, float scale, bool isSteady, Bake? previous)
    {
        isSteady |= isStill;
        var exact = Exact(sprite, scale);
        var wanted = previous is { IsDisposed: false, IsReady: true } && previous.Sprite.Equals(sprite) && Serves(previous.Scale)
            ? previous
            : Find(sprite, exact) ?? Order(sprite, isSteady ? exact : Rough(sprite, scale));
        wanted.LastFrame = frame;

        var shown = wanted.IsReady ? wanted : SharpestReady(sprite) ?? wanted;
        shown.LastFrame = frame;
        return shown;

        bool Serves(float baked) => isSteady ? baked == exact : baked >= scale * 0.8f && baked <= scale * 2.5f;
    }

    /// <summary>Lets go of a copy in a colour that no longer holds, unless another drawable drew it in this frame.</summary>
    /// <remarks>What was drawn in this frame may yet be drawn again before it is over: see <see cref="Underlay"/>.</remarks>
    public void ForgetCopyIn(Bake bake, Color color) => bake.ForgetCopyIn(color, frame);

    /// <summary>A bitmap with a colour that has held still multiplied in, kept until it is not drawn for a while.</summary>
    public TintedCopy? TintedCopyOf(Bake bake, Color color) => bake.CopyIn(color, frame);

    /// <summary>The picture of a look, recorded if no drawable that looks alike is shown.</summary>
    public Sprite SpriteOf<TLook>(in TLook look, Brush brush)
        where TLook : struct, ILook, IEquatable<TLook>
    {
        object key = look;
        if (!drawn.TryGetValue(key, out var sprite))
            drawn[key] = sprite = Sprite.Drawn(look, brush);
        return sprite;
    }

    /// <summary>Reads a sprite on another thread, and bakes it there too if it is a piece of scenery.</summary>
    public void Prepare(Sprite sprite, float naturalScale)
    {
        // One after another, which spares the cores. A picture that cannot be read says so when it is drawn.
        if (!sprite.IsWarm)
            reading = reading.ContinueWith(_ => sprite.Warm(), TaskScheduler.Default);
        if (PixelsOf(sprite, 1) >= SceneryArea)
            Order(sprite, Exact(sprite, naturalScale)).LastFrame = frame;
    }

    /// <summary>Bakes a sprite on another thread at the size at which it is about to be shown.</summary>
    public void Foresee(Sprite sprite, float scale)
    {
        if (!isStill)
            Order(sprite, Exact(sprite, scale), inBackground: true).LastFrame = frame;
    }

    public void EndFrame(float screenPixels)
    {
        if (++frame % FramesToIdle != 0)
            return;
        foreach (var sizes in bakes.Values)
        {
            foreach (var bake in sizes)
            {
                bake.ForgetCopiesDrawnBefore(frame - FramesToIdle);
                if (frame - bake.LastFrame > FramesToIdle)
                    idle.Add(bake);
            }
        }

        idle.Sort(static (a, b) => b.LastFrame.CompareTo(a.LastFrame));
        var room = SpareScreens * screenPixels;
        foreach (var bake in idle)
        {
            // What code drew for a drawable is cheap to draw again, and seldom wanted again in the same look.
            room -= bake.Sprite.IsDrawn ? 0 : PixelsOf(bake.Sprite, bake.Scale);
            if (room < 0 || bake.Sprite.IsDrawn)
                Discard(bake);
        }
        idle.Clear();
        foreach (var (look, sprite) in drawn)
        {
            if (!bakes.ContainsKey(sprite))
                drawn.Remove(look);
        }
    }

    public void Dispose()
    {
        foreach (var bake in bakes.Values.SelectMany(sizes => sizes))
            bake.Dispose();
        bakes.Clear();
        drawn.Clear();
    }

    private static float PixelsOf(Sprite sprite, float scale) => sprite.Size.X * sprite.Size.Y * scale * scale;

    private static float Exact(Sprite sprite, float scale) => Limit(sprite, Math.Max(1, MathF.Round(scale * 512)) / 512);

    private static float Rough(Sprite sprite, float scale) =>
        Limit(sprite, MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale * 0.85f, 0.25f)))));

    private static float Limit(Sprite sprite, float scale) =>
        Math.Min(scale, (sprite.IsSoft ? LongestSoftSide : LongestSide) / Math.Max(sprite.Size.X, sprite.Size.Y));

    private ReadOnlySpan<Bake> SizesOf(Sprite sprite) => CollectionsMarshal.AsSpan(bakes.GetValueOrDefault(sprite));

    private Bake? Find(Sprite sprite, float scale)
    {
        foreach (var bake in SizesOf(sprite))
        {
            if (bake.Scale == scale)
                return bake;
        }
        return null;
    }

    private Bake? SharpestReady(Sprite sprite)
    {
        Bake? best = null;
        foreach (var bake in SizesOf(sprite))
        {
            if (bake.IsReady && bake.Scale > (best?.Scale ?? 0))
                best = bake;
        }
        return best;
    }

    private Bake Order(Sprite sprite, float scale, bool inBackground = false)
    {
        if (Find(sprite, scale) is { } known)
            return known;
        var bake = new Bake(sprite, scale, inBackground: !isStill && (inBackground || PixelsOf(sprite, scale) > SlowPixels));
        (CollectionsMarshal.GetValueRefOrAddDefault(bakes, sprite, out _) ??= []).Add(bake);
        return bake;
    }

    private void Discard(Bake bake)
    {
        var sizes = bakes[bake.Sprite];
        sizes.Remove(bake);
        if (sizes.Count == 0)
            bakes.Remove(bake.Sprite);
        bake.Dispose();
    }
}
