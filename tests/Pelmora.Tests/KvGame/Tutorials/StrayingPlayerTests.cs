/*
 * Takes the player off the path that a tutorial expects and checks that it still ends well. Some
 * tests make a tutorial impossible before its screen opens, and it must then not start at all;
 * others do part of its work beforehand, miss a drop, break an asset or a save, or swipe at
 * random, and it must still complete or let go of the screen. Shelve and WithAllRewardsTaken
 * prepare the game data, and they have to run before OnScreenOf opens the screen, because that is
 * when a tutorial may start.
 */
namespace Pelmora.Tests;

public sealed class StrayingPlayerTests
{
    /// <summary>
    /// A tutorial id with the obstacle put in its way; the text is matched by the switch in the
    /// test below.
    /// </summary>
    public static TheoryData<int, string> Strays => new()
    {
        { 0, "another machine" },
        { 0, "sold out" },
        { 2, "another showcase" },
        { 2, "full showcase" },
        { 7, "show resting" },
        { 8, "no tickets" },
        { 9, "another gacha" },
        { 9, "one ticket" },
        { 10, "toy sold" },
        { 11, "toy sold" },
    };

    [Theory]
    [MemberData(nameof(Strays))]
    public void ATutorialThatCannotBeFinishedLeavesTheScreenAlone(int id, string stray)
    {
        using var player = TutorialRig.Before(id);
        object? data = null;
        // Cases that leave data null change the game instead, and the screen then opens with no
        // particular machine or showcase asked for.
        switch (stray)
        {
            case "another machine":
                data = new DollVendingMachineIdentifier(1);
                break;
            case "sold out":
                WithAllRewardsTaken(player);
                data = new DollVendingMachineIdentifier(0);
                break;
            case "another showcase":
                data = new ShowcaseIdentifier(1);
                break;
            case "full showcase":
                // Nine toys, ids 0 to 8, go into showcase 0 so that no room is left for the
                // tutorial's own item.
                Shelve(player, 0, [.. Enumerable.Range(0, 9).Select(toy => player.GiveToy(toy))]);
                break;
            case "show resting":
                // Puts the cooldown timestamp of showcase 0 an hour ahead, so its live show is
                // still resting.
                Game.Data.Timer.SaveTimestamp(Game.Config.Showcase.Live.LiveCooldownTimeKey + 0, Game.Now.AddHours(1));
                break;
            case "no tickets" or "one ticket":
                // The rig hands out three tickets, so taking 3 leaves none and taking 2 leaves
                // one.
                Game.Data.Player.DecrementGachaTicket(stray == "no tickets" ? 3 : 2);
                break;
            case "another gacha":
                data = new ToyGachaMachineIdentifier(1);
                break;
            // Reached by "toy sold" only: toy-0, the first toy the rig gave, is sold from the
            // inventory.
            default:
                player.Open<InventoryScreenController>();
                player.SellToy("toy-0");
                break;
        }

        Assert.False(player.OnScreenOf(id, data).SeesAHand());
        // Having no hand is not enough; the tutorial must also not be marked as started.
        Assert.False(Game.Data.Player.Tutorials[id].IsActived);
        player.AssertNothingIsLocked();
    }

    [Theory]
    [InlineData(2, 0, 3, 5)]
    [InlineData(7, 0, 4, 6)]
    [InlineData(11, 1, 2, 1)]
    public void AShowcaseThatWasFilledFirstNeedsOnlyWhatIsLeftOfItsTutorial(int id, int showcase, int toys, int gestures)
    {
        using var player = TutorialRig.Before(id);
        Shelve(player, showcase, [.. Enumerable.Range(0, toys).Select(toy => player.GiveToy(toy))]);

        // The gestures are an upper limit, so a tutorial that still asked for the steps already
        // done would run out of them and fail.
        Assert.True(player.OnScreenOf(id).Obey(gestures).HasCompletedTutorial(id));
    }

    [Fact]
    public void PlacingADollIsEnoughWhenTheShowcaseToRollForIsAlreadyWon()
    {
        using var player = TutorialRig.Before(2);
        WithAllRewardsTaken(player);

        // Three gestures have to be enough, since no reward is left to roll for.
        Assert.True(player.OnScreenOf(2).Obey(gestures: 3).HasCompletedTutorial(2));
    }

    [Fact]
    public void OnlyTheDollThatIsPointedAtMovesAndAMissedDropIsShownAgain()
    {
        using var player = TutorialRig.Before(2).OnScreenOf(2).Obey(gestures: 1);
        // Of all the dolls on screen just one may respond to touch, and the buttons checked next
        // are blocked too.
        var doll = Assert.Single(player.FindAll<Doll>(), player.CanTap);
        Assert.False(player.CanTap("back-button") || player.CanTap("save-button") || player.CanTap("toy-series-tab"));

        // A drop away from the showcase: the hand goes away at first, and Obey then waits until it
        // points again.
        player.Drag(doll, new Vector3(0, 5.8f, 0));
        Assert.Null(player.Hand());

        Assert.True(player.Obey().HasCompletedTutorial(2));
        // Exactly one slot is filled in the saved game, so the missed drop left nothing behind.
        Assert.Equal([2], player.SavedGame().Showcase.Showcases[0].Slots.Keys);
    }

    [Fact]
    public void ASpareFaceThatIsDroppedBesideTheDollIsFoundAgain()
    {
        using var player = TutorialRig.Before(5).OnScreenOf(5).Obey(gestures: 1);
        // Single also checks that only one part in the tray can be touched at this step.
        player.Drag(player.PartTray().DollParts.Single(part => part.allowTouch), new Vector3(3, 5, 0));

        Assert.True(player.Obey().HasCompletedTutorial(5));
    }

