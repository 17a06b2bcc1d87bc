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
    /// <param name="route">Asked anew for each showing, because trays and shelves move.</param>
    /// <param name="prepare">Runs before each showing.</param>
    protected IEnumerator Drag(
        KvTouchable item, Func<(Vector3 From, Vector3 To)> route, Func<bool> until, Func<IEnumerator>? prepare = null)
    {
        var wasTouched = false;
        item.OnTouchStartEvent += OnTouch;
        OnEnd(() => item.OnTouchStartEvent -= OnTouch);
        AllowTouch(item);
        while (item.IsTouching || !until())
        {
            if (!item.IsTouching && !Hands.IsShowingDrag)
            {
                wasTouched = false;
                if (prepare is not null)
                    yield return prepare();
                yield return Wait.Seconds(1);
                if (!wasTouched && !until())
                    Hands.ShowDrag(route());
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
}
