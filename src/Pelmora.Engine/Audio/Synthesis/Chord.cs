namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>A root and the intervals above it, in no particular octave.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    public static Chord Parse(string name)
    {
        var (root, quality) = Pitches.SplitLetter(name);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"'{name}' is not a chord"),
        });
    }

    public int RootFrom(int floor) => PitchesFrom(floor).First(pitch => IntervalOf(pitch) == 0);

    /// <summary>Counting from a fixed floor picks the nearest inversion, so an accompaniment moves by small steps.</summary>
    public IEnumerable<int> PitchesFrom(int floor) =>
        Enumerable.Range(floor, 4 * Pitches.Octave).Where(pitch => intervals.Contains(IntervalOf(pitch)));

    private int IntervalOf(int pitch) => (pitch - root) % Pitches.Octave;
}
