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
