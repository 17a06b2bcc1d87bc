namespace KvGame;

/// <summary>How the root canvas is scaled and sorted.</summary>
public sealed class UIBaseConfig
{
    public Vector2 ReferenceResolution { get; init; } = new(720, 1280);

    /// <summary>0 matches the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; init; } = 0.5f;

    public float ReferencePixelsPerUnit { get; init; } = 100;
    public string SortingLayerName { get; init; } = "Screen";
}
