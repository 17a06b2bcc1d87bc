namespace Pelmora.Engine.Rendering;

/// <summary>The part of the world in which something shows: inside an area, or everywhere but there.</summary>
internal readonly record struct Clip(Rect Area, bool IsHole = false)
{
    public bool Shows(Vector2 point) => Area.Contains(point) != IsHole;
}
