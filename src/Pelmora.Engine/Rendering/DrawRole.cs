namespace Pelmora.Engine.Rendering;

/// <summary>What a component is to the draw list, told once by its type rather than in every frame.</summary>
[Flags]
internal enum DrawRole : byte
{
    None = 0,
    Drawable = 1 << 0,
    Graphic = 1 << 1,
    SortingGroup = 1 << 2,
    Canvas = 1 << 3,
    CanvasGroup = 1 << 4,
    ClipMask = 1 << 5,
    LayoutGroup = 1 << 6,

    /// <summary>What changes what the drawables of its node, and of those below, inherit.</summary>
    Context = SortingGroup | Canvas | CanvasGroup | ClipMask,
}

internal static class DrawRoles
{
    public static DrawRole Of(Component component) => component switch
    {
        Graphic => DrawRole.Drawable | DrawRole.Graphic,
        Drawable => DrawRole.Drawable,
        SortingGroup => DrawRole.SortingGroup,
        Canvas => DrawRole.Canvas,
        CanvasGroup => DrawRole.CanvasGroup,
        ClipMask => DrawRole.ClipMask,
        LayoutGroup => DrawRole.LayoutGroup,
        _ => DrawRole.None,
    };
}
