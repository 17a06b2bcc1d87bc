namespace Pelmora.Engine.UI;

/// <summary>Draws the graphics below it in hierarchy order, at one place in the scene's drawing order.</summary>
public sealed class Canvas : Sorted
{
    /// <summary>Whether a canvas inside another takes a place of its own.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>Whether the graphics below take the pointer at all.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Lit suits a canvas that is part of the furniture, such as a machine's display.</summary>
    public Material Material { get; set; } = Material.Unlit;
}
