namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Performs a score into a sound.</summary>
public static class Synthesiser
{
    // As a fraction of the peak: 60 dB down.
    private const float Silence = 0.001f;

    // As a fraction of the sound's length.
    private const float FadeOut = 0.15f;

    public static Sound Render(Score score)
    {
        Vector2[] take = Perform(score);
        if (score.Room > 0)
            Reverb.Apply(take, score.Room);

        // A tune takes many megabytes, so it is finished where it lies.
        var length = score.Seconds is { } seconds ? Sound.FramesIn(seconds) : AudibleLength(take);
        Span<Vector2> frames = score.IsLoop ? WrapAround(take, length) : Cut(take, length);

        var gain = score.Peak / PeakOf(frames);
        foreach (ref Vector2 frame in frames)
            frame *= gain;

        return new Sound(frames);
    }

    private static Vector2[] Perform(Score score)
    {
        var end = score.Strokes.Max(stroke => stroke.Start + stroke.Note.Seconds + stroke.Instrument.Release);
        var frames = new Vector2[Sound.FramesIn(Math.Max(end + Reverb.Tail, score.Seconds ?? 0))];

        // Tunes repeat their notes, and making one costs far more than copying it.
        foreach (var alike in score.Strokes.GroupBy(stroke => (stroke.Instrument, stroke.Note)))
        {
            var samples = alike.Key.Instrument.Play(alike.Key.Note);
            foreach (Stroke stroke in alike)
            {
                var start = Sound.FramesIn(stroke.Start);
                for (var i = 0; i < samples.Length; i++)
                    frames[start + i] += stroke.Gain * samples[i];
            }
        }

        return frames;
    }

    /// <summary>What rings on past the end sounds over the start, just as if the loop had been played before.</summary>
    private static Span<Vector2> WrapAround(Span<Vector2> frames, int length)
    {
        for (var i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];

        return frames[..length];
    }

    private static Span<Vector2> Cut(Span<Vector2> frames, int length)
    {
        frames = frames[..length];
        var fade = (int)(length * FadeOut);
        for (var i = 0; i < fade; i++)
            frames[^(i + 1)] *= (float)i / fade;

        return frames;
    }

    private static int AudibleLength(Vector2[] frames)
    {
        var threshold = PeakOf(frames) * Silence;
        return Array.FindLastIndex(frames, frame => LevelOf(frame) > threshold) + 1;
    }

    private static float PeakOf(ReadOnlySpan<Vector2> frames)
    {
        var peak = 0f;
        foreach (Vector2 frame in frames)
            peak = Math.Max(peak, LevelOf(frame));

        return peak;
    }

    private static float LevelOf(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
