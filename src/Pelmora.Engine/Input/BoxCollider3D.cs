/*
 * Tests a press by casting a camera ray into the node's own space, where the box stays
 * axis-aligned however the node is turned.
 */
namespace Pelmora.Engine.Input;

/// <summary>An unseen box round its node that takes presses as the perspective camera sees it.</summary>
public sealed class BoxCollider3D : Drawable
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool Catches(Vector2 point)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;

        var camera = World.PerspectiveCamera ?? World.MainCamera;
        // The point is in the main camera's world, so it returns to the screen before the other
        // camera casts it.
        var onScreen = World.MainCamera.WorldToScreen(point.WithZ()).XY();
        var near = Vector3.Transform(camera.ScreenToWorld(onScreen.WithZ(1)), toLocal);
        var direction = Vector3.Transform(camera.ScreenToWorld(onScreen.WithZ(2)), toLocal) - near;

        var (a, b) = (((-Size / 2) - near) / direction, ((Size / 2) - near) / direction);
        var (entries, exits) = (Vector3.Min(a, b), Vector3.Max(a, b));
        // The ray must enter its last pair of planes before it leaves the first, and 0 rules out a
        // box behind near. For a unit box, near (0, 0, -2) and direction (0, 0, 1) give 1.5 <=
        // 2.5, a hit.
        return Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0)) <= Math.Min(Math.Min(exits.X, exits.Y), exits.Z);
    }
}