    [Fact]
    public void TheGachaTutorialClaimsEveryMachineThatItsRollsUnlock()
    {
        using var player = TutorialRig.Before(9).OnScreenOf(9);
        // Fourteen more toys, 9 to 22, bring further machines within reach of the tutorial's
        // rolls.
        for (var toy = 9; toy < 23; toy++)
            player.GiveToy(toy);

        Assert.True(player.Obey().HasCompletedTutorial(9));
        Assert.All(Game.Data.ToyGachaMachine.ToyGachaMachines, machine => Assert.True(machine.IsClaimed));
    }

    [Fact]
    public void AShowThatEndsWithNoGiftCollectedStillEndsItsTutorial()
    {
        using var player = TutorialRig.Before(7).OnScreenOf(7).Obey(gestures: 7);
        // Waits three seconds beyond the show's full length without touching a gift.
        player.Wait(Game.Config.Showcase.Live.LiveDuration + 3);

        Assert.True(player.HasCompletedTutorial(7) && player.CanTap("claim-live-reward-button"));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 0)]
    [InlineData(11, 1)]
    public void AShowcaseHoldingAToyThatCannotLoadIsStillSavedByItsTutorial(int id, int showcase)
    {
        using var player = TutorialRig.Before(id);
        Shelve(player, showcase, [player.GiveToy(5)]);
        // From here on the toy's asset key yields a bare node with no toy on it. This comes after
        // Shelve, so the toy was still whole when it was placed.
        player.World.Assets.Register(Game.Config.Toy.GetToyReference(new(5))!.Key, () => new Node("not-a-toy"));

        Assert.True(player.OnScreenOf(id).Obey().HasCompletedTutorial(id));
        player.AssertNothingIsLocked();
    }

    [Fact]
    public void ASaveThatFailsTellsThePlayerAndTheTutorialGivesBackTheGallery()
    {
        using var player = TutorialRig.Before(2).OnScreenOf(2).Obey(gestures: 2);
        // Removes the record of the one item placed so far, so that the next gesture, which saves
        // the arrangement, fails.
        player.ForgetRecord(Assert.Single(player.CurrentShowcase().GetSubItems()).UniqueId);
        player.Obey(gestures: 1);

        Assert.True(player.Reads("This arrangement could not be saved."));
        Assert.Null(player.RunningTutorial());
        player.AssertNothingIsLocked();
        player.Tap("notice-dismiss-button");
        // The failed save must not trap the player: once the notice is dismissed, the gallery can
        // be left for the main menu.
        player.LeaveGallery().WaitForScreen<MainMenuScreenController>();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(11)]
    public void FumblingAllOverTheScreenBetweenHintsNeverTrapsThePlayer(int id)
    {
        // The seed picks both the doll and the random numbers, so a failure can be repeated from
        // the seed in its message.
        for (var seed = 0; seed < 6; seed++)
        {
            using var player = TutorialRig.Before(id, firstDoll: seed).OnScreenOf(id);
            var (random, view) = (new Random(seed), player.World.MainCamera.View);
            // Stops when the tutorial ends or after 30 hints; in the second case the completion
            // check below fails.
            for (var hints = 0; hints < 30 && player.RunningTutorial()?.TutorialId.Id == id; hints++)
            {
                if (player.SeesAHand())
                    player.FollowTheHand();

                // At once, while the screen is still changing, and mostly at things that can be picked up.
                for (var fumbles = random.Next(6); fumbles > 0 && player.RunningTutorial() is not null; fumbles--)
                {
                    var items = player.FindAll<KvItem>().ToList();
                    // Next excludes its upper bound, so the index runs from 0 to Count. The last
                    // value matches no item and starts the swipe anywhere: with 4 items, one time
                    // in five.
                    player.Swipe(items.At(random.Next(items.Count + 1)) is { } item ? Spot(item) : Anywhere(), Anywhere());
                }
            }
            Assert.True(player.HasCompletedTutorial(id), $"seed {seed}");

            Vector2 Spot(KvItem item) => player.ToScreen(item.GetBounds(includeChildren: false).Center);
            Vector2 Anywhere() =>
                player.ToScreen((view.Min + (view.Size * new Vector2(random.NextSingle(), random.NextSingle()))).WithZ());
        }
    }

    /// <summary>Arranges a showcase while the tutorials look the other way.</summary>
    private static void Shelve(Player player, int showcase, string[] items)
    {
        // ToList fixes the set now, inactive tutorials included, so that exactly the same ones are
        // switched back on at the end.
        var tutorials = player.Gallery().FocusAwaitingObjects.SelectMany(node => node.GetInChildren<KvTutotrial>(true)).ToList();
        tutorials.ForEach(tutorial => tutorial.IsEnabled = false);
        player.ReopenGallery(showcase).PlaceItems(items);
        // The gallery is closed before the tutorials are enabled again, otherwise they would wake
        // up on an open screen.
        ScreenManager.Instance.CloseAllScreens();
        tutorials.ForEach(tutorial => tutorial.IsEnabled = true);
    }

    private static void WithAllRewardsTaken(Player player)
    {
        // The sales come first so that the unlock check has something to act on; the rewards are
        // then marked as claimed directly in the data, without a visit to any screen.
        player.SellBoxes(9);
        UnlockRules.CheckAndUnlockRewards();
        Game.Data.DollVendingMachine.DollVendingMachines[0].SetGachaTicketClaimed();
        Game.Data.DollVendingMachine.DollVendingMachines[0].SetGachaTicket2Claimed();
        Game.Data.DollVendingMachine.DollVendingMachines[1].SetClaimed();
        Game.Data.Showcase.Showcases[2].SetClaimed();
    }
}
