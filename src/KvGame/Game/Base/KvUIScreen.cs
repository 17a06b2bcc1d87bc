/*
 * Keeps three independent states of a screen: visible, focused and locked. Showing and focusing
 * ignore a call that changes nothing; otherwise the flag and the node or canvas change first, then
 * the subclass's hook runs, then the event. Handlers added through Listen are taken off by Hide,
 * so a subclass has to add them anew for each showing.
 */
namespace KvGame;

/// <summary>A screen's canvas. It holds no rules: it turns clicks into plain events and offers setters.</summary>
public abstract class KvUIScreen : KvBaseObject, IShowable, IFocusable, ILockable
{
    public const string DefaultSortingLayerName = SortingLayers.Screen;
    public const string FocusSortingLayerName = SortingLayers.FocusScreen;

    private Action? removeListeners;

    public event Action<KvUIScreen>? OnShowEvent;

    public event Action<KvUIScreen>? OnHideEvent;

    public event Action<KvUIScreen>? OnFocusEvent;

    public event Action<KvUIScreen>? OnUnfocusEvent;

    /// <summary>Given by <see cref="UIManager"/> when it loads the screen.</summary>
    public ScreenIdentifier ScreenId { get; internal set; } = new();

    public Canvas RootCanvas => Node.GetOrAdd<Canvas>();

    public bool IsVisible { get; private set; }

    public bool IsFocused { get; private set; }

    public bool IsLocked => !UIGroup.IsInteractable;

    /// <summary>
    /// Found or added on first use and then kept; the lock state lives in the group itself, not in
    /// a flag here.
    /// </summary>
    private CanvasGroup UIGroup => field ??= Node.GetOrAdd<CanvasGroup>();

    public void Show()
    {
        if (IsVisible)
            return;
        IsVisible = true;
        Logger.Log(this, "Show");
        Node.SetActive(true);
        OnShow();
        OnShowEvent?.Invoke(this);
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        Logger.Log(this, "Hide");
        Node.SetActive(false);
        // Handlers come off before the hook and the event run, and the list is cleared so that the
        // next Hide does not remove old ones again.
        removeListeners?.Invoke();
        removeListeners = null;
        OnHide();
        OnHideEvent?.Invoke(this);
    }

    public void Focus()
    {
        if (IsFocused)
            return;
        Logger.Log(this, "Focus");
        SetFocused(true);
        OnFocus();
        OnFocusEvent?.Invoke(this);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        Logger.Log(this, "Unfocus");
        SetFocused(false);
        OnUnfocus();
        OnUnfocusEvent?.Invoke(this);
    }

    public void Lock() => UIGroup.IsInteractable = false;

    public void Unlock() => UIGroup.IsInteractable = true;

    /// <summary>
    /// Sets the state directly, since Unfocus would return at once on a screen that is not focused
    /// and leave the canvas's sorting untouched. No hook or event runs.
    /// </summary>
    protected override void OnInit() => SetFocused(false);

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnFocus() { }

    protected virtual void OnUnfocus() { }

    /// <summary>Listens to a button until the screen is hidden.</summary>
    protected void Listen(Button button, Action listener)
    {
        button.Clicked += listener;
        // Each call appends one removal, which captures the same delegate that was added, as
        // unsubscribing needs.
        removeListeners += () => button.Clicked -= listener;
    }

    /// <summary>Listens to a toggle until the screen is hidden.</summary>
    protected void Listen(Toggle toggle, Action<bool> listener)
    {
        toggle.Changed += listener;
        removeListeners += () => toggle.Changed -= listener;
    }

    private void SetFocused(bool isFocused)
    {
        IsFocused = isFocused;
        RootCanvas.OverridesSorting = isFocused;
        RootCanvas.SortingLayer = isFocused ? FocusSortingLayerName : DefaultSortingLayerName;
    }
}
