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
        var top = Pitches.Frequency(Math.Max(note.Pitch, note.EndPitch));
        var waves = partials.Where(partial => partial.Ratio * top < HighestFrequency)
            .Select(partial => (partial.Ratio, Strength: partial.Gain, Fall: FallPerSample(partial.Decay)))
            .ToArray();

        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            foreach (ref var wave in waves.AsSpan())
            {
                if (wave.Strength <= Inaudible)
                    continue;
                samples[i] += wave.Strength * (float)Math.Sin(Math.Tau * wave.Ratio * cycles);
                wave.Strength *= wave.Fall;
            }

            cycles += FrequencyAt(note, (i + 1.0) / Sound.SampleRate) / Sound.SampleRate;
        }
    }

    private double FrequencyAt(Note note, double time)
    {
        var waver = Vibrato * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * VibratoRate * time);
        return note.FrequencyAt(time) * (1 + waver);
    }
}
