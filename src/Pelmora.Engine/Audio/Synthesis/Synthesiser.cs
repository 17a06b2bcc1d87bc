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
        Vector2[] frames = Perform(score);
        if (score.Room > 0)
            Reverb.Apply(frames, score.Room);

        var length = score.Seconds is { } seconds ? Sound.FramesIn(seconds) : AudibleLength(frames);
        frames = score.IsLoop ? WrapAround(frames, length) : Cut(frames, length);

        var gain = score.Peak / PeakOf(frames);
        foreach (ref Vector2 frame in frames.AsSpan())
            frame *= gain;

        return new Sound(frames);
    }

    private static Vector2[] Perform(Score score)
    {
        var end = score.Strokes.Max(stroke => stroke.Start + stroke.Note.Seconds + stroke.Instrument.Release);
        var frames = new Vector2[Sound.FramesIn(end + Reverb.Tail)];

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
    private static Vector2[] WrapAround(Vector2[] frames, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < frames.Length; i++)
            loop[i % length] += frames[i];

        return loop;
    }

    private static Vector2[] Cut(Vector2[] frames, int length)
    {
        Array.Resize(ref frames, length);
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

    private static float PeakOf(Vector2[] frames) => frames.Max(LevelOf);

    private static float LevelOf(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
