/*
 * Exercises the row of four machines on the main menu: sliding by arrow, choosing where to open,
 * rolling in or after a slide, and getting past a machine that cannot load. The tests act mainly
 * through taps and then compare the machines found in the scene with the carousel's own index and
 * flags. Timing matters throughout, since a slide is still running after 0.3 s and has ended after
 * 0.6 s.
 */
namespace Pelmora.Tests;

public sealed class MachineCarouselTests : IDisposable
{
    private readonly Player player = Player.NewGame().WithoutTutorials().AtMainMenu();

    private DvmContainerController Carousel => player.Screen<MainMenuScreenController>().DvmContainerController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ArrowsSlideOneMachineAtATimeAndOnlyItsNeighboursStayLoaded()
    {
        Assert.False(player.IsShown("prev-button"));
        player.Tap("next-button");
        player.Wait(0.3f);
        // This tap lands in the middle of the first slide and must be ignored, which is why the
        // index is 1 and not 2.
        player.Tap("next-button");
        Assert.Equal(1, Carousel.CurrentContainerIndex);

        // Two complete slides lead from machine 1 to machine 3, the last, where only machine 2 is
        // left as a loaded neighbour.
        for (var i = 0; i < 2; i++)
        {
            player.Wait(0.6f);
            player.Tap("next-button");
        }
        player.Wait(0.6f);

        Assert.False(player.IsShown("next-button"));
        Assert.Equal([false, false, true, true], Carousel.DvmContainers.Select(cell => cell.IsMachineLoaded));
        var shown = Assert.Single(player.FindAll<DollVendingMachineContainer>());
        Assert.Equal(("dvm-container_3_loaded", 0), (shown.Node.Name, shown.Node.Position.X));

        // Nothing has been sold in this game, so machine 3 is still locked and a tap on it must
        // not start a roll.
        player.TapIfShown("roll-button");
        Assert.False(Carousel.IsRollingDollVendingMachine);
    }

    /// <summary>
    /// With all four sold out it settles for the last machine. An id that does not exist, such as
    /// 99, counts as no request, so with one machine sold out it opens on machine 1.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(2, null, 2)]
    [InlineData(4, null, 3)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 99, 1)]
    public void ItOpensOnTheMachineAskedForOrElseTheFirstWithABoxLeft(int soldOut, int? askedFor, int expected)
    {
        for (var machine = 0; machine < soldOut; machine++)
            player.SellBoxes(9, machine);
        // The sales earn rewards, and a pending one would be offered on opening and could decide
        // which machine is shown. Unlocking them all and marking them as dealt with leaves only
        // the stock and the request to decide.
        UnlockRules.CheckAndUnlockRewards();
        Game.Data.Showcase.Showcases.ForEach(showcase => showcase.SetDisplayed());
        foreach (var machine in Game.Data.DollVendingMachine.DollVendingMachines)
        {
            machine.SetClaimed();
            machine.SetGachaTicketClaimed();
            machine.SetGachaTicket2Claimed();
        }

        player.ReopenMenu(askedFor is { } id ? new DollVendingMachineIdentifier(id) : null);

        Assert.Equal(expected, Assert.Single(player.FindAll<DollVendingMachineContainer>()).Id.Id);
    }

    [Fact]
    public void AMachineRolledAsItSlidesInRollsInTheMiddle()
    {
        player.Tap("next-button");
        player.Wait(0.6f);
        player.Tap("prev-button");
        player.Wait(0.3f);
        // Both machines are on screen during a slide, so the path names machine 0's own button.
        // The roll has to end the slide at once, with the machine at position 0.
        player.Tap("dvm-container_0_loaded/roll-button");

        Assert.Equal(0, Assert.Single(player.FindAll<DollVendingMachineContainer>()).Node.Position.X);
        Assert.False(Carousel.IsSwitchingContainer);
        player.WaitUntil("the box is presented", player.CanOpenBox);
    }

    [Fact]
    public void AMachineMakingWayForItsBoxCannotBeRolledAgain()
    {
        player.Tap("roll-button");
        // At this point the box has left the machine but the machine is still on screen, so its
        // button can be hit a second time.
        player.WaitUntil("the box is out", () => Carousel.IsDollVendingMachineRolled);

        player.Tap("roll-button");

        Assert.Single(player.Events("roll_dvm"));
    }

    [Fact]
    public void AStartThatFailsToLoadGivesWayToItsNeighbour()
    {
        player.BreakMachine(0).ReopenMenu();

        // Machine 0 cannot load, so the carousel opens on machine 1 and its arrows must still
        // work.
        Assert.Equal(1, Assert.Single(player.FindAll<DollVendingMachineContainer>()).Id.Id);
        Assert.True(player.CanTap("next-button"));
    }
}
