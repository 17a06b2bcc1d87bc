/*
 * Connects the main menu's buttons to the screen manager, the carousel and the advert manager. The
 * two overrides add and remove the same handlers, so a button added to one must be added to the
 * other. Buttons that open a screen pass through Open, which checks the carousel's loading state
 * first. The secret box buttons act only while a machine is rolled, and end in PresentRolledBox or
 * ReturnRolledBox, which also set the screen mode.
 */
namespace KvGame;

// The answers to the view's buttons.
public sealed partial class MainMenuScreenController
{
    protected override void AddUIScreenEventHandlers()
    {
        View.OnGalleryButtonClicked += OpenGallery;
        View.OnInventoryButtonClicked += OpenInventory;
        View.OnCollectionButtonClicked += OpenCollection;
        View.OnDollShopButtonClicked += OpenDollShop;
        View.OnGachaShopButtonClicked += OpenGachaShop;
        View.OnIapShopButtonClicked += OpenIapShop;
        View.OnDailyRewardButtonClicked += OpenDailyReward;
        View.OnSettingButtonClicked += OpenSettings;
        View.OnNextButtonClicked += ShowNextMachine;
        View.OnPrevButtonClicked += ShowPreviousMachine;
        View.OnAdClaimButtonClicked += WatchAdForSecret;
        View.OnRejectAdButtonClicked += RejectSecret;
        View.OnClaimDvmButtonClicked += DvmContainerController.ClaimDvm;
        View.OnClaimGachaTicketButtonClicked += ClaimTickets;
    }

    /// <summary>
    /// A removal matches by method and target, which is why named methods are used rather than
    /// lambdas. A handler missed here would run twice for one click once it is added to the same
    /// view again.
    /// </summary>
    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnGalleryButtonClicked -= OpenGallery;
        View.OnInventoryButtonClicked -= OpenInventory;
        View.OnCollectionButtonClicked -= OpenCollection;
        View.OnDollShopButtonClicked -= OpenDollShop;
        View.OnGachaShopButtonClicked -= OpenGachaShop;
        View.OnIapShopButtonClicked -= OpenIapShop;
        View.OnDailyRewardButtonClicked -= OpenDailyReward;
        View.OnSettingButtonClicked -= OpenSettings;
        View.OnNextButtonClicked -= ShowNextMachine;
        View.OnPrevButtonClicked -= ShowPreviousMachine;
        View.OnAdClaimButtonClicked -= WatchAdForSecret;
        View.OnRejectAdButtonClicked -= RejectSecret;
        View.OnClaimDvmButtonClicked -= DvmContainerController.ClaimDvm;
        View.OnClaimGachaTicketButtonClicked -= ClaimTickets;
    }

    private static void LogSecretReaction(string reaction) =>
        AnalyticsManager.Instance.LogEvent("got_secret_dollbox", new() { ["reaction"] = reaction });

    /// <summary>
    /// A click that arrives while the carousel loads assets is dropped, not kept for later.
    /// </summary>
    private void Open(ScreenIdentifier screenId, object? data = null)
    {
        if (!DvmContainerController.IsLoadingAssets())
            ScreenManager.Instance.OpenScreen(screenId, showAd: false, data);
    }

    /// <summary>
    /// The gallery gets the first claimable showcase id, or the id type's default when none is
    /// claimable.
    /// </summary>
    private void OpenGallery() => Open(Screens.Gallery, Game.Data.Showcase.GetClaimableShowcaseIds().FirstOrDefault());

    private void OpenInventory() => Open(Screens.Inventory);

    private void OpenCollection() => Open(Screens.Collection);

    private void OpenDollShop() => Open(Screens.DollShop);

    private void OpenGachaShop() => Open(Screens.GachaShop);

    private void OpenIapShop() => Open(Screens.IapShop);

    private void OpenDailyReward() => Open(Screens.DailyReward);

    private void OpenSettings() => Open(Screens.Settings);

    private void ShowNextMachine() => DvmContainerController.NextContainer(playAnimate: true);

    private void ShowPreviousMachine() => DvmContainerController.PreviousContainer(playAnimate: true);

    private void WatchAdForSecret()
    {
        if (DvmContainerController.IsDollVendingMachineRolled)
            AdManager.Instance.ShowRewardedVideo(OnAdClaimWatchAdCompleted);
    }

    /// <summary>
    /// The advert runs between the click and this call, so the roll is checked a second time. An
    /// advert that was not completed leaves the mode as it is.
    /// </summary>
    private void OnAdClaimWatchAdCompleted(bool completed)
    {
        if (!completed || !DvmContainerController.IsDollVendingMachineRolled)
            return;
        PresentRolledBox();
        LogSecretReaction("claim");
    }

    private void RejectSecret()
    {
        if (!DvmContainerController.IsDollVendingMachineRolled)
            return;
        ReturnRolledBox();
        LogSecretReaction("reject");
    }

    /// <summary>
    /// Both ticket rewards share one button and one mode. The first is claimed when it is
    /// claimable, and otherwise the click goes to the second.
    /// </summary>
    private void ClaimTickets()
    {
        if (DvmContainerController.IsHasClaimableGachaTicket)
            DvmContainerController.ClaimGachaTicket();
        else
            DvmContainerController.ClaimGachaTicket2();
    }
}
