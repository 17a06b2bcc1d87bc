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
}
