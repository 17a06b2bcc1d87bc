namespace Pelmora.Engine.UI;

/// <summary>A rectangle of a canvas. This base draws nothing, which makes it the plain area that catches the pointer.</summary>
public class Graphic : Drawable
{
    // Room for outlines and for text that is a little taller than its box.
    private const float Overhang = 0.3f;

    public bool IsPointerTarget { get; set; }

    /// <summary>Whether a press on it is also kept from the colliders behind it, as it is under a dialog.</summary>
    public bool BlocksColliders { get; set; }

    public RectNode Rect => (RectNode)Node;

    internal override bool MayShowIn(in Rect area) => Rect.WorldRect.Grow(Overhang).Overlaps(area);

    internal override bool Catches(Vector2 point) =>
        IsPointerTarget
        && Untransform(Node.WorldMatrix.Flat(), point) is { } local
        && Rect.Rect.Contains(local)
        && Node.GetInParents<Canvas>() is { TakesPointer: true }
        && CanvasGroup.All(Node, static group => group.BlocksPointer);
}
