/*
 * Starts and stops a tutorial loop to match the player's save data. Enabling the object subscribes
 * to the update event and checks once right away; each later event stops a running loop and begins
 * it afresh if the conditions still hold. Setup and reset hooks come in pairs, because one flag
 * guards both.
 */
namespace KvGame;

/// <summary>Runs a tutorial's script while its object is enabled, it is not completed, and those it requires are.</summary>
public abstract class KvTutotrial : KvBaseObject
{
    /// <summary>
    /// Still null while SetupTutorial is inside StartRoutine. If the first step resets and sets up
    /// again, the inner call stores its handle first; the outer one finds it there and stops its
    /// own routine, so two loops do not run side by side.
    /// </summary>
    private Routine? tutorialRoutine;

    public TutorialIdentifier TutorialId { get; set; } = new();

    public IReadOnlyList<TutorialIdentifier> RequireTutorials { get; set; } = [];

    public AudioClip? TutorialStartedSound { get; set; }

    public AudioClip? TutorialCompleteSound { get; set; }

    public bool IsTutoring => isTutoring;

    protected bool isTutoring { get; private set; }

    protected override void OnEnabled()
    {
        GameManager.Instance.StartListening(GameEvents.UpdateTutorial, UpdateTutorial);
        UpdateTutorial();
    }

    protected override void OnDisabled()
    {
        ResetTutorial();
        GameManager.Instance.StopListening(GameEvents.UpdateTutorial, UpdateTutorial);
    }

    protected abstract void OnSetupTutorial();

    protected abstract void OnResetTutorial();

    protected abstract IEnumerator TutorialLoop();

    protected void SetupTutorial()
    {
        if (isTutoring)
            return;
        isTutoring = true;
        OnSetupTutorial();
        var routine = StartRoutine(TutorialLoop());

        // The first step has already run, and may have stopped the tutorial before there was a handle to stop.
        if (isTutoring && tutorialRoutine is null)
            tutorialRoutine = routine;
        else
            routine.Stop();
    }

    protected void ResetTutorial()
    {
        if (!isTutoring)
            return;
        isTutoring = false;
        tutorialRoutine?.Stop();
        tutorialRoutine = null;
        OnResetTutorial();
    }

    protected void UpdateTutorial()
    {
        ResetTutorial();
        var record = Game.Data.Player.GetTutorialSaveData(TutorialId);
        if (IsActiveAndEnabled && record is { IsCompleted: false } && IsTutorialUnlocked())
            SetupTutorial();
    }

    /// <summary>
    /// True when nothing is required; a required tutorial without a save record counts as not
    /// completed.
    /// </summary>
    protected bool IsTutorialUnlocked() =>
        RequireTutorials.All(id => Game.Data.Player.GetTutorialSaveData(id) is { IsCompleted: true });
}
