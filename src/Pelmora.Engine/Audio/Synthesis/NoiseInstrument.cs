namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Hiss through a resonant filter that follows the note: shakers, paper and swishes.</summary>
internal sealed class NoiseInstrument(double decay) : Instrument
{
    private const float Damping = 0.6f;

    // The filter is stable only well below the sample rate.
    private const double HighestFrequency = Sound.SampleRate / 6.0;

    protected override void Vibrate(Note note, float[] samples)
    {
        var random = new Random(note.Pitch);
        var fall = FallPerSample(decay);
        float strength = 1, low = 0, band = 0, softened = 0;
        for (var i = 0; i < samples.Length; i++, strength *= fall)
        {
            var frequency = Math.Min(note.FrequencyAt((double)i / Sound.SampleRate), HighestFrequency);
            var tuning = 2 * (float)double.SinPi(frequency / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            softened += tuning * (band - softened);

            // A low band lets less of the hiss through, so it is raised to match.
            samples[i] = softened * strength / MathF.Sqrt(tuning);
        }
    }
}
