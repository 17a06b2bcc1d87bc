namespace KvGame;

/// <summary>A tutorial of the main menu. None starts during a roll, a claim or an offer, whose buttons it would lock.</summary>
public abstract class MainMenuTutorial : ScreenTutorial<MainMenuUIScreen>
{
    public required MainMenuScreenController MainMenuScreenController { get; init; }

    protected override MainMenuUIScreen View => MainMenuScreenController.MainMenuUIScreen!;

    protected DollVendingMachine? Machine => MainMenuScreenController.DvmContainerController.GetCurrentDollVendingMachine();

    /// <summary>Whether the player has what the tutorial is about.</summary>
    protected abstract bool IsDue { get; }

    protected sealed override bool CanStart() =>
        MainMenuScreenController.CurrentMode == MainMenuScreenController.ScreenMode.Normal
        && Machine is { IsRolling: false }
        && IsDue;

    protected IEnumerator LeadToGallery() => LeadTo(View.GalleryButton, new HandPose(Y: 0.4f));

    /// <summary>The whole script of a tutorial that sends the player to another screen.</summary>
    protected IEnumerator LeadTo(Button button, HandPose pose, float pause = 1)
    {
        var machine = Machine!;
        machine.LockInteract();
        OnEnd(machine.UnlockInteract);
        yield return Wait.Seconds(pause);
        yield return PressToFinish(button, pose);
    }
}
