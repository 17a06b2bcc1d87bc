namespace KvGame;

/// <summary>Every screen, and the three that the frame opens by itself.</summary>
public sealed class ScreenBaseConfig
{
    public IReadOnlyList<ScreenConfig> Screens { get; init; } = [];
    public ScreenIdentifier StartScreenId { get; init; } = new();
    public ScreenIdentifier OfflineScreenId { get; init; } = new();
    public ScreenIdentifier LoadingScreenId { get; init; } = new();

    /// <summary>Seconds the loading screen stays up during a screen change.</summary>
    public float LoadingScreenDelay { get; init; } = 1;
}
