/*
 * Keeps tweens with their start times and, as its own position moves, seeks the steps that lie
 * between the old playhead and the new. The builder methods lay out steps and grow Duration. The
 * base class then calls Evaluate with a position, and Rewind before a restarted round.
 */
namespace Pelmora.Engine.Tweens;

/// <summary>Tweens, waits and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    // Just short of zero, so that a callback at the very start still lies ahead.
    private float playhead = -float.Epsilon;

    internal Sequence(ISceneObject? target) : base(target, 0) { }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendCallback(Action callback) => Append(new Sequence(null).OnComplete(callback));

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        steps.Add((start, tween));
        lastStart = start;
        // The length is read here, so give a tween its delay and loops before adding it: a 2 s
        // tween at 1 makes Duration at least 3.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Evaluate(float position)
    {
        var previous = playhead;
        playhead = position;
        var isForward = position >= previous;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            // Playing backwards visits later steps first, so earlier ones write last.
            var (start, tween) = steps[isForward ? i : steps.Count - 1 - i];
            var end = start + tween.TotalDuration;
            // A zero-length callback at 1 is crossed once going from 0.9 to 1.1, then not again,
            // as previous is past its end.
            var isCrossed = isForward ? position >= start && previous < end : position < end && previous > start;
            if (isCrossed)
                tween.Seek(position >= end ? double.MaxValue : Math.Max(position - start, 0));
        }
    }

    private protected override void Rewind()
    {
        playhead = -float.Epsilon;
        foreach (var (_, tween) in steps)
            tween.Restart();
    }
}
