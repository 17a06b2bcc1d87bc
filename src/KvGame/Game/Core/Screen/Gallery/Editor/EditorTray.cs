namespace KvGame;

/// <summary>One tab of the editor: the free items of one kind, those that are loaded and those still waiting to be.</summary>
public abstract class EditorTray
{
    private readonly List<ShowcaseItem> freeItems = [];

    /// <summary>Raised when the tray has been scrolled far enough towards its end to want another item.</summary>
    public event Action<EditorTray>? OnRunningOut;

    public required int TabIndex { get; init; }
    public required int VisibleAreaWidth { get; init; }
    public required float AutoLoadThreshold { get; init; }

    public Queue<OwnedItem> Waiting { get; } = [];

    /// <summary>In the order of the strip. One that is being dragged is still here, and keeps its place.</summary>
    public IReadOnlyList<ShowcaseItem> FreeItems => freeItems;

    public abstract bool CanScroll { get; }

    public void Own(ShowcaseItem item) => freeItems.Add(item);

    public void Disown(ShowcaseItem item) => freeItems.Remove(item);

    /// <summary>Lays one of its own items in the strip.</summary>
    public void PutBack(ShowcaseItem item, bool animate) => AddToStrip(item, freeItems.IndexOf(item), animate);

    public abstract void TakeOut(ShowcaseItem item, bool animate);

    public abstract void SetScrollable(bool isScrollable);

    public abstract void ScrollToStart();

    /// <summary>Ends the tray's use of its strip.</summary>
    public abstract void Release();

    protected abstract void AddToStrip(ShowcaseItem item, int index, bool animate);

    protected void OnScrolledTowardsEnd(float position)
    {
        if (position >= AutoLoadThreshold)
            OnRunningOut?.Invoke(this);
    }
}
