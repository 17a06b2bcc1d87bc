namespace KvGame;

/// <summary>Locks a screen and hands the player one control at a time. However it ends, it gives back all it took.</summary>
public abstract class ScreenTutorial<TView> : KvTutotrial where TView : KvUIScreen
{
    private Action? giveBack;
    private CanvasGroup? lift;

    public required TutorialHands Hands { get; init; }

    /// <summary>A tutorial runs only while its screen has the focus, so the view is there.</summary>
    protected abstract TView View { get; }

    protected static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.FixedStep;
    }

    /// <summary>Whether the game is in the situation that the script is written for.</summary>
    protected abstract bool CanStart();

    /// <summary>Runs with the view locked. Reaching its end completes the tutorial.</summary>
    protected abstract IEnumerator Script();

    protected sealed override IEnumerator TutorialLoop()
    {
        if (!CanStart())
        {
            ResetTutorial();
            yield break;
        }

        var view = View;
        Game.Data.Player.SetTutorialActived(TutorialId);
        view.Lock();
        OnEnd(view.Unlock);
        AudioManager.Instance.PlayOneShotSFX(TutorialStartedSound);
        yield return Script();
        Finish();
    }

    protected override void OnSetupTutorial() => Hands.Hide();

    protected override void OnResetTutorial()
    {
        Drop();
        giveBack?.Invoke();
        giveBack = null;
    }

    /// <summary>Has something undone when the tutorial finishes or is stopped.</summary>
    protected void OnEnd(Action undo) => giveBack += undo;

    /// <summary>A step that never returns: it lets the player go, and the tutorial tries again at its next start test.</summary>
    protected IEnumerator GiveUp()
    {
        ResetTutorial();

        // A routine can only be cut off where it waits.
        yield return Wait.FixedStep;
    }

    /// <summary>Lifts a button above the lock and points at it, until pressing it has had its effect.</summary>
    protected IEnumerator Press(Button button, Func<bool> until, HandPose pose = default)
    {
        lift = button.Node.Add(new CanvasGroup { IgnoresParentGroups = true });
        while (!until())
        {
            // With this button gone, there would be nothing left to press.
            if (!button.CanInteract)
                yield return GiveUp();
            Hands.PointAt(button.Node, pose);
            yield return Wait.FixedStep;
        }
        Drop();
    }

    /// <summary>The last step, for a button that leaves the screen: the tutorial is stopped before it could look again.</summary>
    protected IEnumerator PressToFinish(Button button, HandPose pose = default)
    {
        // Ahead of the screen, so that a save which the click makes holds the completion too.
        button.Clicking += Finish;
        OnEnd(() => button.Clicking -= Finish);
        return Press(button, until: () => false, pose);
    }

    /// <summary>Points at something that the lock does not reach.</summary>
    protected IEnumerator PointAt(Node target, Func<bool> until, HandPose pose = default)
    {
        while (!until())
        {
            Hands.PointAt(target, pose);
            yield return Wait.FixedStep;
        }
        Hands.Hide();
    }

    private void Drop()
    {
        lift?.DestroyNow();
        lift = null;
        Hands.Hide();
    }

    private void Finish()
    {
        Game.Data.Player.SetTutorialCompleted(TutorialId);

        // Before the event, which may start the next tutorial on this very screen and have it take the same locks.
        ResetTutorial();
        AudioManager.Instance.PlayOneShotSFX(TutorialCompleteSound);
        GameManager.Instance.TriggerEvent(GameEvents.UpdateTutorial);
    }
}
