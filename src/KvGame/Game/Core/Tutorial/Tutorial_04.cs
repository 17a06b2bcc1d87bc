namespace KvGame;

/// <summary>Picking a doll in the inventory, to dress her up.</summary>
public sealed class Tutorial_04 : ScreenTutorial<InventoryUIScreen>
{
    internal const int DollsNeeded = 2;

    public required InventoryScreenController InventoryScreenController { get; init; }

    protected override InventoryUIScreen View => InventoryScreenController.InventoryUIScreen!;

    private DollContainerController Dolls => InventoryScreenController.DollContainerController;

    protected override bool CanStart() =>
        InventoryScreenController.CurrentMode == InventoryScreenController.ScreenMode.Normal
        && Dolls.DollContainers.Count >= DollsNeeded
        && Belongings.AssembledDolls >= DollsNeeded;

    protected override IEnumerator Script()
    {
        yield return Wait.Seconds(1);
        View.SwitchInventoryTab(InventoryScreenController.DollTab);

        // Opened on a doll from the shop, the list shows only her kind.
        Dolls.SetDollFilter(DollFilter.All);
        yield return PressToFinish(Dolls.DollContainers[0].CustomButton, new HandPose(Y: -0.1f));
    }
}
