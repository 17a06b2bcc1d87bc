/*
 * Parses a score line by line. Settings go to the metre or into the score record, an instrument
 * line opens a track, and indented lines add steps to the track opened last. Strokes are worked
 * out only after the last line, when the metre holds its final tempo and chords. The fields fill
 * up and are not cleared, so each score needs a reader of its own.
 */
using System.Globalization;

namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Turns the lines of a score file into settings and tracks.</summary>
internal sealed class ScoreReader
{
    private readonly Metre metre = new();
    private readonly List<Track> tracks = [];
    private Score score = new();
    private double? lengthBeats;

    public Score Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }

        // A loop outranks a length. With neither, Seconds stays null and Synthesiser cuts the take
        // where it falls silent.
        return score with
        {
            Strokes = [.. tracks.SelectMany(track => track.Strokes())],
            IsLoop = metre.LoopBeats is not null,
            Seconds = (metre.LoopBeats ?? lengthBeats) is { } beats ? metre.Seconds(beats) : null,
        };
    }

    private void ReadLine(string line)
    {
        // Trimming also drops the carriage return that a Windows line ending leaves after the
        // split on line feeds.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            case [] or [['#', ..], ..]: break;
            // Empty lines were taken by the case above, so line[0] exists. Before any track is
            // open, an indented line goes on to the cases below.
            case var steps when line[0] == ' ' && tracks is [.., var track]: Array.ForEach(steps, track.Add); break;
            case ["tempo", var value]: metre.Tempo = Number(value); break;
            case ["bar", var value]: metre.BeatsPerBar = Number(value); break;
            case ["loop", var value]: metre.LoopBeats = Number(value); break;
            case ["length", var value]: lengthBeats = Number(value); break;
            case ["room", var value]: score = score with { Room = (float)Number(value) }; break;
            case ["peak", var value]: score = score with { Peak = (float)Number(value) }; break;
            case ["chords", .. var bars]: Array.ForEach(bars, metre.AddBar); break;
            case [var instrument, .. var options]: tracks.Add(ReadTrack(instrument, options)); break;
        }
    }

    private Track ReadTrack(string instrument, string[] options)
    {
        var track = new Track(Instruments.Named(instrument), metre);
        // An odd word at the end forms a chunk of one and is refused: "step 0.5 at" fails on 'at'.
        foreach (var option in options.Chunk(2))
        {
            switch (option)
            {
                case ["step", var value]: track.Step = Number(value); break;
                case ["at", var value]: track.At = Number(value); break;
                case ["times", var value]: track.Times = (int)Number(value); break;
                case ["level", var value]: track.Level = (float)Number(value); break;
                case ["pan", var value]: track.Pan = (float)Number(value); break;
                case ["floor", var value]: track.Floor = Pitches.Parse(value); break;
                default: throw new FormatException($"'{string.Join(' ', option)}' is not an option with its value");
            }
        }

        return track;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
