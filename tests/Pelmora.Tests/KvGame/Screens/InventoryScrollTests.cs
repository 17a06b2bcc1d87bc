using Pelmora.Content.Cast;

namespace Pelmora.Tests;

public sealed class InventoryScrollTests
{
    private const int Notches = 60;

    // Cells that come into view load their toys and those that leave it let them go; once every toy's artwork has been
    // read, that is all a scroll costs. Each frame's litter adds to the next collection's pause.
    [Fact]
    public void ScrollingALongListOnceWarmAllocatesLittleEachFrame()
    {
        using var player = Player.NewGame().WithFullCollection(toyCount: 300).AtMainMenu();
        player.Open<InventoryScreenController>();
        player.Tap("toy-tab");
        player.Wait(1);
        ScrollDownAndBack(player);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = ScrollDownAndBack(player);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;

        Assert.True(perFrame < 2000, $"{perFrame} bytes a frame");
    }

    // A cell that fails would fail again in the next frame: it is tried again once it has been let go, further off.
    [Fact]
    public void ACellThatFailedIsTriedAgainOnceItHasLeftTheLoadBandAndComeBackAndNotBefore()
    {
        using var player = Player.NewGame().WithFullCollection(toyCount: 300).AtMainMenu();
        player.World.Assets.Register(AssetKeys.Toy(CastList.Toys[0]), () => throw new IOException("unreadable"));
        player.Open<InventoryScreenController>();
        player.Tap("toy-tab");
        player.Wait(1);
        var cell = player.Screen<InventoryScreenController>().ToyContainerController.Containers.First(cell => cell.HasFailed);
        var tries = Tries();

        Scroll(player, Notches / 10, direction: -1);
        Scroll(player, Notches / 10, direction: 1);
        Assert.Equal((tries, false), (Tries(), cell.IsLoaded));

        Pelmora.Content.GameScene.Register(player.World.Assets);
        ScrollDownAndBack(player);
        Assert.True(cell.IsLoaded);
        Assert.Equal(tries + 1, Tries());

        int Tries() => player.Host.LogLines.Count(line => line.Contains($"Load Toy > unique id : {cell.ToyUniqueId} > start"));
    }

    private static void Scroll(Player player, int notches, int direction)
    {
        for (var notch = 0; notch < notches; notch++)
        {
            player.World.Pointer.Scroll(player.World.ScreenSize / 2, direction);
            player.Wait(0.08f);
        }
    }

    private static int ScrollDownAndBack(Player player)
    {
        var frames = 0;
        foreach (var direction in new[] { -1, 1 })
        {
            for (var notch = 0; notch < Notches; notch++)
            {
                player.World.Pointer.Scroll(player.World.ScreenSize / 2, direction);
                player.Step();
                player.Step();
                player.Step();
                player.Step();
                frames += 4;
            }
        }
        return frames;
    }
}
