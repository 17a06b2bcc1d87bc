/*
 * Shows the browsing controls and one of several panels that describe the current showcase's
 * state. SwitchShowcasePanel picks the panel and hides the rest, while the Set methods fill in its
 * values and choose between paired buttons. The notice of a new showcase lies outside that choice
 * and is shown on its own. ListenToPanels turns button clicks into events, so this code holds no
 * game rules.
 */
namespace KvGame;

// The normal mode: browsing the showcases, and the panel under the current one.
public sealed partial class GalleryUIScreen
{
    public event Action? OnNextButtonClicked;
    public event Action? OnPrevButtonClicked;
    public event Action? OnMainShowcaseButtonClicked;
    public event Action? OnSubShowcaseButtonClicked;
    public event Action? OnViewModeButtonClicked;
    public event Action? OnEditModeButtonClicked;
    public event Action? OnLiveButtonClicked;
    public event Action? OnRollButtonClicked;
    public event Action? OnCollectButtonClicked;
    public event Action? OnClaimShowcaseButtonClicked;
    public event Action? OnAdClaimShowcaseButtonClicked;
    public event Action? OnRejectClaimShowcaseButtonClicked;
    public event Action? OnBuyButtonClicked;
    public event Action? OnBuyDisabledButtonClicked;

    /// <summary>
    /// None stands for no panel at all. A new member needs its own SetVisible line in
    /// SwitchShowcasePanel, or choosing it would only hide the others.
    /// </summary>
    public enum ShowcasePanel
    {
        None,
        Control,
        DollVendingMachineLock,
        ToyGachaMachineLock,
        Claim,
        Shop,
    }

    public required ShowcaseBrowserPanel BrowserPanel { get; init; }
    public required ShowcaseControlPanel ControlPanel { get; init; }
    public required MachineLockPanel DvmLockPanel { get; init; }
    public required MachineLockPanel TgmLockPanel { get; init; }
    public required ShowcaseClaimPanel ClaimPanel { get; init; }
    public required ShowcaseShopPanel ShopPanel { get; init; }
    public required NewShowcasePanel NewUnlockPanel { get; init; }

    /// <summary>
    /// Holds the last value passed to SwitchShowcasePanel, even one the enum does not define.
    /// </summary>
    public ShowcasePanel CurrentPanel { get; private set; }
    public Button NextButton => BrowserPanel.NextButton;
    public Button PrevButton => BrowserPanel.PrevButton;
    public Button EditModeButton => ControlPanel.EditModeButton;
    public Button LiveButton => ControlPanel.LiveButton;
    public Button RollButton => DvmLockPanel.MachineButton;
    public Button CollectButton => TgmLockPanel.MachineButton;
    public Node ClaimEffectPoint => ClaimPanel.ClaimEffectPoint;
    public Node BuyEffectPoint => ShopPanel.BuyEffectPoint;

    /// <summary>
    /// Comparing each panel with the one requested leaves at most one of the five visible. Claim,
    /// for example, shows ClaimPanel and hides the other four, and None hides them all.
    /// </summary>
    public void SwitchShowcasePanel(ShowcasePanel panel)
    {
        CurrentPanel = panel;
        // An undefined value, such as a cast 9, is recorded but leaves the visible panels as they
        // were.
        if (!Enum.IsDefined(panel))
            return;

        ControlPanel.SetVisible(panel == ShowcasePanel.Control);
        DvmLockPanel.SetVisible(panel == ShowcasePanel.DollVendingMachineLock);
        TgmLockPanel.SetVisible(panel == ShowcasePanel.ToyGachaMachineLock);
        ClaimPanel.SetVisible(panel == ShowcasePanel.Claim);
        ShopPanel.SetVisible(panel == ShowcasePanel.Shop);
        // Each switch to a defined panel takes down the new-showcase notice, so a caller that
        // wants both must switch first and show the notice afterwards.
        NewUnlockPanel.Hide();
    }

    /// <summary>
    /// Begins with the live button off and its disabled twin on, whatever isLiveable says. That
    /// flag only shows or hides the group around them, so a caller must swap the two buttons
    /// afterwards to let a live show start.
    /// </summary>
    public void SetControlPanel(bool isLiveable)
    {
        ControlPanel.LiveCanvasGruop.Node.SetActive(isLiveable);
        SetLiveButtonActive(false);
        SetLiveDisabledButtonActive(true);
    }

    /// <summary>
    /// Passes the progress on unchecked, with the current count first and the goal second; the logo
    /// may be null.
    /// </summary>
    public void SetDvmLockPanel(int rollCount, int maxRoll, Sprite? logo) => DvmLockPanel.SetProgress(rollCount, maxRoll, logo);

    public void SetTgmLockPanel(int collectCount, int maxCollect, Sprite? logo) =>
        TgmLockPanel.SetProgress(collectCount, maxCollect, logo);

    /// <summary>
    /// The two claim buttons take opposite values, so the player is offered either the free claim
    /// or the one behind an advert, not both.
    /// </summary>
    public void SetClaimPanel(bool isFreeClaimable)
    {
        SetClaimShowcaseButtonActive(isFreeClaimable);
        SetAdClaimShowcaseButtonActive(!isFreeClaimable);
    }

