/*
 * Checks that a doll or toy whose artwork is damaged keeps its showcase slot when another item is
 * dragged there and when the tutorial places its own doll. Each test gives the player an item,
 * damages its art, lets the game load again and then tries to fill the slot. AssertStandsAlone
 * closes both by reading the saved game, where the slot and the item's record must still name each
 * other.
 */
namespace Pelmora.Tests;

/// <summary>The place of an item that cannot be drawn stays its own: nothing else stands there, and saves keep it.</summary>
public sealed class UndrawnPlaceTests : DamagedFilesTest
{
    private const int Charlotte = 8;
    private const int Fries = 7;

    [Theory]
    [InlineData(ShowcaseItemType.Doll, "art/dolls/charlotte/hair-front.svg", Damage.Noise)]
    [InlineData(ShowcaseItemType.Toy, "art/toys/fries.svg", Damage.Deleted)]
    public void AnItemDroppedOnThePlaceOfOneThatCannotBeDrawnGoesBackToItsTray(
        ShowcaseItemType type, string art, Damage damage)
    {
        using var player = GalleryRig.Visit();
        var (unshown, other) = type == ShowcaseItemType.Doll
            ? (player.GiveDoll(Charlotte), player.GiveDoll(0))
            : (player.GiveToy(Fries), player.GiveToy(0));
        // The item is placed while its art is still whole, and the slot it landed in is kept as
        // the target of the later drag.
        var slot = Assert.Single(player.PlaceItems(unshown).Shelves()).Key;
        DamageFile(art, damage);

        player.RestartInGallery().EditShowcase();
        var item = player.Reach(other);
        player.Drag(item, () => player.CurrentShowcase().ShowcaseSlots[slot].GetSimulateAttachedItemPosition(item));
        // Shelves lists what is drawn, so an empty result means that the dropped item was turned
        // away, not that the slot is free.
        Assert.Empty(player.Shelves());
        Assert.Null(item.ParentShowcaseSlot);

        player.SaveShowcase();
        AssertStandsAlone(player, new OwnedItem(type, unshown), slot);
        Assert.False(new OwnedItem(type, other).Record!.parentShowcaseId.IsValid());
    }

    [Fact]
    public void TheTutorialPutsItsDollBesideADollThatCannotBeDrawnInTheSlotItPrefers()
    {
        using var player = TutorialRig.Before(2);
        var unshown = new OwnedItem(ShowcaseItemType.Doll, player.GiveDoll(Charlotte));
        DamageFile("art/dolls/charlotte/hair-front.svg", Damage.Noise);
        // The link is stored on both sides, in the showcase's slot and in the item's record, so
        // both are set here to agree.
        Game.Data.Showcase.Showcases[0].Slots[2] = new(unshown.Type, unshown.UniqueId);
        unshown.ChangeRecord(record => (record.parentShowcaseId, record.parentShowcaseSlotId) = (new(0), 2));

        Assert.True(player.OnScreenOf(2).Obey().HasCompletedTutorial(2));
        AssertStandsAlone(player, unshown, 2);
        // One entry is the undrawn doll in slot 2, the other the tutorial's doll in another slot.
        Assert.Equal(2, player.SavedGame().Showcase.Showcases[0].Slots.Count);
    }

    private static void AssertStandsAlone(Player player, OwnedItem item, int slot)
    {
        var saved = player.SavedGame();
        Assert.Equal(item.UniqueId, saved.Showcase.Showcases[0].Slots[slot].UniqueId);
        var record = item.Type == ShowcaseItemType.Doll
            ? (OwnedItemSaveData)saved.Dolls.LoadDollSaveData(item.UniqueId)!
            : saved.Toys.LoadToySaveData(item.UniqueId)!;
        Assert.Equal((0, slot), (record.parentShowcaseId.Id, record.parentShowcaseSlotId));
        Assert.DoesNotContain(
            saved.Showcase.Showcases[0].Slots, entry => entry.Key != slot && entry.Value.UniqueId == item.UniqueId);
    }
}
