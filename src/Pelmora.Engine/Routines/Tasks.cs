namespace Pelmora.Engine.Routines;

/// <summary>Things to <c>await</c> that keep to the world's clock, so that a replayed game takes the same frames.</summary>
public static class Tasks
{
    public static Task Delay(float seconds)
    {
        var completion = new TaskCompletionSource();
        Tween.Delay(seconds, completion.SetResult);
        return completion.Task;
    }

    public static async Task<T> Background<T>(Func<T> work)
    {
        if (World.Current.Host.Seed is null)
            return await Task.Run(work);
        await Task.Yield();
        return work();
    }

    /// <summary>Lets a task run on by itself; if it fails, the failure is reported like that of any other callback.</summary>
    public static async void Forget(this Task task) => await task;
}
