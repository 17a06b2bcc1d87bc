/*
 * Sorts pointer events into touches, drags and clicks. The pressed object looks up its root and
 * passes the press, the drags and the release to it, so touch state and events belong to the root,
 * while the pressed object only remembers which root it chose. A touch that passes the drag
 * threshold ends as a drag; any other may end as a click.
 */
namespace KvGame;

/// <summary>An object that is touched, dragged, clicked and double-clicked through the colliders on or below it.</summary>
public class KvTouchable : KvBaseObject, IPointerHandler
{
    public const float DoubleClickThreshold = 0.5f;
    public const float DragThreshold = 0.01f;

    public bool allowTouch = true;
    public bool allowDrag = true;

    private double? firstClickTime;
    private Vector2 initialTouchPosition;
    private Vector3 touchingOffset;
    private KvTouchable? touchingRootObject;

    public event Action<KvTouchable>? OnTouchStartEvent;

    public event Action<KvTouchable>? OnTouchEndEvent;

    public event Action<KvTouchable>? OnDragStartEvent;

    public event Action<KvTouchable>? OnDragEndEvent;

    public event Action<KvTouchable>? OnClickEvent;

    public event Action<KvTouchable>? OnDoubleClickEvent;

    public bool IsTouching { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether a press would start a touch now, on this object or on the root that takes its touches.</summary>
    public bool CanBeTouched => FindRoot() is { allowTouch: true } root && root.IsAllowTouch();

    // The root is fixed at the press: a touch that takes a part off its doll must still end where it began.
    void IPointerHandler.OnPointerDown() => (touchingRootObject = FindRoot()).BeginTouch();

    void IPointerHandler.OnPointerDrag()
    {
        if (touchingRootObject.Exists())
            touchingRootObject.ContinueTouch();
    }

    void IPointerHandler.OnPointerUp()
    {
        if (touchingRootObject.Exists())
            touchingRootObject.EndTouch();
    }

    protected virtual bool IsAllowTouch() => true;

    protected virtual bool IsAllowDrag() => true;

    protected virtual bool IsAllowRedirectTouchToRoot() => false;

    protected virtual KvTouchable GetRootTouchable() => this;

    protected virtual void OnTouchStart() { }

    protected virtual void OnTouchEnd() { }

    protected virtual void OnDragStart() { }

    protected virtual void OnDragEnd() { }

    protected virtual void OnClick() { }

    protected virtual void OnDoubleClick() { }

    /// <summary>
    /// Follows redirections until an object does not redirect or names itself, so they must not
    /// form a ring.
    /// </summary>
    private KvTouchable FindRoot() =>
        IsAllowRedirectTouchToRoot() && GetRootTouchable() is var root && root != this ? root.FindRoot() : this;

    private void BeginTouch()
    {
        if (IsTouching || !allowTouch || !IsAllowTouch())
            return;
        IsTouching = true;
        initialTouchPosition = World.Pointer.Position;
        Announce("On Touch Start", OnTouchStart, OnTouchStartEvent);
    }

    private void ContinueTouch()
    {
        // Checked on every move, unlike allowTouch, which counts only at the press: switching
        // dragging off midway halts the object, yet the release still ends the drag.
        if (!IsTouching || !allowDrag || !IsAllowDrag())
            return;

        if (IsDragging)
        {
            Node.Position = World.Pointer.WorldPosition.WithZ() + touchingOffset;
        }
        else if (Vector2.Distance(World.Pointer.Position, initialTouchPosition) > DragThreshold)
        {
            IsDragging = true;
            // Keeping this gap stops the object from jumping to the pointer: with the pointer at
            // (2, 1) and the object at (3, 1), it stays one unit to the right. Nothing moves yet;
            // the next drag call does that.
            touchingOffset = Node.Position - World.Pointer.WorldPosition.WithZ();
            Announce("On Drag Start", OnDragStart, OnDragStartEvent);
        }
    }

    private void EndTouch()
    {
        if (!IsTouching)
            return;
        IsTouching = false;
        // IsDragging is still set here, so a touch-end listener can tell a drag from a touch that
        // may become a click.
        Announce("On Touch End", OnTouchEnd, OnTouchEndEvent);

        if (IsDragging)
        {
            IsDragging = false;
            Announce("On Drag End", OnDragEnd, OnDragEndEvent);
        }
        else if (World.Pointer.HitTest(World.Pointer.Position).Collider?.Node.IsWithin(Node) == true)
        {
            Click();
        }
    }

    private void Click()
    {
        // Without a first click the difference is null and the comparison false. Clicks at times
        // 10.0, 10.3 and 10.4 give a click, a double click and a click again, since the second
        // clears the stored time.
        var isSecond = World.Time.Now - firstClickTime < DoubleClickThreshold;
        firstClickTime = isSecond ? null : World.Time.Now;
        if (isSecond)
            Announce("On Double Clicked", OnDoubleClick, OnDoubleClickEvent);
        else
            Announce("On Clicked", OnClick, OnClickEvent);
    }

    private void Announce(string message, Action hook, Action<KvTouchable>? listeners)
    {
        Logger.Log(this, message);
        hook();
        listeners?.Invoke(this);
    }
}
