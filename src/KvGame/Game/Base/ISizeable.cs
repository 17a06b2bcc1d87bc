namespace KvGame;

/// <summary>Can be measured as it is drawn, in world units.</summary>
public interface ISizeable
{
    Bounds GetBounds(bool includeChildren);

    /// <summary>From the object's position to the centre of its bounds.</summary>
    Vector2 GetBoundsOffset(bool includeChildren);

    Vector2 GetSize(bool includeChildren);
}
