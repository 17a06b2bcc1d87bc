namespace Pelmora.Engine.Rendering;

/// <summary>Where a sprite acts as a collider.</summary>
public enum HitShape
{
    None,
    Drawn,
    Bounds,
}
