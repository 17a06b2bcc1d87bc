namespace KvGame;

/// <summary>How a box is shown off: its pose, how far it shrinks as it breathes, and what is heard.</summary>
public sealed record BoxShow(AudioClip? Music, AudioClip? Sound)
{
    public float Scale { get; init; } = 0.7f;
    public float PulseScale { get; init; } = 0.8f;
    public Vector3 Angles { get; init; } = new(-30, -30, 0);
}
