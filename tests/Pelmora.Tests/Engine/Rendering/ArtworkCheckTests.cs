namespace Pelmora.Tests.Engine.Rendering;

public sealed class ArtworkCheckTests : DamagedFilesTest
{
    private readonly World world = new(new HeadlessHost(seed: 1, Shape.Phone, dataFolder: ""));

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    // A replayed world takes the same frames whether or not another thread has read a picture by then.
    [Fact]
    public void ACheckNamesAPictureThatCannotBeReadAndCostsNoFrameForWhatItHasFoundReadable()
    {
        var read = Sprite.Named("ui/mascot-sad");
        Assert.True(read.TryWarm(out _));
        Assert.Null(Finish(ArtworkCheck.Start(Holding(read))));
        Assert.False(ArtworkCheck.Start(Holding(read)).Finish().MoveNext());

        DamageFile("art/ui/logo.svg", Damage.CutInHalf);
        var broken = Sprite.Named("ui/logo");
        Assert.Same(broken, Finish(ArtworkCheck.Start(Holding(read, broken).Inactive())));
    }

    // A window's world goes by what has been read by then, and a picture found broken before is no less broken now.
    [Fact]
    public void ACheckInAWorldThatDoesNotReplayNamesAPictureFoundBrokenBefore()
    {
        // One that no screen shows before the settings, which no other thread is reading as it is damaged.
        DamageFile("art/icons/music.svg", Damage.Emptied);
        var broken = Sprite.Named("icons/music");
        Assert.False(broken.TryWarm(out _));

        using var window = new World(new Unseeded());
        var check = ArtworkCheck.Start(window.Root.AddChild(new Node("holder")).Having(new SpriteRenderer { Sprite = broken }));
        // It waits for the other thread, however long a busy machine keeps that from starting.
        var finishing = window.Routines.Start(check.Finish());
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                window.Step(0.02f);
                return finishing.IsDone;
            },
            TimeSpan.FromMinutes(1)));
        Assert.Same(broken, check.Unreadable?.Sprite);
    }

    private Sprite? Finish(ArtworkCheck check)
    {
        var finishing = world.Routines.Start(check.Finish());
        for (var frames = 0; !finishing.IsDone; frames++)
            world.Step(frames < 1 ? 0.02f : throw new InvalidOperationException("The check took more than a frame."));
        return check.Unreadable?.Sprite;
    }

    private Node Holding(params Sprite[] sprites)
    {
        var node = world.Root.AddChild(new Node("holder"));
        foreach (var sprite in sprites)
            node.AddChild(new Node(sprite.Name).Having(new SpriteRenderer { Sprite = sprite }));
        return node;
    }

    private sealed class Unseeded : IHost
    {
        public float AspectRatio => 9 / 16f;

        public string DataFolder => "";

        public IAudioOutput Audio { get; } = new HeadlessHost(seed: 1, Shape.Phone, dataFolder: "");

        public int? Seed => null;

        public void Log(string line)
        {
        }

        public void Report(Exception exception) => throw exception;
    }
}
