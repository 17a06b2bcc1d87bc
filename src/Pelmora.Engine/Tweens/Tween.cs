namespace Pelmora.Engine.Tweens;

/// <summary>A change over time. It plays from the moment it is made, and ends silently with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly ISceneObject? target;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private int round;
    private double elapsed;
    private bool isUnscaled;
    private Action? completed;
    private Action? updated;

    private protected Tween(ISceneObject? target, float duration)
    {
        (this.target, Duration) = (target, duration);
        World.Current.Tweens.Add(this);
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public float Duration { get; private protected set; }

    internal object? Id { get; private set; }

    /// <summary>Set once a sequence plays this tween in place of the world.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (Duration * Math.Max(loops, 1));

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    private protected bool IsTargetGone => target is { IsDestroyed: true };

    /// <summary>Tweens a plain number from what <paramref name="get"/> gives once the delay is over.</summary>
    public static ValueTween<float> Value(ISceneObject? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, float.Lerp, to, duration);

    /// <summary>Calls back after some real seconds, whatever the time scale; never if the target is destroyed first.</summary>
    public static Tween Delay(float seconds, Action callback, ISceneObject? target = null) =>
        Sequence(target).AppendInterval(seconds).Unscaled().OnComplete(callback);

    public static Sequence Sequence(ISceneObject? target = null) => new(target);

    /// <summary>Kills every tween with this id, without completing it.</summary>
    public static void Kill(object id) => World.Current.Tweens.Kill(id);

    public void Kill() => IsActive = false;

    /// <summary>Any object serves as an id; usually the node or component that the tween moves.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count, mode);
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    internal void Advance(FrameClock time)
    {
        elapsed += isUnscaled ? time.UnscaledDelta : time.Delta;
        Seek(elapsed);
    }

    /// <summary>Shows the tween as it is some seconds after it was made.</summary>
    internal void Seek(double time)
    {
        if (IsTargetGone)
            Kill();
        time -= delay;
        if (!IsActive || time < 0)
            return;

        var isOver = loops != Forever && time >= Duration * loops;
        var newRound = isOver ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; round < newRound && IsActive; round++)
        {
            Show(Duration);
            if (loopMode == LoopMode.Restart)
                Rewind();
        }
        Show(isOver ? Duration : (float)(time - (round * (double)Duration)));
        updated?.Invoke();

        if (!isOver || !IsActive)
            return;
        IsActive = IsNested;
        completed?.Invoke();
    }

    internal void Restart()
    {
        round = 0;
        Rewind();
    }

    private protected abstract void Evaluate(float position);

    private protected virtual void Rewind() { }

    private void Show(float position) => Evaluate(loopMode == LoopMode.Yoyo && round % 2 == 1 ? Duration - position : position);
}
