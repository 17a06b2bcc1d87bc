/*
 * Plays the main loop from the roll to the opened box and back to the menu, then checks that the
 * save, the collection, the coins and the analytics tell the same story. Single rounds and a full
 * run of nine are covered, as well as games that end partway. The dividing line is the opening of
 * the box: before it a restart puts the box back, after it the doll has to survive a crash.
 */
namespace Pelmora.Tests;

public sealed class MainRoadTests : IDisposable
{
    private readonly Player player = Player.NewGame(seed: 7).WithoutTutorials().AtMainMenu();

    public void Dispose() => player.Dispose();

    [Fact]
    public void OneRoundEndsOnTheMenuWithTheDollItsCardAndItsCoins()
    {
        var coins = Game.Data.Player.Coin;
        player.PlayRound();

        var saved = player.SavedGame();
        var products = saved.DollVendingMachine.DollVendingMachines[0].Products;
        // The one sold product tells which place in the collection was drawn. The card, the doll
        // id and the expected event are all derived from it, so the test does not depend on a
        // particular doll.
        var place = Assert.Single(products, product => product.IsSold).DollCollectionId;
        var card = saved.Collection.Doll.GetDollCollectionItemSaveData(place)!;
        Assert.Equal(["doll-0"], saved.Dolls.GetDollUniqueIds());
        Assert.Equal(("doll-0", true), (card.DollUniqueId, card.IsCollected));
        Assert.InRange(saved.Player.Coin - coins, 50, 100);
        Assert.True(player.Reads($"{saved.Player.Coin}") && player.Reads("1/9") && player.CanTap("roll-button"));

        var dollId = Game.Config.Collection.Doll.GetDollId(place).Id;
        // Events are compared as JSON text, so the order of the keys counts as well as their
        // values.
        Assert.Equal("""{"dvm_id":0,"times":1}""", player.Events("roll_dvm").Single().ToJsonString());
        // A raw string cannot start with a quote right after its delimiter, so the second half
        // begins with a space. Trim binds more tightly than the plus sign and removes the space
        // from that half only. With two dollar signs, single braces are plain text and double ones
        // hold values.
        Assert.Equal(
            $$"""{"unique_id":"doll-0","doll_id":{{dollId}},"doll_collection_kind_id":0,"doll_collection_series_id":0,"""
                + $$""" "doll_collection_id":{{place.Id}},"doll_count":1,"method":"dvm"}""".Trim(),
            player.Events("collect_doll").Single().ToJsonString());
        Assert.Equal(saved.Player.Coin - coins, (int)player.Events("claim_assembly_reward").Single()["coin_value"]!);
    }

    [Fact]
    public void NineRoundsEmptyTheMachineAndEarnAllItsRewards()
    {
        var tickets = Game.Data.Player.GachaTicket;
        for (var round = 0; round < 9; round++)
        {
            // A claimed machine stays on show, so the way back to the first is part of the road.
            if (player.TapIfShown("prev-button"))
                player.Wait(0.6f);
            player.PlayRound();
        }

        var saved = player.SavedGame();
        var machines = saved.DollVendingMachine.DollVendingMachines;
        Assert.Equal(0, machines[0].GetProductLeftCount());
        Assert.Equal(9, saved.Collection.Doll.Series[0].Dolls.Count(card => card.IsCollected));
        // The two ticket rewards, earned at 3 and 7 sales, bring 3 each.
        Assert.Equal(tickets + 6, saved.Player.GachaTicket);
        Assert.True(machines[1].IsClaimed);
        Assert.Single(player.Events("got_secret_dollbox"));

        // The ninth sale also earns a showcase, so the road ends in the gallery with the menu
        // closed, not on the menu as after a single round.
        player.WaitForScreen<GalleryScreenController>();
        Assert.Equal([new ShowcaseIdentifier(2)], saved.Showcase.GetClaimableShowcaseIds());
        Assert.False(player.Screen<MainMenuScreenController>().IsActivated);
    }

    /// <summary>
    /// The cases stop at 2 s and 8 s into the roll, and once more 3 s after the opening has begun.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void QuittingBeforeTheBoxIsOpenPutsItBackInTheMachine(float secondsIntoRoll, bool isOpening)
    {
        player.Tap("roll-button");
        player.Wait(secondsIntoRoll);
        if (isOpening)
        {
            player.OpenBox();
            player.Wait(3);
        }

        player.Restart().AtMainMenu();

        // The roll still counts after the restart, although its box is back among the nine and no
        // doll was handed out.
        Assert.Equal((1, 9), (Game.Data.Player.RollDvmCount, player.FindAll<DollBox>().Count()));
        Assert.Empty(Game.Data.Dolls.GetDollUniqueIds());
    }

    [Fact]
    public void ACrashRightAfterTheBoxOpensKeepsTheDoll()
    {
        // The doll must be in the save as soon as the box has opened, because nothing after that
        // point gets a chance to write it.
        player.RollAndUnbox().Crash().AtMainMenu();

        Assert.Equal(8, player.FindAll<DollBox>().Count());
        Assert.Single(Game.Data.Dolls.GetDollUniqueIds());
    }
}
