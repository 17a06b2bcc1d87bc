/*
 * Plays music and effects on two looping channels and tracks which screen's music should sound. A
 * screen's clip is loaded first, then played, stopped and unloaded; stopping must come before
 * unloading, because StopBgm finds the clip through the loaded entry. Direct calls to PlayMusic
 * and StopMusic leave the remembered screen music alone, which is what lets ResumeBgm return to
 * it.
 */
namespace KvGame;

/// <summary>The game's two channels, music and effects, and the music of the open screens.</summary>
public sealed class AudioManager : KvManager<AudioManager>
{
    private readonly Dictionary<ScreenIdentifier, AudioClip> loadedBgm = [];
    /// <summary>
    /// Clips in the order they were started; the last one is the fallback once the current music
    /// has been stopped.
    /// </summary>
    private readonly List<AudioClip> bgmPlaylists = [];
    private AudioClip? currentPlayingBgm;
    /// <summary>
    /// Lets one load run at a time. A request made meanwhile ends without loading and is not
    /// queued.
    /// </summary>
    private bool isLoadingBgmScreen;

    public bool IsMusicMuted => Music.IsMuted;

    public bool IsSfxMuted => Sfx.IsMuted;

    /// <summary>
    /// Created on first read, taking volume and mute state from configuration and settings at that
    /// moment, so both must be loaded by then.
    /// </summary>
    private AudioSource Music =>
        field ??= CreateChannel("MusicAudioSource", Game.Config.Audio.MusicVolume, Game.Data.Setting.IsAudioMusicMuted);

    private AudioSource Sfx =>
        field ??= CreateChannel("SfxAudioSource", Game.Config.Audio.SfxVolume, Game.Data.Setting.IsAudioSfxMuted);

    public IEnumerator LoadBgmAsync(ScreenIdentifier screenId)
    {
        // The validity check also protects BgmReferenceOf, which indexes the screen list directly.
        if (!screenId.IsValid() || loadedBgm.ContainsKey(screenId) || isLoadingBgmScreen)
            yield break;
        isLoadingBgmScreen = true;
        Logger.Log(this, $"Load Bgm Screen Async > screen id {screenId.Id} > start");
        yield return AssetManager.Instance.LoadAssetAsync(BgmReferenceOf(screenId), clip => loadedBgm[screenId] = clip);
        // The callback runs only on success, so the presence of the entry tells how the load
        // ended.
        Logger.Outcome(this, $"Load Bgm Screen Async > screen id {screenId.Id}", loadedBgm.ContainsKey(screenId));
        isLoadingBgmScreen = false;
    }

    public void UnloadBgm(ScreenIdentifier screenId)
    {
        // Removing the entry first pairs one release with one successful load, however often this
        // is called.
        if (!loadedBgm.Remove(screenId))
            return;
        Logger.Log(this, $"Unload Bgm Screen > screen id {screenId.Id}");
        AssetManager.Instance.ReleaseAsset(BgmReferenceOf(screenId));
    }

    /// <summary>Plays a screen's music. A screen without any keeps what plays, or falls back on the last that did.</summary>
    public void PlayBgm(ScreenIdentifier screenId)
    {
        if (loadedBgm.TryGetValue(screenId, out var clip))
        {
            // Music shared by two screens plays on without a restart.
            if (clip == currentPlayingBgm)
                return;
            Logger.Log(this, $"Play Bgm Screen > screen id {screenId.Id}");
            bgmPlaylists.Add(clip);
            PlayMusic(currentPlayingBgm = clip);
        }
        else if (screenId.IsValid() && currentPlayingBgm is null && bgmPlaylists is [.., var last])
        {
            Logger.Log(this, "Play Bgm Screen > from bgm playlist");
            PlayMusic(currentPlayingBgm = last);
        }
    }

    /// <summary>
    /// Takes the screen's clip off the playlist, and silences the channel only if that clip is the
    /// current one. With A then B started, stopping B leaves A on the list, and a later PlayBgm for
    /// a valid screen without music starts A.
    /// </summary>
    public void StopBgm(ScreenIdentifier screenId)
    {
        if (!loadedBgm.TryGetValue(screenId, out var clip) || !bgmPlaylists.Remove(clip))
            return;
        Logger.Log(this, $"Stop Bgm Screen > screen id {screenId.Id}");
        if (clip != currentPlayingBgm)
            return;
        StopMusic();
        currentPlayingBgm = null;
    }

    /// <summary>Returns to the screen's music after <see cref="PlayMusic"/> or <see cref="StopMusic"/>.</summary>
    public void ResumeBgm()
    {
        if (currentPlayingBgm is null)
            return;
        Logger.Log(this, "Resume Bgm");
        PlayMusic(currentPlayingBgm);
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is not null)
            Music.Play(clip);
    }

    public void StopMusic() => Music.Stop();

    public void PlayOneShotSFX(AudioClip? clip)
    {
        if (clip is not null)
            Sfx.PlayOneShot(clip);
    }

    /// <summary>Loops an effect until <see cref="StopSFX"/>.</summary>
    public void PlaySFX(AudioClip? clip)
    {
        if (clip is not null)
            Sfx.Play(clip);
    }

    public void StopSFX() => Sfx.Stop();

    /// <summary>
    /// The inner assignment mutes the channel and passes the same value on to the settings.
    /// </summary>
    public void SetMusicMute(bool isMute) => Game.Data.Setting.SetAudioMusicMute(Music.IsMuted = isMute);

    public void SetSfxMute(bool isMute) => Game.Data.Setting.SetAudioSfxMute(Sfx.IsMuted = isMute);

    public void ToggleMusicMute() => SetMusicMute(!IsMusicMuted);

    public void ToggleSfxMute() => SetSfxMute(!IsSfxMuted);

    /// <summary>
    /// Reading both properties creates the channels now instead of at the first sound.
    /// </summary>
    protected override void OnInit() => _ = (Music, Sfx);

    private static AssetReference<AudioClip> BgmReferenceOf(ScreenIdentifier screenId) =>
        Game.Config.Screen.Screens[screenId.Id].BgmReference;

    private AudioSource CreateChannel(string name, float volume, bool isMuted) =>
        Node.AddChild(new Node(name)).Add(new AudioSource { Loops = true, Volume = volume, IsMuted = isMuted });
}
