namespace Pelmora.Engine.Rendering;

/// <summary>Keeps each sprite as a bitmap at the sizes it is shown at, and lets a bitmap go once nothing has drawn it for a while.</summary>
internal sealed class Bakery : IDisposable
{
    private const int FramesKept = 120;
    private const float LongestSide = 4096;

    private readonly Dictionary<(Sprite, float), Bake> bakes = [];
    private long frame;

    /// <summary>A bitmap for a scale, in pixels per SVG unit. One whose scale is still changing makes do with one that is near.</summary>
    public Bake Get(Sprite sprite, float scale, bool isSteady, Bake? previous)
    {
        var exact = Math.Max(1, MathF.Round(scale * 512)) / 512;
        var bake = previous is { IsDisposed: false } && previous.Sprite == sprite && Serves(previous.Scale)
            ? previous
            : Find(sprite, isSteady || bakes.ContainsKey((sprite, exact)) ? exact : Rough(scale));
        bake.LastFrame = frame;
        return bake;

        bool Serves(float baked) => isSteady ? baked == exact : baked >= scale * 0.8f && baked <= scale * 2.5f;
    }

    public void EndFrame()
    {
        if (++frame % 30 != 0)
            return;
        foreach (var (key, bake) in bakes)
        {
            if (frame - bake.LastFrame > FramesKept && bakes.Remove(key))
                bake.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var bake in bakes.Values)
            bake.Dispose();
        bakes.Clear();
    }

    private static float Rough(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale * 0.85f, 0.25f))));

    private Bake Find(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        if (!bakes.TryGetValue((sprite, scale), out var bake))
            bakes[(sprite, scale)] = bake = new Bake(sprite, scale);
        return bake;
    }
}
