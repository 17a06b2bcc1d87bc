namespace Pelmora.Engine.Rendering;

/// <summary>The scene's one light. Turned down, it tints what is lit towards dusk rather than towards black.</summary>
public sealed class GlobalLight
{
    public float Intensity { get; set; } = 1;

    /// <summary>The layers that it reaches, as a mask of <see cref="SortingLayers"/>; the others are drawn as they are.</summary>
    public int LitLayers { get; set; } = -1;

    public Color Dusk { get; set; } = new(0.46f, 0.35f, 0.68f);

    internal Color TintOf(int layer) =>
        Intensity >= 1 || (LitLayers & (1 << layer)) == 0 ? Color.White : Color.Lerp(Dusk, Color.White, Math.Max(Intensity, 0));
}
