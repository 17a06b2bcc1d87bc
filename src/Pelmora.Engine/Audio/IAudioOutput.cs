namespace Pelmora.Engine.Audio;

/// <summary>Where sound goes. A source's volume and mute switch apply live to everything it plays.</summary>
public interface IAudioOutput
{
    /// <summary>Replaces the source's own clip, from the beginning.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    void PlayOneShot(AudioSource source, AudioClip clip);

    /// <summary>Stops the source's own clip; its one-shots ring out.</summary>
    void Stop(AudioSource source);
}