    /// <summary>
    /// The price shows in both cases, and isBuyable decides which button goes with it. At a price
    /// of 500 that is not buyable, the text reads "500" beside the disabled button, which still
    /// raises its own click event.
    /// </summary>
    public void SetShopPanel(int price, bool isBuyable)
    {
        ShopPanel.BuyPriceText.Text = $"{price}";
        SetBuyPriceTextActive(true);
        SetBuyButtonActive(isBuyable);
        SetBuyDisabledButtonActive(!isBuyable);
    }

    /// <summary>
    /// These setters act on one widget each and keep no state. Where two buttons exclude each
    /// other, the pairing is kept by the methods above or by the caller.
    /// </summary>
    public void SetNextButtonActive(bool active) => NextButton.Node.SetActive(active);
    public void SetPrevButtonActive(bool active) => PrevButton.Node.SetActive(active);
    public void SetMainShowcaseButtonActive(bool active) => BrowserPanel.MainShowcaseButton.Node.SetActive(active);
    public void SetSubShowcaseButtonActive(bool active) => BrowserPanel.SubShowcaseButton.Node.SetActive(active);
    public void SetShowcaseNameText(string name) => BrowserPanel.NameText.Text = name;
    public void SetDollCapacityText(int capacity) => BrowserPanel.DollCapacity.SetCapacity(capacity);
    public void SetToyCapacityText(int capacity) => BrowserPanel.ToyCapacity.SetCapacity(capacity);
    public void SetEmptyHintActive(bool active) => ControlPanel.EmptyHint.SetActive(active);
    public void SetLiveButtonActive(bool active) => LiveButton.Node.SetActive(active);
    public void SetLiveDisabledButtonActive(bool active) => ControlPanel.LiveDisableButton.Node.SetActive(active);
    public void SetLiveCooldownText(string time) => ControlPanel.LiveCooldownText.Text = time;
    public void SetClaimShowcaseButtonActive(bool active) => ClaimPanel.ClaimShowcaseButton.Node.SetActive(active);
    public void SetAdClaimShowcaseButtonActive(bool active) => ClaimPanel.AdClaimShowcaseButton.Node.SetActive(active);
    public void SetBuyButtonActive(bool active) => ShopPanel.BuyButton.Node.SetActive(active);
    public void SetBuyDisabledButtonActive(bool active) => ShopPanel.BuyDisabledButton.Node.SetActive(active);
    public void SetBuyPriceTextActive(bool active) => ShopPanel.BuyPriceText.Node.SetActive(active);
    public void SetNewUnlockPanelActive(bool active) => NewUnlockPanel.SetVisible(active);
    public void SetNewUnlockShowcaseSeriesLogo(Sprite? sprite) => NewUnlockPanel.SeriesLogo.Sprite = sprite;

    /// <summary>
    /// Switched separately from the notice that holds it, so showing the notice does not by itself
    /// bring this button back.
    /// </summary>
    public void SetRejectClaimShowcaseButtonActive(bool active) =>
        NewUnlockPanel.RejectClaimShowcaseButton.Node.SetActive(active);

    // Every panel is given its values before it is shown, so only what shows without a panel needs a starting state.
    private void InitPanels()
    {
        // Browsing buttons stay hidden until a caller knows there is somewhere to go.
        SetNextButtonActive(false);
        SetPrevButtonActive(false);
        SetMainShowcaseButtonActive(false);
        SetSubShowcaseButtonActive(false);
        SetDollCapacityText(0);
        SetToyCapacityText(0);
        // Goes through the normal switch, so CurrentPanel and the visible panels agree from the
        // start and the new-showcase notice is hidden too.
        SwitchShowcasePanel(ShowcasePanel.None);
    }

    /// <summary>
    /// Runs from OnShow. The events are looked up at click time, so the order of showing the screen
    /// and subscribing to it does not matter.
    /// </summary>
    private void ListenToPanels()
    {
        Listen(NextButton, () => OnNextButtonClicked?.Invoke());
        Listen(PrevButton, () => OnPrevButtonClicked?.Invoke());
        Listen(BrowserPanel.MainShowcaseButton, () => OnMainShowcaseButtonClicked?.Invoke());
        Listen(BrowserPanel.SubShowcaseButton, () => OnSubShowcaseButtonClicked?.Invoke());
        Listen(ControlPanel.ViewModeButton, () => OnViewModeButtonClicked?.Invoke());
        Listen(EditModeButton, () => OnEditModeButtonClicked?.Invoke());
        Listen(LiveButton, () => OnLiveButtonClicked?.Invoke());
        Listen(RollButton, () => OnRollButtonClicked?.Invoke());
        Listen(CollectButton, () => OnCollectButtonClicked?.Invoke());
        Listen(ClaimPanel.ClaimShowcaseButton, () => OnClaimShowcaseButtonClicked?.Invoke());
        Listen(ClaimPanel.AdClaimShowcaseButton, () => OnAdClaimShowcaseButtonClicked?.Invoke());
        // Rejecting sits on the new-showcase notice, whereas both claim buttons sit on the claim
        // panel.
        Listen(NewUnlockPanel.RejectClaimShowcaseButton, () => OnRejectClaimShowcaseButtonClicked?.Invoke());
        Listen(ShopPanel.BuyButton, () => OnBuyButtonClicked?.Invoke());
        // The disabled button needs a listener as well, because its click is reported rather than
        // ignored.
        Listen(ShopPanel.BuyDisabledButton, () => OnBuyDisabledButtonClicked?.Invoke());
    }
}
