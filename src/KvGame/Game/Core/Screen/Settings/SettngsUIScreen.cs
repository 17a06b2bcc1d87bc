/*
 * Shows the settings canvas and turns its controls into events. The setters carry values in and
 * the events carry the player's changes out, with OnShow linking each control to its event. The
 * view keeps no state beyond its controls, and the rule that on means not muted lives in the
 * controller.
 */
namespace KvGame;

/// <summary>Three switches, five links and the version.</summary>
public sealed class SettngsUIScreen : KvUIScreen
{
    public event Action? OnCloseButtonClicked;
    public event Action? OnSupportButtonClicked;
    public event Action? OnPrivacyButtonClicked;
    public event Action? OnTermsButtonClicked;
    public event Action? OnYoutubeButtonClicked;
    public event Action? OnTiktokButtonClicked;
    /// <summary>
    /// The argument is the switch's new position, true for on.
    /// </summary>
    public event Action<bool>? OnMusicToggleClicked;
    public event Action<bool>? OnSfxToggleClicked;
    public event Action<bool>? OnVibrationToggleClicked;

    public required Button CloseButton { get; init; }
    public required Button SupportButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Button TermsButton { get; init; }
    public required Button YoutubeButton { get; init; }
    public required Button TiktokButton { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle SfxToggle { get; init; }
    public required Toggle VibrationToggle { get; init; }
    public required Label VersionText { get; init; }

    /// <summary>
    /// SetWithoutNotify keeps a value set by code from coming back as a player's change.
    /// </summary>
    public void SetMusicToggle(bool isOn) => MusicToggle.SetWithoutNotify(isOn);

    public void SetSfxToggle(bool isOn) => SfxToggle.SetWithoutNotify(isOn);

    public void SetVibrationToggle(bool isOn) => VibrationToggle.SetWithoutNotify(isOn);

    public void SetVersionText(string version) => VersionText.Text = version;

    protected override void OnShow()
    {
        Listen(CloseButton, () => OnCloseButtonClicked?.Invoke());
        Listen(SupportButton, () => OnSupportButtonClicked?.Invoke());
        Listen(PrivacyButton, () => OnPrivacyButtonClicked?.Invoke());
        Listen(TermsButton, () => OnTermsButtonClicked?.Invoke());
        Listen(YoutubeButton, () => OnYoutubeButtonClicked?.Invoke());
        Listen(TiktokButton, () => OnTiktokButtonClicked?.Invoke());
        // The toggle's value is handed on as it is. The event is looked up at each change, so it
        // may have gained or lost handlers since OnShow.
        Listen(MusicToggle, isOn => OnMusicToggleClicked?.Invoke(isOn));
        Listen(SfxToggle, isOn => OnSfxToggleClicked?.Invoke(isOn));
        Listen(VibrationToggle, isOn => OnVibrationToggleClicked?.Invoke(isOn));
    }
}
