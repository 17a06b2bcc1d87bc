namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>A sum of sine waves, each at a multiple of the note's frequency and dying away at its own pace.</summary>
internal sealed class ToneInstrument(params (double Ratio, float Gain, double Decay)[] partials) : Instrument
{
    private const double VibratoRate = 5.2;
    private const double VibratoOnset = 0.4;

    // Anything much higher would fold back as an unrelated pitch.
    private const double HighestFrequency = 0.4 * Sound.SampleRate;
    private const float Inaudible = 1e-5f;

    /// <summary>How far the pitch wavers, as a fraction of the frequency.</summary>
    public double Vibrato { get; init; }

    protected override void Vibrate(Note note, float[] samples)
    {
        var cycles = CountCycles(note, samples.Length);
        var top = Pitches.Frequency(Math.Max(note.Pitch, note.EndPitch));
        foreach (var (ratio, gain, decay) in partials.Where(partial => partial.Ratio * top < HighestFrequency))
        {
            var fall = FallPerSample(decay);
            var strength = gain;
            for (var i = 0; i < samples.Length && strength > Inaudible; i++, strength *= fall)
                samples[i] += strength * (float)Math.Sin(Math.Tau * ratio * cycles[i]);
        }
    }

    private double[] CountCycles(Note note, int length)
    {
        var cycles = new double[length];
        for (var i = 1; i < length; i++)
        {
            var time = (double)i / Sound.SampleRate;
            var waver = Vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoRate * time);
            cycles[i] = cycles[i - 1] + note.FrequencyAt(time) * (1 + waver) / Sound.SampleRate;
        }

        return cycles;
    }
}
