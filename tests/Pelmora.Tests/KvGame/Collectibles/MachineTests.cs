/*
 * Exercises the doll vending machine in a bare scene: which box a roll picks, how the lamps and
 * button show a roll, and how the reward bar draws its progress. Most tests first set up sales in
 * the game data, then have StandMachine load the first machine and stand it in the scene, and
 * lastly work it through the simulated player or its own methods. The last two go over each
 * vending and gacha machine in the game data, loading them through their managers.
 */
namespace Pelmora.Tests;

public sealed class MachineTests : BareScene
{
    private static readonly DollVendingMachineIdentifier First = new(0);

    private static DollVendingMachineManager Machines => DollVendingMachineManager.Instance;

    [Fact]
    public void TheSecretDollComesOnlyOnRollsFourToNine()
    {
        var machine = StandMachine();
        SortedSet<int> secretRolls = [];
        // The result is compared for equality, so a roll from 4 to 9 that by chance never gave the
        // secret doll would fail the test as well. The many rounds make such a miss unlikely.
        for (var round = 0; round < 200; round++)
        {
            for (var roll = 1; roll <= 9; roll++)
            {
                var slot = machine.Inventory.GetRandomProductId();
                if (machine.Inventory.GetProduct(slot)!.IsSecretRare)
                    secretRolls.Add(roll);
                // RemoveProduct takes the box out of the inventory without marking it sold. That
                // is why nine rolls empty the machine, the next one answers -1, and Refresh can
                // stock all nine again for the following round.
                machine.Inventory.RemoveProduct(slot);
            }
            Assert.Equal(-1, machine.Inventory.GetRandomProductId());
            machine.Refresh(playAnimate: false);
        }

        Assert.Equal([4, 5, 6, 7, 8, 9], secretRolls);
    }

    [Fact]
    public void TheLastBoxComesOutEvenOutsideTheSecretWindow()
    {
        // The sales come before the machine is loaded, so it is stocked with the secret box alone.
        Player.SellAllButTheSecret();
        var machine = StandMachine();
        // With the other boxes sold the machine is past rolls 1 and 2, so the window no longer
        // admits the secret doll. It must come out all the same, being the only box left.
        machine.Inventory.SetSecretDropRollRange(new(1, 2));

        Assert.Equal(machine.FindSecretProductId(), machine.Inventory.GetRandomProductId());
    }

    [Fact]
    public void ARollRunsOverTheStockedLampsAndAnUnsoldBoxGoesBack()
    {
        var products = Game.Data.DollVendingMachine.DollVendingMachines[0].Products;
        // Boxes 1, 4 and 8 stay unsold, which leaves gaps that the running light has to jump.
        foreach (var product in products.Where(product => product.Id is not (1 or 4 or 8)))
            product.SetSold();
        var machine = StandMachine();
        var lamps = machine.ProductStatusLight.ProductStatusLights.ToList();
        DollBox? won = null;
        machine.OnRollCompleted += (_, box) => won = box;

        Player.Tap("roll-button");
        List<int> chase = [];
        var seconds = SecondsUntil("a box comes out", () =>
        {
            // FindIndex gives -1 while no lamp is orange, and the pattern drops that. A lamp stays
            // lit over several frames but is noted once, and the default of -1 lets even lamp 0
            // count as new while the list is empty.
            if (lamps.FindIndex(lamp => lamp.LightOrange.IsActive) is >= 0 and var lit && lit != chase.LastOrDefault(-1))
                chase.Add(lit);
            return won is not null;
        });
        // The light runs up over the stocked lamps and back again: 1, 4, 8, then 4, 1, then up to
        // 4.
        Assert.Equal([1, 4, 8, 4, 1, 4], chase.Take(6));
        Assert.Equal(6.1, seconds, tolerance: 0.1);

        var slot = won!.DollVendingMachineProductId.Id;
        Assert.Equal(slot, chase[^1]);
        Assert.True(lamps[slot].LightRed.IsActive && machine.RollButton.RollingObject.IsActive);
        Assert.False(won.Node.IsWithin(machine.Node));

        // The won box was never marked sold, so a refresh returns it to its own slot. The wait
        // lets the animation end before the lamp and position are read.
        machine.Refresh(playAnimate: true);
        Player.Wait(0.6f);
        Assert.True(lamps[slot].LightGreen.IsActive && machine.RollButton.AvailableObject.IsActive);
        Assert.Equal(machine.Inventory.ProductPlacementPoints[slot].Position, won.Node.Position);
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("interaction locked")]
    [InlineData("sold out")]
    public void TheButtonStartsNoRollWhenTheMachineIs(string state)
    {
        Player.SellBoxes(state == "sold out" ? 9 : 0);
        var machine = StandMachine();
        if (state == "locked")
            machine.Lock();
        if (state == "interaction locked")
            machine.LockInteract();

        Player.Tap("roll-button");

        Assert.False(machine.IsRolling);
        // Only a full lock and a sold-out machine show a panel; with the interaction locked both
        // are expected to be hidden.
        Assert.Equal((state == "locked", state == "sold out"), (machine.LockPanel.IsActive, machine.SoldoutPanel.IsActive));
    }

