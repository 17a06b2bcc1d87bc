namespace Pelmora.Desktop;

/// <summary>Where sound goes on a machine with no audio device.</summary>
internal sealed class Silence : IAudioOutput
{
    public void Play(AudioSource source, AudioClip clip, bool loop) { }

    public void PlayOneShot(AudioSource source, AudioClip clip) { }

    public void Stop(AudioSource source) { }
}
