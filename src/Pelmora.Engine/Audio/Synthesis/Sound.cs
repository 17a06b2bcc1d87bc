namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Finished stereo samples, kept in 16 bits to halve the memory that music takes.</summary>
public sealed class Sound
{
    /// <summary>Frames a second; a music box has nothing to say above half of this.</summary>
    public const int SampleRate = 32000;

    private readonly (short Left, short Right)[] frames;

    public Sound(ReadOnlySpan<Vector2> source)
    {
        frames = new (short, short)[source.Length];
        for (var i = 0; i < source.Length; i++)
            frames[i] = (Quantise(source[i].X), Quantise(source[i].Y));
    }

    public int Length => frames.Length;

    public Vector2 this[int frame] => new Vector2(frames[frame].Left, frames[frame].Right) / short.MaxValue;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static short Quantise(float sample) => short.CreateSaturating(MathF.Round(sample * short.MaxValue));
}
