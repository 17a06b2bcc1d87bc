/*
 * Runs the main menu as a small state machine around the vending machine carousel. The base
 * class's hooks load, set up, activate and tear down the carousel, while ListenTo turns its events
 * into mode changes and follow-up calls. A reward goes from detected to displayed, started and
 * completed, with the mode locked around the step that waits for the player. Completing a claim
 * runs ProcessUnlockableRewards again, so a reward still waiting can be found next. CurrentMode is
 * the shared state, which the view reads back whenever SetScreenMode runs.
 */
namespace KvGame;

/// <summary>The hub. It answers its carousel by changing the mode, opening screens and running the unlock rules.</summary>
public sealed partial class MainMenuScreenController : KvScreenController<MainMenuUIScreen>
{
    /// <summary>A new player is spared interstitial adverts until this tutorial is done.</summary>
    private static readonly TutorialIdentifier LastAdFreeTutorial = new(2);

    /// <summary>
    /// Lock covers the carousel's work in progress. Both ticket rewards use ClaimGachaTicket.
    /// </summary>
    public enum ScreenMode
    {
        Normal,
        SecretRare,
        ClaimDvm,
        ClaimGachaTicket,
        Lock,
    }

    public required DvmContainerController DvmContainerController { get; init; }

    public MainMenuUIScreen? MainMenuUIScreen => ActiveView;
    public ScreenMode CurrentMode { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        DvmContainerController.Init();
        ListenTo(DvmContainerController);
    }

    protected override IEnumerator OnLoadAssetsAsync(object? data)
    {
        yield return base.OnLoadAssetsAsync(data);
        yield return DvmContainerController.LoadContainersAsync(data);
    }

    protected override void OnUnloadAssets() => DvmContainerController.UnloadContainers();

    protected override void OnActivate(object? data)
    {
        base.OnActivate(data);
        AdManager.Instance.ShowBanner();

        // Last, because a new showcase closes the menu for the gallery on the spot.
        ProcessUnlockableRewards();
    }

    protected override void OnDeactivate()
    {
        AdManager.Instance.HideBanner();
        base.OnDeactivate();
    }

    protected override void OnFocus() => DvmContainerController.UpdateUIScreen();

    protected override void PrepareScreen(object? data)
    {
        // The view takes its mode from this controller, so the target must be set before
        // SetScreenMode. Without a target no mode matches and every panel group is hidden.
        View.SetTargetController(this);
        DvmContainerController.SetupUIScreen(View);
        DvmContainerController.SetupContainers(data);
        SetScreenMode(ScreenMode.Normal);
    }

    protected override void ResetScreen()
    {
        DvmContainerController.ResetContainers();
        DvmContainerController.ResetUIScreen();
    }

    // Once and for good: the carousel is this screen's own, and is silent while the screen is closed.
    private void ListenTo(DvmContainerController carousel)
    {
        carousel.OnNewClaimableShowcaseDetected += id => ScreenManager.Instance.OpenScreen(Screens.Gallery, showAd: false, id);
        carousel.OnClaimDisplayFailed += Enter(ScreenMode.Normal, ProcessUnlockableRewards);

        // A detected machine locks the screen before its display starts; once it is shown,
        // ClaimDvm waits for the button. The claim then locks again and ends in Normal.
        carousel.OnClaimableDvmDetected += Enter(ScreenMode.Lock, carousel.DisplayClaimableDvm);
        carousel.OnClaimableDvmDisplayed += Enter(ScreenMode.ClaimDvm);
        carousel.OnClaimDvmStarted += Enter(ScreenMode.Lock);
        carousel.OnClaimDvmCompleted += Enter(ScreenMode.Normal, AfterMachineClaim);

        carousel.OnClaimableGachaTicketDetected += Enter(ScreenMode.Lock, carousel.DisplayClaimableGachaTicket);
        carousel.OnClaimableGachaTicketDisplayed += Enter(ScreenMode.ClaimGachaTicket);
        carousel.OnClaimGachaTicketStarted += Enter(ScreenMode.Lock);
        carousel.OnClaimGachaTicketCompleted += Enter(ScreenMode.Normal, AfterTicketClaim);

        carousel.OnClaimableGachaTicket2Detected += Enter(ScreenMode.Lock, carousel.DisplayClaimableGachaTicket2);
        carousel.OnClaimableGachaTicket2Displayed += Enter(ScreenMode.ClaimGachaTicket);
        carousel.OnClaimGachaTicket2Started += Enter(ScreenMode.Lock);
        carousel.OnClaimGachaTicket2Completed += Enter(ScreenMode.Normal, AfterTicketClaim);

        carousel.OnRollStarted += Enter(ScreenMode.Lock);
        carousel.OnRollCompleted += (_, box) => OnRolled(box);
        carousel.OnUnboxCompleted += (_, dollUniqueId) => OnUnboxed(dollUniqueId);

        // The mode is set before the follow-up runs, so a follow-up may change it again. When a
        // completed claim finds another reward, Normal is set first and the Lock of the new
        // detection stays; in the other order Normal would overwrite it.
        Action<DollVendingMachineContainer> Enter(ScreenMode mode, Action? then = null) => _ =>
        {
            SetScreenMode(mode);
            then?.Invoke();
        };
    }

