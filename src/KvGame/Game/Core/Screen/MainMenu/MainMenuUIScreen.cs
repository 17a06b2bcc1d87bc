/*
 * Draws the main menu and reports its clicks, with no game rules of its own. Clicks leave as
 * events that the controller subscribes to, and state comes in through the setters and
 * UpdateScreenMode. The mode is pulled from TargetController rather than passed in, so the
 * controller must be attached and its CurrentMode stored before the update. OnInit puts arrows,
 * badges and the ticket amount into an empty state, and OnShow connects the buttons. The class
 * also implements ICarouselView and IUnboxingGuideView, so it can be handed to code that knows
 * only those interfaces.
 */
using static KvGame.MainMenuScreenController;

namespace KvGame;

/// <summary>The main menu's canvas: one group of panels for each mode.</summary>
public sealed class MainMenuUIScreen : KvUIScreen<MainMenuScreenController>, ICarouselView, IUnboxingGuideView
{
    /// <summary>
    /// These events are raised by the listeners that OnShow sets up. An event without a subscriber
    /// is null, and its click does nothing.
    /// </summary>
    public event Action? OnGalleryButtonClicked;
    public event Action? OnInventoryButtonClicked;
    public event Action? OnCollectionButtonClicked;
    public event Action? OnDollShopButtonClicked;
    public event Action? OnGachaShopButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnDailyRewardButtonClicked;
    public event Action? OnSettingButtonClicked;
    public event Action? OnNextButtonClicked;
    public event Action? OnPrevButtonClicked;
    public event Action? OnAdClaimButtonClicked;
    public event Action? OnRejectAdButtonClicked;
    public event Action? OnClaimDvmButtonClicked;
    /// <summary>
    /// One event serves both ticket rewards; the controller decides which of them is claimed.
    /// </summary>
    public event Action? OnClaimGachaTicketButtonClicked;

    /// <summary>
    /// There is one group for each value of ScreenMode. A new mode needs a group here and a line in
    /// UpdateScreenMode, or no group is visible while it lasts.
    /// </summary>
    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LockModeUI { get; init; }
    public required KvUIElement SecretRareModeUI { get; init; }
    public required KvUIElement ClaimDvmModeUI { get; init; }
    public required KvUIElement ClaimGachaTicketModeUI { get; init; }

    public required Button GalleryButton { get; init; }
    public required Button InventoryButton { get; init; }
    public required Button CollectionButton { get; init; }
    public required Button DollShopButton { get; init; }
    public required Button GachaShopButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required Button DailyRewardButton { get; init; }
    public required Button SettingButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button PrevButton { get; init; }
    public required Button AdClaimButton { get; init; }
    public required Button RejectAdButton { get; init; }
    public required Button ClaimDvmButton { get; init; }
    public required Button ClaimGachaTicketButton { get; init; }

    public required RectNode DvmParentPoint { get; init; }
    public required RectNode DollboxParentPoint { get; init; }
    public required RectNode ClaimDvmCanvas { get; init; }
    public required RectNode UnlockDvmCanvas { get; init; }
    public required Image UnlockDvmSeriesLogo { get; init; }
    public required Label ClaimGachaTicketAmountText { get; init; }
    public required RectNode ClaimGachaTicketEffectPoint { get; init; }
    public required RectNode ClaimGachaTicketPopPoint { get; init; }
    public required Node GalleryNotificationBadge { get; init; }
    public required Node CollectionNotificationBadge { get; init; }
    public required Node DailyRewardNotificationBadge { get; init; }
    public required GuestureGuide UnboxingGuide { get; init; }

    /// <summary>
    /// Each group is compared with the current mode, so one is visible at a time: in SecretRare,
    /// SecretRareModeUI is shown and the other four are hidden. With no target controller the mode
    /// is null, which equals no value, and all five are hidden.
    /// </summary>
    public void UpdateScreenMode()
    {
        var mode = TargetController?.CurrentMode;
        NormalModeUI.SetVisible(mode == ScreenMode.Normal);
        LockModeUI.SetVisible(mode == ScreenMode.Lock);
        SecretRareModeUI.SetVisible(mode == ScreenMode.SecretRare);
        ClaimDvmModeUI.SetVisible(mode == ScreenMode.ClaimDvm);
        ClaimGachaTicketModeUI.SetVisible(mode == ScreenMode.ClaimGachaTicket);
    }

