/*
 * Turns button clicks into events for the controllers and shows the values they push in; it works
 * out no price, ownership or progress itself. OnInit blanks the toy preview and hides both machine
 * panels, and OnShow wires the buttons. Two choices of what to show run side by side:
 * UpdateScreenMode reads the mode from the target controller, while SwitchGachaShopPanel takes the
 * panel from its caller. A change of mode therefore leaves CurrentPanel as it was, and the
 * reverse.
 */
using static KvGame.GachaShopScreenController;

namespace KvGame;

/// <summary>The gacha shop's canvas: one group of panels for each mode, and a panel for the machine on show.</summary>
public sealed class GachaShopUIScreen : KvUIScreen<GachaShopScreenController>, ICarouselView, IUnboxingGuideView
{
    /// <summary>
    /// None hides both panels. It is the starting state, and the carousel also picks it for a
    /// machine that lacks a config or a save record.
    /// </summary>
    public enum GachaShopPanel
    {
        None,
        Lock,
        Shop,
    }

    /// <summary>
    /// Each of these click events is raised from a lambda that OnShow hands to Listen. The lambda
    /// looks the event up when the click comes, so a subscriber may join after OnShow, and a click
    /// with no subscriber does nothing.
    /// </summary>
    public event Action? OnBackButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnNextButtonClicked;
    public event Action? OnPrevButtonClicked;
    public event Action? OnRerollButtonClicked;
    public event Action? OnCollectionButtonClicked;
    public event Action? OnClaimTgmButtonClicked;
    public event Action? OnRollButtonClicked;
    public event Action? OnRollDisabledButtonClicked;
    public event Action? OnBuyTicketButtonClicked;
    public event Action? OnBuyTicketDisabledButtonClicked;

    /// <summary>
    /// The carousel copies the positions of the first three points onto its own nodes for machines,
    /// box and toy, and plays the claim effect at the fourth. Moving a point here moves what is
    /// shown there.
    /// </summary>
    public required RectNode TgmParentPoint { get; init; }
    public required RectNode ToyboxParentPoint { get; init; }
    public required RectNode ToyParentPoint { get; init; }
    public required RectNode ClaimTgmEffectPoint { get; init; }

    /// <summary>
    /// UpdateScreenMode sets all four groups on each call, so at most one of them is visible
    /// afterwards.
    /// </summary>
    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LockModeUI { get; init; }
    public required KvUIElement PreviewModeUI { get; init; }
    public required KvUIElement ClaimTgmModeUI { get; init; }

    public required Button BackButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button PrevButton { get; init; }
    public required GachaTicketPanel GachaTicketPanel { get; init; }
    public required GuestureGuide UnboxingGuide { get; init; }

    public required Button RerollButton { get; init; }
    public required Button CollectionButton { get; init; }
    public required Label ToyCharacterNameText { get; init; }
    public required Image ToySeriesLogo { get; init; }
    public required IReadOnlyList<Node> ToyRateStarIcons { get; init; }
    public required Node NewToyBadge { get; init; }
    public required Node SecretToyBadge { get; init; }

    public required Button ClaimTgmButton { get; init; }
    public required Image UnlockTgmSeriesLogo { get; init; }

    public required KvUIElement LockPanel { get; init; }
    public required Slider CollectSlider { get; init; }
    public required Label CollectCountText { get; init; }

    public required KvUIElement ShopPanel { get; init; }
    /// <summary>
    /// A roll or ticket action is drawn by two buttons, of which SetShopPanel leaves one active.
    /// The disabled one has a click event of its own, so a press on it can still be answered.
    /// </summary>
    public required Button RollButton { get; init; }
    public required Button RollDisabledButton { get; init; }
    public required Label RollPriceText { get; init; }
    public required Button BuyTicketButton { get; init; }
    public required Button BuyTicketDisabledButton { get; init; }
    public required Label BuyTicketPriceText { get; init; }
    public required Node BuyTicketPoint { get; init; }

    /// <summary>
    /// Changed through SwitchGachaShopPanel, which keeps it in step with the visibility of the two
    /// panels.
    /// </summary>
    public GachaShopPanel CurrentPanel { get; private set; }

    public void UpdateScreenMode()
    {
        // Without a target controller the mode is null, which equals none of the four values, so
        // every group is hidden.
        var mode = TargetController?.CurrentMode;
        NormalModeUI.SetVisible(mode == ScreenMode.Normal);
        LockModeUI.SetVisible(mode == ScreenMode.Lock);
        PreviewModeUI.SetVisible(mode == ScreenMode.Preview);
        ClaimTgmModeUI.SetVisible(mode == ScreenMode.ClaimTgm);
    }

    public void SwitchGachaShopPanel(GachaShopPanel panel)
    {
        CurrentPanel = panel;
        LockPanel.SetVisible(panel == GachaShopPanel.Lock);
        ShopPanel.SetVisible(panel == GachaShopPanel.Shop);
    }

