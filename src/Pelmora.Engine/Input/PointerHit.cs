namespace Pelmora.Engine.Input;

/// <summary>What a press at some point would reach: the top-most collider and the top-most UI graphic.</summary>
public readonly record struct PointerHit(Drawable? Collider, Graphic? Graphic);
