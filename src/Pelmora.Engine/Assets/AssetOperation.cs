namespace Pelmora.Engine.Assets;

/// <summary>A load from the catalogue. It finishes in the next frame, or at once when waited for.</summary>
public sealed class AssetOperation<T> where T : class
{
    private readonly Func<T> load;
    private readonly TaskCompletionSource completion = new();
    private readonly Routine nextFrame;

    internal AssetOperation(Func<T> load)
    {
        this.load = load;
        nextFrame = World.Current.Routines.Start(FinishNextFrame());
    }

    /// <summary>Completes, never faulted, when the load has ended either way.</summary>
    public Task Task => completion.Task;

    public bool IsDone => Task.IsCompleted;

    public bool Succeeded => Result is not null;

    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    public void WaitForCompletion()
    {
        if (IsDone)
            return;
        try
        {
            Result = load();
        }
        catch (Exception exception)
        {
            Error = exception;
        }
        End();
    }

    /// <summary>Ends a load that has not run yet as a failed one.</summary>
    public void Cancel()
    {
        if (IsDone)
            return;
        Error = new OperationCanceledException();
        End();
    }

    // A load that was waited for must not linger among the running routines until the next frame.
    private void End()
    {
        nextFrame.Stop();
        completion.SetResult();
    }

    private IEnumerator FinishNextFrame()
    {
        yield return Wait.Frame;
        WaitForCompletion();
    }
}