    public void SetLockPanel(int collectAmount, int totalAmount)
    {
        // The cast comes before the division, so 3 of 12 gives 0.25 and not an integer 0. A total
        // of 0 is divided as 1, which avoids NaN or infinity; the text below still prints the
        // total as given.
        CollectSlider.Value = (float)collectAmount / Math.Max(totalAmount, 1);
        CollectCountText.Text = $"{collectAmount}/{totalAmount}";
    }

    public void SetShopPanel(int price, bool isRollable, int ticketPrice, bool isBuyTicketable)
    {
        RollPriceText.Text = $"x {price}";
        BuyTicketPriceText.Text = $"{ticketPrice}";
        // Each flag drives its pair of buttons in opposite senses. Setting one button alone
        // through its own setter can leave both or neither of a pair on screen.
        SetRollButtonActive(isRollable);
        SetRollDisabledButtonActive(!isRollable);
        SetBuyTicketButtonActive(isBuyTicketable);
        SetBuyTicketDisabledButtonActive(!isBuyTicketable);
    }

    public void SetToyStarRating(int score)
    {
        // Indexes start at 0, so a score of 3 lights the icons 0, 1 and 2 and turns the rest off.
        // A score of 0 turns all of them off, and one above the number of icons lights them all.
        foreach (var (index, star) in ToyRateStarIcons.Index())
            star.SetActive(index < score);
    }

    /// <summary>
    /// Writes name, stars, logo and both badges together, so nothing of the toy shown before can
    /// remain. A new preview field belongs here too, and ClearToyPreview then blanks it as well.
    /// </summary>
    public void SetToyPreview(string name, int stars, Sprite? seriesLogo, bool isNew, bool isSecret)
    {
        SetToyCharcterNameText(name);
        SetToyStarRating(stars);
        SetToySeriesLogo(seriesLogo);
        SetNewToyBadgeActive(isNew);
        SetSecretToyBadgeActive(isSecret);
    }

    /// <summary>
    /// Goes through the same setter with empty values: the 0 stars switch off every star icon, and
    /// the null takes the logo's sprite away.
    /// </summary>
    public void ClearToyPreview() => SetToyPreview("", stars: 0, seriesLogo: null, isNew: false, isSecret: false);

    public void SetToyCharcterNameText(string name) => ToyCharacterNameText.Text = name;
    public void SetToySeriesLogo(Sprite? sprite) => ToySeriesLogo.Sprite = sprite;
    public void SetUnlockTgmSeriesLogo(Sprite? sprite) => UnlockTgmSeriesLogo.Sprite = sprite;
    public void SetNewToyBadgeActive(bool active) => NewToyBadge.SetActive(active);
    public void SetSecretToyBadgeActive(bool active) => SecretToyBadge.SetActive(active);
    public void SetNextButtonActive(bool active) => NextButton.Node.SetActive(active);
    public void SetPrevButtonActive(bool active) => PrevButton.Node.SetActive(active);
    public void SetRollButtonActive(bool active) => RollButton.Node.SetActive(active);
    public void SetRollDisabledButtonActive(bool active) => RollDisabledButton.Node.SetActive(active);
    public void SetBuyTicketButtonActive(bool active) => BuyTicketButton.Node.SetActive(active);
    public void SetBuyTicketDisabledButtonActive(bool active) => BuyTicketDisabledButton.Node.SetActive(active);
    /// <summary>
    /// Moves the guide without playing it. The roll sets the position first and then calls
    /// ShowUnboxingGuide, so the gesture plays at the box being offered.
    /// </summary>
    public void SetUnboxingGuidePosition(Vector3 position) => UnboxingGuide.Node.Position = position;
    public void ShowUnboxingGuide() => UnboxingGuide.Play();
    public void HideUnboxingGuide() => UnboxingGuide.Stop();

    protected override void OnInit()
    {
        base.OnInit();
        UnboxingGuide.Init();
        // Blanks whatever the preview nodes were built with, so no placeholder toy shows before
        // the first prize.
        ClearToyPreview();
        SwitchGachaShopPanel(GachaShopPanel.None);
    }

    protected override void OnShow()
    {
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(NextButton, () => OnNextButtonClicked?.Invoke());
        Listen(PrevButton, () => OnPrevButtonClicked?.Invoke());
        Listen(RerollButton, () => OnRerollButtonClicked?.Invoke());
        Listen(CollectionButton, () => OnCollectionButtonClicked?.Invoke());
        Listen(ClaimTgmButton, () => OnClaimTgmButtonClicked?.Invoke());
        Listen(RollButton, () => OnRollButtonClicked?.Invoke());
        Listen(RollDisabledButton, () => OnRollDisabledButtonClicked?.Invoke());
        Listen(BuyTicketButton, () => OnBuyTicketButtonClicked?.Invoke());
        Listen(BuyTicketDisabledButton, () => OnBuyTicketDisabledButtonClicked?.Invoke());
    }
}
