/*
 * Plays one long gallery session and takes its pictures on the way. Play gives out twelve dolls
 * and seven toys, then hands on to Arrange, GoLive, Unlock and FillEveryShowcase, which share one
 * player and one save. Their order matters, as each starts on the screen and with the belongings
 * that the one before left. Unlock and FillEveryShowcase change the save directly, and reopen the
 * gallery so that the screen shows the change.
 */
using Pelmora.Content.Cast;
using static KvGame.GalleryScreenController;

namespace Pelmora.Playtest;

/// <summary>The gallery in every mode and with every panel, then each showcase filled.</summary>
internal sealed class GalleryShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.WithoutTutorials().AtTitle();
        // Holds unique ids, with dolls at 0 to 11 and toys at 12 to 18, so items[14] is the toy
        // with id 2.
        string[] items =
        [
            .. Enumerable.Range(0, 12).Select(id => player.GiveDoll(id)),
            .. Enumerable.Range(0, 7).Select(id => player.GiveToy(id)),
        ];
        Snap(player.SellBoxes(2).ReopenGallery(), "empty", after: 0.7f);
        Arrange(player, items);
        GoLive(player);
        // The list is built here because a lazy query would hand out the toys only once PlaceItems
        // is already editing.
        var toys = Enumerable.Range(12, 6).Select(id => player.GiveToy(id)).ToList();
        Snap(player.GoToShowcase(1).PlaceItems(toys), "toy-shelves");
        Unlock(player);
        FillEveryShowcase(player);
    }

    private void Arrange(Player player, string[] items)
    {
        Snap(player.EditShowcase(), "edit");
        // Pairs a slot with an index into items: (2, 12) puts the first toy in slot 2, and (5, 2)
        // the third doll in slot 5.
        foreach (var (slot, item) in new[] { (0, 0), (1, 1), (2, 12), (3, 13), (5, 2), (7, 3) })
            player.PutOnShelf(items[item], slot);

        var from = player.ToScreen(player.Reach(items[4]).Node.Position);
        player.World.Pointer.Press(from);
        // Moves the doll in three stages with a step after each, ending 240 from where it was
        // pressed. The pointer stays down until the picture is taken.
        foreach (var lift in new[] { 0, 10, 240 })
        {
            player.World.Pointer.Move(from + (Vector2.UnitY * lift));
            player.Step();
        }

        Snap(player, "edit-dragging", after: 0.7f);
        player.World.Pointer.Release(player.World.Pointer.Position);
        player.Step();
        player.Reach(items[14]);
        Snap(player, "edit-toys");
        player.SaveShowcase().JumpClock(TimeSpan.FromMinutes(60));
        Snap(player, "earning", after: 1.5f);
        player.Tap("view-mode-button");
        Snap(player, "view");
        player.Tap("exit-view-button");
    }

    private void GoLive(Player player)
    {
        Snap(player.StartLiveShow(), "live-start", after: 2);
        player.Wait(9);
        player.Tap("collect-gift-button");
        player.Wait(0.5f);
        player.Tap("live-like-button");
        Snap(player, "live", after: 0.3f);
        Snap(player.CollectGiftsToTheEnd(), "live-reward", after: 2.2f);
        Snap(player.ClaimLiveReward(), "live-cooldown", after: 2);
    }

    private void Unlock(Player player)
    {
        Snap(player.GoToShowcase(2), "roll-lock");
        Snap(player.GoToShowcase(6), "collect-lock");
        Snap(player.GoToShowcase(9), "shop-too-dear");
        Game.Data.Player.IncrementCoin(1000);
        Snap(player.ReopenGallery(9), "shop", after: 0.7f);
        player.Tap("buy-button");
        Snap(player, "lock-buying", after: 0.4f);

        Game.Data.Showcase.SetUnlocked(new(3));
        Snap(player.WaitForGallery(ScreenMode.Normal).ReopenGallery(), "lock-reveal", after: 0.7f);
        Snap(player.WaitForGallery(ScreenMode.Normal), "new-showcase");
        player.Tap("reject-claim-showcase-button");
        Snap(player, "claim");
        Snap(player.WithoutAdverts().ReopenGallery(3), "claim-without-adverts", after: 0.7f);
        Snap(player.ReopenGallery().EditShowcase(), "edit-without-adverts");
    }

    private void FillEveryShowcase(Player player)
    {
        var (doll, toy) = (0, 0);
        foreach (var (showcase, record) in CastList.Showcases.Zip(Game.Data.Showcase.Showcases))
        {
            ScreenManager.Instance.CloseAllScreens();
            record.SetUnlocked();
            record.SetClaimed();
            // Keys each entry by the slot's position. The counters run on from one showcase to the
            // next and wrap by the remainder, so with 30 toys the thirty-first toy slot would get
            // id 0 again.
            record.SetSlotsData(showcase.Slots.Index().ToDictionary(slot => slot.Index, slot => slot.Item.Type == "Toy"
                ? new ShowcaseSlotSaveData(ShowcaseItemType.Toy, player.GiveToy(toy++ % CastList.Toys.Count))
                : new ShowcaseSlotSaveData(ShowcaseItemType.Doll, player.GiveDoll(doll++ % CastList.Dolls.Count))));
            player.ReopenGallery(showcase.Id).Tap("view-mode-button");
            Snap(player, $"filled-{showcase.Key}", after: 0.7f);
        }
    }
}
