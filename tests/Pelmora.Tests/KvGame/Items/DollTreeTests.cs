/*
 * Checks how dolls and their trees of parts are stored, loaded, attached and dragged. Tests with
 * real dolls get one from `GiveDoll`, load it with `Fetch` and compare either its described tree
 * or the text of the save file. The joint test builds bare parts with `Joint` and `Link` instead,
 * so attachment rules can be checked without assets. xUnit creates a new instance for each test,
 * so every test has its own `player`, which `Dispose` ends.
 */
namespace Pelmora.Tests;

public sealed class DollTreeTests : IDisposable
{
    private readonly Player player = Player.NewGame().WithoutTutorials();

    private static DollManager Dolls => DollManager.Instance;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The hat is detached first so that a loose part is stored along with the attached ones. The
    /// tree is then compared twice: after unloading within the same game, and after a restart that
    /// has to read the save file.
    /// </summary>
    [Fact]
    public void ATreeSurvivesSavingUnloadingAndLoading()
    {
        var id = player.GiveDoll();
        var doll = Fetch(id);
        var (hat, fringe) = (Part(doll, "acc-head"), Part(doll, "hair-front"));
        Assert.True(hat.DetachFromParent());
        var tree = Describe(doll);

        Assert.True(Dolls.SaveDoll(id));
        Dolls.UnloadDoll(id);
        // Destruction is checked only after a step of the world has run.
        player.Step();
        Assert.True(fringe.IsDestroyed);
        Assert.False(DollPartManager.Instance.IsDollPartLoaded(fringe.UniqueId));

        Assert.Equal(tree, Describe(Fetch(id)));
        Assert.Equal(tree, Describe((Doll)player.Restart().WithoutTutorials().Fetch(ShowcaseItemType.Doll, id)));
        Assert.True(Game.Data.DollParts.LoadDollPartSaveData(hat.UniqueId) is { IsLoose: true, parentJointId: -1 });
    }

    /// <summary>
    /// The arm is detached to create a change that would show up in the stored text. The unloaded
    /// face then makes the save fail, and the unchanged text proves that the arm's new state was
    /// not stored on its own.
    /// </summary>
    [Fact]
    public void ASaveThatFailsDeepInTheTreeStoresNothing()
    {
        var id = player.GiveDoll();
        var doll = Fetch(id);
        var before = StoredText();
        var face = Part(doll, "face");
        Part(doll, "arm-r").DetachFromParent();
        face.DetachFromParent();
        DollPartManager.Instance.UnloadDollPart(face.UniqueId);

        Assert.False(Dolls.SaveDoll(id));
        Assert.Equal(before, StoredText());
    }

    /// <summary>
    /// Part 0 exists and part 9999 does not. The valid part comes first, so a record made for it
    /// before the failure would be found by the last assertion.
    /// </summary>
    [Fact]
    public void ADollWithAnUnknownPartLeavesNoRecordBehind()
    {
        var doll = new DollConfig { DollPartIds = [new(DollPartKind.Main, 0), new(DollPartKind.Main, 9999)] };
        // The replacement config is registered through the callback on the next world, so it is in
        // place when that world loads its data.
        player.Crash(next => next.World.Assets.Register("config/doll", () => new DollBaseConfig { Dolls = [doll] }))
            .WithoutTutorials();

        Assert.Null(Dolls.AddDollData(new DollIdentifier(0), null));
        Assert.Empty(Game.Data.Dolls.GetDollUniqueIds());
        Assert.Empty(Game.Data.DollParts.GetDollPartUniqueIds());
    }

    [Fact]
    public void ALoadOutlivesItsCallerAndIsNotRepeated()
    {
        var id = player.GiveDoll();
        player.Host.LogLines.Clear();
        // Stopping the caller's routine must not stop the load itself. The second request is done
        // at once because a load of this doll is already under way, and the log shows that only
        // one was started.
        player.World.Routines.Start(Dolls.LoadDollAsync(id)).Stop();
        Assert.True(player.World.Routines.Start(Dolls.LoadDollAsync(id)).IsDone);

        player.WaitUntil("the doll has its parts", () => Dolls.GetDoll(id)?.RootPart is not null);
        Assert.Single(player.Host.LogLines, line => line.EndsWith($"Load Doll > unique id : {id} > start"));
    }

