namespace Pelmora.Engine.Input;

/// <summary>An unseen rectangle that takes presses, at its own place in the drawing order.</summary>
public sealed class BoxCollider : Drawable
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    internal override bool Catches(Vector2 point) =>
        Untransform(Node.WorldMatrix.Flat(), point) is { } local
        && new Rect(Offset - (Size / 2), Offset + (Size / 2)).Contains(local);
}
