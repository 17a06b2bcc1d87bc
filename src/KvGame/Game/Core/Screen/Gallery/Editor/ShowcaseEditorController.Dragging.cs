/*
 * Handles dragging and double clicks on items. A touch lifts the item from its slot or strip and
 * shows guides at the slots that would take it; letting go attaches it to the nearest slot in
 * range or sends it back to its tray. Throughout a drag the item belongs to its tray's list, and
 * it leaves that list only when a slot accepts it. Listen and StopListening must be paired for
 * each item.
 */
namespace KvGame;

// Moving items between the trays and the slots.
public sealed partial class ShowcaseEditorController
{
    private EditorTrays? trays;

    public required Node PlacerGuideTransfomParent { get; init; }
    public required Func<PlacerGuide> PlacerGuideTemplate { get; init; }

    /// <summary>
    /// Throws when used before the trays exist, so a wrong order of calls shows up at once.
    /// </summary>
    private EditorTrays Trays => trays ?? throw new InvalidOperationException($"{this} has no UI screen.");
    private PlacerGuidePool Guides => field ??= new(PlacerGuideTransfomParent, PlacerGuideTemplate);

    private void Listen(ShowcaseItem item)
    {
        item.allowTouch = true;
        item.OnTouchStartEvent += OnItemTouchStart;
        item.OnTouchEndEvent += OnItemTouchEnd;
        item.OnDoubleClickEvent += OnItemDoubleClick;
    }

    private void StopListening(ShowcaseItem item)
    {
        item.allowTouch = false;
        item.OnTouchStartEvent -= OnItemTouchStart;
        item.OnTouchEndEvent -= OnItemTouchEnd;
        item.OnDoubleClickEvent -= OnItemDoubleClick;
    }

    private void OnItemTouchStart(KvTouchable touched)
    {
        var item = (ShowcaseItem)touched;
        // An item from a slot is now owned by its tray but was never laid in the strip, so there
        // is nothing to take out. One from the strip is taken out of the row but stays owned,
        // which keeps its place for a return.
        if (!Detach(item))
            Trays.For(item).TakeOut(item, animate: true);

        item.Scaled(item.DefaultScale * item.ShowcaseScale);
        foreach (var slot in AttachableSlots(item))
        {
            // The guide is drawn at the size the item would have in that slot: a slot scale of 2
            // and a showcase scale of 0.5 give 1.
            var scale = slot.Node.WorldScale * item.ShowcaseScale;
            Guides.Show(item, slot.GetSimulateAttachedItemPosition(item), Quaternion.Identity, scale);
        }

        // Keeps the strips from scrolling along with the drag; OnItemTouchEnd turns scrolling on
        // again.
        Trays.SetScrollable(false);
    }

    private void OnItemTouchEnd(KvTouchable touched)
    {
        var item = (ShowcaseItem)touched;
        if (!Attach(item))
            SendToTray(item);

        Guides.HideAll();
        Trays.SetScrollable(true);
    }

    private void OnItemDoubleClick(KvTouchable touched)
    {
        var item = (ShowcaseItem)touched;
        // An item that is in no slot is left alone, as Detach returns false for it.
        if (Detach(item))
            SendToTray(item);
    }

    private bool Attach(ShowcaseItem item)
    {
        // Covers both having no slot in range, which gives null, and a slot that refuses the item.
        if (GetClosestAttachableSlot(item)?.AttachItem(item) != true)
            return false;

        GameManager.Instance.VibrateDevice(VibrateType.Light);
        var tray = Trays.For(item);
        // Done only after the slot has accepted, because PutBack needs the item's index in the
        // list. The tray is then one item short, so another is requested.
        tray.Disown(item);
        Trays.LoadMore(tray);
        return true;
    }

    private bool Detach(ShowcaseItem item)
    {
        if (item.ParentShowcaseSlot?.DeattachItem() != true)
            return false;

        GameManager.Instance.VibrateDevice(VibrateType.Light);
        // Own appends, so an item taken from a showcase goes to the end of its row and not to any
        // earlier place.
        Trays.For(item).Own(item);
        return true;
    }

    private void SendToTray(ShowcaseItem item)
    {
        var tray = Trays.For(item);
        // Brings the item's own tab forward, so the player sees where it goes.
        View.SwitchInventoryTab(tray.TabIndex);
        tray.PutBack(item, animate: true);
    }

    private ShowcaseSlot? GetClosestAttachableSlot(ShowcaseItem item)
    {
        var closest = AttachableSlots(item).MinBy(DistanceTo);
        // MinBy gives null for an empty list. The comparison is strict: with a snap range of 2, a
        // distance of 1.9 snaps and exactly 2 does not.
        return closest is not null && DistanceTo(closest) < Game.Config.Showcase.SnapRange ? closest : null;

        float DistanceTo(ShowcaseSlot slot) => Vector3.Distance(item.Node.Position, slot.GetSimulateAttachedItemPosition(item));
    }

    /// <summary>
    /// Without a showcase the list is empty, so no guides appear and a dropped item goes back to
    /// its tray.
    /// </summary>
    private List<ShowcaseSlot> AttachableSlots(ShowcaseItem item) => showcase?.GetAttachableSlots(item) ?? [];
}
