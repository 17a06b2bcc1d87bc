/*
 * Runs an iterator, and those it yields, as a stack of frames of which only the top one advances.
 * Step advances until a yield has to be waited for, and Advance records that wait in phase,
 * wakeTime, yieldFrame and awaited, which IsDue then reads. However the routine ends, IsDone is
 * set first and the frames are disposed after.
 */
namespace Pelmora.Engine.Routines;

/// <summary>A running iterator. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    private readonly World world;
    private readonly Component? host;
    private readonly Stack<IEnumerator> frames = new();
    private RoutinePhase phase;
    private double wakeTime;
    private long yieldFrame;
    private Routine? awaited;
    private bool isStepping;

    internal Routine(World world, Component? host, IEnumerator body)
    {
        (this.world, this.host) = (world, host);
        frames.Push(body);
        if (host is not null)
            (host.HostedRoutines ??= []).Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. Called from inside its own step, it lets that step run to its next yield.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        host?.HostedRoutines!.Remove(this);
        // An iterator must not be disposed while it is inside MoveNext, so Step unwinds once the
        // iterator has returned.
        if (!isStepping)
            Unwind();
    }

    internal bool IsDue(RoutinePhase now)
    {
        if (IsDone || now != phase)
            return false;
        if (awaited is not null)
            return awaited.IsDone;
        // Wait.Seconds(0.5) yielded at time 2 in frame 10 is due from frame 11 on, once the time
        // reaches 2.5. A plain frame wait has no duration, so the frame number alone holds it
        // back.
        return phase != RoutinePhase.Frame || (world.Time.Frame > yieldFrame && world.Time.Now >= wakeTime);
    }

    internal void Step()
    {
        isStepping = true;
        try
        {
            while (!IsDone && !Advance()) { }
        }
        catch (Exception exception)
        {
            // As isStepping is still true, this only marks the end; the frames are unwound below.
            Stop();
            world.Host.Report(exception);
        }
        isStepping = false;
        if (IsDone)
            Unwind();
    }

    /// <summary>Runs the innermost iterator to its next yield; true when that yield is something to wait for.</summary>
    private bool Advance()
    {
        var top = frames.Peek();
        if (!top.MoveNext())
        {
            frames.Pop();
            if (frames.Count == 0)
                Stop();
            return false;
        }

        awaited = top.Current as Routine;
        switch (top.Current ?? Wait.Frame)
        {
            case IEnumerator nested:
                frames.Push(nested);
                return false;
            // A routine that is already done costs no frame: false makes Step advance again at
            // once.
            case Routine other:
                phase = RoutinePhase.Frame;
                return !other.IsDone;
            case Wait wait:
                (phase, wakeTime, yieldFrame) = (wait.Phase, world.Time.Now + wait.Duration, world.Time.Frame);
                return true;
            case var other:
                throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
        }
    }

    private void Unwind()
    {
        // Innermost first, so a nested iterator cleans up before the one that yielded it.
        while (frames.TryPop(out var frame))
            world.Guard(frame as IDisposable, static iterator => iterator?.Dispose());
    }
}
