namespace Pelmora.Tests.Engine.Rendering;

public sealed class ArtworkCheckTests : DamagedFilesTest
{
    private readonly World world = new(new HeadlessHost(seed: 1, Shape.Phone, dataFolder: ""));

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACheckNamesAPictureThatCannotBeReadAndCostsNoFrameForWhatHasBeenRead()
    {
        var read = Sprite.Named("ui/mascot-sad");
        Assert.True(read.TryWarm(out _));
        Assert.False(ArtworkCheck.Start(Holding(read)).Finish().MoveNext());

        DamageFile("art/ui/logo.svg", Damage.CutInHalf);
        var broken = Sprite.Named("ui/logo");
        var check = ArtworkCheck.Start(Holding(read, broken).Inactive());
        var finishing = world.Routines.Start(check.Finish());
        while (!finishing.IsDone)
            world.Step(0.02f);
        Assert.Same(broken, check.Unreadable?.Sprite);
    }

    private Node Holding(params Sprite[] sprites)
    {
        var node = world.Root.AddChild(new Node("holder"));
        foreach (var sprite in sprites)
            node.AddChild(new Node(sprite.Name).Having(new SpriteRenderer { Sprite = sprite }));
        return node;
    }
}
