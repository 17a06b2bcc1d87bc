/*
 * Holds one ready-made instrument per name and hands out that same object at each lookup, so an
 * instrument must carry nothing over from one note to the next.
 */
namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>The band, by the names that scores use.</summary>
internal static class Instruments
{
    /// <summary>
    /// An endless decay makes FallPerSample return exp(0) = 1, so the noise keeps its strength and
    /// only the release ends it.
    /// </summary>
    private const double Held = double.PositiveInfinity;

    /// <summary>
    /// Names are case-sensitive. Release adds to a note's length, so half a second on the bell
    /// fills 0.5 + 0.7 = 1.2 seconds of samples. An entry without an Attack eases in over the
    /// default 0.003 seconds.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        // A comb's tooth has one far, untuned overtone: the tiny "tink" of a music box.
        ["box"] = new ToneInstrument((1, 0.8f, 0.5), (1.002, 0.2f, 0.7), (2, 0.12f, 0.3), (3, 0.04f, 0.2), (6.27, 0.07f, 0.04))
        {
            Release = 1,
        },
        ["bell"] = new ToneInstrument((1, 1, 0.3), (2, 0.2f, 0.2), (3, 0.06f, 0.12), (4.07, 0.08f, 0.05)) { Release = 0.7 },
        ["marimba"] = new ToneInstrument((1, 1, 0.16), (2, 0.06f, 0.1), (3.98, 0.2f, 0.03)) { Release = 0.25 },
        ["harp"] = new ToneInstrument((1, 1, 0.5), (2, 0.4f, 0.28), (3, 0.16f, 0.16), (4, 0.07f, 0.1), (5, 0.03f, 0.06))
        {
            Attack = 0.005,
            Release = 0.45,
        },
        ["flute"] = new ToneInstrument((1, 1, 3), (2, 0.2f, 2), (3, 0.08f, 1), (4, 0.02f, 1))
        {
            Attack = 0.045,
            Release = 0.09,
            Vibrato = 0.005,
        },
        ["pad"] = new ToneInstrument((1, 0.7f, Held), (1.004, 0.3f, Held), (1.997, 0.22f, Held), (3.003, 0.07f, Held))
        {
            Attack = 0.3,
            Release = 0.4,
        },

        // Small speakers play only the overtones of a bass note, so it has strong ones.
        ["bass"] = new ToneInstrument((1, 1, 0.8), (2, 0.5f, 0.45), (3, 0.2f, 0.25), (4, 0.07f, 0.15))
        {
            Attack = 0.008,
            Release = 0.12,
        },
        ["pop"] = new ToneInstrument((1, 1, 0.06), (2, 0.1f, 0.03)) { Attack = 0.004, Release = 0.05 },
        ["wood"] = new ToneInstrument((1, 1, 0.022), (2.57, 0.4f, 0.012), (4.3, 0.15f, 0.006)) { Attack = 0.001, Release = 0.06 },
        ["shaker"] = new NoiseInstrument(decay: 0.025) { Attack = 0.006, Release = 0.04 },
        ["air"] = new NoiseInstrument(Held) { Attack = 0.2, Release = 0.1 },
    };

    /// <summary>
    /// An unknown name, such as 'Bell' for 'bell', gives null from the lookup and so ends as a
    /// FormatException, the type Score.Parse documents for bad text.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is neither a setting nor an instrument");
}
