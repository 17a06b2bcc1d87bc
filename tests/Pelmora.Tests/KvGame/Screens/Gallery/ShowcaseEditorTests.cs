/*
 * Checks arranging dolls and toys on showcase shelves: what the trays offer, where dropped items
 * go, what is saved and what the arrangement earns. The usual path is to open the gallery, give
 * the player items, enter edit mode, put items on slots and save, after which Shelves shows the
 * live arrangement and SavedGame the stored one. An arrangement is kept in two places, the
 * showcase's slots and each item's own record, and several tests check that both agree. Others
 * damage the save or assets, or leave in the middle of an edit, and expect the remaining items to
 * be unaffected.
 */
using static KvGame.GalleryScreenController;

namespace Pelmora.Tests;

public sealed class ShowcaseEditorTests
{
    [Fact]
    public void AnArrangementSurvivesARestartAndEachItemPaysWhatItShowsOnce()
    {
        using var player = GalleryRig.Visit();
        var (doll, special, toy, spare) = (player.GiveDoll(0), player.GiveDoll(36), player.GiveToy(0), player.GiveDoll(1));
        player.EditShowcase().PutOnShelf(doll, 0).PutOnShelf(special, 1).PutOnShelf(toy, 4).PutOnShelf(spare, 8).SaveShowcase();
        // The second edit moves the doll from slot 0 to 2 and takes the spare off with a double
        // tap, so the save must also forget the old positions.
        player.EditShowcase().PutOnShelf(doll, 2);
        player.DoubleTap(player.Reach(spare));
        Assert.Equal(spare, Assert.Single(player.Widgets().DollSeriesInventory.Dolls).UniqueId);

        player.SaveShowcase().RestartInGallery();
        Assert.Equal(new() { [1] = special, [2] = doll, [4] = toy }, player.Shelves());
        Assert.False(Game.Data.Dolls.LoadDollSaveData(spare)!.parentShowcaseId.IsValid());
        Assert.Equal(0, player.CollectEarnings());

        player.JumpClock(TimeSpan.FromHours(2));
        player.Wait(1.5f);
        var panels = player.Gallery().ShowcaseContainerController.ShowcaseSlotEarnPanels;
        Assert.Equal(3, panels.Count);
        foreach (var panel in panels)
        {
            // Worked out inside the loop because each collection raises the balance. The double
            // tap checks that a panel pays its amount once.
            var expected = Game.Data.Player.Coin + int.Parse(panel.EarnValueText.Text);
            player.DoubleTap(panel.CollectButton);
            Assert.Equal(expected, player.SavedGame().Player.Coin);
        }

        Assert.Equal(0, player.CollectEarnings());
        Assert.All(panels, panel => Assert.True(panel.IsEarning));
        // A restart right after collecting must find nothing to pay, so the time of collection has
        // to be saved along with the coins.
        Assert.Equal(0, player.RestartInGallery().CollectEarnings());
    }

    [Fact]
    public void TheTraysOfferOnlyWhatIsFreeAndWhole()
    {
        using var player = GalleryRig.Visit();
        var (doll, special, toy) = (player.GiveDoll(0), player.GiveDoll(36), player.GiveToy(0));
        // Sets up what the trays must leave out: a boxed doll, a sold toy, and a doll and toy
        // standing in the first showcase while the second is edited.
        player.GiveBoxedDoll(1);
        Game.Data.Toys.SetSold(player.GiveToy(1));
        player.PlaceItems([player.GiveDoll(2), player.GiveToy(2)]).GoToShowcase(1).EditShowcase();

        var view = player.Widgets();
        Assert.Equal(doll, Assert.Single(view.DollSeriesInventory.Dolls).UniqueId);
        Assert.Equal(special, Assert.Single(view.DollSpecialInventory.Dolls).UniqueId);
        Assert.Equal(toy, Assert.Single(view.ToySeriesInventory.Toys).UniqueId);
    }

