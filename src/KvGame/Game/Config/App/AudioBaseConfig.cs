namespace KvGame;

/// <summary>The volumes of music and sound effects.</summary>
public sealed class AudioBaseConfig
{
    public float MusicVolume { get; init; } = 0.25f;
    public float SfxVolume { get; init; } = 1;
}
