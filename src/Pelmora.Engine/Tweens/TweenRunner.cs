/*
 * Holds each tween from its construction until it ends or is nested. Advance steps those that are
 * playing and then sweeps out the rest, while Kill only flags, so callbacks may call it during the
 * pass.
 */
namespace Pelmora.Engine.Tweens;

/// <summary>Plays a world's tweens, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly World world;
    private readonly List<Tween> tweens = [];

    internal TweenRunner(World world) => this.world = world;

    public int Count => tweens.Count(IsPlaying);

    /// <summary>Makes room ahead of time; more than this still fit.</summary>
    public void Reserve(int tweenCount, int sequenceCount) => tweens.EnsureCapacity(tweenCount + sequenceCount);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Kill(object id)
    {
        foreach (var tween in tweens)
        {
            if (id.Equals(tween.Id))
                tween.Kill();
        }
    }

    internal void Advance()
    {
        // Tweens made by callbacks during the pass wait for the next one.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (IsPlaying(tweens[i]))
                    tweens[i].Advance(world.Time);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again next frame; the others still run.
                tweens[i].Kill();
                world.Host.Report(exception);
            }
        }
        tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsNested;
}
