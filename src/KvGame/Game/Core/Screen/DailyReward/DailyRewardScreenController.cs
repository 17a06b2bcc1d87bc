/*
 * Connects the view's button events to navigation and to the card controller, which does the
 * reward work. Initialising this screen also initialises the card controller; preparing it hands
 * over the view and then starts the board, and resetting it undoes both in reverse. The handlers
 * are named methods, so that the same ones can be removed as were added.
 */
namespace KvGame;

/// <summary>The daily reward screen: it leads its buttons to the board and to the screens round it.</summary>
public sealed class DailyRewardScreenController : KvScreenController<DailyRewardUIScreen>
{
    public required DailyRewardCardController DailyRewardCardController { get; init; }

    protected override void OnInit()
    {
        base.OnInit();
        DailyRewardCardController.Init();
    }

    protected override void PrepareScreen(object? data)
    {
        DailyRewardCardController.SetupUIScreen(View);
        DailyRewardCardController.SetupReward();
    }

    protected override void ResetScreen()
    {
        // The board is taken down while the card controller still has its view; with the view
        // cleared first, ResetReward would return and leave the countdown running.
        DailyRewardCardController.ResetReward();
        DailyRewardCardController.ResetUIScreen();
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OpenMainMenu;
        View.OnIapShopButtonClicked += OpenIapShop;
        View.OnClaimButtonClicked += OnClaimButtonClicked;
        View.OnAdClaimButtonClicked += OnAdClaimButtonClicked;
        View.OnClaimCompleteButtonClicked += OpenMainMenu;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnBackButtonClicked -= OpenMainMenu;
        View.OnIapShopButtonClicked -= OpenIapShop;
        View.OnClaimButtonClicked -= OnClaimButtonClicked;
        View.OnAdClaimButtonClicked -= OnAdClaimButtonClicked;
        View.OnClaimCompleteButtonClicked -= OpenMainMenu;
    }

    private static void OpenMainMenu() => ScreenManager.Instance.OpenScreen(Screens.MainMenu);

    private static void OpenIapShop() => ScreenManager.Instance.OpenScreen(Screens.IapShop);

    private void OnClaimButtonClicked() => DailyRewardCardController.ClaimReward(bonusReward: false);

    /// <summary>
    /// The bonus is paid from the callback, and only if the video was completed. ClaimReward checks
    /// the view and the readiness at that moment, so a callback that comes after the reset pays
    /// nothing.
    /// </summary>
    private void OnAdClaimButtonClicked() => AdManager.Instance.ShowRewardedVideo(completed =>
    {
        if (completed)
            DailyRewardCardController.ClaimReward(bonusReward: true);
    });
}
