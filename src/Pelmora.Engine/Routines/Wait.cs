namespace Pelmora.Engine.Routines;

/// <summary>What a routine can yield, besides another iterator (run in place) or a <see cref="Routine"/> (waited for).</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float seconds = 0) => (Phase, Duration) = (phase, seconds);

    public static Wait Frame { get; } = new(RoutinePhase.Frame);

    public static Wait FixedStep { get; } = new(RoutinePhase.FixedStep);

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    /// <summary>A wait in game time. It holds no state, so a loop can yield the same one again and again.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
