/*
 * Drives the dressing room by handing each step to the game controller: preparing the screen
 * starts a dressing session and resetting it stops one. The save button leaves for the inventory
 * only if the save succeeds, while the back button leaves at once.
 */
namespace KvGame;

/// <summary>The dressing room. Both ways out lead to the inventory; only saving keeps the changes.</summary>
public sealed class DollCustomizationScreenController
    : DollWorkshopScreenController<DollCustomizationUIScreen, DollCustomizationGameController>
{
    public DollCustomizationUIScreen? DollCustomizationUIScreen => ActiveView;

    public override string? CannotOpenNotice =>
        "This doll cannot be dressed just now. It is still yours, safe in your collection.";

    public void SaveDollCustomization()
    {
        // A refused or failed save returns false, and the player stays here with the dressing
        // still going on.
        if (GameController.SaveCustomization())
            OpenInventory();
    }

    protected override void PrepareScreen(object? data) => GameController.StartCustomization();

    protected override void ResetScreen() => GameController.StopCustomization();

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OpenInventory;
        View.OnSaveButtonClicked += SaveDollCustomization;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnBackButtonClicked -= OpenInventory;
        View.OnSaveButtonClicked -= SaveDollCustomization;
    }

    private static void OpenInventory() => ScreenManager.Instance.OpenScreen(Screens.Inventory);
}
