namespace Pelmora.Engine.Rendering;

/// <summary>A view along +z: orthographic unless it is given a field of view.</summary>
public sealed class Camera : Component
{
    public const float DefaultDistance = 20;

    /// <summary>Half the height that an orthographic camera shows, in world units.</summary>
    public float OrthographicSize { get; set; } = 6.4f;

    /// <summary>The vertical angle in degrees of a perspective camera.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>The camera with the greater depth is drawn later.</summary>
    public float Depth { get; set; }

    /// <summary>What the camera shows at the world's origin.</summary>
    public Rect View => new(
        ScreenToWorld(new Vector3(0, 0, -Node.Position.Z)).XY(),
        ScreenToWorld(new Vector3(World.ScreenSize, -Node.Position.Z)).XY());

    /// <summary>A screen point whose z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var offset = point - Node.Position;
        return new Vector3((World.ScreenSize / 2) + (offset.XY() * ScaleAt(offset.Z)), offset.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Node.Position + new Vector3((point.XY() - (World.ScreenSize / 2)) / ScaleAt(point.Z), point.Z);

    /// <summary>Screen units per world unit at a distance.</summary>
    internal float ScaleAt(float distance)
    {
        var halfHeight = FieldOfView is { } degrees
            ? distance * MathF.Tan(float.DegreesToRadians(degrees) / 2)
            : OrthographicSize;
        return World.ScreenSize.Y / 2 / halfHeight;
    }
}
