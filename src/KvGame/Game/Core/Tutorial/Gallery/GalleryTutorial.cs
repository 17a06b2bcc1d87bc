using static KvGame.GalleryScreenController;
using static KvGame.GalleryUIScreen;

namespace KvGame;

/// <summary>A tutorial of the gallery, and the steps that those share: browse, edit, fill and save.</summary>
public abstract class GalleryTutorial : DragTutorial<GalleryUIScreen>
{
    private const int DollSeriesTab = 0;

    public required GalleryScreenController GalleryScreenController { get; init; }
    public required ShowcaseIdentifier TargetShowcaseId { get; init; }

    /// <summary>Leaves a button's caption to be read.</summary>
    protected static HandPose FromAbove => new(Y: 0.25f, IsUpsideDown: true);

    protected override GalleryUIScreen View => GalleryScreenController.GalleryUIScreen!;

    protected ScreenMode Mode => GalleryScreenController.CurrentMode;

    /// <summary>The showcase on show. There is one whenever a panel is.</summary>
    protected Showcase Showcase => Strip.GetCurrentShowcase()!;

    protected int OccupiedSlots => Showcase.GetSubItems().Count;

    protected int IdleSlots => Showcase.ShowcaseSlots.Count(slot => slot.CurrentState == ShowcaseSlot.State.Idle);

    protected bool IsAtTarget => Shows(ShowcasePanel.Control) && Showcase.ShowcaseId == TargetShowcaseId;

    private ShowcaseContainerController Strip => GalleryScreenController.ShowcaseContainerController;

    private ShowcaseEditorController Editor => GalleryScreenController.ShowcaseEditorController;

    protected bool Shows(ShowcasePanel panel) => Mode == ScreenMode.Normal && View.CurrentPanel == panel;

    protected bool IsInStrip(ShowcaseIdentifier id) => Strip.GetShowcaseContainerIndex(id) >= 0;

    protected IEnumerator BrowseTo(ShowcaseIdentifier id)
    {
        var target = Strip.GetShowcaseContainerIndex(id);
        while (Strip.CurrentContainerIndex != target)
        {
            yield return Strip.CurrentContainerIndex > target
                ? Press(View.PrevButton, until: () => Strip.CurrentContainerIndex <= target)
                : Press(View.NextButton, until: () => Strip.CurrentContainerIndex >= target, new HandPose(IsMirrored: true));
        }
        yield return Wait.FixedStep;
    }

    protected IEnumerator Edit()
    {
        yield return Press(View.EditModeButton, until: () => Mode == ScreenMode.Edit, FromAbove);
        yield return LockItems();
    }

    protected IEnumerator PlaceDolls(int total, int preferredSlot = 0)
    {
        // An earlier edit may have left another tab open, and the tabs are locked.
        View.SwitchInventoryTab(DollSeriesTab);
        return Fill(View.DollSeriesInventory, total, grip: 0.5f, preferredSlot);
    }

    protected IEnumerator PlaceToys(int total)
    {
        var tray = View.ToySeriesInventory;
        yield return Press(View.ToySeriesTabButton.Button, until: () => tray.Node.IsActive, FromAbove);
        yield return Fill(tray, total, grip: 0.25f, preferredSlot: 0);
    }

    /// <summary>A save that fails would leave the hand on the button for ever, and the gallery locked.</summary>
    protected IEnumerator Save()
    {
        var hasFailed = false;
        void Fail() => hasFailed = true;
        Editor.OnSaveFailed += Fail;
        OnEnd(() => Editor.OnSaveFailed -= Fail);
        yield return Press(View.SaveButton, until: () => Mode == ScreenMode.Normal || hasFailed, SavePose);
        if (hasFailed)
            yield return GiveUp();
        ForgetTouchSwitches();
    }

    /// <summary>Has the tray's first item dragged onto a slot, again and again until the showcase holds a total.</summary>
    /// <param name="grip">How far above an item's origin the hand takes hold of it.</param>
    private IEnumerator Fill<TItem>(ItemStrip<TItem> tray, int total, float grip, int preferredSlot) where TItem : ShowcaseItem
    {
        tray.ScrollView.NormalizedPosition = Vector2.Zero;
        var hold = new Vector3(0, grip, 0);
        while (OccupiedSlots < total)
        {
            if (tray.Items is not [var item, ..] || SlotFor(item) is null)
            {
                yield return GiveUp();
                yield break;
            }

            // The slot is chosen at every look, since one that was free may have been taken by an item that was loading.
            yield return Drag(
                tray,
                item,
                route: () => (item.Node.Position + hold, Destination(item) + hold),
                until: () => item.ParentShowcaseSlot is not null || OccupiedSlots >= total || SlotFor(item) is null);
            yield return LockItems();
            yield return Wait.Seconds(0.5f);
        }

        ShowcaseSlot? SlotFor(TItem item) => Showcase.GetAttachableSlots(item) is [var first, ..] free
            ? free.Find(slot => slot.Id == preferredSlot) ?? first
            : null;

        Vector3 Destination(TItem item) => SlotFor(item)?.GetSimulateAttachedItemPosition(item) ?? item.Node.Position;
    }

    // Each item is touchable as it arrives, and one that is already in the player's hand would not feel the switch.
    private IEnumerator LockItems()
    {
        yield return Until(() => !Editor.IsLoadingAssets() && !World.Pointer.IsDown);
        LockTouch([
            .. Showcase.GetSubItems(),
            .. View.DollSeriesInventory.Dolls,
            .. View.DollSpecialInventory.Dolls,
            .. View.ToySeriesInventory.Toys,
        ]);
    }
}