    [Fact]
    public void AMachinePutAwayInMidRollKeepsItsBoxesAndRollsAgain()
    {
        var machine = StandMachine();
        machine.Roll();
        // The test above times a roll at about 6.1 seconds, so after five the box is not out yet.
        Player.Wait(5);
        machine.Node.SetActive(false);
        machine.Node.SetActive(true);

        Assert.DoesNotContain(Player.FindAll<DollBox>(), box => box.IsFocused);
        Assert.All(machine.ProductStatusLight.ProductStatusLights, lamp => Assert.True(lamp.LightGreen.IsActive));
        Player.Tap("roll-button");
        // Nine boxes less this one make eight, so the interrupted roll has used up none.
        Player.WaitUntil("a box comes out", () => machine.Inventory.GetProductCount() == 8);
    }

    [Fact]
    public void TheBarPlacesAndTicksItsRewardsAndSurvivesAnEmptySeries()
    {
        Player.SellBoxes(3);
        var bar = StandMachine().RewardBar;

        Assert.Equal("3/9", bar.RollCountText.Text);
        // Three of nine boxes are sold, and the ticket's icon stands a third of the way along the
        // bar. The reward is thus just reached and bears its tick.
        Assert.Equal(bar.RollLayoutRect.Rect.Width / 3, bar.GachaTicketReward.Icon.Node.LocalPosition.X, tolerance: 0.01);
        Assert.True(bar.GachaTicketReward.ClaimIcon.Node.IsActive);
        Assert.False(bar.VendingMachineReward.ClaimIcon.Node.IsActive);

        // With no products there is no share of the bar to work out, and the slider and icon must
        // rest at 0 rather than at a NaN from dividing by zero.
        bar.Show(new DollVendingMachineConfig { UnlockShowcase = true }, rollCount: 0, productCount: 0);
        Assert.Equal((0, 0), (bar.RollSlider.Value, bar.ShowcaseReward.Icon.Node.LocalPosition.X));
        Assert.False(bar.GachaTicketReward.Icon.Node.IsActive || bar.GachaTicketReward.ClaimIcon.Node.IsActive);
    }

    [Fact]
    public void EveryVendingMachineStocksItsOwnSeriesAndTakesItsBoxesWithIt()
    {
        foreach (var id in Game.Data.DollVendingMachine.GetDollVendingMachineIds())
        {
            Player.Finish(Machines.LoadDollVendingMachineAsync(id));
            var machine = Stand(Machines.GetDollVendingMachine(id));
            var dolls = Player.FindAll<DollBox>().Select(box => box.DollCollectionId).ToList();
            Assert.True(machine.Inventory.HasFullStock() && machine.Display.NewBadgeSpriteRenderer.IsEnabled);
            Assert.All(dolls, doll => Assert.Equal(Machines.FindDollSeriesIdRelatedToDollVendingMachine(id).Id, doll.SeriesId));

            Machines.UnloadDollVendingMachine(id);
            // FindAll searches the whole scene, so this machine's boxes must be gone before the
            // next pass collects its own.
            Player.Step();
            Assert.DoesNotContain(dolls, Collection.IsDollBoxLoaded);
        }
    }

    [Fact]
    public void EveryGachaMachineCanGiveEachToyOfItsSeriesAndNoOther()
    {
        var machines = ToyGachaMachineManager.Instance;
        foreach (var id in Game.Data.ToyGachaMachine.GetToyGachaMachineIds())
        {
            Player.Finish(machines.LoadToyGachaMachineAsync(id));
            var machine = machines.GetToyGachaMachine(id)!;
            var series = machines.FindToySeriesIdRelatedToToyGachaMachine(id).Id;

            // Comparing sets catches a missing toy as well as a foreign one. If the twelve toys
            // are equally likely, 300 draws miss a given one with a chance of (11/12)^300, or
            // about 5 in a trillion.
            Assert.Equal(
                Enumerable.Range(0, 12).Select(toy => new ToyCollectionIdentifier(CollectionKind.Series, series, toy))
                    .ToHashSet(),
                Enumerable.Range(0, 300).Select(_ => machine.GetRandomToyCollectionId()).ToHashSet());
        }
    }

    private DollVendingMachine StandMachine()
    {
        Player.Finish(Machines.LoadDollVendingMachineAsync(First));
        return Stand(Machines.GetDollVendingMachine(First));
    }
}
