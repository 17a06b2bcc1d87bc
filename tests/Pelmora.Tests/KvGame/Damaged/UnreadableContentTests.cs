/*
 * Damages one artwork file at a time, or a whole toy series, and checks that the game goes on
 * without that content while the save keeps what the player owns. The tests follow dolls on
 * shelves and in boxes, toys, showcases, machines, face parts and a series logo. Damage is done
 * before the content is next loaded, either ahead of the start or ahead of reopening a screen.
 * Several tests then call Dispose early, which mends the files, and load again to see the content
 * return.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Tests;

/// <summary>A piece of content whose artwork cannot be read fails to load, and is treated as any that cannot load.</summary>
public sealed class UnreadableContentTests : DamagedFilesTest
{
    private const int Adelaide = 36;

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADollWithAnUnreadablePartLeavesItsPlaceOnTheShelfEmptyAndStaysThePlayers(Damage damage)
    {
        using var player = GalleryRig.Visit();
        // A doll of its own, whom no advert shows.
        var (broken, whole) = (player.GiveDoll(Adelaide), player.GiveDoll(1));
        // Both dolls are placed while their art is whole, so the saved showcase holds two before
        // one of them breaks.
        player.PlaceItems(broken, whole);
        DamageFile("art/dolls/adelaide/leg.svg", damage);

        player.RestartInGallery();
        Assert.Equal([whole], player.Shelves().Values);
        var coinTags = player.Gallery().ShowcaseContainerController.ShowcaseSlotEarnPanels;
        // The coin tags follow what is drawn, so the broken doll has none.
        Assert.Equal([whole], coinTags.Select(panel => panel.UniqueId));
        Assert.Single(player.Host.LogLines, line => line.Contains($"{broken} > rejected"));
        // The log must name both the doll and the part. Two wordings are accepted, since the kinds
        // of damage do not all fail in the same way.
        Assert.Contains(player.Host.LogLines, line =>
            line.Contains("adelaide") && line.Contains("leg") && (line.Contains("cannot be read") || line.Contains("Failed to")));

        // Saving from edit mode is the risky step: a save made up only from the dolls on show
        // would drop the broken one.
        player.EditShowcase().SaveShowcase().RestartInGallery();
        Assert.Equal([broken, whole], player.SavedGame().Showcase.GetShowcaseSaveData(new(0))!.Slots.Values
            .Select(slot => slot.UniqueId).Order());
        // This disposes of the test class, not of the player, and so puts the artwork back. The
        // same saved game must then show both dolls.
        Dispose();
        Assert.Equal([broken, whole], player.RestartInGallery().Shelves().Values.Order());
    }

    [Fact]
    public void ABoxWhoseDollCannotBePutTogetherSaysSoAndKeepsTheDollForAMendedInstall()
    {
        using var player = Player.NewGame(seed: 7).AtMainMenu().Roll();
        // The fixed seed settles which box is rolled. Its doll is looked up from the box on stage,
        // so that only the art of that very doll is damaged.
        var box = player.Find("box-stage/unbox-area").GetInParents<DollBox>()!;
        var doll = CastList.Dolls[Game.Config.Collection.Doll.GetDollId(box.DollCollectionId).Id];
        DamageFile($"art/dolls/{doll.Key}/body.svg", Damage.CutInHalf);

        player.OpenBox();
        var uniqueId = AssertToldOnTheMenu(player, "put together");
        // The doll stays boxed after the failed opening, which is what lets it be unboxed again
        // from the inventory.
        Assert.True(player.SavedGame().Dolls.LoadDollSaveData(uniqueId) is { IsBoxed: true });

        // The inventory is the second way to open a box, and it must end in the same notice with
        // the doll still owned.
        player.Open<InventoryScreenController>();
        player.UnboxFromInventory(uniqueId);
        AssertToldOnTheMenu(player, "put together");

        Dispose();
        player.Crash().AtMainMenu().Open<InventoryScreenController>();
        player.UnboxFromInventory(uniqueId);
        Assert.Equal(doll.Id, player.WaitForScreen<DollAssemblyScreenController>().GameController.GetDoll()!.DollId.Id);
    }

    [Fact]
    public void AnUnreadableToyLeavesItsOwnCellEmptyAndTheRestOfTheListPlays()
    {
        using var player = Player.NewGame().AtMainMenu();
        var (broken, whole) = (player.GiveToy(5), player.GiveToy(6));
        DamageFile($"art/toys/{CastList.Toys[5].Key}.svg", Damage.CutInHalf);

        player.Open<InventoryScreenController>();
        player.Tap("toy-tab");
        player.Wait(1);
        var cells = player.Screen<InventoryScreenController>().ToyContainerController.Containers;
        // Sorting the pairs by toy id makes the check independent of the order of the cells. The
        // broken toy keeps a cell that has not loaded.
        Assert.Equal([(broken, false), (whole, true)], cells.Select(cell => (cell.ToyUniqueId, cell.IsLoaded)).Order());
        player.OfferToy(whole);
    }

    [Theory]
    [InlineData("showcases/rose-cabinet")]
    [InlineData("vending/berry-picnic/cabinet")]
    public void AnUnreadableShowcaseOrMachineIsPassedOver(string art)
    {
        using var player = Player.NewGame(beforeStart: _ => DamageFile($"art/{art}.svg", Damage.CutInHalf)).AtMainMenu();
        var machines = player.Screen<MainMenuScreenController>().DvmContainerController;
        // Each case damages one kind of content and checks both screens. With the machine's art
        // cut, machine 0 must not be on show; with the showcase's art cut, it must be, and the
        // gallery check below turns out the other way round.
        Assert.Equal(!art.StartsWith("vending"), machines.GetCurrentDollVendingMachine() is { DollVendingMachineId.Id: 0 });

        player.AtGallery();
        Assert.Equal(!art.StartsWith("showcases"), player.ShowcaseOnShow() == 0);
        Assert.True(player.CanTap("edit-mode-button"));
    }

    [Fact]
    public void AMachineWhoseSecretBoxIsUnreadableSellsTheRest()
    {
        using var player = Player.NewGame(beforeStart: _ =>
            DamageFile("art/vending/berry-picnic/secret-box-front.svg", Damage.CutInHalf)).AtMainMenu();
        var machine = player.Screen<MainMenuScreenController>().DvmContainerController.GetCurrentDollVendingMachine()!;
        // Nine boxes less the secret one, whose front cannot be read.
        Assert.Equal(8, machine.Inventory.GetProductCount());

        player.RollAndUnbox();
        Assert.False(Game.Config.Collection.Doll.IsSecretDoll(player.SavedGame().Dolls.LoadDollSaveData("doll-0")!.collectionId));
    }

    [Fact]
    public void AMachineWithNoBoxLeftThatCanBeShownIsPassedOverRatherThanSoldOut()
    {
        // Only the secret box is left for sale, and the rewards on offer are claimed first. Its
        // front is damaged after that, so the next opening of the menu finds nothing it can show
        // in machine 0.
        using var player = Player.NewGame().AtMainMenu().SellAllButTheSecret().ReopenMenu().ClaimWhatIsOffered();
        DamageFile("art/vending/berry-picnic/secret-box-front.svg", Damage.CutInHalf);

        var machines = player.ReopenMenu().Screen<MainMenuScreenController>().DvmContainerController;
        player.WaitUntil("the machines have loaded", () => !machines.IsLoadingAssets());
        // A cell without a machine does not match the pattern, so an empty cell passes and only a
        // machine that shows its sold-out panel fails.
        Assert.DoesNotContain(machines.DvmContainers, cell => cell.ChildDollVendingMachine is { SoldoutPanel.IsActive: true });
        Assert.Equal(1, machines.GetCurrentDollVendingMachine()?.DollVendingMachineId.Id);
        // The passed-over machine 0 is the only one before machine 1, so there is nowhere to go
        // back to.
        Assert.False(player.IsShown("prev-button"));
        // The box that cannot be shown still counts as unsold in the save, which is why the mended
        // machine below has one box to sell.
        Assert.Equal(1, player.SavedGame().DollVendingMachine.GetProductLeftCount(new(0)));

        Dispose();
        var mended = player.Crash().AtMainMenu().Screen<MainMenuScreenController>().DvmContainerController;
        // The -1 stands for machine 0 not being on show, which keeps that failure apart from a
        // wrong number of boxes.
        Assert.Equal(1, mended.GetCurrentDollVendingMachine() is { DollVendingMachineId.Id: 0 } machine
            ? machine.Inventory.GetProductCount() : -1);
    }

    [Fact]
    public void AMachineRollingTheLastBoxItCanShowDoesNotSayItIsSoldOut()
    {
        // Seven of nine boxes are sold, leaving the secret one and one other. Once the secret
        // box's front is damaged, the other is the last that can be shown.
        using var player = Player.NewGame().AtMainMenu().SellBoxes(7).ReopenMenu().ClaimWhatIsOffered();
        DamageFile("art/vending/berry-picnic/secret-box-front.svg", Damage.CutInHalf);

        var machines = player.ReopenMenu().Screen<MainMenuScreenController>().DvmContainerController;
        player.WaitUntil("the machines have loaded", () => !machines.IsLoadingAssets());
        var machine = machines.GetCurrentDollVendingMachine()!;
        Assert.Equal(0, machine.DollVendingMachineId.Id);
        player.Roll();

        Assert.False(machine.SoldoutPanel.IsActive);
        // Rolling takes nothing off the saved count, so the rolled box and the secret box both
        // still count.
        Assert.Equal(2, player.SavedGame().DollVendingMachine.GetProductLeftCount(new(0)));
    }

    [Fact]
    public void AWonToyWhosePictureCannotBeReadIsKeptAndThePlayerIsToldWhenTheBoxIsOpened()
    {
        using var player = ToldOfAWonToyThatCannotBeShown();
        Assert.Contains(player.Host.LogLines, line => line.StartsWith("Notice > ") && line.Contains("still yours"));
        player.Tap("notice-dismiss-button");

        Assert.Equal(GachaShopScreenController.ScreenMode.Normal, player.GachaMode());
        Assert.True(player.CanTap("roll-button"));
        var saved = player.SavedGame();
        // Two tickets were given and the roll spent one. The toy is in the save although it was
        // never shown.
        Assert.Equal((1, 1), (saved.Player.GachaTicket, saved.Toys.GetToyUniqueIds().Count));
    }

    [Fact]
    public void APlayerFindsTheWayHomePastTheNoticeOfAToyThatCannotBeShown()
    {
        using var player = ToldOfAWonToyThatCannotBeShown();
        // The notice is still open here, as the helper leaves it, so going home has to get past
        // it.
        Assert.True(player.GoHome().IsOn<MainMenuScreenController>());
    }

    [Fact]
    public void AnUnreadablePartOnOfferIsLeftOutOfTheTrayAndTheDollIsDressedWithTheRest()
    {
        using var player = Player.NewGame().AtMainMenu();
        var doll = CastList.Dolls[Adelaide];
        // The pattern "is var face" matches any value and merely names it. The conditions pick a
        // doll whose spare face is neither of Adelaide's faces nor its own main one, so damaging
        // that file spoils just the one part on offer.
        var lender = CastList.Dolls.First(other => other.Id < Adelaide && other.SpareFace is var face
            && face != doll.Face && face != doll.SpareFace && face != other.Face);
        var (id, _) = (player.GiveDoll(Adelaide), player.GiveDoll(lender.Id));
        DamageFile($"art/dolls/faces/{lender.SpareFace}.svg", Damage.CutInHalf);

        var room = player.Open<DollCustomizationScreenController>(id).GameController;
        Assert.Equal(id, room.LoadedDoll?.UniqueId);
        // The two checks belong together: the damaged part is missing from the tray, while
        // Adelaide's own spare face is still there.
        Assert.DoesNotContain(room.CustomizingAllDollParts, part => part.DollPartId == DollRig.PartId(lender, DollRig.SpareFace));
        Assert.Contains(room.CustomizingAllDollParts, part => part.DollPartId == DollRig.PartId(doll, DollRig.SpareFace));
    }

    [Fact]
    public void AnUnreadableLogoLeavesItsPlaceInTheAlbumEmpty()
    {
        using var player = Player.NewGame().AtMainMenu();
        DamageFile("art/vending/berry-picnic/logo.svg", Damage.CutInHalf);
        player.Open<CollectionScreenController>();
        player.WaitUntil("the album has loaded", () => !player.Screen<CollectionScreenController>().IsLoadingAssets);
        // The logo is looked up only after the album has finished loading, so null means that it
        // was rejected and not that it is still on its way.
        Assert.Null(CollectionManager.Instance.GetDollSeriesLogo(new(0)));
        Assert.Contains(player.Host.LogLines, line => line.Contains("rejected > artwork vending/berry-picnic/logo"));
    }

    /// <summary>
    /// Waits for the notice, finds its words in the log, dismisses it and waits for the menu. The
    /// id it returns comes from Assert.Single, so it can be used only while the player owns exactly
    /// one doll.
    /// </summary>
    private static string AssertToldOnTheMenu(Player player, string words)
    {
        player.WaitUntil("the player is told", () => player.IsShown("notice-dismiss-button"));
        Assert.Contains(player.Host.LogLines, line => line.StartsWith("Notice > ") && line.Contains(words));
        player.Tap("notice-dismiss-button");
        player.WaitForScreen<MainMenuScreenController>();
        return Assert.Single(Game.Data.Dolls.GetDollUniqueIds());
    }

    // Every toy of the first machine's series is unreadable, so whichever the roll draws cannot be shown.
    private Player ToldOfAWonToyThatCannotBeShown()
    {
        // The player is returned with the notice still open, and the caller has to dispose of it.
        var player = Player.NewGame().AtMainMenu().EnterGachaShop().GiveTickets(2);
        foreach (var toy in CastList.ToySeries[0].Toys)
            DamageFile($"art/toys/{toy.Key}.svg", Damage.Emptied);

        player.RollToy().OpenToyBox();
        player.WaitUntil("the player is told", () => player.IsShown("notice-dismiss-button"));
        return player;
    }
}
