/*
 * Turns a tap on the touch area into a timed opening: OnAreaClicked calls Open, which starts
 * OpenRoutine if the keepsake is unlocked, closed and idle. Subclasses supply the look, the
 * animation and the events. IsOpening covers the time that the routine runs, and IsOpen is set
 * only once it has run to its end.
 */
namespace KvGame;

/// <summary>A keepsake that the player opens with a tap, once, in a timed sequence.</summary>
public abstract class Surprise<TId> : Keepsake<TId> where TId : IIdentifier, new()
{
    public float AnimationDelay { get; init; } = 0.5f;
    public float AnimationDuration { get; init; } = 4;
    public AudioClip? AreaClickSound { get; init; }
    public AudioClip? AnimationSound { get; init; }

    protected bool IsOpening { get; private set; }
    protected bool IsOpen { get; private set; }
    protected abstract KvTouchable Area { get; }

    public override void Lock()
    {
        base.Lock();
        Area.allowTouch = false;
    }

    public override void Unlock()
    {
        base.Unlock();
        Area.allowTouch = true;
    }

    /// <summary>
    /// A handler added twice is called twice, so each further call needs a removal to match. OnInit
    /// and OnDestroyed make one such pair.
    /// </summary>
    public void AddClickToUnboxAreaEventHandlers() => Area.OnClickEvent += OnAreaClicked;

    public void RemoveClickToUnboxAreaEventHandlers() => Area.OnClickEvent -= OnAreaClicked;

    protected override void OnInit()
    {
        Area.allowDrag = false;
        AddClickToUnboxAreaEventHandlers();
        SetOpen(false);
    }

    protected override void OnDestroyed() => RemoveClickToUnboxAreaEventHandlers();

    protected void Open()
    {
        if (!IsLocked && !IsOpen && !IsOpening)
            StartRoutine(OpenRoutine());
    }

    protected void SetOpen(bool status)
    {
        IsOpen = status;
        ShowOpen(status);
    }

    protected abstract void ShowOpen(bool status);

    /// <summary>Starts the animation; false when the form that is shown has none.</summary>
    protected abstract bool PlayOpening();

    protected abstract void RaiseStarted();
    protected abstract void RaiseCompleted();

    /// <summary>
    /// With the default times this takes 0.5 + 4 = 4.5 seconds, or 0.5 when PlayOpening returns
    /// false. Open's checks are not repeated here, so a subclass that starts the routine itself has
    /// to make them.
    /// </summary>
    protected IEnumerator OpenRoutine()
    {
        IsOpening = true;
        try
        {
            SetOpen(false);
            RaiseStarted();
            yield return Wait.Seconds(AnimationDelay);

            AudioManager.Instance.PlayOneShotSFX(AnimationSound);
            if (PlayOpening())
                yield return Wait.Seconds(AnimationDuration);
        }
        finally
        {
            // One that is put away half open can be opened again.
            IsOpening = false;
        }

        // Outside the finally block, so a routine that is stopped early neither counts as open nor
        // reports completion.
        SetOpen(true);
        RaiseCompleted();
    }

    protected void OnAreaClicked(KvTouchable touchable)
    {
        Open();
        AudioManager.Instance.PlayOneShotSFX(AreaClickSound);
    }
}
