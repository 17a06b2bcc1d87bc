namespace Pelmora.Engine.Rendering;

/// <summary>A component with a place in the drawing order: by layer, then order, then distance from the camera.</summary>
public abstract class Sorted : Component
{
    private static readonly int DefaultLayer = SortingLayers.IndexOf(SortingLayers.Default);

    public string SortingLayer
    {
        get => SortingLayers.All[LayerIndex];
        set => LayerIndex = SortingLayers.IndexOf(value);
    }

    public int SortingOrder { get; set; }

    internal int LayerIndex { get; private set; } = DefaultLayer;

    internal virtual float Depth => Node.WorldMatrix.M43;
}
