namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C at 60.</summary>
internal static class Pitches
{
    public const int MiddleC = 60;
    public const int Fifth = 7;
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    public static int Parse(string name) =>
        SplitLetter(name) is (int semitone, [>= '0' and <= '9' and char octave])
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static (int Semitone, string Suffix) SplitLetter(string name)
    {
        var natural = name.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(name[0])) : -1;
        if (natural < 0)
            throw new FormatException($"'{name}' does not start with a letter from A to G");

        return name switch
        {
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, name[1..]),
        };
    }
}