    /// <summary>
    /// `second` requires `first` to be filled, while `rival` is shut once `first` is filled. Before
    /// anything is attached, the leaf may therefore go on `first` or `rival`; with the middle part
    /// on `first`, only `second` is left, even when required joints are ignored.
    /// </summary>
    [Fact]
    public void JointsRefuseLoopsAndHonourTheirRequiredAndRelatedJoints()
    {
        var first = Joint(0);
        var (second, rival) = (Joint(1, required: [first]), Joint(2, related: [first]));
        var (root, middle, leaf) = (Link(first, second, rival), Link(Joint(0)), Link());

        Assert.False(first.AttachPart(root, ignoreRequiredJoints: true));
        Assert.Equal([first, rival], root.GetAttachableJoints(leaf, ignoreRequiredJoints: false));
        Assert.True(middle.AttachToParent(root, 0, ignoreRequiredJoints: false));
        Assert.Equal([second], root.GetAttachableJoints(leaf, ignoreRequiredJoints: true));
        // Root is already above middle, so this would close a loop. The next call is refused too,
        // as middle already hangs from `first`.
        Assert.False(middle.AttachPart(root, 0, ignoreRequiredJoints: true));
        Assert.False(second.AttachPart(middle, ignoreRequiredJoints: true));
        Assert.True(middle.AttachPart(leaf, 0, ignoreRequiredJoints: false));
        Assert.Equal([middle, leaf], root.GetSubParts());

        // A lock holds the parts hanging from the locked part, not the part itself. Middle is held
        // while root is locked and comes free once root is unlocked, though middle is still
        // locked; leaf stays held by middle.
        middle.Lock();
        root.Lock();
        Assert.False(middle.DetachFromParent());
        root.Unlock();
        Assert.False(leaf.DetachFromParent());
        Assert.True(middle.DetachFromParent());
        Assert.Equal(middle, leaf.GetRootPart());
    }

    /// <summary>
    /// The doll starts at the origin, so after the drag its position equals the offset by which the
    /// hat was pulled.
    /// </summary>
    [Fact]
    public void APressOnAnyPartDragsTheWholeDollUnlessItIsLocked()
    {
        player.AtTitle();
        var doll = Fetch(player.GiveDoll());
        var hat = Part(doll, "acc-head");

        player.Drag(hat, hat.Node.Position + new Vector3(1, 2, 0));
        Assert.InRange(Vector3.Distance(new Vector3(1, 2, 0), doll.Node.Position), 0, 0.01f);
        Assert.Equal(doll, hat.GetRootDoll());

        doll.Lock();
        Assert.False(player.CanTap(hat));
    }

    private static DollPart Part(Doll doll, string type) => doll.GetSubParts().First(part => part.Type.Name == type);

    /// <summary>
    /// Gives one line per part with its parent, joint and position, so comparing two lists reveals
    /// any part that moved or changed parent. A part without a parent leaves those fields empty.
    /// </summary>
    private static List<string> Describe(Doll doll) =>
        doll.GetSubParts().ConvertAll(part =>
            $"{part.UniqueId} on {part.ParentPart?.UniqueId}/{part.ParentJoint?.Id} at {part.Node.Position}");

    private static DollPartJoint Joint(int id, DollPartJoint[]? required = null, DollPartJoint[]? related = null) =>
        new Node("joint").Add(new DollPartJoint
        {
            Id = id,
            Type = new("link"),
            RequiredJoints = required ?? [],
            RelatedJoints = related ?? [],
        });

    /// <summary>
    /// The sorting group and sprite are added first because the renderer refers to them, and the
    /// part in turn needs the renderer.
    /// </summary>
    private DollPart Link(params DollPartJoint[] joints)
    {
        var node = player.World.Root.AddChild(new Node("link").With(joints));
        var (group, sprite) = (node.Add(new SortingGroup()), node.Add(new SpriteRenderer()));
        var renderer = node.Add(new DollPartRenderer { SortingGroup = group, MainSpriteRenderer = sprite });
        return node.Add(new DollPart { DollPartId = new(), Type = new("link"), PartJoints = joints, PartRenderer = renderer });
    }

    private Doll Fetch(string id) => (Doll)player.Fetch(ShowcaseItemType.Doll, id);

    /// <summary>
    /// Saving first brings the file up to date with the records in memory, so a record changed
    /// there shows up in the text.
    /// </summary>
    private string StoredText()
    {
        DataManager.Instance.SaveData();
        return File.ReadAllText(player.SavePath);
    }
}
