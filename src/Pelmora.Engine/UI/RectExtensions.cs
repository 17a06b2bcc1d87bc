namespace Pelmora.Engine.UI;

/// <summary>The words that layouts are written in; they go with those of <see cref="SceneObjectExtensions"/>.</summary>
public static class RectExtensions
{
    public static RectNode RectNode(this ISceneObject target) =>
        target.Node as RectNode ?? throw new InvalidOperationException($"{target} has no rectangle.");

    /// <summary>Puts the pivot at an offset from one point of the parent; y is up.</summary>
    public static T At<T>(this T target, Vector2 anchor, float x = 0, float y = 0) where T : ISceneObject
    {
        var rect = target.RectNode();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return target;
    }

    public static T Sized<T>(this T target, float width, float height) where T : ISceneObject
    {
        target.RectNode().SizeDelta = new Vector2(width, height);
        return target;
    }

    public static T Pivoted<T>(this T target, Vector2 pivot) where T : ISceneObject
    {
        target.RectNode().Pivot = pivot;
        return target;
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public static T Stretched<T>(this T target, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : ISceneObject =>
        target.Spanning(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

    /// <summary>A band across the parent's width, some way above its bottom edge.</summary>
    public static T AcrossBottom<T>(this T target, float height, float gap = 0, float sides = 0) where T : ISceneObject =>
        target.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(sides, gap), new(-sides, gap + height));

    private static T Spanning<T>(this T target, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : ISceneObject
    {
        var rect = target.RectNode();
        (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
        return target;
    }
}
