namespace Pelmora.Playtest;

/// <summary>What a player does in the inventory, which has to be open. Dolls and toys are named by their unique ids.</summary>
public static class InventorySteps
{
    /// <summary>Opens a doll's box, and stops when the assembly screen has been asked for.</summary>
    public static void UnboxFromInventory(this Player player, string dollUniqueId)
    {
        var inventory = player.Screen<InventoryScreenController>();
        player.TapOnCell("dollbox", inventory.DollBoxContainerController, dollUniqueId, cell => cell.UnboxButton);
        player.WaitUntil("the box is presented", player.CanOpenBox);
        player.OpenBox();
        player.WaitUntil("the box is open", () => !inventory.IsActivated);
    }

    /// <summary>Stops when the customisation screen has been asked for.</summary>
    public static void OpenCustomization(this Player player, string dollUniqueId)
    {
        var inventory = player.Screen<InventoryScreenController>();
        player.TapOnCell("doll", inventory.DollContainerController, dollUniqueId, cell => cell.CustomButton);
        player.WaitUntil("the inventory has closed", () => !inventory.IsActivated);
    }

    public static void OfferToy(this Player player, string toyUniqueId)
    {
        var inventory = player.Screen<InventoryScreenController>();
        player.TapOnCell("toy", inventory.ToyContainerController, toyUniqueId, cell => cell.SellButton);
    }

    public static void SellToy(this Player player, string toyUniqueId)
    {
        player.OfferToy(toyUniqueId);
        player.TapWhenReady("toy-sell-button");
        player.WaitUntil("the sale is over", () => !player.IsShown("sell-panel"));
    }

    private static void TapOnCell<TCell, TItem>(
        this Player player, string tabName, InventoryTabController<TCell, TItem> tab, string uniqueId, Func<TCell, Button> button)
        where TCell : OwnedItemContainer<TItem>
        where TItem : Component
    {
        var cell = tab.Containers.FirstOrDefault(cell => cell.Id == uniqueId) ?? throw player.Failure($"{uniqueId} has no cell");
        player.Tap($"{tabName}-tab");
        player.TapIfShown($"{tabName}-filter-all");
        player.ScrollTo(cell);
        player.WaitUntil($"{uniqueId} is loaded", () => cell.IsLoaded && !tab.IsLoadingAssets());
        player.Tap(button(cell));
    }
}
