using static KvGame.GalleryScreenController;

namespace Pelmora.Playtest;

/// <summary>Browsing, arranging, earning and going live in the gallery.</summary>
public static class GallerySteps
{
    public static GalleryScreenController Gallery(this Player player) => player.Screen<GalleryScreenController>();

    public static Showcase CurrentShowcase(this Player player) =>
        player.Gallery().ShowcaseContainerController.GetCurrentShowcase() ?? throw player.Failure("no showcase is on show");

    /// <summary>From the main menu.</summary>
    public static Player AtGallery(this Player player)
    {
        player.WaitUntil("the menu is left", () =>
            !player.TapIfShown("gallery-button") && !player.IsOn<MainMenuScreenController>());
        player.WaitForScreen<GalleryScreenController>();
        return player.WaitForGallery(ScreenMode.Normal);
    }

    /// <summary>Waits for a mode, and for everything in it to have loaded and come to rest.</summary>
    public static Player WaitForGallery(this Player player, ScreenMode mode)
    {
        var gallery = player.Gallery();
        player.WaitUntil($"the gallery is in {mode} mode", () => gallery.CurrentMode == mode);
        player.WaitForLoads();
        player.Wait(0.7f);
        return player;
    }

    public static Player GoToShowcase(this Player player, int showcaseId)
    {
        var strip = player.Gallery().ShowcaseContainerController;
        var target = strip.GetShowcaseContainerIndex(new(showcaseId));
        player.WaitUntil($"showcase {showcaseId} is on show", () =>
        {
            if (strip.CurrentContainerIndex != target)
                player.TapIfShown(strip.CurrentContainerIndex < target ? "next-button" : "prev-button");
            return strip.CurrentContainerIndex == target && !strip.IsLoadingAssets();
        });
        return player;
    }

    public static Player EditShowcase(this Player player)
    {
        player.TapWhenReady("edit-mode-button");
        return player.WaitForGallery(ScreenMode.Edit);
    }

    public static Player SaveShowcase(this Player player)
    {
        player.WaitForGallery(ScreenMode.Edit).Tap("save-button");
        return player.WaitForGallery(ScreenMode.Normal);
    }

    /// <summary>While editing: opens and scrolls the item's tray until the item is in reach, unless it is on a shelf.</summary>
    public static ShowcaseItem Reach(this Player player, string uniqueId)
    {
        var type = Game.Data.Dolls.LoadDollSaveData(uniqueId) is null ? ShowcaseItemType.Toy : ShowcaseItemType.Doll;
        var owned = new OwnedItem(type, uniqueId);
        if (owned.Loaded is { ParentShowcase: not null } placed)
            return placed;

        var tray = owned.Record switch
        {
            DollSaveData { collectionId.KindId: CollectionKind.Series } => "doll-series",
            DollSaveData => "doll-special",
            _ => "toy-series",
        };
        player.TapIfShown($"{tray}-tab");
        for (var turns = 0; owned.Loaded is null; turns++)
            player.Scroll($"{tray}-tray", turns < 200 ? 6 : throw player.Failure($"{uniqueId} is in no tray"));

        player.WaitForGallery(ScreenMode.Edit);
        var item = owned.Loaded;
        if (!player.CanTap(item))
            player.ScrollTo(item);
        return item;
    }

    /// <summary>While editing: drags an item onto a slot, or onto the first that can take it.</summary>
    public static Player PutOnShelf(this Player player, string uniqueId, int? slotId = null)
    {
        var (item, showcase) = (player.Reach(uniqueId), player.CurrentShowcase());
        var slot = (slotId is { } id ? showcase.GetSlotById(id) : showcase.GetAttachableSlots(item).FirstOrDefault())
            ?? throw player.Failure($"there is no slot for {uniqueId}");
        player.Drag(item, () => slot.GetSimulateAttachedItemPosition(item));
        return slot.AttachedItem == item ? player : throw player.Failure($"{uniqueId} did not snap onto slot {slot.Id}");
    }

    /// <summary>Edits the showcase on show, puts the items on its first free slots, and saves.</summary>
    public static Player PlaceItems(this Player player, params IEnumerable<string> uniqueIds)
    {
        player.EditShowcase();
        foreach (var uniqueId in uniqueIds)
            player.PutOnShelf(uniqueId);
        return player.SaveShowcase();
    }

    /// <summary>Taps every coin bubble of the showcase on show, and returns the coins gained.</summary>
    public static int CollectEarnings(this Player player)
    {
        var before = Game.Data.Player.Coin;
        player.Wait(1.4f);
        foreach (var panel in player.Gallery().ShowcaseContainerController.ShowcaseSlotEarnPanels.Where(panel => panel.IsReady))
            player.Tap(panel.CollectButton);
        return Game.Data.Player.Coin - before;
    }

    public static Player StartLiveShow(this Player player)
    {
        player.TapWhenReady("live-button");
        return player.WaitForGallery(ScreenMode.Live);
    }

    /// <summary>Collects every gift as it comes, until the reward is on display.</summary>
    public static Player CollectGiftsToTheEnd(this Player player)
    {
        player.WaitUntil("the show is over", () =>
        {
            player.TapIfShown("collect-gift-button");
            return player.IsShown("live-reward-panel");
        }, timeoutSeconds: Game.Config.Showcase.Live.LiveDuration + 5);
        return player;
    }

    public static Player ClaimLiveReward(this Player player, bool withAdvert = false)
    {
        player.TapWhenReady(withAdvert ? "ad-claim-live-reward-button" : "claim-live-reward-button");
        if (withAdvert)
            player.WatchAdvert();
        return player.WaitForGallery(ScreenMode.Normal);
    }

    public static Player RunLiveShow(this Player player, bool withAdvert = false) =>
        player.StartLiveShow().CollectGiftsToTheEnd().ClaimLiveReward(withAdvert);

    /// <summary>Claims the showcase on show, by advert unless they are removed. Another may be revealed after it.</summary>
    public static Player ClaimShowcase(this Player player)
    {
        player.TapWhenReady(Game.Data.Player.RemoveAds ? "claim-showcase-button" : "ad-claim-showcase-button");
        if (!Game.Data.Player.RemoveAds)
            player.WatchAdvert();
        player.WaitUntil("the claim begins", () => player.Gallery().CurrentMode == ScreenMode.Lock);
        return player.WaitForGallery(ScreenMode.Normal);
    }

    public static Player BuyShowcase(this Player player)
    {
        player.TapWhenReady("buy-button");
        return player.WaitForGallery(ScreenMode.Normal);
    }

    /// <summary>Goes back to the main menu, which may send the player straight on.</summary>
    public static Player LeaveGallery(this Player player)
    {
        player.WaitForLoads();
        player.TapWhenReady("back-button");
        player.WaitUntil("another screen is open", () =>
            !player.TapIfShown("interstitial-close-button") && !ScreenManager.Instance.IsOpeningScreen);
        return player;
    }

    /// <summary>Closes whatever is open and opens the gallery afresh, so that it sees what has been done to the save.</summary>
    public static Player ReopenGallery(this Player player, int? showcaseId = null)
    {
        player.WaitForLoads();
        ScreenManager.Instance.CloseAllScreens();
        player.Open<GalleryScreenController>(showcaseId is { } id ? new ShowcaseIdentifier(id) : null);
        return player;
    }

    private static void WaitForLoads(this Player player)
    {
        var (strip, editor) = (player.Gallery().ShowcaseContainerController, player.Gallery().ShowcaseEditorController);
        player.WaitUntil("the gallery has loaded", () => !strip.IsLoadingAssets() && !editor.IsLoadingAssets());
    }
}
