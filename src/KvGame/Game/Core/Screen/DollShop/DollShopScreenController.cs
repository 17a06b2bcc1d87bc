/*
 * Runs the doll shop around its carousel: products load and unload with the screen's assets, and
 * are set up and reset with the view. Button clicks go either to the carousel or to another
 * screen. The carousel's purchase events switch the mode to Lock and back to Normal, and the view
 * reads that mode from here.
 */
namespace KvGame;

/// <summary>The shop that sells the special dolls for coins, one on show at a time.</summary>
public sealed class DollShopScreenController : AdRewardScreenController<DollShopUIScreen>
{
    public enum ScreenMode
    {
        Normal,

        /// <summary>A purchase is being celebrated.</summary>
        Lock,
    }

    public required DollShopProductController DollShopProductController { get; init; }

    public ScreenMode CurrentMode { get; private set; }

    protected override string AdRewardScreenName => "doll_shop";

    private DollShopProductController Products => DollShopProductController;

    protected override void OnInit()
    {
        base.OnInit();
        Products.Init();
        // These are tied to the carousel and not to the view, so the mode still returns to Normal
        // if a purchase completes when no view is active.
        Products.OnBuyDollStarted += _ => SetScreenMode(ScreenMode.Lock);
        Products.OnBuyDollCompleted += _ => SetScreenMode(ScreenMode.Normal);
    }

    protected override IEnumerator OnLoadAssetsAsync(object? data) => Products.LoadProductAsync();

    protected override void OnUnloadAssets() => Products.UnloadProduct();

    protected override void PrepareScreen(object? data)
    {
        // The view reads the mode from this controller, so it must know the controller before it
        // can show the mode.
        View.SetTargetController(this);
        View.UpdateScreenMode();
        // The carousel needs the view first, because switching to a product draws its panel there.
        // ResetScreen undoes the two in reverse order.
        Products.SetupUIScreen(View);
        Products.SetupProducts();
        AdManager.Instance.ShowBanner();
    }

    protected override void ResetScreen()
    {
        AdManager.Instance.HideBanner();
        Products.ResetProducts();
        Products.ResetUIScreen();
    }

    protected override void OnFocus()
    {
        Products.UpdateUIScreen();
        // Coins may have changed on another screen, such as the coin store, so affordability is
        // worked out again.
        Products.UpdatePanel();
    }

    /// <summary>
    /// If the reward lifts the coins to the price, the live buy button replaces the disabled one.
    /// </summary>
    protected override void OnAdRewardClaimed() => Products.UpdatePanel();

    protected override void AddUIScreenEventHandlers()
    {
        View.OnBackButtonClicked += OnBackButtonClicked;
        View.OnIapShopButtonClicked += OpenIapShop;
        View.OnNextButtonClicked += Products.NextProduct;
        View.OnPrevButtonClicked += Products.PreviousProduct;
        View.OnViewButtonClicked += OnViewButtonClicked;
        View.OnBuyButtonClicked += Products.BuyProduct;
        // A player who is short of coins is led to the store instead of getting no answer.
        View.OnBuyDisabledButtonClicked += OpenIapShop;
    }

    protected override void RemoveUIScreenEventHandlers()
    {
        // Each handler added above needs its match here, or it would run twice per click once the
        // handlers are added again.
        View.OnBackButtonClicked -= OnBackButtonClicked;
        View.OnIapShopButtonClicked -= OpenIapShop;
        View.OnNextButtonClicked -= Products.NextProduct;
        View.OnPrevButtonClicked -= Products.PreviousProduct;
        View.OnViewButtonClicked -= OnViewButtonClicked;
        View.OnBuyButtonClicked -= Products.BuyProduct;
        View.OnBuyDisabledButtonClicked -= OpenIapShop;
    }

    private void OnBackButtonClicked() => OpenUnlessLoading(Screens.MainMenu, showAd: true);

    /// <summary>
    /// Passes the unique id of the player's doll for this product, or null if there is none.
    /// </summary>
    private void OnViewButtonClicked() => OpenUnlessLoading(Screens.Inventory, data: Products.GetTargetProduct());

    private void OpenIapShop() => OpenUnlessLoading(Screens.IapShop);

    private void OpenUnlessLoading(ScreenIdentifier screenId, bool showAd = false, object? data = null)
    {
        // Clicks that would leave the screen are ignored while products are still loading.
        if (!Products.IsLoadingAssets())
            ScreenManager.Instance.OpenScreen(screenId, showAd, data);
    }

    private void SetScreenMode(ScreenMode newMode)
    {
        CurrentMode = newMode;
        // The mode is kept even without an active view; PrepareScreen shows it on the next one.
        ActiveView?.UpdateScreenMode();
    }
}
