namespace Pelmora.Engine.UI;

/// <summary>Slides a content rectangle behind its own, along one axis, by drag, inertia and wheel.</summary>
/// <remarks>The content is anchored and pivoted at its start: the top, or the left. It may be scaled.</remarks>
public sealed class ScrollView : Component, IAnimated
{
    /// <summary>How far one notch of the wheel carries the content.</summary>
    public const float WheelStep = 130;

    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float Stretch = 0.35f;

    private float velocity;
    private float lastOffset;
    private (float Pointer, float Offset)? grip;
    private Vector2 reported;

    /// <summary>Raised with the normalised position in every frame in which that has changed.</summary>
    public event Action<Vector2>? Scrolled;

    public required RectNode Content { get; init; }

    public bool IsHorizontal { get; init; }

    public RectNode Viewport => (RectNode)Node;

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top. Content that fits stays at its start.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return IsHorizontal ? new Vector2(share, 0) : new Vector2(0, 1 - share);
        }

        set
        {
            StopMovement();
            Offset = Range * (IsHorizontal ? value.X : 1 - value.Y);
        }
    }

    public bool CanScroll => IsActiveAndEnabled && CanvasGroup.All(Node, static group => group.IsInteractable);

    /// <summary>How much of the content lies before the window, in the viewport's units.</summary>
    public float DistanceFromStart => Offset;

    /// <summary>How much of the content lies beyond the window, in the viewport's units.</summary>
    public float DistanceToEnd => Range - Offset;

    private float Range => Math.Max(0, Along((Content.Size * Content.LocalScale.XY()) - Viewport.Size));

    /// <summary>How far the content has moved from its start, in the viewport's units.</summary>
    private float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set => Content.AnchoredPosition = IsHorizontal
            ? Content.AnchoredPosition with { X = -value }
            : Content.AnchoredPosition with { Y = value };
    }

    public void StopMovement() => velocity = 0;

    /// <summary>Gives the content a push that carries it so far towards its end, or back for a negative distance.</summary>
    public void Push(float distance) => velocity += distance * Friction;

    void IAnimated.Animate(float seconds)
    {
        Content.Get<LayoutGroup>()?.Settle();
        if (grip is null)
            Coast(seconds);
        else if (seconds > 0)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.35f);
        lastOffset = Offset;

        if (reported != NormalizedPosition)
        {
            reported = NormalizedPosition;
            Scrolled?.Invoke(reported);
        }
    }

    internal void BeginDrag(Vector2 point) => grip = (PointerAt(point), Offset);

    internal void Drag(Vector2 point)
    {
        if (grip is not { } start)
            return;
        var wanted = start.Offset + PointerAt(point) - start.Pointer;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Stretch);
    }

    internal void EndDrag() => grip = null;

    internal void Scroll(float notches) => Push(-notches * WheelStep);

    protected override void OnEnable() => reported = NormalizedPosition;

    protected override void OnDisable() => (grip, velocity) = (null, 0);

    private void Coast(float seconds)
    {
        var range = Range;
        var rest = Math.Clamp(Offset, 0, range);
        if (rest != Offset)
        {
            velocity = 0;
            Offset = MathF.Abs(Offset - rest) < 0.5f ? rest : float.Lerp(rest, Offset, MathF.Exp(-SpringBack * seconds));
        }
        else if (velocity != 0)
        {
            var next = Offset + (velocity * seconds);
            Offset = Math.Clamp(next, 0, range);
            velocity = Offset != next || MathF.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
    }

    private float PointerAt(Vector2 worldPoint) => Forward(Node.ToLocal(worldPoint.WithZ()).XY());

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private float Forward(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;
}