    [Fact]
    public void AnItemDroppedWhereItCannotStandGoesBackToItsTray()
    {
        using var player = GalleryRig.Visit();
        string[] toys = [player.GiveToy(0), player.GiveToy(1), player.GiveToy(2)];
        var doll = player.GiveDoll();
        player.GoToShowcase(1).EditShowcase().PutOnShelf(toys[0], 0);
        var (view, slots) = (player.Widgets(), player.CurrentShowcase().ShowcaseSlots);
        var nowhere = new Vector3(0, 6, 0);

        // Aims at the exact spot where the doll would stand in slot 5, so it is refused by the
        // slot and not because the drop missed.
        player.Drag(player.Reach(doll), slots[5].GetSimulateAttachedItemPosition(player.Reach(doll)));
        player.Drag(player.Reach(toys[1]), nowhere);
        // Reaching for the doll brings its tray forward. The toy then dropped from the shelf must
        // switch back to the toy tab, which is index 2.
        player.Reach(doll);
        player.Drag(player.Reach(toys[0]), nowhere);

        Assert.Empty(player.Shelves());
        // A toy dragged out of the tray and dropped keeps its place, while one taken off a shelf
        // joins the end.
        Assert.Equal([toys[1], toys[2], toys[0]], view.ToySeriesInventory.Toys.Select(toy => toy.UniqueId));
        Assert.Equal(2, view.InventoryTabGroup.CurrentTabIndex);
        Assert.DoesNotContain(player.FindAll<PlacerGuide>(), guide => guide.IsVisible);
    }

    [Theory]
    [InlineData(Shape.Phone)]
    [InlineData(Shape.Tablet)]
    public void ATrayOfTwoHundredToysCanBeScrolledToItsLast(Shape shape)
    {
        using var player = GalleryRig.Visit(shape);
        var toys = Enumerable.Range(0, 200).Select(_ => player.GiveToy(4)).ToList();
        var tray = player.EditShowcase().Widgets().ToySeriesInventory;
        // The tray builds entries as they are needed, so at first it holds a handful of the 200
        // toys.
        Assert.InRange(tray.Toys.Count, 6, 8);

        player.Tap("toy-series-tab");
        var lip = player.ToScreen(tray.Node.Position) - new Vector2(0, 105);
        player.Swipe(lip + new Vector2(300, 0), lip);
        player.Wait(1);
        Assert.InRange(tray.Toys.Count, 9, 30);

        player.Reach(toys[^1]);
        // Reaching the last toy has built the entire list in order, yet just the few entries
        // around the visible part stay active.
        Assert.Equal(toys, tray.Toys.Select(toy => toy.UniqueId));
        Assert.InRange(tray.Toys.Count(toy => toy.Node.IsActive), 4, 10);
        Assert.Equal(toys[^1], player.PutOnShelf(toys[^1]).SaveShowcase().Shelves()[0]);
        // After saving, the toys that merely passed through the tray must have been unloaded.
        Assert.DoesNotContain(toys[..^1], ToyManager.Instance.IsToyLoaded);
    }

    [Fact]
    public void ATrayLeftScrolledBehindAnotherTabStartsTheNextEditAtItsFirstItem()
    {
        using var player = GalleryRig.Visit();
        var toys = Enumerable.Range(0, 40).Select(_ => player.GiveToy(4)).ToList();
        player.EditShowcase().Reach(toys[^1]);
        player.Tap("doll-series-tab");
        player.SaveShowcase().EditShowcase().Tap("toy-series-tab");

        var tray = player.Widgets().ToySeriesInventory;
        // The tray was hidden while scrolled to its end. The next edit must rebuild it from the
        // start, with the first toy within reach and a short list again.
        Assert.True(player.CanTap(tray.Toys[0]));
        Assert.InRange(tray.Toys.Count, 6, 8);
    }

