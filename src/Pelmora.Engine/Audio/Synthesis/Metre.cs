namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>What the tracks of a score keep time by: the tempo, the bars and their chords.</summary>
internal sealed class Metre
{
    // Steps such as 0.06 do not add up exactly.
    private const double Slack = 1e-6;

    private readonly List<Chord[]> bars = [];

    public double Tempo { get; set; } = 60;

    public double BeatsPerBar { get; set; } = 4;

    public double? LoopBeats { get; set; }

    public double Seconds(double beats) => beats * 60 / Tempo;

    public bool IsBarLine(double beat) => Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) < Slack;

    public int TimesInLoop(double beats) => LoopBeats is { } loop ? Math.Max(1, (int)(loop / beats + Slack)) : 1;

    public void AddBar(string chords) => bars.Add([.. chords.Split(',').Select(Chord.Parse)]);

    public Chord ChordAt(double beat)
    {
        var position = beat / BeatsPerBar + Slack;
        Chord[] bar = bars.ElementAtOrDefault((int)position) ?? throw new FormatException($"beat {beat} has no chord");
        return bar[(int)(position % 1 * bar.Length)];
    }
}
