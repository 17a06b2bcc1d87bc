/*
 * Turns a press and a release into a swipe. The press records where the pointer is in the world;
 * the release measures from there and compares the result with the least distance and the one
 * allowed direction. The end is raised first, and the completion after it only if the swipe
 * counts.
 */
namespace KvGame;

/// <summary>An object that reports a long enough swipe in one direction.</summary>
public class KvSwipeable : KvBaseObject, IPointerHandler
{
    public bool allowSwipe = true;
    public SwipeDirection allowedSwipeDirection = SwipeDirection.Right;
    public float minSwipeDistance = 1.5f;

    private Vector2 startPosition;

    public event Action<KvSwipeable>? OnSwipeStartEvent;

    public event Action<KvSwipeable>? OnSwipeEndEvent;

    public event Action<KvSwipeable>? OnSwipeCompletedEvent;

    public bool IsSwiping { get; private set; }

    void IPointerHandler.OnPointerDown()
    {
        if (IsSwiping || !allowSwipe)
            return;
        startPosition = World.Pointer.WorldPosition;
        IsSwiping = true;
        Logger.Log(this, "On Swipe Start");
        OnSwipeStart();
        OnSwipeStartEvent?.Invoke(this);
    }

    void IPointerHandler.OnPointerDrag() { }

    void IPointerHandler.OnPointerUp()
    {
        if (!IsSwiping)
            return;
        IsSwiping = false;
        Logger.Log(this, "On Swipe End");
        OnSwipeEnd();
        OnSwipeEndEvent?.Invoke(this);

        // The distance has to be exceeded, in world units: with the defaults a move of (2, 1) is
        // about 2.24 long and goes Right, so it completes, while (1.5, 0) does not.
        var swipe = World.Pointer.WorldPosition - startPosition;
        if (swipe.Length() <= minSwipeDistance || DirectionOf(swipe) != allowedSwipeDirection)
            return;
        Logger.Log(this, "On Swipe Completed");
        OnSwipeCompleted();
        OnSwipeCompletedEvent?.Invoke(this);
    }

    protected virtual void OnSwipeStart() { }

    protected virtual void OnSwipeEnd() { }

    protected virtual void OnSwipeCompleted() { }

    private static SwipeDirection DirectionOf(Vector2 swipe)
    {
        // Equal parts count as vertical: (1, 1) is Up.
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            return swipe.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return swipe.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
