/*
 * Begin remembers the widget and the list under the press, Continue decides whether it has become
 * a scroll, and End clicks or lets the list go. Once scrolling starts the widget is forgotten, so
 * the same press cannot also click. Pointer calls the three in that order and passes points in
 * world units.
 */
namespace Pelmora.Engine.Input;

/// <summary>Follows one press through the UI: a click on a widget, unless it travels far enough to scroll a list.</summary>
internal sealed class UIGesture
{
    private const float ScrollThreshold = 0.1f;

    private Widget? widget;
    private ScrollView? list;
    private Vector2 start;
    private bool isScrolling;

    public static void Scroll(Graphic? target, float notches) => ListAround(target)?.Scroll(notches);

    public void Begin(Graphic? target, Vector2 point)
    {
        (start, isScrolling) = (point, false);
        list = ListAround(target);
        list?.StopMovement();
        widget = WidgetAround(target);
        widget?.SetPressed(true);
    }

    public void Continue(Vector2 point)
    {
        if (list is not { CanScroll: true })
            return;
        // Scrolling latches: coming back within the threshold does not turn the press into a click
        // again.
        if (!isScrolling && Vector2.Distance(start, point) > ScrollThreshold)
        {
            isScrolling = true;
            widget?.SetPressed(false);
            widget = null;
            list.BeginDrag(point);
        }
        if (isScrolling)
            list.Drag(point);
    }

    public void End(Graphic? target)
    {
        // The fields are cleared before Click runs, so whatever it sets off finds no press in
        // progress here.
        var pressed = widget;
        if (isScrolling)
            list?.EndDrag();
        (widget, list) = (null, null);
        pressed?.SetPressed(false);
        // A click needs the release over the same widget, which must still be open to interaction.
        if (pressed is not null && pressed == WidgetAround(target))
            pressed.Click();
    }

    private static Widget? WidgetAround(Graphic? target) =>
        target?.Node.GetInParents<Widget>() is { CanInteract: true } widget ? widget : null;

    private static ScrollView? ListAround(Graphic? target) =>
        target?.Node.GetInParents<ScrollView>() is { CanScroll: true } list ? list : null;
}
