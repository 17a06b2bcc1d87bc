namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>One playing of a clip. It waits in silence until its sound has been synthesised.</summary>
internal sealed class Voice(AudioSource source, Task<Sound?> sound, bool isOneShot, bool loop)
{
    // Every change of loudness is spread over up to 30 ms, since a sudden one is heard as a click.
    private const float GainStep = 1 / (0.03f * Sound.SampleRate);

    // A loop's first frame holds the ringing of its last, so it has to fade in.
    private float gain = loop ? 0 : GainOf(source);
    private int position;
    private bool isStopping;

    public bool IsChannelOf(AudioSource other) => !isOneShot && source == other;

    public bool IsAboutToPlay(AudioSource other, Task<Sound?> otherSound) =>
        isOneShot && position == 0 && source == other && sound == otherSound;

    public void Stop() => isStopping = true;

    /// <returns>Whether there is more to play.</returns>
    public bool MixInto(Span<Vector2> frames, bool isPaused)
    {
        if (!sound.IsCompleted || (isPaused && gain == 0))
            return !isStopping;

        if (sound.Result is not { } samples)
            return false;

        var target = isStopping || isPaused ? 0 : GainOf(source);
        foreach (ref Vector2 frame in frames)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += samples[position++] * gain;
            if (position < samples.Length)
                continue;

            if (!loop)
                return false;

            position = 0;
        }

        return !isStopping || gain > 0;
    }

    private static float GainOf(AudioSource source) => source.IsMuted ? 0 : source.Volume;
}
