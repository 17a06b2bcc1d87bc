/*
 * Checks the inventory's doll, box and toy tabs: what they list, which cells load as the list
 * moves, and what selling and unboxing do to the save. One player at the main menu is shared by
 * the helpers of a test; things are given first and OpenInventory is called afterwards, so that
 * the lists are built with them. The properties look up the current screen at each use, which lets
 * them follow a closed and reopened inventory, but they need it to be open. Several tests compare
 * cells with the managers, which hold the loaded models.
 */
using Pelmora.Content.Cast;
using static KvGame.InventoryScreenController;

namespace Pelmora.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, closed by
    /// Dispose.
    /// </summary>
    private readonly Player player = Player.NewGame().WithoutTutorials().AtMainMenu();

    private static int SpecialDoll => CastList.Specials.Dolls[0].Id;

    private InventoryScreenController Inventory => player.Screen<InventoryScreenController>();

    private InventoryUIScreen View => Inventory.InventoryUIScreen!;

    /// <summary>
    /// The ids are read when the sequence is enumerated, not when the property is called, so a kept
    /// sequence can show a later state of the list.
    /// </summary>
    private IEnumerable<string> ListedDolls => View.DollContainerInventory.Containers.Select(cell => cell.Id);

    private IEnumerable<string> ListedToys => View.ToyContainerInventory.Containers.Select(cell => cell.Id);

    public void Dispose() => player.Dispose();

    [Fact]
    public void FiltersListWhatTheySayAndOnlyOneIsOn()
    {
        var (loved, special, plain) = (player.GiveDoll(0), player.GiveDoll(SpecialDoll), player.GiveDoll(1));
        // The boxed doll belongs to no expected list: the doll tab must leave it out under each
        // filter, even "all".
        player.GiveBoxedDoll(2);
        var (shown, stored) = (player.GiveToy(0), player.GiveToy(1));
        player.StandInShowcase(shown);
        OpenInventory();
        player.Tap(Inventory.DollContainerController.DollContainers[0].FavoriteToggle);

        (string Filter, string[] Dolls, string[] Toys)[] cases =
        [
            ("favorite", [loved], []),
            ("unused", [loved, special, plain], [stored]),
            ("used", [], [shown]),
            ("series", [loved, plain], [shown, stored]),
            ("special", [special], []),
            ("all", [loved, special, plain], [shown, stored]),
        ];
        foreach (var (filter, dolls, toys) in cases)
        {
            // The sequences are created before the tabs and filters are tapped, but enumerated
            // only in the assertion, so they give the list as filtered by then.
            foreach (var (tab, expected, listed) in new[] { ("doll", dolls, ListedDolls), ("toy", toys, ListedToys) })
            {
                player.Tap($"{tab}-tab");
                player.Tap($"{tab}-filter-{filter}");
                Assert.Equal(expected, listed);
                // The hint stands in for a list that the filter leaves empty, such as used dolls,
                // since only a toy is in a showcase.
                Assert.Equal(expected.Length == 0, player.IsShown("filtered-out-hint"));
                var on = Assert.Single(player.Find("filters").GetInChildren<Toggle>(), toggle => toggle.IsOn);
                Assert.Equal($"{tab}-filter-{filter}", on.Node.Name);
                // The filter that is on cannot be tapped, so it cannot be switched off to leave
                // none.
                Assert.False(player.CanTap(on));
            }
        }
        Assert.True(player.Restart().SavedGame().Dolls.IsFavorite(loved));
    }

    [Fact]
    public void OpensWhereTheGivenDollIs()
    {
        var (series, special, boxed) = (player.GiveDoll(0), player.GiveDoll(SpecialDoll), player.GiveBoxedDoll(1));
        (object? Data, int Tab, string[] Dolls)[] cases =
        [
            (series, DollTab, [series]),
            (special, DollTab, [special]),
            (boxed, DollBoxTab, [series, special]),
            ("doll-99", DollTab, [series, special]),
        ];
        foreach (var (data, tab, dolls) in cases)
        {
            // Going back to the menu first makes the screen open anew, so that it takes in the id
            // it is given.
            player.ReopenMenu().Open<InventoryScreenController>(data);
            Assert.Equal(tab, View.InventoryTabGroup.CurrentTabIndex);
            Assert.Equal(dolls, ListedDolls);
            Assert.Equal([boxed], Inventory.DollBoxContainerController.DollUniqueIds);
        }
    }

    [Fact]
    public void AThingIsNewUntilItHasBeenInViewEvenInAListThatIsNeverScrolled()
    {
        // Fifteen are more than the view holds, so the first is seen on opening and the last is
        // not.
        var dolls = Enumerable.Range(0, 15).Select(id => player.GiveDoll(id)).ToList();
        var toys = Enumerable.Range(0, 15).Select(id => player.GiveToy(id)).ToList();
        OpenInventory();
        Assert.True(Game.Data.Dolls.IsDisplayed(dolls[0]));
        Assert.False(Game.Data.Dolls.IsDisplayed(dolls[^1]));
        // The toy tab has not been opened, so even its first toy is still unseen.
        Assert.False(Game.Data.Toys.IsDisplayed(toys[0]));

        player.Tap("toy-tab");
        Assert.Equal((true, false), (Game.Data.Toys.IsDisplayed(toys[0]), Game.Data.Toys.IsDisplayed(toys[^1])));
        Assert.True(player.IsShown("new-badge"));

        player.Tap("doll-tab");
        var cells = Inventory.DollContainerController.DollContainers;
        // Returning to the tab refreshes the marks: the doll seen before is no longer new, while
        // the last one, still out of view, is.
        Assert.Equal((false, true), (cells[0].IsNew, cells[^1].IsNew));
    }

    [Fact]
    public void WhileAToyLoadsTapsAreIgnoredAndTheHeartShowsWhatIsStored()
    {
        var (toy, _) = (player.GiveToy(0), player.GiveToy(1));
        OpenInventory("toy");
        var cells = Inventory.ToyContainerController.ToyContainers;
        foreach (var control in new Widget[] { cells[0].FavoriteToggle, cells[0].SellButton, View.BackButton })
        {
            // Unloading the neighbour and loading it slowly keeps the screen busy during the tap.
            // The one second wait outlasts the half second stall, so each control is tried during
            // a load of its own.
            cells[1].Unload();
            player.World.Routines.Start(Stall(cells[1].LoadAsync(), seconds: 0.5f));
            player.Tap(control);
            player.Wait(1);
        }

        Assert.False(Game.Data.Toys.IsFavorite(toy));
        // The ignored tap must not leave the heart filled while the save says otherwise.
        Assert.False(cells[0].FavoriteToggle.IsOn);
        Assert.False(player.IsShown("sell-panel"));
        Assert.True(player.IsOn<InventoryScreenController>());

        static IEnumerator Stall(IEnumerator load, float seconds)
        {
            // Takes the first step at once, so that the load has begun before the pause; the rest
            // of the same load runs after it.
            load.MoveNext();
            yield return Wait.Seconds(seconds);
            yield return load;
        }
    }

    [Fact]
    public void SellingAToyEmptiesItsSlotAndPaysOnceButKeepingItChangesNothing()
    {
        var (sold, kept) = (player.GiveToy(0), player.GiveToy(1));
        var showcase = player.StandInShowcase(sold, slotId: 0);
        player.StandInShowcase(kept, slotId: 1);
        // Worked out before the sale, and only for the first toy: the cancelled offer must add
        // nothing.
        var expectedCoins = Game.Data.Player.Coin + Game.Config.Toy.Toys[0].SellPrice;
        OpenInventory();

        player.OfferToy(kept);
        player.TapWhenReady("toy-sell-cancel-button");
        player.OfferToy(sold);
        // The toy offered first must have left the panel, or two would stand in it.
        Assert.Single(View.ToySellParentPoint.Children);
        player.TapWhenReady("toy-sell-button");
        // The button goes dead with the first tap, so a second cannot sell the toy again.
        Assert.False(player.CanTap("toy-sell-button"));

        // The save is read before the counter has finished, since the sale must not depend on its
        // animation being seen to the end.
        var saved = player.SavedGame();
        Assert.Equal(expectedCoins, saved.Player.Coin);
        Assert.Equal((true, false), (saved.Toys.IsSold(sold), saved.Toys.IsSold(kept)));
        // Both sides of the link are cleared: the toy no longer names a showcase, and the showcase
        // keeps only slot 1.
        Assert.False(saved.Toys.LoadToySaveData(sold)!.parentShowcaseId.IsValid());
        Assert.Equal([1], saved.Showcase.GetShowcaseSaveData(showcase)!.Slots.Keys);

        player.WaitUntil("the counter shows the sale", () => player.Reads($"{expectedCoins}") && player.CanTap("back-button"));
        Assert.Equal([kept], ListedToys);
        Assert.False(ToyManager.Instance.IsToyLoaded(sold));

        // With the last toy sold the list is truly empty, which has a hint of its own, apart from
        // the one for filtered lists.
        player.SellToy(kept);
        Assert.Equal("0", View.ToyPage.CountText.Text);
        Assert.True(player.IsShown("empty-hint"));
    }

    [Fact]
    public void AToyThatMovesUpIntoViewAfterASaleIsShown()
    {
        var toys = Enumerable.Range(0, 14).Select(id => player.GiveToy(id)).ToList();
        OpenInventory("toy");
        var mover = Inventory.ToyContainerController.ToyContainers[9];
        // The tenth toy is loaded ahead of need but kept inactive, as its cell is still below the
        // view.
        Assert.False(mover.ChildToy!.Node.IsActive);

        // Each cell after the sold one moves up a place. No scroll takes place, so the list must
        // check again what is in view by itself.
        player.SellToy(toys[0]);
        player.Wait(0.5f);
        Assert.True(mover.ChildToy.Node.IsActive);
    }

    [Fact]
    public void ABoxThatItsTwinGaveBackDoesNotLockTheScreenAndCanStillBeOpened()
    {
        // Two boxes of the same doll have different unique ids but one collection id, by which the
        // loaded box is released.
        var (doll, _) = (player.GiveBoxedDoll(0), player.GiveBoxedDoll(0));
        OpenInventory("dollbox");
        var cells = Inventory.DollBoxContainerController.DollBoxContainers;
        // Does what the twin's cell would do on letting go: the box under the first cell is
        // unloaded without that cell being told.
        CollectionManager.Instance.UnloadDollBox(cells[0].ChildDollBox!.DollCollectionId);
        player.Step();

        player.Tap(cells[0].UnboxButton);
        // The tap finds no box to present, so it must not leave the screen locked with nothing to
        // end the lock.
        Assert.Equal(ScreenMode.Normal, Inventory.CurrentMode);

        // Gives the cell time to load its box again; the same button then works.
        player.Wait(0.2f);
        player.Tap(cells[0].UnboxButton);
        player.WaitUntil("the box is presented", player.CanOpenBox);
        Assert.Equal(ScreenMode.Lock, Inventory.CurrentMode);
        Assert.False(player.CanTap("back-button"));

        // Leaves in the middle of the presentation. The camera must be back in 2D, the next visit
        // unlocked, and the unopened box still owned.
        player.ReopenMenu();
        Assert.Equal(CameraMode.Camera2d, GameManager.Instance.CurrentCameraMode);
        OpenInventory();
        Assert.Equal(ScreenMode.Normal, Inventory.CurrentMode);
        Assert.Contains(doll, Inventory.DollBoxContainerController.DollUniqueIds);
    }

    [Fact]
    public void OfAThousandToysOnlyThoseNearTheViewAreLoadedAndNoneInViewIsMissing()
    {
        var toys = Enumerable.Range(0, 1000).Select(index => player.GiveToy(index % CastList.Toys.Count)).ToList();
        Game.Data.Player.SetRemoveAds();
        OpenInventory("toy");
        var list = View.ToyContainerInventory;
        var view = list.ScrollView.Viewport.WorldRect;
        // Cells are shrunk by a tenth of a unit before the test, so one that merely touches the
        // edge does not count as in view.
        List<ToyContainer> InView() => [.. list.Containers.Where(cell => cell.RectNode().WorldRect.Grow(-0.1f).Overlaps(view))];
        Assert.InRange(InView().Count, 1, 10);

        // A brisk flick every half second, down to the end and a little way back.
        var (seen, mostLoaded) = (new HashSet<ToyContainer>(), 0);
        // Runs until each cell has been in view and the list has then moved back up from its end,
        // where the position is 0; both directions of loading are covered.
        for (var frame = 0; seen.Count < toys.Count || list.ScrollPosition.Y < 0.05f; frame++)
        {
            Assert.True(frame < 5000, "the end of the list is never reached");
            if (frame % 25 == 0)
                player.World.Pointer.Scroll(player.ToScreen(view.Center.WithZ()), seen.Count < toys.Count ? -16 : 16);
            player.Step();
            // Checked after each frame, because a gap that lasts a single frame is already visible
            // to the player.
            Assert.All(InView(), cell => Assert.True(cell.ChildToy is { Node.IsActive: true }, $"{cell.Id} is missing"));
            seen.UnionWith(InView());
            mostLoaded = Math.Max(mostLoaded, toys.Count(ToyManager.Instance.IsToyLoaded));
        }
        // Cells near the view are loaded in advance, so the peak exceeds the ten that can be seen,
        // but it may not grow with the thousand owned.
        Assert.InRange(mostLoaded, 1, 36);

        player.Wait(2);
        player.Tap("back-button");
        player.WaitUntil("the inventory has closed", () => !Inventory.IsActivated);
        // Closing the screen must release the toys still loaded at the end.
        Assert.DoesNotContain(toys, ToyManager.Instance.IsToyLoaded);
    }

    [Fact]
    public void EveryCardSaysWhetherItsItemIsOfASeriesAndWhetherItIsOnShow()
    {
        var (stored, onShow) = (player.GiveToy(0), player.GiveToy(1));
        player.StandInShowcase(onShow);
        var (seriesDoll, specialDoll) = (player.GiveDoll(0), player.GiveDoll(SpecialDoll));
        var expected = new Dictionary<string, string[]>
        {
            [stored] = ["Series", "Stored"],
            [onShow] = ["Series", "On show"],
            [seriesDoll] = ["Series", "Stored"],
            [specialDoll] = ["Special", "Stored"],
        };
        // The order matters: the marks found on a card are collected in this order and compared as
        // a list with the expected ones.
        string[] marks = ["Series", "Special", "Stored", "On show"];
        OpenInventory();

        var shown = new Dictionary<string, string[]>();
        foreach (var tab in new[] { "doll", "toy" })
        {
            player.Tap($"{tab}-tab");
            player.Wait(0.5f);
            // Ids and cells come from the same list in the same order, so zipping them pairs each
            // id with its own card.
            var cells = tab == "doll" ? ListedDolls.Zip(View.DollContainerInventory.Containers.Select(cell => cell.Node))
                : ListedToys.Zip(View.ToyContainerInventory.Containers.Select(cell => cell.Node));
            foreach (var (id, cell) in cells)
                shown[id] = [.. marks.Where(mark => cell.GetInChildren<Label>().Any(label => label.Text == mark))];
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void AToyThatFailsToLoadIsTriedOnceAndItsCellOffersNothingToPress()
    {
        const int Kinds = 5, Copies = 8;
        var loads = 0;
        foreach (var toy in Game.Config.Toy.Toys.Take(Kinds))
            player.World.Assets.Register(toy.ToyReference.Key, () =>
            {
                loads++;
                return new Node("not-a-toy");
            });
        var broken = new HashSet<string>();
        for (var copy = 0; copy < Copies; copy++)
        {
            for (var toy = 0; toy < CastList.Toys.Count; toy++)
            {
                var id = player.GiveToy(toy);
                if (toy < Kinds)
                    broken.Add(id);
            }
        }
        Game.Data.Player.SetRemoveAds();
        OpenInventory("toy");
        var list = View.ToyContainerInventory;
        var view = list.ScrollView.Viewport.WorldRect;

        // Seven swipes go down the list and three come back, so that cells leave the view and
        // return.
        for (var swipe = 0; swipe < 10; swipe++)
        {
            var (top, bottom) = (player.ToScreen(view.Max.WithZ()), player.ToScreen(view.Min.WithZ()));
            var (from, to) = (new Vector2(top.X - 60, bottom.Y - 40), new Vector2(top.X - 60, top.Y + 40));
            player.Swipe(swipe < 7 ? from : to, swipe < 7 ? to : from);
            player.Wait(0.5f);
        }
        // Picks the broken cell nearest the middle of the view, so that little scrolling is needed
        // to bring it in.
        var cell = list.Containers.Where(cell => broken.Contains(cell.Id))
            .MinBy(cell => MathF.Abs(cell.Node.Position.Y - view.Center.Y))!;
        player.ScrollTo(cell);

        // 5 kinds in 8 copies are 40 broken toys, so more than 40 loads would mean that some were
        // tried repeatedly.
        Assert.InRange(loads, 1, Kinds * Copies);
        Assert.False(cell.IsLoaded || player.CanTap(cell.SellButton) || player.CanTap(cell.FavoriteToggle));
        // The failures must not spread: a sound toy can still be loaded and sold.
        Assert.Contains(list.Containers, cell => cell.IsLoaded && player.CanTap(cell.SellButton));
    }

    /// <summary>
    /// Needs the main menu on screen. The half second lets the opening settle before a tab is
    /// tapped; without a tab the screen stays where it opened.
    /// </summary>
    private void OpenInventory(string? tab = null)
    {
        player.TapWhenReady("inventory-button");
        player.WaitForScreen<InventoryScreenController>();
        player.Wait(0.5f);
        if (tab is not null)
            player.Tap($"{tab}-tab");
    }
}
