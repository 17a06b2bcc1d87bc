/*
 * Fills the settings view from the audio manager, the setting data and the device, and sends each
 * change straight back. The stored values say muted while the switches say on, so both directions
 * negate the value. PrepareScreen reads the state in, the toggle handlers write it out, and the
 * link buttons open addresses from the app config.
 */
namespace KvGame;

/// <summary>The settings. A switch takes effect at once and reaches the file with the next save.</summary>
public sealed class SettingsScreenController : KvScreenController<SettngsUIScreen>
{
    /// <summary>
    /// Read from the config at each use, so nothing is cached here.
    /// </summary>
    private static AppUrlConfig Links => Game.Config.App.Url;

    private IDevice Device => World.Services.Get<IDevice>();

    protected override void PrepareScreen(object? data)
    {
        // A muted channel shows as a switch that is off. The view sets its switches without
        // notifying, so filling them does not call the toggle handlers.
        View.SetMusicToggle(!AudioManager.Instance.IsMusicMuted);
        View.SetSfxToggle(!AudioManager.Instance.IsSfxMuted);
        View.SetVibrationToggle(!Game.Data.Setting.IsVibrationMuted);
        View.SetVersionText(Device.AppVersion);
    }

    protected override void AddUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked += OnCloseButtonClicked;
        View.OnSupportButtonClicked += OnSupportButtonClicked;
        View.OnPrivacyButtonClicked += OnPrivacyButtonClicked;
        View.OnTermsButtonClicked += OnTermsButtonClicked;
        View.OnYoutubeButtonClicked += OnYoutubeButtonClicked;
        View.OnTiktokButtonClicked += OnTiktokButtonClicked;
        View.OnMusicToggleClicked += OnMusicToggleClicked;
        View.OnSfxToggleClicked += OnSfxToggleClicked;
        View.OnVibrationToggleClicked += OnVibrationToggleClicked;
    }

    /// <summary>
    /// Mirrors AddUIScreenEventHandlers line for line. A handler left out would be called twice for
    /// each change once it is added to the same view again.
    /// </summary>
    protected override void RemoveUIScreenEventHandlers()
    {
        View.OnCloseButtonClicked -= OnCloseButtonClicked;
        View.OnSupportButtonClicked -= OnSupportButtonClicked;
        View.OnPrivacyButtonClicked -= OnPrivacyButtonClicked;
        View.OnTermsButtonClicked -= OnTermsButtonClicked;
        View.OnYoutubeButtonClicked -= OnYoutubeButtonClicked;
        View.OnTiktokButtonClicked -= OnTiktokButtonClicked;
        View.OnMusicToggleClicked -= OnMusicToggleClicked;
        View.OnSfxToggleClicked -= OnSfxToggleClicked;
        View.OnVibrationToggleClicked -= OnVibrationToggleClicked;
    }

    /// <summary>
    /// The switch reports its new position, so true, for on, becomes a mute of false.
    /// </summary>
    private static void OnMusicToggleClicked(bool value) => AudioManager.Instance.SetMusicMute(!value);

    private static void OnSfxToggleClicked(bool value) => AudioManager.Instance.SetSfxMute(!value);

    private static void OnVibrationToggleClicked(bool value) => Game.Data.Setting.SetVibrationMute(!value);

    private void OnCloseButtonClicked() => ScreenManager.Instance.CloseScreen(ScreenId);

    private void OnSupportButtonClicked() => OutsideLink.Open(World, Links.SupportUrl);

    private void OnPrivacyButtonClicked() => OutsideLink.Open(World, Links.PrivacyUrl);

    private void OnTermsButtonClicked() => OutsideLink.Open(World, Links.TermsUrl);

    private void OnYoutubeButtonClicked() => OutsideLink.Open(World, Links.YoutubeUrl);

    private void OnTiktokButtonClicked() => OutsideLink.Open(World, Links.TiktokUrl);
}
