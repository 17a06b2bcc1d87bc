/*
 * Tests the order of component hooks and what activation, removal, reparenting and singletons do
 * to nodes. Probe writes a word for each hook to the diary, and a test changes the scene and then
 * checks the words in order. Hooks tied to activation come at once, while start and the end of a
 * removed object need the world to run.
 */
namespace Pelmora.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderFromTheFirstActivation()
    {
        var probe = new Node("probe").Add(new Probe(Diary));
        AssertDiary("");

        World.Root.AddChild(probe);
        AssertDiary("awake init enabled");
        Run(0.04f);
        AssertDiary("start");

        // Removal is put off until the world next runs, so the probe still exists on the next
        // line.
        probe.Remove();
        Assert.True(probe.Exists());
        Run();
        AssertDiary("remove disabled destroyed");
        Assert.False(probe.Exists());
        Assert.False(probe.Node.Exists());
    }

    [Fact]
    public void AnOwnerCanInitialiseAnInactiveObjectOnce()
    {
        var holder = Spawn().Inactive();
        var probe = Spawn(parent: holder).Add(new Probe(Diary));
        probe.Init();
        // The second call adds nothing, and the later activation skips init too, which is why
        // "init" comes once and ahead of "awake".
        probe.Init();
        holder.SetActive(true);
        AssertDiary("init awake enabled");
    }

    [Fact]
    public void ACallbackMayDeactivateTheBranchThatIsBeingActivated()
    {
        var parent = Spawn().Inactive();
        var hasRun = false;
        // The first call finds hasRun false, sets it and passes false, so the branch goes off.
        // Later calls pass true and change nothing.
        parent.Add(new Probe(Diary) { WhenEnabled = () => parent.SetActive(hasRun || !(hasRun = true)) });
        Spawn(parent: parent).Add(new Probe(Diary, "child-"));

        parent.SetActive(true);
        // The parent went off before its child was reached, so the child has no words yet. It
        // wakes in the second activation, while the parent's probe is only enabled again.
        AssertDiary("awake init enabled disabled");
        parent.SetActive(true);
        AssertDiary("enabled child-awake child-init child-enabled");
    }

    [Fact]
    public void AFailingCallbackIsReportedAndItsNeighboursStillRun()
    {
        var parent = Spawn().Inactive();
        // This probe writes to a list of its own, so the diary holds only its neighbour's words.
        parent.Add(new Probe([]) { WhenEnabled = () => throw new InvalidOperationException() });
        parent.Add(new Probe(Diary));
        parent.SetActive(true);

        Assert.Single(Host.Failures);
        AssertDiary("awake init enabled");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessTold()
    {
        var shelf = Spawn().At(2, 1).Scaled(0.5f).Rotated(90);
        var (kept, moved) = (Spawn().At(3, 3), Spawn().At(2, 0));
        kept.SetParent(shelf);
        moved.SetParent(shelf, keepWorldPose: false);

        Assert.True(Vector3.Distance(new(3, 3, 0), kept.Position) < 1e-4f);
        Assert.Equal(Vector3.One, kept.WorldScale);
        Assert.Equal(0, kept.Rotation.Z, 1e-4f);
        // The local (2, 0) is halved to (1, 0), turned by 90 degrees to (0, 1) and shifted by the
        // shelf's (2, 1), giving (2, 2).
        Assert.True(Vector3.Distance(new(2, 2, 0), moved.Position) < 1e-4f);
    }

    [Fact]
    public void ASecondSingletonLosesItsComponentAndKeepsItsObject()
    {
        var first = AssetManager.Instance;
        var second = Spawn().Add(new AssetManager());
        Run();

        Assert.Same(first, AssetManager.Instance);
        Assert.Equal((false, true), (second.Exists(), second.Node.Exists()));
    }

    private sealed class Probe(List<string> diary, string prefix = "") : KvBaseObject
    {
        public Action? WhenEnabled { get; init; }

        protected override void OnAwake() => diary.Add($"{prefix}awake");

        protected override void OnInit() => diary.Add($"{prefix}init");

        protected override void OnStart() => diary.Add($"{prefix}start");

        protected override void OnDisabled() => diary.Add($"{prefix}disabled");

        protected override void OnRemove() => diary.Add($"{prefix}remove");

        protected override void OnDestroyed() => diary.Add($"{prefix}destroyed");

        protected override void OnEnabled()
        {
            // The word is written before the callback runs, so that "enabled" precedes whatever
            // the callback sets off.
            diary.Add($"{prefix}enabled");
            WhenEnabled?.Invoke();
        }
    }
}
