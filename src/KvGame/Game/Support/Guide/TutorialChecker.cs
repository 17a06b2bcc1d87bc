/*
 * Switches a set of objects on or off by tutorial progress, when enabled and on each tutorial
 * update while enabled.
 */
namespace KvGame;

/// <summary>Shows some objects only once some tutorials are completed.</summary>
public sealed class TutorialChecker : KvBaseObject
{
    public IReadOnlyList<TutorialIdentifier> RequireTutorials { get; init; } = [];
    public required IReadOnlyList<Node> ActivateObjects { get; init; }

    /// <summary>
    /// A tutorial without save data counts as not completed, while an empty list counts as
    /// unlocked.
    /// </summary>
    public bool IsTutorialUnlocked() =>
        RequireTutorials.All(id => Game.Data.Player.GetTutorialSaveData(id) is { IsCompleted: true });

    public void UpdateTutorial()
    {
        var isUnlocked = IsTutorialUnlocked();
        foreach (var target in ActivateObjects)
            target.SetActive(isUnlocked);
    }

    public void OnUpdateTutorial() => UpdateTutorial();

    protected override void OnEnabled()
    {
        // Needed because updates raised while disabled are not heard.
        UpdateTutorial();
        GameManager.Instance.StartListening(GameEvents.UpdateTutorial, OnUpdateTutorial);
    }

    protected override void OnDisabled() => GameManager.Instance.StopListening(GameEvents.UpdateTutorial, OnUpdateTutorial);
}
