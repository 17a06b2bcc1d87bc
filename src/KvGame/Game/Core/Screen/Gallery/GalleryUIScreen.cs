/*
 * Shows the widgets that fit the gallery's current mode and reports button clicks as events. The
 * mode itself stays with the controller: SetTargetController supplies it once, and
 * UpdateScreenMode reads it back on each change. OnInit puts panels, inventory and live widgets in
 * their starting state, and OnShow attaches the buttons to the events.
 */
using static KvGame.GalleryScreenController;

namespace KvGame;

/// <summary>The gallery's canvas: one group of widgets for each mode.</summary>
public sealed partial class GalleryUIScreen : AdRewardUIScreen, ICarouselView
{
    private GalleryScreenController? targetController;

    public event Action? OnBackButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnExitViewModeButtonClicked;
    public event Action? OnCaptureButtonClicked;

    /// <summary>The line above which the showcase must stand.</summary>
    public required Node ScreenBottomEdge { get; init; }

    /// <summary>Where the showcase slides in from.</summary>
    public required Node ShowcaseParentPoint { get; init; }

    public required KvUIElement NormalModeUI { get; init; }
    public required KvUIElement LockModeUI { get; init; }
    public required KvUIElement ViewModeUI { get; init; }
    public required KvUIElement EditModeUI { get; init; }
    public required KvUIElement LiveModeUI { get; init; }
    public required Button BackButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required Button ExitViewModeButton { get; init; }
    public required Button CaptureButton { get; init; }

    /// <summary>
    /// The first controller is kept and later calls change nothing, so repeated screen preparation
    /// is harmless.
    /// </summary>
    public void SetTargetController(GalleryScreenController controller) => targetController ??= controller;

    public void UpdateScreenMode()
    {
        // Without a controller there is no mode to read, and the widgets stay as they are.
        if (targetController is not { CurrentMode: var mode })
            return;

        NormalModeUI.SetVisible(mode == ScreenMode.Normal);
        LockModeUI.SetVisible(mode == ScreenMode.Lock);
        ViewModeUI.SetVisible(mode == ScreenMode.View);
        EditModeUI.SetVisible(mode == ScreenMode.Edit);
        LiveModeUI.SetVisible(mode == ScreenMode.Live);

        // These two serve several modes, so they belong to no group.
        BackButton.Node.SetActive(mode is not (ScreenMode.View or ScreenMode.Lock));
        // Locked mode keeps the coins but loses the back button, edit mode does the reverse, and
        // view mode hides both.
        CoinPanel.SetVisible(mode is not (ScreenMode.View or ScreenMode.Edit));
        // Called for each mode, so leaving edit mode is what sends the panel back down.
        SlideInventoryPanel(isUp: mode == ScreenMode.Edit);
    }

    public void SetCaptureButtonActive(bool active) => CaptureButton.Node.SetActive(active);

    protected override void OnInit()
    {
        base.OnInit();
        InitPanels();
        InitInventory();
        InitLive();
    }

    /// <summary>
    /// Clicks reach the controller only through these events, so a new button needs a Listen call
    /// here or in one of the two helpers.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(ExitViewModeButton, () => OnExitViewModeButtonClicked?.Invoke());
        Listen(CaptureButton, () => OnCaptureButtonClicked?.Invoke());
        Listen(SaveButton, () => OnSaveButtonClicked?.Invoke());
        ListenToPanels();
        ListenToLive();
    }
}
