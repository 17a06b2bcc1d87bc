namespace Pelmora.Engine.Tweens;

/// <summary>A tween of one value, from what it is when the tween's delay ends.</summary>
public sealed class ValueTween<T>(
    ISceneObject? target, Func<T> get, Action<T> set, Func<T, T, float, T> blend, T to, float duration)
    : Tween(target, duration)
{
    private T from = default!;
    private bool hasStart;

    /// <summary>Starts from a given value instead, and applies it at once, even if a delay follows.</summary>
    public Tween From(T value)
    {
        (from, hasStart) = (value, true);
        set(value);
        return this;
    }

    private protected override void Evaluate(float position)
    {
        if (!hasStart)
            (from, hasStart) = (get(), true);
        set(blend(from, to, Duration > 0 ? Ease.At(position / Duration) : 1));
    }
}
