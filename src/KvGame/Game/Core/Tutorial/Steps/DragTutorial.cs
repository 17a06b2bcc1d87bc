namespace KvGame;

/// <summary>A tutorial in which things are dragged. A locked view does not stop those, so it switches their touch off.</summary>
public abstract class DragTutorial<TView> : ScreenTutorial<TView> where TView : KvUIScreen
{
    private readonly HashSet<KvTouchable> switchedOff = [];

    protected static HandPose SavePose => new(X: -0.5f, IsMirrored: true);

    protected override void OnResetTutorial()
    {
        base.OnResetTutorial();
        foreach (var item in switchedOff)
            item.allowTouch = true;
        ForgetTouchSwitches();
    }

    protected void LockTouch(params IEnumerable<KvTouchable> items)
    {
        foreach (var item in items.Where(item => item.allowTouch))
        {
            item.allowTouch = false;
            switchedOff.Add(item);
        }
    }

    protected void AllowTouch(KvTouchable? item)
    {
        if (item is not null && switchedOff.Remove(item))
            item.allowTouch = true;
    }

    /// <summary>For when the screen has put the items away, and wants them to stay untouchable.</summary>
    protected void ForgetTouchSwitches() => switchedOff.Clear();

    /// <summary>Shows the way whenever the item is left alone, until it has been let go where it belongs.</summary>
    /// <param name="route">Asked anew at every look, because trays and shelves move: the hand follows the item.</param>
    /// <param name="reveal">Runs before each showing, to bring the item into sight.</param>
    protected IEnumerator Drag(
        KvTouchable item, Func<(Vector3 From, Vector3 To)> route, Func<bool> until, Func<IEnumerator>? reveal = null)
    {
        var wasTouched = false;
        (Vector3 From, Vector3 To) shown = default;
        item.OnTouchStartEvent += OnTouch;
        OnEnd(() => item.OnTouchStartEvent -= OnTouch);
        AllowTouch(item);
        while (item.IsTouching || !until())
        {
            // A hand on where the item was would lead nowhere.
            if (Hands.IsShowingDrag && HasMoved(shown, route()))
                Hands.Hide();
            if (!item.IsTouching && !Hands.IsShowingDrag)
            {
                wasTouched = false;
                yield return Wait.Seconds(1);
                if (reveal is not null)
                    yield return reveal();

                // With the item gone or out of reach, the locked screen would be left with nothing to do.
                if (!item.Exists() || !World.MainCamera.View.Contains((shown = route()).From.XY()))
                    yield return GiveUp();
                if (!wasTouched && !until())
                    Hands.ShowDrag(shown);
            }
            yield return Wait.FixedStep;
        }
        Hands.Hide();
        LockTouch(item);

        // A touch may come and go between two looks, and leave the item somewhere else.
        void OnTouch(KvTouchable _)
        {
            wasTouched = true;
            Hands.Hide();
        }
    }

    /// <summary>The same for an item in a tray, which the lock keeps the player from scrolling: it scrolls to the item.</summary>
    protected IEnumerator Drag<TItem>(
        ItemStrip<TItem> tray, TItem item, Func<(Vector3 From, Vector3 To)> route, Func<bool> until) where TItem : KvItem
    {
        return Drag(item, route, until, reveal: BringIntoSight);

        // An item that comes back to its tray may land at the far end, or back where it lay before.
        IEnumerator BringIntoSight()
        {
            if (!tray.Items.Contains(item))
                yield break;
            if (!tray.IsAtRest(item))
                yield return Wait.Seconds(tray.AnimateDelay + tray.AnimateDuration);
            if (tray.IsInSight(item))
                yield break;
            tray.ScrollToItem(item, playAnimate: true);
            yield return Wait.Seconds(tray.ScrollAnimateDuration);
        }
    }

    private static bool HasMoved((Vector3 From, Vector3 To) shown, (Vector3 From, Vector3 To) now)
    {
        const float Slack = 0.1f;
        return Vector3.Distance(shown.From, now.From) > Slack || Vector3.Distance(shown.To, now.To) > Slack;
    }
}
