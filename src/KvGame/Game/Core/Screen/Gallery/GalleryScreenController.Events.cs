/*
 * Connects the view's button events, and the events of the strip, editor and live show, to the
 * methods that act on them. Buttons either call the strip or live show directly or go through a
 * handler here that checks for loading, an advert or the current mode. Reports from the three
 * controllers mostly end in a mode change, which is how the screen is locked during a claim or a
 * purchase and released afterwards. The two pairs of add and remove methods mirror each other line
 * by line.
 */
namespace KvGame;

// Where each button, and each report of the strip, the editor and the live show, leads.
public sealed partial class GalleryScreenController
{
    /// <summary>
    /// A handler added here needs its twin in RemoveUIScreenEventHandlers, or a second subscription
    /// would make one click run it twice. Method groups are used rather than lambdas because
    /// removal matches on target and method.
    /// </summary>
    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OnBackButtonClicked;
        View.OnIapShopButtonClicked += OpenIapShop;
        View.OnNextButtonClicked += Strip.NextContainer;
        View.OnPrevButtonClicked += Strip.PreviousContainer;
        View.OnMainShowcaseButtonClicked += Strip.SwitchToMainShowcase;
        View.OnSubShowcaseButtonClicked += Strip.SwitchToSubShowcase;
        View.OnViewModeButtonClicked += OpenShowcaseViewMode;
        View.OnEditModeButtonClicked += OpenShowcaseEditMode;
        View.OnLiveButtonClicked += OpenShowcaseLiveMode;
        View.OnExitViewModeButtonClicked += CloseShowcaseViewMode;
        View.OnCaptureButtonClicked += CaptureShowcase;
        View.OnSaveButtonClicked += SaveShowcase;
        View.OnRollButtonClicked += OnRollButtonClicked;
        View.OnCollectButtonClicked += OnCollectButtonClicked;
        View.OnClaimShowcaseButtonClicked += Strip.ClaimShowcase;
        View.OnAdClaimShowcaseButtonClicked += OnAdClaimShowcaseButtonClicked;
        View.OnRejectClaimShowcaseButtonClicked += Strip.UpdatePanel;
        View.OnBuyButtonClicked += Strip.BuyShowcase;
        // The disabled buy button still reacts: a player who cannot buy the showcase is led to the
        // shop.
        View.OnBuyDisabledButtonClicked += OpenIapShop;
        View.OnLiveLikeButtonClicked += Live.PushLike;
        View.OnClaimLiveRewardButtonClicked += OnClaimLiveRewardButtonClicked;
        View.OnAdClaimLiveRewardButtonClicked += OnAdClaimLiveRewardButtonClicked;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnBackButtonClicked -= OnBackButtonClicked;
        View.OnIapShopButtonClicked -= OpenIapShop;
        View.OnNextButtonClicked -= Strip.NextContainer;
        View.OnPrevButtonClicked -= Strip.PreviousContainer;
        View.OnMainShowcaseButtonClicked -= Strip.SwitchToMainShowcase;
        View.OnSubShowcaseButtonClicked -= Strip.SwitchToSubShowcase;
        View.OnViewModeButtonClicked -= OpenShowcaseViewMode;
        View.OnEditModeButtonClicked -= OpenShowcaseEditMode;
        View.OnLiveButtonClicked -= OpenShowcaseLiveMode;
        View.OnExitViewModeButtonClicked -= CloseShowcaseViewMode;
        View.OnCaptureButtonClicked -= CaptureShowcase;
        View.OnSaveButtonClicked -= SaveShowcase;
        View.OnRollButtonClicked -= OnRollButtonClicked;
        View.OnCollectButtonClicked -= OnCollectButtonClicked;
        View.OnClaimShowcaseButtonClicked -= Strip.ClaimShowcase;
        View.OnAdClaimShowcaseButtonClicked -= OnAdClaimShowcaseButtonClicked;
        View.OnRejectClaimShowcaseButtonClicked -= Strip.UpdatePanel;
        View.OnBuyButtonClicked -= Strip.BuyShowcase;
        View.OnBuyDisabledButtonClicked -= OpenIapShop;
        View.OnLiveLikeButtonClicked -= Live.PushLike;
        View.OnClaimLiveRewardButtonClicked -= OnClaimLiveRewardButtonClicked;
        View.OnAdClaimLiveRewardButtonClicked -= OnAdClaimLiveRewardButtonClicked;
    }

    /// <summary>
    /// The reward runs only when the advert reports completion; an advert that was cut short gives
    /// nothing and changes no state here.
    /// </summary>
    private static void AfterAdvert(Action reward) => AdManager.Instance.ShowRewardedVideo(isCompleted =>
    {
        if (isCompleted)
            reward();
    });

    /// <summary>
    /// PrepareScreen calls this after the three controllers have their screen, and ResetScreen
    /// undoes it before stopping them.
    /// </summary>
    private void AddControllerEventHandlers()
    {
        Strip.OnNewClaimableShowcaseDetected += OnNewClaimableShowcaseDetected;
        Strip.OnNewClaimableShowcaseDisplayed += UnlockScreen;
        Strip.OnClaimDisplayFailed += RevealTheNext;
        Strip.OnClaimShowcaseStarted += LockScreen;
        Strip.OnClaimShowcaseCompleted += RevealTheNext;
        Strip.OnBuyShowcaseStarted += LockScreen;
        Strip.OnBuyShowcaseCompleted += UnlockScreen;
        Editor.OnEditStarted += OnEditStarted;
        Editor.OnEditEnded += ReturnToNormalMode;
        Live.OnLiveStarted += OnLiveStarted;
        Live.OnLiveEnded += ReturnToNormalMode;
    }

    private void RemoveControllerEventHandlers()
    {
        Strip.OnNewClaimableShowcaseDetected -= OnNewClaimableShowcaseDetected;
        Strip.OnNewClaimableShowcaseDisplayed -= UnlockScreen;
        Strip.OnClaimDisplayFailed -= RevealTheNext;
        Strip.OnClaimShowcaseStarted -= LockScreen;
        Strip.OnClaimShowcaseCompleted -= RevealTheNext;
        Strip.OnBuyShowcaseStarted -= LockScreen;
        Strip.OnBuyShowcaseCompleted -= UnlockScreen;
        Editor.OnEditStarted -= OnEditStarted;
        Editor.OnEditEnded -= ReturnToNormalMode;
        Live.OnLiveStarted -= OnLiveStarted;
        Live.OnLiveEnded -= ReturnToNormalMode;
    }

    /// <summary>
    /// Leaving is refused silently while the strip or the editor loads assets, so a click in that
    /// time has no effect and is not queued.
    /// </summary>
    private void OpenUnlessLoading(ScreenIdentifier screenId, bool showAd = false, object? data = null)
    {
        if (!Strip.IsLoadingAssets() && !Editor.IsLoadingAssets())
            ScreenManager.Instance.OpenScreen(screenId, showAd, data);
    }

    private void OnBackButtonClicked() => OpenUnlessLoading(Screens.MainMenu, showAd: true);
    private void OpenIapShop() => OpenUnlessLoading(Screens.IapShop);
    /// <summary>
    /// The machine's id travels as the screen data, so the target screen is told which machine this
    /// showcase relates to.
    /// </summary>
    private void OnRollButtonClicked() => OpenUnlessLoading(Screens.MainMenu, data: Strip.GetRelatedDollVendingMachineId());
    private void OnCollectButtonClicked() => OpenUnlessLoading(Screens.GachaShop, data: Strip.GetRelatedToyGachaMachineId());
    private void OnAdClaimShowcaseButtonClicked() => AfterAdvert(Strip.ClaimShowcase);
    private void OnClaimLiveRewardButtonClicked() => ClaimLiveReward(bonusReward: false);
    /// <summary>
    /// ClaimLiveReward checks the mode when the advert finishes, not at the click, so a live show
    /// that ended meanwhile pays no bonus through this path.
    /// </summary>
    private void OnAdClaimLiveRewardButtonClicked() => AfterAdvert(() => ClaimLiveReward(bonusReward: true));
    private void OnEditStarted() => LeaveNormalMode(ScreenMode.Edit);
    private void OnLiveStarted() => LeaveNormalMode(ScreenMode.Live);
    /// <summary>
    /// The container is unused; the parameter is there to fit the signature of the strip's events.
    /// </summary>
    private void LockScreen(ShowcaseContainer container) => SetScreenMode(ScreenMode.Lock);
    private void UnlockScreen(ShowcaseContainer container) => SetScreenMode(ScreenMode.Normal);

    /// <summary>
    /// Locks before asking for the display, because the strip's answer, displayed or failed, is
    /// what unlocks the screen again. The other order could leave the lock in place after an
    /// immediate answer.
    /// </summary>
    private void OnNewClaimableShowcaseDetected(ShowcaseContainer container)
    {
        LockScreen(container);
        Strip.DisplayNewClaimableShowcase();
    }

    /// <summary>
    /// Unlocks first, then searches again, so several claimable showcases are handled one after
    /// another. With two waiting, completing the first leads to detection of the second, which
    /// locks the screen anew; when nothing more is detected, the screen stays in normal mode.
    /// </summary>
    private void RevealTheNext(ShowcaseContainer container)
    {
        UnlockScreen(container);
        Strip.DetectNewClaimableShowcase();
    }

    /// <summary>
    /// Shared end of editing and of the live show. The panel is refreshed because either may have
    /// changed what it displays, and the earn panel returns because LeaveNormalMode hid it.
    /// </summary>
    private void ReturnToNormalMode()
    {
        SetScreenMode(ScreenMode.Normal);
        Strip.UpdatePanel();
        Strip.ShowEarnPanel();
    }
}
