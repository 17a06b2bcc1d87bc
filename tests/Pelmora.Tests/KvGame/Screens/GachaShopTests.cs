/*
 * Plays the toy machines from buying a ticket to opening the toy's box, and checks that tickets,
 * toys and machine claims stay consistent when the player leaves early or content fails to load.
 * Tests share one fixture player at the main menu and reach the shop through it, while Shop, View
 * and MachineOnShow look up the live screen on each use. Failures are set up by registering a
 * replacement asset under a real key, which has to happen before the shop loads that key. Results
 * are read from Game.Data for the running game and from SavedGame for what would survive a
 * restart.
 */
using Pelmora.Content.Cast;
using static KvGame.GachaShopScreenController;
using static KvGame.GachaShopUIScreen;

namespace Pelmora.Tests;

public sealed class GachaShopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts from its own new
    /// game and Dispose ends it.
    /// </summary>
    private readonly Player player = Player.NewGame().WithoutTutorials().AtMainMenu();

    private GachaShopScreenController Shop => player.Screen<GachaShopScreenController>();
    private GachaShopUIScreen View => Shop.GachaShopUIScreen!;
    private int MachineOnShow => Shop.TgmContainerController.GetCurrentToyGachaMachine()!.ToyGachaMachineId.Id;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TicketsWinToysAndToysWinTheSecondMachine()
    {
        Game.Data.Player.IncrementCoin(5000);
        player.EnterGachaShop();
        HashSet<ToyCollectionIdentifier> won = [];
        var rolls = 0;
        // Rerolls until the carousel leaves the first machine, which happens when the toys won
        // have earned the second. The count then equals the number of tickets spent.
        for (; MachineOnShow == 0; rolls++)
        {
            var toy = player.BuyTicket().WinToy();
            // HashSet.Add returns true for the first copy of a toy and false for a repeat, which
            // is just when the new badge should be shown or missing.
            Assert.Equal(won.Add(toy.CollectionId), player.IsShown("new-badge"));
            Assert.Equal(toy.CollectionId.Id == 11, player.IsShown("secret-badge"));
            Assert.True(player.Reads(Game.Config.Toy.GetToyName(toy.ToyId)));
            player.Reroll();
        }

        var saved = player.SavedGame();
        // Guards the test itself: without a repeated toy, the case where the new badge stays
        // hidden would not have been exercised.
        Assert.True(rolls > won.Count, "The seed should give at least one toy twice.");
        Assert.Equal((6, 6), (won.Count, saved.Collection.Toy.GetUnlockedToyCount()));
        // The new game's own 100 coins plus the 5000 added make 5100, and each roll costs one
        // ticket at 100, so ten rolls would leave 4100.
        Assert.Equal((5100 - (100 * rolls), 0), (saved.Player.Coin, saved.Player.GachaTicket));
        Assert.Equal(Enumerable.Range(1, rolls), player.Events("collect_toy").Select(entry => (int)entry["toy_count"]!));
        Assert.Equal([true, true, false], saved.ToyGachaMachine.ToyGachaMachines.Select(machine => machine.IsClaimed));
        Assert.Empty(player.FindAll<ToyBox>());

        // This toy belongs to the second series, so it cannot repeat one of the six already won
        // and brings the collected count to seven after the cards are revealed.
        Assert.Equal(1, player.BuyTicket().WinToy().CollectionId.SeriesId);
        player.Tap("collection-button");
        player.RevealCards();
        Assert.Equal(7, player.SavedGame().Collection.Toy.GetCollectedToyCount());
    }

    [Fact]
    public void GreyButtonsLeadToTheStoreUnlessATicketIsOnItsWay()
    {
        player.EnterGachaShop().Tap("roll-disabled-button");
        player.WaitForScreen<IapShopScreenController>();
        ScreenManager.Instance.CloseScreen(Screens.IapShop);

        // The starting coins pay for exactly one ticket. A tap on the grey button straight after
        // the purchase must not open the store, because the ticket is already paid for and the
        // roll button is about to take over.
        player.BuyTicket().Tap("roll-disabled-button");
        Assert.True(player.IsOn<GachaShopScreenController>() && player.CanTap("roll-button"));
        Assert.Equal((0, 1), (player.SavedGame().Player.Coin, player.SavedGame().Player.GachaTicket));

        player.Tap("buy-ticket-disabled-button");
        player.WaitForScreen<IapShopScreenController>();
    }

    [Fact]
    public void ALockedMachineShowsTheWayToItAndTakesNoTicket()
    {
        // Two copies of the same toy count once towards the series, hence the 1/14 expected below.
        player.GiveToy(0);
        player.GiveToy(0);
        player.Open<GachaShopScreenController>(new ToyGachaMachineIdentifier(2));
        player.GiveTickets(1);
        // Calls the controller directly instead of tapping, so the refusal is shown to come from
        // the roll itself and not just from a hidden button.
        Shop.TgmContainerController.RollToyGachaMachine();

        Assert.Equal((2, GachaShopPanel.Lock, "1/14"), (MachineOnShow, View.CurrentPanel, View.CollectCountText.Text));
        Assert.Equal(1, Game.Data.Player.GachaTicket);
        Assert.False(player.IsShown("next-button"));
    }

    [Fact]
    public void AToyIsKeptEvenIfItsBoxIsNeverOpened()
    {
        player.EnterGachaShop().GiveTickets(1).RollToy();
        // The crash comes after the roll but before the box is opened, so the toy can be found
        // afterwards only if the roll had already saved it.
        player.Crash().WithoutTutorials().AtMainMenu().EnterGachaShop();

        Assert.Single(Game.Data.Toys.GetToyUniqueIds());
        player.Tap("back-button");
        player.WaitForScreen<CollectionScreenController>();
    }

    /// <summary>
    /// Pairs moments in the roll with ways to leave: "quit" restarts the game, "close" goes to the
    /// main menu before restarting, and "kill" crashes it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "quit")]
    [InlineData(0.5f, "close")]
    [InlineData(0.5f, "kill")]
    [InlineData(1.09f, "kill")]
    [InlineData(2, "quit")]
    [InlineData(2, "close")]
    [InlineData(2, "kill")]
    public void ATicketGivesOneToyHoweverEarlyThePlayerLeaves(float secondsIntoRoll, string leaving)
    {
        player.EnterGachaShop().GiveTickets(1).Tap("roll-button");
        player.Wait(secondsIntoRoll);
        // Read before leaving, while the machine still exists. The toy is already drawn half a
        // second into the roll, and the save must hold that same toy.
        var drawn = Shop.TgmContainerController.GetCurrentToyGachaMachine()!.DrawnToyId;

        if (leaving == "close")
            player.Open<MainMenuScreenController>();
        var saved = (leaving == "kill" ? player.Crash() : player.Restart()).SavedGame();

        Assert.Equal(0, saved.Player.GachaTicket);
        Assert.Equal(drawn, saved.Toys.LoadToySaveData(Assert.Single(saved.Toys.GetToyUniqueIds()))!.collectionId);
        Assert.Equal(1, saved.Collection.Toy.GetUnlockedToyCount());
    }

    [Fact]
    public void AMachineThatFailsToLoadIsPassedOverForTheNextClaim()
    {
        var broken = Game.Config.ToyGachaMachine.ToyGachaMachines[1];
        player.World.Assets.Register(broken.GachaMachineReference.Key, () => new Node("not-a-machine"));
        // With the broken machine in the middle of three unlocked ones, claiming has to step over
        // it to reach the last. It stays unclaimed instead of being marked as won.
        Game.Data.ToyGachaMachine.ToyGachaMachines.ForEach(machine => machine.SetUnlocked());

        player.EnterGachaShop().ClaimGachaMachines();

        Assert.Equal([true, false, true], Game.Data.ToyGachaMachine.ToyGachaMachines.Select(machine => machine.IsClaimed));
        Assert.True(player.CanTap("back-button"));
    }

    // A roll switches to its own machine again when it is over, which leaves the broken neighbour in the window.
    [Fact]
    public void AMachineThatFailedToLoadIsTriedAgainOnlyOnceTheCarouselHasMovedAwayAndBack()
    {
        var broken = Game.Config.ToyGachaMachine.ToyGachaMachines[2];
        player.World.Assets.Register(broken.GachaMachineReference.Key, () => new Node("not-a-machine"));
        Game.Data.ToyGachaMachine.ToyGachaMachines.Take(2).ToList().ForEach(machine =>
        {
            machine.SetUnlocked();
            machine.SetClaimed();
        });
        player.EnterGachaShop().GiveTickets(1);
        // Showing machine 1 brings its neighbour 2 into the loading window, so the failed attempt
        // is already in the log when the tries are first counted.
        GoTo(1);
        var tries = Tries();

        player.WinToy();
        player.Reroll();
        Assert.Equal((1, tries), (MachineOnShow, Tries()));

        // Puts the real assets back, so the next attempt can succeed. Moving to machine 0 drops
        // machine 2 out of the window, and coming back must cause exactly one further attempt.
        Pelmora.Content.GameScene.Register(player.World.Assets);
        GoTo(0);
        GoTo(2);
        Assert.Equal(tries + 1, Tries());

        int Tries() => player.Host.LogLines.Count(line => line.Contains("gacha machine id 2 > start"));

        // Taps towards the wanted machine once per pass. The trailing false keeps a tap from
        // ending the wait, so it ends when the machine is really on show.
        void GoTo(int machine) => player.WaitUntil($"machine {machine} is on show", () =>
            MachineOnShow == machine || (player.TapIfShown(MachineOnShow < machine ? "next-button" : "prev-button") && false));
    }

    [Fact]
    public void AFinishedSeriesGoesToTheAlbumFirstAndItsMachinesWaitToBeClaimed()
    {
        // Gives the whole series of 14 toys but leaves toy 5 with its card unrevealed, which is
        // what diverts the shop button to the collection screen.
        for (var toy = 0; toy < 14; toy++)
            player.GiveToy(toy, isCollected: toy != 5);
        player.Tap("gacha-shop-button");
        player.WaitForScreen<CollectionScreenController>();
        Assert.False(Shop.IsActivated);
        player.RevealCards().WaitForScreen<GalleryScreenController>();

        player.Open<GachaShopScreenController>();
        player.ClaimGachaMachines();
        // Finishing the series during the detour left both remaining machines unclaimed, and a
        // later visit hands them out in order, ending on the one that gives toys of series 2.
        Assert.Equal([1, 2], player.Events("claim_tgm").Select(entry => (int)entry["tgm_id"]!));
        Assert.Equal(2, player.GiveTickets(1).WinToy().CollectionId.SeriesId);
    }

    [Fact]
    public void AFinishedSeriesWhoseCardCannotBeLoadedSendsThePlayerToTheAlbumOnlyOnce()
    {
        for (var toy = 0; toy < 14; toy++)
            player.GiveToy(toy, isCollected: toy != 5);
        player.World.Assets.Register(AssetKeys.ToyCard(CastList.ToySeries[0].Toys[5]), () => throw new IOException("unreadable"));

        player.Tap("gacha-shop-button");
        player.WaitForScreen<CollectionScreenController>();
        player.RevealCards().GoHome();

        // The card still cannot load, so a check that waited for it would divert the player again.
        // Two visits in a row must both stay in the shop.
        for (var visit = 0; visit < 2; visit++)
        {
            player.TapWhenReady("gacha-shop-button");
            player.WaitForScreen<GachaShopScreenController>();
            player.ClaimGachaMachines();
            Assert.True(player.IsOn<GachaShopScreenController>());
            player.Tap("back-button");
            player.WaitForScreen<MainMenuScreenController>();
        }
    }

    // A save lists the toys of a series, and an install whose configuration has lost some of them cannot make those.
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void ARollTakesATicketOnlyForAToyThatCanBeMade(int toysKnown)
    {
        player.Crash(beforeStart: started =>
        {
            // The real configuration is loaded before its key is replaced, so the new factory
            // trims a captured copy instead of asking for the key it is registered under.
            var toys = started.World.Assets.LoadNow(new AssetReference<ToyBaseConfig>("config/toy"));
            started.World.Assets.Register("config/toy", () => toys with { Toys = [.. toys.Toys.Take(toysKnown)] });
        }).AtMainMenu().EnterGachaShop().GiveTickets(3);

        if (toysKnown == 0)
        {
            player.TapWhenReady("roll-button");
            Assert.True(player.IsShown("notice-dismiss-button"));
            player.Tap("notice-dismiss-button");
            Assert.Equal(ScreenMode.Normal, Shop.CurrentMode);
        }
        else
        {
            for (var roll = 0; roll < 3; roll++)
            {
                // The configuration keeps the first toys in the list, so with six known the drawn
                // ids must lie between 0 and 5.
                Assert.InRange(player.WinToy().ToyId.Id, 0, toysKnown - 1);
                player.Reroll();
            }
        }

        var toys = Game.Data.Toys.GetToyUniqueIds().Count;
        // Tickets left and toys owned must add up to the three given: (0, 3) when no toy is known,
        // and (3, 0) after three successful rolls.
        Assert.Equal((toysKnown == 0 ? 0 : 3, 3 - toys), (toys, Game.Data.Player.GachaTicket));
        Assert.Equal(Game.Data.Collection.Toy.GetUnlockedToyCount() > 0, toys > 0);
    }

    [Fact]
    public void AToyThatFailsToLoadDoesNotLockTheShop()
    {
        // Breaks the toy models but not their configuration, so the roll succeeds and the failure
        // surfaces when the box is opened. The toy is still kept in the save.
        foreach (var toy in Game.Config.Toy.Toys)
            player.World.Assets.Register(toy.ToyReference.Key, () => new Node("not-a-toy"));
        player.EnterGachaShop().GiveTickets(1).RollToy().OpenToyBox();
        player.TapWhenReady("notice-dismiss-button");

        Assert.Equal((ScreenMode.Normal, GachaShopPanel.Shop), (Shop.CurrentMode, View.CurrentPanel));
        Assert.Single(player.SavedGame().Toys.GetToyUniqueIds());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.75f)]
    [InlineData(3.2f)]
    public void ClosingTheShopInMidShowLeavesNothingBehind(float seconds)
    {
        // The first ticket goes to the interrupted roll, and the second pays for the WinToy at the
        // end, which proves that the reopened shop still works.
        player.EnterGachaShop().GiveTickets(2).Tap("roll-button");
        player.Wait(seconds);
        player.Open<MainMenuScreenController>();
        player.EnterGachaShop();

        // Inactive nodes are searched too, since a box that was merely hidden would also be a
        // leftover.
        Assert.Empty(player.World.Root.GetInChildren<ToyBox>(includeInactive: true));
        Assert.False(player.IsShown("spotlight"));
        player.WinToy();
    }
}