    public void SetNextButtonActive(bool isActive) => NextButton.Node.SetActive(isActive);

    public void SetPrevButtonActive(bool isActive) => PrevButton.Node.SetActive(isActive);

    /// <summary>
    /// Null is accepted and leaves the image without a sprite.
    /// </summary>
    public void SetUnlockDvmSeriesLogo(Sprite? sprite) => UnlockDvmSeriesLogo.Sprite = sprite;

    public void SetUnlockDvmCanvasPosition(Vector3 position) => UnlockDvmCanvas.Position = position;

    public void SetClaimDvmCanvasPosition(Vector3 position) => ClaimDvmCanvas.Position = position;

    public void SetClaimDvmCanvasScale(Vector3 scale) => ClaimDvmCanvas.LocalScale = scale;

    /// <summary>
    /// The amount follows a fixed prefix, so 3 reads as "x 3".
    /// </summary>
    public void SetClaimGachaTicketAmountText(int amount) => ClaimGachaTicketAmountText.Text = $"x {amount}";

    public void SeGalleryNotificationBadgeActive(bool isActive) => GalleryNotificationBadge.SetActive(isActive);

    public void SetCollectionNotificationBadgeActive(bool isActive) => CollectionNotificationBadge.SetActive(isActive);

    public void SetDailyRewardNotificationBadgeActive(bool isActive) => DailyRewardNotificationBadge.SetActive(isActive);

    /// <summary>
    /// This moves the guide's node only; playing and stopping it are separate calls.
    /// </summary>
    public void SetUnboxingGuidePosition(Vector3 position) => UnboxingGuide.Node.Position = position;

    public void ShowUnboxingGuide() => UnboxingGuide.Play();

    public void HideUnboxingGuide() => UnboxingGuide.Stop();

    /// <summary>
    /// The starting state has no arrows and no badges, so none is offered before a caller has set
    /// the real values.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        UnboxingGuide.Init();
        SetNextButtonActive(false);
        SetPrevButtonActive(false);
        SetClaimGachaTicketAmountText(0);
        SeGalleryNotificationBadgeActive(false);
        SetCollectionNotificationBadgeActive(false);
        SetDailyRewardNotificationBadgeActive(false);
    }

    /// <summary>
    /// The lambdas look the event up at the time of the click, so a handler added or removed after
    /// OnShow is still respected. Passing the event's delegate itself would fix the subscribers of
    /// that moment.
    /// </summary>
    protected override void OnShow()
    {
        Listen(GalleryButton, () => OnGalleryButtonClicked?.Invoke());
        Listen(InventoryButton, () => OnInventoryButtonClicked?.Invoke());
        Listen(CollectionButton, () => OnCollectionButtonClicked?.Invoke());
        Listen(DollShopButton, () => OnDollShopButtonClicked?.Invoke());
        Listen(GachaShopButton, () => OnGachaShopButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(DailyRewardButton, () => OnDailyRewardButtonClicked?.Invoke());
        Listen(SettingButton, () => OnSettingButtonClicked?.Invoke());
        Listen(NextButton, () => OnNextButtonClicked?.Invoke());
        Listen(PrevButton, () => OnPrevButtonClicked?.Invoke());
        Listen(AdClaimButton, () => OnAdClaimButtonClicked?.Invoke());
        Listen(RejectAdButton, () => OnRejectAdButtonClicked?.Invoke());
        Listen(ClaimDvmButton, () => OnClaimDvmButtonClicked?.Invoke());
        Listen(ClaimGachaTicketButton, () => OnClaimGachaTicketButtonClicked?.Invoke());
    }
}
