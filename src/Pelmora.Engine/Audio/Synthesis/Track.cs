/*
 * Collects one instrument's steps and turns them into strokes with a pitch, a time and a gain. Add
 * checks bar lines as they arrive, so Step and At must be set before it is called. Strokes is
 * lazy: it reads the metre's tempo and chords while it is enumerated.
 */
namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>One instrument's row of equal steps in a score.</summary>
internal sealed class Track(Instrument instrument, Metre metre)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string BarLine = "|";

    private readonly List<string> steps = [];

    public double Step { get; set; } = 1;

    public double? At { get; set; }

    public int? Times { get; set; }

    public float Level { get; set; } = 1;

    public float Pan { get; set; }

    public int Floor { get; set; } = Pitches.MiddleC;

    public void Add(string step)
    {
        if (step != BarLine)
            steps.Add(step);
        else if (!metre.IsBarLine(BeatOf(steps.Count)))
            throw new FormatException($"a bar line falls on beat {BeatOf(steps.Count)}");
    }

    public IEnumerable<Stroke> Strokes()
    {
        // A given count wins, a row placed with At plays once, and any other asks the metre for a
        // count from its length in beats.
        var times = Times ?? (At is null ? metre.TimesInLoop(steps.Count * Step) : 1);
        for (var index = 0; index < steps.Count * times; index++)
        {
            var place = index % steps.Count;
            if (steps[place] is Hold or Rest)
                continue;

            // Holds lengthen the note before them, but not past the row's end: "C4 - - ." with a
            // Step of 0.5 lasts 3 * 0.5 = 1.5 beats.
            var length = 1 + steps.Skip(place + 1).TakeWhile(step => step == Hold).Count();
            foreach (var note in steps[place].Split('+'))
                yield return Strike(note, BeatOf(index), length * Step);
        }
    }

    private double BeatOf(int index) => (At ?? 0) + index * Step;

    private Stroke Strike(string text, double beat, double beats)
    {
        // Without a '>' both ends are the same name, so the pitch stays level.
        var slide = text.TrimEnd('?').Split('>');
        var note = new Note(PitchOf(slide[0], beat), PitchOf(slide[^1], beat), metre.Seconds(beats));
        // Pan from -1 to 1 becomes an angle from 0 to half of pi, which keeps the power even: -1
        // is left only, 0 gives each side about 0.71.
        var (right, left) = float.SinCosPi((Pan + 1) / 4);
        return new Stroke(instrument, note, metre.Seconds(beat), new Vector2(left, right) * Level / (text.EndsWith('?') ? 2 : 1));
    }

    private int PitchOf(string name, double beat) => name switch
    {
        "R" => metre.ChordAt(beat).RootFrom(Floor),
        "V" => metre.ChordAt(beat).RootFrom(Floor) + Pitches.Fifth,
        [>= '1' and <= '9' and char place] => metre.ChordAt(beat).PitchesFrom(Floor).ElementAt(place - '1'),
        _ => Pitches.Parse(name),
    };
}
