/*
 * Connects an editor tray to its strip and switches items on or off by their distance from the
 * centre. Visibility is worked out again after each scroll and each change to the row, and once
 * more when an animated change has ended. Scrolling left also reports the position to the base
 * class, which may then ask for another item. The scroll handlers stay attached until Release.
 */
namespace KvGame;

/// <summary>An editor tray on a strip of dolls or of toys. It keeps active only the items that lie near the screen.</summary>
public sealed class EditorTray<TStrip, TItem> : EditorTray
    where TStrip : ShowcaseItemStrip<TStrip, TItem>
    where TItem : ShowcaseItem
{
    private readonly TStrip strip;

    public EditorTray(TStrip strip, Node looseItemParent)
    {
        this.strip = strip;
        strip.defaultTransformParent = looseItemParent;
        strip.OnScrollToLeft += OnScrollToLeft;
        strip.OnScrollToRight += OnScrollToRight;
    }

    /// <summary>
    /// Content exactly as wide as the viewport cannot scroll. The loader keeps filling a tray while
    /// this is false and items wait, so it must turn true as the row grows.
    /// </summary>
    public override bool CanScroll => strip.ScrollView.Content.WorldRect.Width > strip.ScrollView.Viewport.WorldRect.Width;

    public override void TakeOut(ShowcaseItem item, bool animate)
    {
        // The cast throws for an item of the wrong kind, so callers choose the tray through
        // EditorTrays.For.
        strip.RemoveItem((TItem)item, animate);
        OnRowChanged(animate);
    }

    public override void SetScrollable(bool isScrollable)
    {
        if (isScrollable)
            strip.EnableRaycastImage();
        else
            strip.DisableRaycastImage();
    }

    public override void ScrollToStart() => strip.ScrollView.NormalizedPosition = Vector2.Zero;

    public override void Release()
    {
        strip.OnScrollToLeft -= OnScrollToLeft;
        strip.OnScrollToRight -= OnScrollToRight;
    }

    protected override void AddToStrip(ShowcaseItem item, int index, bool animate)
    {
        strip.AddItem((TItem)item, index, animate);
        OnRowChanged(animate);
    }

    private void OnScrollToLeft(TStrip scrolled, Vector2 position)
    {
        UpdateVisibility();
        OnScrolledTowardsEnd(position.X);
    }

    /// <summary>
    /// Moves away from the end of the row, so it refreshes visibility without asking for more
    /// items.
    /// </summary>
    private void OnScrollToRight(TStrip scrolled, Vector2 position) => UpdateVisibility();

    private void OnRowChanged(bool isAnimated)
    {
        UpdateVisibility();

        // Items that are hidden now may slide into view as the row closes up.
        if (isAnimated)
            Tween.Delay(strip.AnimateDelay + strip.AnimateDuration, UpdateVisibility, strip);
    }

    private void UpdateVisibility()
    {
        // Both operands are integers, so a width of 9 gives a reach of 4. With a width of 10, an
        // item at X = -5 stays active and one at 5.2 is switched off; the distance is measured
        // from X = 0, not from the strip.
        var reach = VisibleAreaWidth / 2;
        for (var i = 0; i < strip.Items.Count; i++)
            strip.Items[i].Node.SetActive(MathF.Abs(strip.Items[i].Node.Position.X) <= reach);
    }
}
