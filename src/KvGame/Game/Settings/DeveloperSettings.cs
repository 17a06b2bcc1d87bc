namespace KvGame;

/// <summary>Switches for those who work on the game.</summary>
public sealed class DeveloperSettings : SingletonSettingsAsset<DeveloperSettings>
{
    public ConsentDebugGeography ConsentDebugGeography { get; init; }

    public string? ConsentTestDeviceId { get; init; }

    public bool ShowLog { get; init; } = true;

    public IReadOnlyList<DeveloperClassLog> ClassLogs { get; init; } = [];
}
