/// <summary>Fits the node's box collider to a layout rectangle.</summary>
public sealed class AutoResizeBoxCollider : Component
{
    public RectNode? TargetLayoutRect { get; init; }

    protected override void OnCreate()
    {
        var collider = Node.GetOrAdd<BoxCollider>();
        if (TargetLayoutRect is { Rect: var area })
            (collider.Size, collider.Offset) = (area.Size, area.Center);
    }
}
