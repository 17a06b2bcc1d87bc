namespace Pelmora.Engine;

/// <summary>Game time in seconds: it moves only when a frame is stepped.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    // A stall must not fast-forward the animation that follows it.
    private const float LongestFrame = 0.1f;

    private double fixedTime;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Now)
            return false;
        fixedTime += FixedStep;
        return true;
    }
}
