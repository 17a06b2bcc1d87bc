/*
 * Checks what saving a showcase writes to item records and earning timers, how items return after
 * a reload, and which placings are refused. Attaching and detaching change only the loaded
 * showcase; `SaveShowcase` carries the result into `Game.Data`. The helpers `NewDoll` and `NewToy`
 * give the player an item and load it, and `Load` waits until a showcase is ready.
 */
namespace Pelmora.Tests;

public sealed class ShowcaseTests : IDisposable
{
    private static readonly ShowcaseIdentifier Cabinet = new(0);
    private static readonly ShowcaseIdentifier ToyShelf = new(1);

    private readonly Player player = Player.NewGame().WithoutTutorials();

    private static ShowcaseManager Showcases => ShowcaseManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ASaveStartsEarningsOnlyForItemsThatWerePlacedOrMoved()
    {
        var showcase = Load(Cabinet);
        var (staying, moving, leaving, arriving) = (NewDoll(), NewDoll(), NewToy(), NewToy());
        foreach (var (slot, item) in new[] { staying, moving, leaving }.Index())
            showcase.AttachItem(item, slot);
        Assert.True(Showcases.SaveShowcase(Cabinet));
        var first = Game.Now;

        // The clock has to move between the saves, or a restarted timer could not be told from an
        // untouched one.
        player.JumpClock(TimeSpan.FromMinutes(3));
        showcase.DeattachItem(1);
        // Slot 2 must be emptied before the arriving toy can take it, as an occupied slot refuses
        // a second item.
        showcase.DeattachItem(2);
        showcase.AttachItem(moving, 4);
        showcase.AttachItem(arriving, 2);
        Assert.True(Showcases.SaveShowcase(Cabinet));

        ShowcaseItem[] items = [staying, moving, leaving, arriving];
        // The moved doll and the new toy start earning now. The doll that stayed keeps its first
        // time, and so does the toy that left, though its record no longer names a showcase or
        // slot.
        Assert.Equal([first, Game.Now, first, Game.Now],
            items.Select(item => Game.Data.Timer.LoadTimestamp($"showcase_earn_start_{item.UniqueId}")));
        var records = items.Select(item => OwnedItem.Of(item).Record!).ToList();
        Assert.Equal([(0, 0), (0, 4), (-1, -1), (0, 2)],
            records.Select(record => (record.parentShowcaseId.Id, record.parentShowcaseSlotId)));
        // An item's earn value is its star rating times a whole factor from 1 to 5. Dividing as
        // float makes a value that is no exact multiple fail.
        Assert.All(items.Select(OwnedItem.Of), item =>
            Assert.Contains(item.Record!.showcaseSlotEarnValue / (float)item.StarRating!, new float[] { 1, 2, 3, 4, 5 }));
    }

    [Fact]
    public void AShowcaseComesBackWithItsItemsStandingOnTheirSlots()
    {
        var (doll, toy) = (NewDoll(), NewToy());
        Load(Cabinet).AttachItem(doll, 7);
        Load(Cabinet).AttachItem(toy, 3);
        Showcases.SaveShowcase(Cabinet);
        Showcases.UnloadShowcase(Cabinet);
        // Unloading the showcase unloads its items too; the `??` yields null only if both are
        // gone.
        Assert.Null(OwnedItem.Of(doll).Loaded ?? OwnedItem.Of(toy).Loaded);

        var items = Load(Cabinet).GetSubItems();
        // Items come back in slot order, not in the order they were attached, so the toy on slot 3
        // precedes the doll on slot 7.
        Assert.Equal([(toy.UniqueId, 3), (doll.UniqueId, 7)], items.Select(item => (item.UniqueId, item.ParentShowcaseSlot!.Id)));
        Assert.All(items, item => Assert.Equal(item.ParentShowcaseSlot!.Node.Position.Y, item.BasePoint.Position.Y, 0.01));
    }

    [Fact]
    public void RefusedPlacingsAndSavesChangeNothing()
    {
        var (shelf, toy) = (Load(ToyShelf), NewToy());
        Assert.False(shelf.AttachItem(NewDoll(), 0));
        // Slots count from 0, so the slot count itself is the first index out of range.
        Assert.False(shelf.AttachItem(toy, shelf.ShowcaseSlots.Count));
        Assert.True(shelf.AttachItem(toy, 0));
        Assert.False(shelf.AttachItem(NewToy(), 0));
        shelf.Lock();
        Assert.False(shelf.DeattachItem(0));
        Assert.True(Showcases.SaveShowcase(ToyShelf));

        shelf.Unlock();
        shelf.DeattachItem(0);
        ToyManager.Instance.UnloadToy(toy.UniqueId);
        // With the toy detached and unloaded, the save still returns true but leaves the stored
        // slot as it was, so true alone does not prove that the records changed.
        Assert.True(Showcases.SaveShowcase(ToyShelf));
        Assert.Equal(toy.UniqueId, Assert.Single(Game.Data.Showcase.GetShowcaseSaveData(ToyShelf)!.Slots).Value.UniqueId);

        // Showcase 2 is not yet claimed in a new game: it can be loaded and filled, but not saved.
        var notYetWon = Load(new(2));
        Assert.True(notYetWon.AttachItem(NewToy(), 0));
        Assert.False(Showcases.SaveShowcase(notYetWon.ShowcaseId));
    }

    private Showcase Load(ShowcaseIdentifier id)
    {
        player.Finish(Showcases.LoadShowcaseAsync(id));
        return Showcases.GetShowcase(id)!;
    }

    private ShowcaseItem NewDoll() => player.Fetch(ShowcaseItemType.Doll, player.GiveDoll());

    private ShowcaseItem NewToy() => player.Fetch(ShowcaseItemType.Toy, player.GiveToy());
}