    /// <summary>
    /// CurrentMode must be stored first, because UpdateScreenMode reads it back from the
    /// controller.
    /// </summary>
    private void SetScreenMode(ScreenMode mode)
    {
        CurrentMode = mode;
        View.UpdateScreenMode();
    }

    private void ProcessUnlockableRewards()
    {
        // The rules run first, so that what they have just unlocked can be detected in the same
        // pass.
        UnlockRules.CheckAndUnlockRewards();
        DvmContainerController.DetectNewClaimableShowcase();
        DvmContainerController.DetectClaimableDvm();
        DvmContainerController.DetectClaimableGachaTicket();
        DvmContainerController.DetectClaimableGachaTicket2();

        // Detecting a showcase may have closed this screen, which leaves no view for the badges.
        if (ActiveView is not { } view)
            return;
        view.SeGalleryNotificationBadgeActive(Game.Data.Showcase.IsHasClaimable());
        view.SetCollectionNotificationBadgeActive(Game.Data.Collection.IsHasCollectible());
        var dailyRewardTimer = Game.Config.Player.DailyReward.RewardCooldownTimeKey;
        view.SetDailyRewardNotificationBadgeActive(Game.Data.Timer.IsTimeReady(dailyRewardTimer));
    }

    private void AfterMachineClaim()
    {
        ProcessUnlockableRewards();
        InAppReviewManager.Instance.RequestReview();
    }

    private void AfterTicketClaim()
    {
        ProcessUnlockableRewards();
        GameManager.Instance.TriggerEvent(GameEvents.UpdateTutorial);
    }

    /// <summary>
    /// Only a secret rare box of a player without RemoveAds is held back for the advert offer. With
    /// RemoveAds set, the same box is presented straight away, like an ordinary one.
    /// </summary>
    private void OnRolled(DollBox box)
    {
        if (box.IsSecretRare && !Game.Data.Player.RemoveAds)
        {
            SetScreenMode(ScreenMode.SecretRare);
            DvmContainerController.DisplaySecretRareOffer();
        }
        else
        {
            PresentRolledBox();
        }
    }

    private void OnUnboxed(string dollUniqueId)
    {
        // A missing tutorial record counts as not completed, so no advert is asked for.
        var showAd = Game.Data.Player.GetTutorialSaveData(LastAdFreeTutorial) is { IsCompleted: true };
        // A blank id means there is no doll to assemble, so the box goes back.
        if (string.IsNullOrWhiteSpace(dollUniqueId))
            ReturnRolledBox();
        else
            ScreenManager.Instance.OpenScreen(Screens.DollAssembly, showAd, dollUniqueId);
    }

    private void PresentRolledBox()
    {
        SetScreenMode(ScreenMode.Lock);
        DvmContainerController.DisplayRolledDollboxResult();
    }

    private void ReturnRolledBox()
    {
        SetScreenMode(ScreenMode.Normal);
        DvmContainerController.ResetRolledDollboxResult(playAnimate: true);
    }
}
