/*
 * Queues continuations posted from any thread until Drain runs them, in order, on its caller's
 * thread; an exception goes to the host and the rest still run.
 */
using System.Collections.Concurrent;

namespace Pelmora.Engine.Routines;

/// <summary>Brings <c>await</c> continuations back to the frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback d, object? state) => pending.Enqueue((d, state));

    public void Drain(IHost host)
    {
        // Work posted by a callback runs in this same drain.
        while (pending.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                host.Report(exception);
            }
        }
    }
}
