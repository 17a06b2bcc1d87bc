/*
 * Turns an object into a screen point by trying pointer hits over the part of it that the camera
 * sees. At and AtList choose what counts as reaching the target, and Search walks the grid from
 * the centre outwards until a hit passes that test. Null means that no tried point reaches it, or
 * that it is inactive, locked or out of view.
 */
namespace Pelmora.Playtest;

/// <summary>Finds a point of the screen at which a press really reaches an object, as a player's eye would.</summary>
internal static class Aim
{
    /// <summary>
    /// Gives 21 by 21 points. The outermost offset is 10/21, about 0.48 of the size, so each point
    /// stays inside the rectangle.
    /// </summary>
    private const int GridReach = 10;

    /// <summary>Shares of a rectangle from its centre, nearest first.</summary>
    private static readonly Vector2[] Grid =
    [
        .. from x in Enumerable.Range(-GridReach, (2 * GridReach) + 1)
           from y in Enumerable.Range(-GridReach, (2 * GridReach) + 1)
           let offset = new Vector2(x, y) / ((2 * GridReach) + 1)
           orderby offset.LengthSquared()
           select offset,
    ];

    public static Vector2? At(Node target)
    {
        if (target.Get<Widget>() is { } widget)
            return widget.CanInteract ? Search(target, hit => hit.Graphic?.Node.GetInParents<Widget>() == widget) : null;

        // A head is aimed at where it shows itself, and only failing that at what hangs on it.
        return Search(target, hit => Toucher(hit)?.Node == target)
            ?? Search(target, hit => Toucher(hit)?.Node.IsWithin(target) == true);
    }

    public static Vector2? AtList(Node target) => target.GetInChildren<ScrollView>().FirstOrDefault() is { CanScroll: true } list
        ? Search(list.Node, hit => hit.Graphic?.Node.GetInParents<ScrollView>() == list)
        : null;

    /// <summary>
    /// Only the nearest handler above the collider is considered: if it is a touchable that cannot
    /// be touched now, the hit reaches nothing.
    /// </summary>
    private static Component? Toucher(PointerHit hit) =>
        hit.Collider?.Node.GetInParents<IPointerHandler>() is Component handler and not KvTouchable { CanBeTouched: false }
            ? handler
            : null;

    private static Vector2? Search(Node target, Func<PointerHit, bool> reaches)
    {
        var world = target.World;
        var view = world.MainCamera.View;
        if (!target.IsActive || AreaOf(target) is var extent && !extent.Overlaps(view))
            return null;

        var area = extent.Intersect(view);
        Vector2[] points =
            [.. Grid.Select(offset => world.MainCamera.WorldToScreen((area.Center + (offset * area.Size)).WithZ()).XY())];
        // The centre is tried alone first, and the whole grid is tested only when something else
        // is in the way there.
        if (reaches(world.Pointer.HitTest(points[0])))
            return points[0];
        var index = Array.FindIndex(world.Pointer.HitTest(points), hit => reaches(hit));
        return index < 0 ? null : points[index];
    }

    private static Rect AreaOf(Node target)
    {
        if (target is RectNode rect)
            return rect.WorldRect;
        // With nothing drawn, a small square around the node's position stands in for its area.
        var drawn = Bounds.Around(target.GetInChildren<SpriteRenderer>());
        return drawn.IsEmpty
            ? new Rect(target.Position.XY(), target.Position.XY()).Grow(1.5f)
            : new Rect(drawn.Min.XY(), drawn.Max.XY());
    }
}
