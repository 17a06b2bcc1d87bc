/*
 * Owns the gallery's current mode and passes the player's requests to the strip, the editor and
 * the live show. Viewing switches the mode directly, while editing and live shows switch it only
 * when their controller reports that it has started or ended. SetScreenMode is the one place that
 * changes the mode, and it also moves the showcase and refreshes the view. PrepareScreen and
 * ResetScreen bracket a visit, and the order of calls inside both matters.
 */
namespace KvGame;

/// <summary>The gallery. Its strip, editor and live show report here, and only this changes the mode.</summary>
public sealed partial class GalleryScreenController : AdRewardScreenController<GalleryUIScreen>
{
    private const float PlacementDuration = 0.5f;

    public enum ScreenMode
    {
        Normal,
        View,
        Edit,
        Live,
        Lock,
    }

    public required ShowcaseContainerController ShowcaseContainerController { get; init; }
    public required ShowcaseEditorController ShowcaseEditorController { get; init; }
    public required ShowcaseLiveController ShowcaseLiveController { get; init; }
    public required AudioClip CaptureSound { get; init; }

    public GalleryUIScreen? GalleryUIScreen => ActiveView;
    public ScreenMode CurrentMode { get; private set; }

    protected override string AdRewardScreenName => "gallery";

    private ShowcaseContainerController Strip => ShowcaseContainerController;
    private ShowcaseEditorController Editor => ShowcaseEditorController;
    private ShowcaseLiveController Live => ShowcaseLiveController;

    public void OpenShowcaseViewMode()
    {
        if (CurrentMode == ScreenMode.Normal)
            LeaveNormalMode(ScreenMode.View);
    }

    public void CloseShowcaseViewMode()
    {
        if (CurrentMode != ScreenMode.View)
            return;

        SetScreenMode(ScreenMode.Normal);
        Strip.ShowEarnPanel();
    }

    public void CaptureShowcase()
    {
        if (CurrentMode == ScreenMode.View)
            StartRoutine(CaptureScreenRoutine());
    }

    /// <summary>
    /// The mode is not set here, because StartEdit may decline. It changes when the editor raises
    /// OnEditStarted, so a declined request leaves normal mode untouched.
    /// </summary>
    public void OpenShowcaseEditMode()
    {
        if (CurrentMode == ScreenMode.Normal)
            Editor.StartEdit(Strip.GetCurrentShowcase());
    }

    /// <summary>
    /// StopEdit discards nothing here, as it runs only after a successful save. Its OnEditEnded
    /// event then brings back normal mode; a failed save stays in edit mode.
    /// </summary>
    public void SaveShowcase()
    {
        if (CurrentMode == ScreenMode.Edit && Editor.SvaeEditing())
            Editor.StopEdit();
    }

    public void OpenShowcaseLiveMode()
    {
        if (CurrentMode == ScreenMode.Normal)
            Live.StartLive(Strip.GetCurrentShowcase());
    }

    public void ClaimLiveReward(bool bonusReward)
    {
        if (CurrentMode == ScreenMode.Live)
            Live.ClaimLiveReward(bonusReward);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Strip.Init();
        Editor.Init();
    }

    protected override IEnumerator OnLoadAssetsAsync(object? data) => Strip.LoadContainersAsync(data);

    protected override void OnUnloadAssets() => Strip.UnloadContainers();

    protected override void OnActivate(object? data)
    {
        base.OnActivate(data);
        Strip.DetectNewClaimableShowcase();
        AdManager.Instance.ShowBanner();
    }

    protected override void OnDeactivate()
    {
        AdManager.Instance.HideBanner();
        base.OnDeactivate();
    }

    /// <summary>
    /// Placement is worked out again here because it depends on the ad-removal flag, which can
    /// differ from the value used last time.
    /// </summary>
    protected override void OnFocus()
    {
        Strip.UpdateUIScreen();
        Strip.UpdatePanel();
        AdjustGalleryParentPosition();
    }

    protected override void OnAdRewardClaimed() => Strip.UpdatePanel();

    /// <summary>
    /// The view needs its controller before SetScreenMode, since UpdateScreenMode does nothing
    /// without one. The containers come before it too, because placement reads the current
    /// showcase.
    /// </summary>
    protected override void PrepareScreen(object? data)
    {
        View.SetTargetController(this);
        Strip.SetupUIScreen(View);
        Editor.SetupUIScreen(View);
        Live.SetupUIScreen(View);
        Strip.SetupContainers(data);
        AddControllerEventHandlers();
        SetScreenMode(ScreenMode.Normal);
    }

    /// <summary>
    /// Handlers go first, so the end events raised by StopLive and StopEdit do not set a mode on a
    /// screen being torn down. StopEdit must precede Editor.ResetUIScreen, because it returns early
    /// once the screen is gone.
    /// </summary>
    protected override void ResetScreen()
    {
        RemoveControllerEventHandlers();
        Live.StopLive();
        Editor.StopEdit();
        Strip.ResetContainers();
        Strip.ResetUIScreen();
        Editor.ResetUIScreen();
        Live.ResetUIScreen();
    }

    private void SetScreenMode(ScreenMode newMode)
    {
        CurrentMode = newMode;
        AdjustGalleryParentPosition();
        View.UpdateScreenMode();
    }

    private void LeaveNormalMode(ScreenMode newMode)
    {
        SetScreenMode(newMode);
        Strip.HideEarnPanel();
    }

    /// <summary>
    /// In edit mode the floor is raised by the tray's height: with the bottom edge at -5 and a tray
    /// 2 high, EditY receives -3. Other modes pass the bare edge, here -5, to DefaultY.
    /// </summary>
    private void AdjustGalleryParentPosition()
    {
        var placement = ShowcasePlacement.Of(Strip.GetCurrentShowcase());
        var (floor, tray) = (View.ScreenBottomEdge.Position.Y, View.InventoryPanel.LayoutRect.WorldRect.Height);
        var y = CurrentMode == ScreenMode.Edit
            ? placement.EditY(floor + tray)
            : placement.DefaultY(floor, Game.Data.Player.RemoveAds);
        var parent = Strip.ActiveTransformParent;
        // The parent is its own tween id, so a quick second mode change replaces the running move
        // instead of competing with it.
        Tween.Kill(parent);
        parent.TweenPosition(new Vector3(0, y, 0), PlacementDuration).WithId(parent);
    }

    /// <summary>
    /// The button and banner are hidden before the wait so that they are out of the frame when the
    /// picture is taken. Both are restored before the result is checked, so a failed capture brings
    /// them back as well.
    /// </summary>
    private IEnumerator CaptureScreenRoutine()
    {
        View.SetCaptureButtonActive(false);
        AdManager.Instance.HideBanner();
        yield return Wait.EndOfFrame;

        var isTaken = Screenshot.Take(this);
        View.SetCaptureButtonActive(true);
        AdManager.Instance.ShowBanner();
        if (!isTaken)
            yield break;

        AudioManager.Instance.PlayOneShotSFX(CaptureSound);
        Logger.Log(this, "Screen Captured !!");
    }
}
