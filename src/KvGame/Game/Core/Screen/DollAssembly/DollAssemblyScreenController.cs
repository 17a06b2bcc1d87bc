/*
 * Moves the screen from Assembly to Preview to Reward, each change asked for by a button and let
 * through by TryAdvance. The game controller does the work; this class forwards clicks, keeps
 * CurrentMode and has the view redraw itself from it. Two events of the game controller lead out:
 * a paid claim opens the collection, and a failed save opens the main menu.
 */
namespace KvGame;

/// <summary>The workshop: a boxed doll is put together, presented, and rewarded. The only way on is the claim.</summary>
public sealed class DollAssemblyScreenController : DollWorkshopScreenController<DollAssemblyUIScreen, DollAssemblyGameController>
{
    public enum ScreenMode
    {
        Assembly,
        Preview,
        Reward,
    }

    public ScreenMode CurrentMode { get; private set; }

    public override string? CannotOpenNotice =>
        "This doll cannot be put together just now. It is still yours, and waits in its box.";

    public void ProceedToNextAssemblyStep()
    {
        // The click goes to the game controller first, which swaps steps by itself. TryAdvance
        // succeeds only after the last step, once the doll is stored; a failed save leaves the
        // mode at Assembly.
        GameController.ProceedToNextAssemblyStep();
        if (TryAdvance(ScreenMode.Assembly, ScreenMode.Preview))
            GameController.PresentAssemblyDoll();
    }

    public void ProceedAssemblyReward()
    {
        if (TryAdvance(ScreenMode.Preview, ScreenMode.Reward))
            GameController.PresentAssemblyReward();
    }

    protected override void PrepareScreen(object? data)
    {
        // The view reads CurrentMode through this reference, so it is set before SetScreenMode;
        // without it the view would hide all three groups.
        View.SetTargetController(this);
        GameController.StartAssembly();
        GameController.OnClaimRewardCompleted += OpenCollection;
        GameController.OnAssemblyFailed += OpenMainMenu;
        SetScreenMode(ScreenMode.Assembly);
    }

    protected override void ResetScreen()
    {
        GameController.OnClaimRewardCompleted -= OpenCollection;
        GameController.OnAssemblyFailed -= OpenMainMenu;
        GameController.StopAssembly();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnNextStepButtonClicked += ProceedToNextAssemblyStep;
        View.OnContinueButtonClicked += ProceedAssemblyReward;
        View.OnClaimButtonClicked += OnClaimButtonClicked;
        View.OnAdClaimButtonClicked += OnAdClaimButtonClicked;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnNextStepButtonClicked -= ProceedToNextAssemblyStep;
        View.OnContinueButtonClicked -= ProceedAssemblyReward;
        View.OnClaimButtonClicked -= OnClaimButtonClicked;
        View.OnAdClaimButtonClicked -= OnAdClaimButtonClicked;
    }

    private static void OpenMainMenu() => ScreenManager.Instance.OpenScreen(Screens.MainMenu);

    private void OpenCollection() =>
        ScreenManager.Instance.OpenScreen(Screens.Collection, data: GameController.GetDoll()?.CollectionId);

    private void OnClaimButtonClicked() => GameController.ClaimReward(bonusReward: false);

    /// <summary>
    /// The bonus is claimed only after a completed video; if the reward was paid or dropped
    /// meanwhile, ClaimReward finds none and returns.
    /// </summary>
    private void OnAdClaimButtonClicked() => AdManager.Instance.ShowRewardedVideo(isCompleted =>
    {
        if (isCompleted)
            GameController.ClaimReward(bonusReward: true);
    });

    private bool TryAdvance(ScreenMode from, ScreenMode to)
    {
        // Checking the starting mode makes a repeated click do nothing: a second continue finds
        // Reward instead of Preview, and so does not draw a new reward.
        if (CurrentMode != from || !GameController.IsAssemblyCompleted)
            return false;
        SetScreenMode(to);
        return true;
    }

    private void SetScreenMode(ScreenMode mode)
    {
        CurrentMode = mode;
        View.UpdateScreenMode();
    }
}
