/*
 * Queues raw input and plays it out in Dispatch, so that handlers and widgets hear of it at one
 * point in the frame. A press picks one handler through HitTest and keeps it until the release,
 * while UIGesture follows the same press through the UI. Hit tests walk a freshly rebuilt draw
 * list in world coordinates, whereas Position and the queue are in screen units.
 */
namespace Pelmora.Engine.Input;

/// <summary>The mouse or finger. A host feeds it screen points; each press goes first to a collider, then to the UI.</summary>
public sealed class Pointer
{
    private readonly World world;
    private readonly DrawList list;
    private readonly UIGesture gesture = new();
    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> pending = [];
    /// <summary>
    /// The handler that took the press, kept as a component so that its existence can be checked;
    /// null when the press met none.
    /// </summary>
    private Component? held;

    internal Pointer(World world) => (this.world, list) = (world, new DrawList(world));

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    /// <summary>In screen units from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public Vector2 WorldPosition => ToWorld(Position);

    public void Move(Vector2 position) => pending.Enqueue((Kind.Move, position, 0));

    public void Press(Vector2 position) => pending.Enqueue((Kind.Press, position, 0));

    public void Release(Vector2 position) => pending.Enqueue((Kind.Release, position, 0));

    /// <summary>Turns the wheel; positive notches go back towards the start of a list.</summary>
    public void Scroll(Vector2 position, float notches) => pending.Enqueue((Kind.Wheel, position, notches));

    /// <summary>What lies under a screen point. A flat collider wins over a 3D one; a graphic may shield both.</summary>
    public PointerHit HitTest(Vector2 position) => HitTest([position])[0];

    /// <inheritdoc cref="HitTest(Vector2)"/>
    public PointerHit[] HitTest(ReadOnlySpan<Vector2> positions)
    {
        // One rebuild serves the whole batch, so every position is tested against the same list.
        list.Rebuild();
        var hits = new PointerHit[positions.Length];
        for (var i = 0; i < hits.Length; i++)
            hits[i] = FindHit(ToWorld(positions[i]));
        return hits;
    }

    internal void Dispatch()
    {
        // Order matters: a press and release queued in the same frame still give down, drag and
        // up. A second press while down, or a release without a press, only moves Position.
        while (pending.TryDequeue(out var input))
        {
            Position = input.Position;
            if (input.Kind == Kind.Wheel)
                OnWheel(input.Notches);
            else if (input.Kind == Kind.Press && !IsDown)
                OnPress();
            else if (input.Kind == Kind.Release && IsDown)
                OnRelease();
        }

        // A held press gets this call even when the pointer rests. Several moves in one frame lead
        // to one drag, at the last position.
        if (IsDown)
            OnHold();
    }

    private Graphic? TopGraphic() => HitTest(Position).Graphic;

    private void OnWheel(float notches) =>
        world.Guard((Target: TopGraphic(), Notches: notches), static wheel => UIGesture.Scroll(wheel.Target, wheel.Notches));

    private void OnPress()
    {
        IsDown = true;
        held = HitTest(Position).Collider?.Node.GetInParents<IPointerHandler>() as Component;
        Tell(static handler => handler.OnPointerDown());

        // Asked again, because the handler may just have switched a graphic off to keep its list from scrolling.
        world.Guard(this, static pointer => pointer.gesture.Begin(pointer.TopGraphic(), pointer.WorldPosition));
    }

    private void OnHold()
    {
        Tell(static handler => handler.OnPointerDrag());
        world.Guard(this, static pointer => pointer.gesture.Continue(pointer.WorldPosition));
    }

    private void OnRelease()
    {
        // A last drag brings the handler and the gesture to the point of release before either is
        // told of the end.
        OnHold();
        IsDown = false;
        Tell(static handler => handler.OnPointerUp());
        held = null;
        world.Guard(this, static pointer => pointer.gesture.End(pointer.TopGraphic()));
    }

    private void Tell(Action<IPointerHandler> callback)
    {
        // The component may go away during the press, so this is asked before each callback.
        if (held.Exists())
            world.Guard((IPointerHandler)held, callback);
    }

    private PointerHit FindHit(Vector2 point)
    {
        (Drawable? flat, Drawable? solid, Graphic? top) = (null, null, null);
        var items = list.Items;
        // Walking back from the end meets the top-most drawable first, and ??= keeps that first
        // catch of each kind.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var drawable = items[i].Drawable;
            if (!items[i].Clip.Shows(point) || !drawable.Catches(point))
                continue;
            if (drawable is Graphic graphic)
            {
                top ??= graphic;
                // Colliders further down stay hidden, but those already met above this graphic
                // still count.
                if (graphic.BlocksColliders)
                    break;
            }
            else if (drawable is BoxCollider3D)
            {
                solid ??= drawable;
            }
            else
            {
                flat ??= drawable;
            }
        }
        // A flat collider wins even when the 3D one was met first.
        return new PointerHit(flat ?? solid, top);
    }

    private Vector2 ToWorld(Vector2 position) => world.MainCamera.ScreenToWorld(position.WithZ()).XY();
}
