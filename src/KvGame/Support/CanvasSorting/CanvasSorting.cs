/// <summary>Gives a piece of UI a place of its own in the drawing order.</summary>
public sealed class CanvasSorting : Component
{
    [SortingLayer]
    public string SortingLayer { get; init; } = SortingLayers.Default;

    public int SortingOrder { get; init; }

    /// <summary>Whether the UI below still takes the pointer.</summary>
    public bool UIRayCaster { get; init; } = true;

    protected override void OnCreate()
    {
        var canvas = Node.GetOrAdd<Canvas>();
        (canvas.OverridesSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayer, SortingOrder);
        canvas.TakesPointer = UIRayCaster;
    }
}
