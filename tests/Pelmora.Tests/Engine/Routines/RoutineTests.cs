/*
 * Tests how coroutines tied to a host are scheduled, ended and awaited. Most tests start
 * enumerators built by After, which yield one wait and then write a word in the diary. They step
 * the world and compare the words in order, and each check sees only what was written since the
 * one before.
 */
namespace Pelmora.Tests;

public sealed class RoutineTests : EngineTest
{
    private Component NewHost() => Spawn().Add(new CanvasGroup());

    [Fact]
    public void EachWaitResumesAtItsPlaceInTheFrame()
    {
        var host = NewHost();
        host.StartRoutine(After(Wait.EndOfFrame, "end"));
        host.StartRoutine(After(Wait.Frame, "frame"));
        // A yielded enumerator runs as a nested routine, so "outer" follows "fixed" within the
        // same phase, ahead of "frame".
        host.StartRoutine(After(After(Wait.FixedStep, "fixed"), "outer"));
        host.StartRoutine(After(Wait.Seconds(0.1f), "later"));
        Tween.Delay(0, () => Diary.Add("tween"));

        World.Step(0.03f, draw: () => Diary.Add("draw"));
        AssertDiary("fixed outer frame tween draw end");
        // 0.03 + 0.08 s passes the 0.1 s wait, which the first step alone did not.
        Run(0.08f);
        AssertDiary("later");
    }

    [Theory]
    [InlineData("deactivated", "done")]
    [InlineData("destroyed", "done")]
    [InlineData("disabled", "finished done")]
    public void ARoutineEndsWithItsHostAndReleasesThoseWhoWait(string fate, string expected)
    {
        var host = NewHost();
        var routine = host.StartRoutine(After(Wait.Seconds(0.1f), "finished"));
        NewHost().StartRoutine(After(routine, "done"));

        host.Node.SetActive(fate != "deactivated");
        // Waking the node again must not revive the routine, so "finished" stays unwritten.
        // Disabling only the component lets it run on.
        host.Node.SetActive(true);
        host.IsEnabled = fate != "disabled";
        if (fate == "destroyed")
            host.Node.Destroy();
        Run(0.2f);

        AssertDiary(expected);
        Assert.Equal(0, World.Routines.Count);
    }

    [Fact]
    public void ARoutineMayStopItselfInMidStep()
    {
        Routine? routine = null;
        routine = NewHost().StartRoutine(Script());
        Run(0.1f);
        AssertDiary("rest-of-step cleaned-up");

        IEnumerator Script()
        {
            try
            {
                yield return Wait.Frame;
                // Stopping takes hold at the next yield: the step runs on, then the finally block
                // runs.
                routine!.Stop();
                Diary.Add("rest-of-step");
                yield return Wait.Frame;
                Diary.Add("never");
            }
            finally
            {
                Diary.Add("cleaned-up");
            }
        }
    }

    [Fact]
    public void AwaitResumesInAFrameOfTheWorld()
    {
        var elsewhere = new TaskCompletionSource();
        Script().Forget();
        // The task completes on another thread. Had the continuation run there, the diary would
        // not be empty before Run.
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        thread.Join();
        AssertDiary("");
        Run();
        AssertDiary($"{Environment.CurrentManagedThreadId}");

        async Task Script()
        {
            await elsewhere.Task;
            Diary.Add($"{Environment.CurrentManagedThreadId}");
        }
    }

    private IEnumerator After(object wait, string entry)
    {
        yield return wait;
        Diary.Add(entry);
    }
}
