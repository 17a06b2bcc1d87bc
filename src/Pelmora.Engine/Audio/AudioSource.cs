namespace Pelmora.Engine.Audio;

/// <summary>A channel that plays one clip of its own and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public bool Loops { get; set; }

    /// <summary>The clip that was started last and has not been stopped.</summary>
    public AudioClip? Clip { get; private set; }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        World.Host.Audio.Play(this, clip, Loops);
    }

    public void PlayOneShot(AudioClip clip) => World.Host.Audio.PlayOneShot(this, clip);

    public void Stop()
    {
        Clip = null;
        World.Host.Audio.Stop(this);
    }
}
