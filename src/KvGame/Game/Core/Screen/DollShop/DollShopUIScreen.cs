/*
 * Shows what it is told and reports clicks as events, deciding nothing about sales itself. Two
 * independent choices govern what is visible: the screen mode, pulled from the controller, and the
 * product panel, pushed in by the carousel. Within the shop panel, the price and affordability
 * pick one of two buy buttons.
 */
using static KvGame.DollShopScreenController;

namespace KvGame;

/// <summary>The doll shop's canvas: the arrows, and either the product's price or the way to the doll that was bought.</summary>
public sealed class DollShopUIScreen : AdRewardUIScreen, ICarouselView
{
    /// <summary>
    /// Null until the screen is first prepared.
    /// </summary>
    private DollShopScreenController? targetController;

    public enum DollShopPanel
    {
        /// <summary>
        /// Neither panel shows: the starting state, and the one for a product with no valid doll or
        /// no save record.
        /// </summary>
        None,

        /// <summary>For a product that is sold.</summary>
        Control,
        /// <summary>
        /// For an unsold product, affordable or not; the ad reward panel is shown along with it.
        /// </summary>
        Shop,
    }

    public event Action? OnBackButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnNextButtonClicked;
    public event Action? OnPrevButtonClicked;
    public event Action? OnViewButtonClicked;
    public event Action? OnBuyButtonClicked;
    public event Action? OnBuyDisabledButtonClicked;

    public required Node ProductParentPoint { get; init; }
    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LockModeUI { get; init; }
    public required Button BackButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button PrevButton { get; init; }
    public required KvUIElement ControlPanel { get; init; }
    public required KvUIElement ShopPanel { get; init; }
    public required Button ViewButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Button BuyDisabledButton { get; init; }
    public required Label BuyPriceText { get; init; }
    public required Node BuyEffectPoint { get; init; }

    public DollShopPanel CurrentPanel { get; private set; }

    /// <summary>
    /// The first controller stays, so calling this at every opening is harmless.
    /// </summary>
    public void SetTargetController(DollShopScreenController controller) => targetController ??= controller;

    public void UpdateScreenMode()
    {
        // Without a controller both comparisons are false, and neither mode's elements show.
        NormalModeUI.SetVisible(targetController?.CurrentMode == ScreenMode.Normal);
        LockModeUI.SetVisible(targetController?.CurrentMode == ScreenMode.Lock);
    }

    public void SwitchDollShopPanel(DollShopPanel panel)
    {
        CurrentPanel = panel;
        ControlPanel.SetVisible(panel == DollShopPanel.Control);
        ShopPanel.SetVisible(panel == DollShopPanel.Shop);
    }

    /// <summary>
    /// Fills the shop panel without making it visible, which is left to SwitchDollShopPanel. Given
    /// 250 and true, it shows "250" with the live buy button and hides the disabled one.
    /// </summary>
    public void SetShopPanel(int price, bool isBuyable)
    {
        BuyPriceText.Text = $"{price}";
        // A purchase hides the price, so it has to be switched on again here.
        SetBuyPriceTextActive(true);
        // The two buttons take opposite values, so one click can only mean buying or going to the
        // store.
        SetBuyButtonActive(isBuyable);
        SetBuyDisabledButtonActive(!isBuyable);
    }

    public void SetBuyPriceTextActive(bool isActive) => BuyPriceText.Node.SetActive(isActive);

    public void SetBuyButtonActive(bool isActive) => BuyButton.Node.SetActive(isActive);

    public void SetBuyDisabledButtonActive(bool isActive) => BuyDisabledButton.Node.SetActive(isActive);

    public void SetNextButtonActive(bool isActive) => NextButton.Node.SetActive(isActive);

    public void SetPrevButtonActive(bool isActive) => PrevButton.Node.SetActive(isActive);

    protected override void OnInit()
    {
        base.OnInit();
        // No product is on show yet, so the canvas starts without arrows, with a price of 0 and
        // with both panels hidden.
        SetNextButtonActive(false);
        SetPrevButtonActive(false);
        SetShopPanel(0, isBuyable: false);
        SwitchDollShopPanel(DollShopPanel.None);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The lambda reads the event at the moment of the click, so handlers may be added or
        // removed after this call, and a click with no handler does nothing.
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(NextButton, () => OnNextButtonClicked?.Invoke());
        Listen(PrevButton, () => OnPrevButtonClicked?.Invoke());
        Listen(ViewButton, () => OnViewButtonClicked?.Invoke());
        Listen(BuyButton, () => OnBuyButtonClicked?.Invoke());
        Listen(BuyDisabledButton, () => OnBuyDisabledButtonClicked?.Invoke());
    }
}
