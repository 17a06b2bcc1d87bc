/*
 * Holds the mute switches for music, sound effects and vibration; they start as false, so nothing
 * is muted until a setter is called with true.
 */
namespace KvGame;

/// <summary>The switches of the settings screen.</summary>
public sealed class SettingBaseSavedata
{
    public bool IsAudioMusicMuted { get; private set; }
    public bool IsAudioSfxMuted { get; private set; }
    public bool IsVibrationMuted { get; private set; }

    public void SetAudioMusicMute(bool isMuted) => IsAudioMusicMuted = isMuted;
    public void SetAudioSfxMute(bool isMuted) => IsAudioSfxMuted = isMuted;
    public void SetVibrationMute(bool isMuted) => IsVibrationMuted = isMuted;
}
