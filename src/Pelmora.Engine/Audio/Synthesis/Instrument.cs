namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Makes the samples of one note. It eases in and out, so that no note can click.</summary>
public abstract class Instrument
{
    /// <summary>Seconds from silence to full strength.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds for which a note rings on after it is let go.</summary>
    public required double Release { get; init; }

    public float[] Play(Note note)
    {
        var samples = new float[Sound.FramesIn(note.Seconds + Release)];
        Vibrate(note, samples);

        var attack = Math.Min(Sound.FramesIn(Attack), samples.Length);
        for (var i = 0; i < attack; i++)
            samples[i] *= Ease((float)i / attack);

        var release = Sound.FramesIn(Release);
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= Ease((float)i / release);

        return samples;
    }

    protected abstract void Vibrate(Note note, float[] samples);

    /// <summary>The factor by which each sample shrinks, to fall to about a third in the given time.</summary>
    protected static float FallPerSample(double decaySeconds) => (float)Math.Exp(-1 / (decaySeconds * Sound.SampleRate));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
