/*
 * Plays the doll assembly screen from boxed doll to paid reward, including interrupted and failing
 * runs. `AtBench` opens the screen with a boxed doll, and `AtLastClick` completes all three steps
 * but leaves the final button untapped. That tap is the turning point: before it the doll stays
 * boxed with all parts loose, and after it she is stored as built. Tests read `Game.Data` for the
 * records in memory and `SavedGame` for what was saved.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Tests;

public sealed class AssemblyTests
{
    [Theory]
    [InlineData(Shape.Phone)]
    [InlineData(Shape.Tablet)]
    public void EveryDollCanBeBuiltByItsSteps(Shape shape)
    {
        using var player = Player.NewGame(shape: shape).WithoutTutorials().AtTitle();
        foreach (var doll in CastList.Dolls)
        {
            var id = player.GiveBoxedDoll(doll.Id);
            player.Open<DollAssemblyScreenController>(id);
            player.AssembleDoll();

            // A finished doll leaves exactly two parts loose, the spare face and the spare arm, in
            // that order.
            var spares = Game.Data.DollParts.GetDollPartsByOwnerDollUniqueId(id).Values.Where(part => part.IsLoose);
            Assert.Equal([DollRig.PartId(doll, DollRig.SpareFace), DollRig.PartId(doll, DollRig.SpareArm)],
                spares.Select(part => part.dollPartId));
            ScreenManager.Instance.CloseAllScreens();
        }
    }

    /// <summary>
    /// The range applies to the coins shown, before multiplying. If doll 8 shows 150 and the advert
    /// is watched, 150 * 3 = 450 coins are paid; the single diamond is not multiplied.
    /// </summary>
    [Theory]
    [InlineData(0, false, 50, 100, 1)]
    [InlineData(0, true, 50, 100, 2)]
    [InlineData(8, true, 100, 200, 3)]
    public void TheRewardIsPaidOnceAndLeadsToTheCollection(int dollId, bool watchesAdvert, int least, int most, int multiplier)
    {
        using var player = AtBench(out var id, dollId);
        var (coins, diamonds) = (Game.Data.Player.Coin, Game.Data.Player.Diamond);
        player.AssembleDoll().Wait(3);
        var shown = int.Parse(player.FindAll<DollAssemblyUIScreen>().Single().RewardCoinsText.Text);
        Assert.InRange(shown, least, most);
        // The collection entry is already in the saved game before the reward is claimed, so
        // quitting here cannot cost the player the doll.
        Assert.True(player.SavedGame().Collection.Doll.IsUnlocked(player.SavedGame().Dolls.LoadDollSaveData(id)!.collectionId));

        // An advert closed early must pay nothing and leave the reward open to be claimed
        // afterwards.
        player.Tap("ad-claim-button");
        player.CloseAdvert();
        player.Wait(1);
        Assert.Equal(coins, Game.Data.Player.Coin);

        player.TapWhenReady(watchesAdvert ? "ad-claim-button" : "claim-button");
        if (watchesAdvert)
            player.WatchAdvert();
        player.WaitUntil("the reward is claimed", () => player.IsShown("ad-claim-disabled-button"));
        // Claims a second time, past the disabled button; the balance and the single logged event
        // below prove that it has no effect.
        player.Screen<DollAssemblyScreenController>().GameController.ClaimReward(bonusReward: true);
        player.WaitForScreen<CollectionScreenController>();

        Assert.Equal((coins + (shown * multiplier), diamonds + 1),
            (player.SavedGame().Player.Coin, player.SavedGame().Player.Diamond));
        var logged = Assert.Single(player.Events("claim_assembly_reward"));
        Assert.Equal((dollId, shown * multiplier), ((int)logged["doll_id"]!, (int)logged["coin_value"]!));
    }

    [Fact]
    public void TheNextButtonFollowsTheJointsAndStrayPartsGoBackToTheTray()
    {
        using var player = AtBench(out _);
        var (tray, fringe) = (player.PartTray(), player.PartTray().DollParts[^1]);
        // This point is away from any joint, so the fringe returns to the tray, which again holds
        // all three parts of the first step.
        player.Drag(fringe, new Vector3(0, -2, 0));
        Assert.Equal(3, tray.DollParts.Count);
        Assert.DoesNotContain(player.FindAll<PlacerGuide>(), ghost => ghost.IsVisible);

        Assert.True(player.CompleteStep().IsShown("next-step-button"));
        // A double tap takes an attached part off again, and the step is then incomplete, so the
        // button disappears.
        player.DoubleTap(fringe);
        Assert.Equal([fringe], tray.DollParts);
        Assert.False(player.IsShown("next-step-button"));

        player.PutOn(fringe).TapWhenReady("next-step-button");
        var (body, leg) = (tray.DollParts[0], tray.DollParts[1]);
        // The body is still in the tray, so its joint accepts nothing yet, even though the leg
        // fits. The target is passed as a function so that it is worked out during the drag.
        player.Drag(leg, () => body.PartJoints.First(joint => joint.IsCompatible(leg)).Node.Position);
        Assert.Contains(leg, tray.DollParts);
        Assert.Single(player.FindAll<PlacerGuide>(), ghost => ghost.IsVisible);
        Assert.False(player.PutOn(body).CanTap(body));
    }

    /// <summary>
    /// Both a restart and a crash must give the same result, so progress at the bench is not stored
    /// step by step. The doll can then be unboxed from the inventory and built from the start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingBeforeTheLastClickLeavesTheDollBoxedAndWhole(bool isCrash)
    {
        using var player = Player.NewGame().WithoutTutorials().AtMainMenu();
        AtLastClick(player.RollAndUnbox());
        (isCrash ? player.Crash() : player.Restart()).WithoutTutorials().AtMainMenu();

        var id = Assert.Single(Game.Data.Dolls.GetDollUniqueIds());
        Assert.All(Game.Data.DollParts.GetDollPartsByOwnerDollUniqueId(id).Values, part => Assert.True(part.IsLoose));
        Assert.False(Game.Data.Collection.Doll.IsHasCollectible());

        player.TapWhenReady("inventory-button");
        player.WaitForScreen<InventoryScreenController>();
        player.UnboxFromInventory(id);
        player.AssembleDoll();

        // From here on only the unclaimed coins can be lost: the doll is stored, and her card waits in the album.
        player.Crash().WithoutTutorials().AtMainMenu();
        Assert.False(Game.Data.Dolls.LoadDollSaveData(id)!.IsBoxed);
        Assert.True(Game.Data.Collection.Doll.IsHasCollectibleSeriesDoll());
    }

    [Fact]
    public void ADollThatCannotBeStoredStaysBoxedAndEarnsNothing()
    {
        using var player = AtBench(out var id);
        var coins = Game.Data.Player.Coin;
        // Unloading the face after the last step is complete makes storing the doll fail on the
        // final tap.
        var face = AtLastClick(player).FindAll<DollPart>().First(part => part.Type.Name == "face");
        DollPartManager.Instance.UnloadDollPart(face.UniqueId);
        player.Tap("next-step-button");

        player.WaitForScreen<MainMenuScreenController>();
        Assert.True(Game.Data.Dolls.LoadDollSaveData(id)!.IsBoxed);
        Assert.All(Game.Data.DollParts.GetDollPartsByOwnerDollUniqueId(id).Values, part => Assert.True(part.IsLoose));
        Assert.False(Game.Data.Collection.Doll.IsHasCollectible());
        Assert.Equal(coins, Game.Data.Player.Coin);
    }

    [Fact]
    public void APartThatFailsToLoadLeadsToTheMenuWithNothingLeftLoaded()
    {
        using var player = Player.NewGame().WithoutTutorials().AtTitle();
        var id = player.GiveBoxedDoll();
        // The face asset throws when it is loaded, so the failure comes in the middle of loading
        // the doll.
        player.World.Assets.Register(AssetKeys.DollPart(CastList.Dolls[0], DollRig.Face), () => throw new IOException());
        ScreenManager.Instance.OpenScreen(Screens.DollAssembly, data: id);

        player.WaitForScreen<MainMenuScreenController>();
        // Inactive nodes are searched as well, since a hidden leftover would still be loaded.
        Assert.Empty(player.World.Root.GetInChildren<KvItem>(includeInactive: true));
    }

    private static Player AtBench(out string id, int dollId = 0)
    {
        var player = Player.NewGame().WithoutTutorials().AtTitle();
        player.Open<DollAssemblyScreenController>(id = player.GiveBoxedDoll(dollId));
        return player;
    }

    /// <summary>
    /// Only the first two steps are followed by a tap on the button; the third just waits half a
    /// second, so the caller decides what happens before the doll is stored.
    /// </summary>
    private static Player AtLastClick(Player player)
    {
        player.CompleteStep().TapWhenReady("next-step-button");
        player.CompleteStep().TapWhenReady("next-step-button");
        player.CompleteStep().Wait(0.5f);
        return player;
    }
}