    [Fact]
    public void ClosingTheGalleryWhileTheTraysLoadOrAnItemIsHeldLosesNothing()
    {
        using var player = GalleryRig.Visit();
        var dolls = Enumerable.Range(0, 6).Select(id => player.GiveDoll(id)).ToList();
        var editor = player.Gallery().ShowcaseEditorController;
        // Opens edit mode directly and does not wait for it, so the screens are closed while the
        // trays are still loading, as the next check confirms.
        player.Gallery().OpenShowcaseEditMode();
        Assert.True(editor.IsLoadingAssets());
        ScreenManager.Instance.CloseAllScreens();
        Assert.False(editor.IsInProgress);

        // The nested calls run first: they reopen the gallery, place the first doll and enter edit
        // mode. The pointer then goes down on that doll and stays down while the gallery is
        // reopened.
        player.World.Pointer.Press(player.AimAt(player.ReopenGallery().PlaceItems(dolls[0]).EditShowcase().Reach(dolls[0])));
        player.Step();
        player.ReopenGallery().World.Pointer.Release(Vector2.Zero);
        Assert.Equal(new() { [0] = dolls[0], [1] = dolls[1] }, player.PlaceItems(dolls[1]).Shelves());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntryThatCannotLoadOrNamesNoRecordDoesNotStopItsShowcaseSaving(bool hasRecord)
    {
        using var player = GalleryRig.Visit();
        var (unshown, added) = (player.GiveToy(0), player.GiveToy(1));
        var slot = Assert.Single(player.PlaceItems(unshown).Shelves()).Key;
        // With a record, the toy exists but its model cannot load; without one, slot 7 names an id
        // that no toy has. Saving must keep the first toy in its slot in both cases and drop the
        // nameless entry.
        if (hasRecord)
            player.World.Assets.Register(Game.Config.Toy.GetToyReference(new(0))!.Key, () => new Node("not-a-toy"));
        else
            Game.Data.Showcase.Showcases[0].Slots[7] = new(ShowcaseItemType.Toy, "toy-that-is-gone");

        player.ReopenGallery().EditShowcase().PutOnShelf(added, 3).SaveShowcase();
        var saved = player.SavedGame();
        Assert.Equal(
            new() { [slot] = unshown, [3] = added },
            saved.Showcase.Showcases[0].Slots.ToDictionary(entry => entry.Key, entry => entry.Value.UniqueId));
        Assert.Equal(slot, saved.Toys.LoadToySaveData(unshown)!.parentShowcaseSlotId);
    }

    [Fact]
    public void LeavingWithoutSavingKeepsTheOldArrangement()
    {
        using var player = GalleryRig.Visit();
        var (old, added) = (player.GiveDoll(), player.GiveToy());
        // Both changes are left unsaved: the old doll is taken off and a toy is put in slot 3.
        // Leaving must undo both.
        player.PlaceItems(old).EditShowcase().PutOnShelf(added, 3).DoubleTap(player.Reach(old));

        Assert.Equal(new() { [0] = old }, player.LeaveGallery().AtGallery().Shelves());
        Assert.False(player.CanTap(player.Reach(old)));
        // The toy from the abandoned edit is free again and takes slot 1, the first one after the
        // old doll.
        Assert.Equal(added, player.PlaceItems(added).Shelves()[1]);
    }

    /// <summary>
    /// When the save names the doll in slots 0 and 2, the lower slot keeps it. When it is attached
    /// to slot 2 during an edit, that newer place wins.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AnItemHeldByTwoSlotsStandsInOneAndTheShowcaseStillSaves(bool isNamedTwiceInTheSave, int standsIn)
    {
        using var player = GalleryRig.Visit();
        var (doll, other) = (player.GiveDoll(0), player.GiveDoll(1));
        player.PlaceItems(doll, other);
        if (isNamedTwiceInTheSave)
        {
            Game.Data.Showcase.Showcases[0].Slots[2] = new(ShowcaseItemType.Doll, doll);
            // The restart goes through a crash and reads the stored data, so the doubled entry has
            // to be written out first.
            DataManager.Instance.SaveData();
            player.RestartInGallery().EditShowcase();
        }
        else
        {
            // Attaches the doll to slot 2 without first taking it out of slot 0, which a drag by
            // the player would do.
            player.EditShowcase().CurrentShowcase().AttachItem(DollManager.Instance.GetDoll(doll), 2);
        }

        var expected = new Dictionary<int, string> { [standsIn] = doll, [1] = other };
        Assert.Equal(expected, player.SaveShowcase().Shelves());
        Assert.Equal(expected, player.SavedGame().Showcase.Showcases[0].Slots.ToDictionary(slot => slot.Key, slot => slot.Value.UniqueId));
        // The doll's own record must name the same slot as the showcase, or the two would disagree
        // after the next load.
        Assert.Equal(standsIn, player.SavedGame().Dolls.LoadDollSaveData(doll)!.parentShowcaseSlotId);
    }
}
