/*
 * Tests tweens by running the world for a set time and then reading the node's value or the diary.
 * Completion callbacks write words, so a missing word shows that a tween was killed, orphaned or
 * held still by the time scale.
 */
namespace Pelmora.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void ATweenFromAValueAppliesItAtOnceAndEasesOutEvenOnAnInactiveObject()
    {
        var node = Spawn().Inactive();
        node.TweenScale(4, 1).From(Vector3.Zero).WithDelay(1).OnComplete(() => Diary.Add("done"));
        Assert.Equal(0, node.LocalScale.X);
        Run(1.5f);
        // After the 1 s delay, half of the 1 s tween has passed. Easing out gives 1 - 0.5² = 0.75
        // of the way to 4, which is 3.
        Assert.Equal(3, node.LocalScale.X, 0.01f);
        Run(1);
        Assert.Equal(4, node.LocalScale.X);
        AssertDiary("done");
    }

    [Fact]
    public void KilledTweensAndThoseOfADestroyedTargetNeverComplete()
    {
        var node = Spawn();
        node.TweenScale(2, 0.2f).OnComplete(() => Diary.Add("orphan"));
        // Both delays fall due together, so this one, started first, must kill the second before
        // it can write.
        Tween.Delay(0.1f, () => Tween.Kill("shared")).WithId("shared");
        Tween.Delay(0.1f, () => Diary.Add("killed")).WithId("shared");
        node.Destroy();
        Run(0.5f);

        AssertDiary("");
        Assert.Equal(0, World.Tweens.Count);
    }

    [Fact]
    public void ALoopingSequenceReplaysItsStepsAndCallbacks()
    {
        var node = Spawn();
        Tween.Sequence(node)
            .AppendCallback(() => Diary.Add("go"))
            .Append(node.TweenLocalPosition(Vector3.UnitX, 0.2f))
            .AppendCallback(() => Diary.Add($"at-{node.LocalPosition.X}"))
            .AppendInterval(0.1f)
            .WithLoops(2)
            .OnComplete(() => Diary.Add("done"));
        // A pass lasts 0.2 + 0.1 s, so 0.34 s is 0.04 s into the second, with the position started
        // over from zero.
        Run(0.34f);
        Assert.InRange(node.LocalPosition.X, 0.1f, 0.6f);
        Run(1);
        AssertDiary("go at-1 go at-1 done");
    }

    [Fact]
    public void YoyosAndPunchesReturnToWhereTheyBegan()
    {
        var (swinging, punched) = (Spawn(), Spawn().Scaled(2));
        swinging.TweenScale(3, 0.5f).WithLoops(2, LoopMode.Yoyo);
        punched.PunchScale(Vector3.One, 1);
        // At 0.44 s the first 0.5 s swing is almost at 3, and the second swing leads back to 1.
        Run(0.44f);
        Assert.True(swinging.LocalScale.X > 2.9f && punched.LocalScale.X > 2.2f);
        Run(1);
        Assert.Equal((1, 2), (swinging.LocalScale.X, punched.LocalScale.X));
    }

    [Fact]
    public void DelayedCallsIgnoreTheTimeScale()
    {
        World.Time.Scale = 0;
        Tween.Delay(0.1f, () => Diary.Add("real"));
        Spawn().TweenScale(2, 0.1f).OnComplete(() => Diary.Add("scaled"));
        Run(0.2f);
        AssertDiary("real");
    }
}
