/*
 * Sorts free dolls and toys into three trays and shares two loaders among them, one for both doll
 * trays and one for toys. Fill queues items by their save records and starts the first batches;
 * later ones are asked for when a tray runs low or an item leaves it for a slot. Empty undoes
 * Fill, and Release ends the trays' use of their strips. Loaded items are matched to a tray by
 * For, saved records by TrayOffering, and the two must agree.
 */
namespace KvGame;

/// <summary>The editor's three trays, which hold every doll and toy that stands in no showcase.</summary>
public sealed class EditorTrays
{
    private readonly ShowcaseEditorController editor;
    private readonly EditorTray seriesDolls;
    private readonly EditorTray specialDolls;
    private readonly EditorTray toys;

    public EditorTrays(ShowcaseEditorController editor, GalleryUIScreen view, Action<ShowcaseItem> loaded)
    {
        this.editor = editor;
        seriesDolls = DollTray(view.DollSeriesInventory, tab: 0);
        specialDolls = DollTray(view.DollSpecialInventory, tab: 1);
        toys = new EditorTray<ToyInventory, Toy>(view.ToySeriesInventory, editor.ShowcaseTransformParent)
        {
            TabIndex = 2,
            VisibleAreaWidth = editor.ToyVisibleAreaWidth,
            AutoLoadThreshold = editor.AutoLoadToyThreshold,
        };

        // One loader serves both doll trays, so its indicator action is a combined delegate that
        // switches both tabs' indicators together.
        Action<bool> dollIndicators = view.SetDollSeriesLoadingActive;
        dollIndicators += view.SetDollSpecialLoadingActive;
        DollLoader = new(editor, "Dolls", [seriesDolls, specialDolls]) { SetIndicatorActive = dollIndicators, Loaded = loaded };
        ToyLoader = new(editor, "Toys", [toys]) { SetIndicatorActive = view.SetToySeriesLoadingActive, Loaded = loaded };
        All.ForEach(tray => tray.OnRunningOut += LoadMore);
    }

    public EditorTrayLoader DollLoader { get; }
    public EditorTrayLoader ToyLoader { get; }

    /// <summary>
    /// Builds a new list on each access. Its order is that of the tab indexes 0, 1 and 2.
    /// </summary>
    private List<EditorTray> All => [seriesDolls, specialDolls, toys];

    /// <summary>
    /// The order of the arms matters: series dolls are caught first, every other doll falls to the
    /// special tray, and anything that is not a doll counts as a toy.
    /// </summary>
    public EditorTray For(ShowcaseItem item) => item switch
    {
        Doll { CollectionId.KindId: CollectionKind.Series } => seriesDolls,
        Doll => specialDolls,
        _ => toys,
    };

    /// <summary>Queues every free item, and starts loading the first few.</summary>
    public void Fill()
    {
        var dolls = Game.Data.Dolls.GetDollUniqueIds().Select(id => new OwnedItem(ShowcaseItemType.Doll, id));
        // An item whose record no tray accepts is skipped: the null tray ends the call before
        // Enqueue.
        foreach (var item in dolls.Concat(Game.Data.Toys.GetToyUniqueIds().Select(id => new OwnedItem(ShowcaseItemType.Toy, id))))
            TrayOffering(item.Record)?.Waiting.Enqueue(item);

        // Follows the queueing because loading draws from the queues. The range counts per tray,
        // so a doll range of 5 asks for up to 10 dolls, 5 for each tray.
        DollLoader.LoadFirst(editor.LoadDollRange);
        ToyLoader.LoadFirst(editor.LoadToyRange);
    }

    /// <summary>Unloads every free item, after showing it to <paramref name="leaving"/>.</summary>
    public void Empty(Action<ShowcaseItem> leaving)
    {
        foreach (var tray in All)
        {
            // Cleared first, so a batch still running finds nothing more to take from this tray.
            tray.Waiting.Clear();
            // Takes the last item each time until none is left. It leaves the strip before the
            // tray gives it up, and is unloaded last, so the callback still receives a usable
            // item.
            while (tray.FreeItems is [.., var item])
            {
                tray.TakeOut(item, animate: false);
                tray.Disown(item);
                leaving(item);
                OwnedItem.Of(item).Unload();
            }

            // A tray behind another tab does not spring back by itself.
            tray.ScrollToStart();
        }
    }

    /// <summary>
    /// Any tray other than the toy tray is a doll tray. The loader refuses the request while it is
    /// busy or when nothing waits.
    /// </summary>
    public void LoadMore(EditorTray tray) => (tray == toys ? ToyLoader : DollLoader).LoadMore(tray);

    public void SetScrollable(bool isScrollable) => All.ForEach(tray => tray.SetScrollable(isScrollable));

    public void Release() => All.ForEach(tray => tray.Release());

    /// <summary>
    /// An item standing in a showcase is ruled out first, whatever its kind. Boxed dolls, sold
    /// toys, kinds not named here and missing records all end in null and so appear in no tray.
    /// </summary>
    private EditorTray? TrayOffering(OwnedItemSaveData? record) => record switch
    {
        { parentShowcaseId: var place } when place.IsValid() => null,
        DollSaveData { IsBoxed: false, collectionId.KindId: CollectionKind.Series } => seriesDolls,
        DollSaveData { IsBoxed: false, collectionId.KindId: CollectionKind.Special } => specialDolls,
        ToySaveData { isSold: false, collectionId.KindId: CollectionKind.Series } => toys,
        _ => null,
    };

    private EditorTray<DollInventory, Doll> DollTray(DollInventory strip, int tab) => new(strip, editor.ShowcaseTransformParent)
    {
        TabIndex = tab,
        VisibleAreaWidth = editor.DollVisibleAreaWidth,
        AutoLoadThreshold = editor.AutoLoadDollThreshold,
    };
}
